using Core.Bindings.Animation;
using Core.Bindings.Images;
using Core.Bindings.Mesh;
using Core.Bindings.ObjectActive;
using Modules.Boosters;
using Modules.Progression;
using Modules.RewardedPickups;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// What lies on the floor by day for an ad: a sack of the store's money, which grows each time it moves unseen, and the boosters.
/// They share the spots of the floor offers, and so come once the store has hired three times.
/// </summary>
public sealed class PickupAssets
{
    /// <summary>The booster that a pickup starts runs this long, the length of a point's richer offer.</summary>
    public const float BoosterSeconds = BoosterAssets.ExtraOfferSeconds;

    /// <summary>Sacks taken before the smaller table pays.</summary>
    public const int SacksBeforeSmaller = 6;

    private const float SignHeight = 2.1f;

    /// <summary>Big enough to be seen from across the floor.</summary>
    private const float Size = 1.45f;

    /// <summary>A sack's worth at each level of the store's hires, before it has moved.</summary>
    private static readonly int[][] SackWorth =
    [
        [150, 150, 200, 300, 450, 650, 900, 1200],
        [300, 400, 600, 900, 1300, 1800, 2500, 3200],
        [250, 300, 400, 550, 700, 850, 1000, 1200],
    ];

    /// <summary>What each unseen move makes of a sack's worth: it grows to twice as much.</summary>
    private static readonly float[] Growth = [1, 1.25f, 1.5f, 1.75f, 2];

    private const int RareTimes = 3;

    public PickupAssets(Catalogue assets)
    {
        Sacks = [.. assets.Stores.Select(store => Sack(assets, store))];
        Boosters = [.. new[] { assets.Boosters.Speed, assets.Boosters.Income, assets.Boosters.Stack }.Select(offer => Booster(assets, offer))];
    }

    /// <summary>Each store's sack of its own money, by its number from 1 at index 0.</summary>
    public IReadOnlyList<RewardedOfferDefinition> Sacks { get; }

    /// <summary>The boosters that lie on every store's floor.</summary>
    public IReadOnlyList<RewardedOfferDefinition> Boosters { get; }

    /// <summary>The kinds that lie on a store's floor: its own sack and the boosters.</summary>
    public RewardedOfferDefinition[] Of(StoreAssets store) => [Sacks[store.Number - 1], .. Boosters];

    private static RewardedOfferDefinition Sack(Catalogue assets, StoreAssets store)
    {
        var guid = $"store{store.Number}.pickup.money";
        var hires = assets.Staff[store.Number - 1].Hire;
        var counter = Make.Node($"{guid}.taken");
        return new RewardedOfferDefinition
        {
            guid = guid,
            Name = guid,
            template = Make.Template<ModelRewardedOfferAbstract>(guid, () => new ModelRewardedOfferMoney
            {
                dialog = assets.OfferDialogs.Plain,
                title = Texts.MoneySack,
                description = Texts.MoneySackOffer,
                icon = Icons.Coin,
                rareTitle = Texts.MoneySackRare,
                rareIcon = Icons.Crown,
                definition = store.Money,
                nerfedRewardThreshold = SacksBeforeSmaller - 1,
                useCounter = counter,
                tableReward = Table(hires, SackWorth[store.Number - 1], 1),
                tableRewardNerfed = Table(hires, SackWorth[store.Number - 1], 0.5f),
            }, model => SackView((ModelRewardedOfferMoney)model)),
        };
    }

    private static ProgressionTable<TableRewardEntry> Table(ProgressionNode node, int[] worth, float share) =>
        new(node, [.. worth.Select(amount => new TableRewardEntry
        {
            ignoreLevels = [.. Growth.Select(growth => Round(amount * share * growth)).Select(common => new TableRewardEntryIgnoreLevel(common, common * RareTimes))],
        })]);

    /// <summary>To a round 10.</summary>
    private static int Round(float amount) => (int)MathF.Round(amount / 10) * 10;

    private static RewardedOfferDefinition Booster(Catalogue assets, BoosterOffer offer)
    {
        var guid = $"{offer.Booster.guid}.pickup";
        return new RewardedOfferDefinition
        {
            guid = guid,
            Name = guid,
            booster = offer.Booster,
            template = Make.Template<ModelRewardedOfferAbstract>(guid, () => new ModelRewardedOfferBooster
            {
                dialog = assets.OfferDialogs.Extra,
                windowData = offer.Extra(),
                booster = offer.Booster,
                seconds = (int)BoosterSeconds,
                hintText = BoosterDefinition.FormatSeconds(BoosterSeconds),
                iconSkins = [.. offer.Booster.icons],
            }, model => BoosterView((ModelRewardedOfferBooster)model, offer)),
        };
    }

    /// <summary>A sack of coins that turns gold when it is rare, under a bubble with what it pays.</summary>
    private static SceneObject SackView(ModelRewardedOfferMoney model)
    {
        var plain = Moving(PickupModels.MoneySack, Palette.Cream.Darker(0.12f), Palette.Gold).Scaled(Size)
            .With(new BindActive { reference = model.Ref(m => m.IsRare), invert = true });
        var rare = Moving(PickupModels.MoneySack, Palette.Gold.Lighter(0.15f), Palette.Pink).Scaled(Size)
            .With(new BindActive { reference = model.Ref(m => m.IsRare) });
        var crown = Icon(Icons.Crown, 44).Pinned(Anchor.Top, up: 30).With(new BindActiveScale { reference = model.Ref(m => m.IsRare) });
        // The amount ends in the currency's picture, which a label cannot measure, so it has a width of its own.
        var sign = Overhead(SignHeight, Tag(Tone.Ad, Icon(Icons.Film, 30), Text(model.Ref(m => m.HintLabel), TextStyle.Bold with { Size = 30 }).Sized(100, 40))
            .Holding(crown));
        return Body(model, Group("Sack", plain, rare).With(new BindToggleRotator { reference = model.Ref(m => m.IsPlaced), eulerStep = new Vector3(0, 0.5f, 0) }), sign);
    }

    /// <summary>A can of the booster's colour that turns on its ring, under a bubble with the booster's picture and how long it runs.</summary>
    private static SceneObject BoosterView(ModelRewardedOfferBooster model, BoosterOffer offer)
    {
        var can = Moving(PickupModels.BoosterCan, Color.White, Palette.Paper).Scaled(Size)
            .With(new BindMeshMaterial { reference = model.booster.Ref(m => m.Surface) })
            .With(new BindToggleRotator { reference = model.Ref(m => m.IsPlaced), eulerStep = new Vector3(0, 0.9f, 0) });
        var sign = Overhead(SignHeight, Tag(Tone.Orange,
            Picture(offer.Icon).Sized(40, 40).With(new BindImageContent { reference = offer.Booster.Ref(m => m.Icon) }),
            Text(model.Ref(m => m.HintLabel), TextStyle.Bold.Snug with { Size = 30 })));
        return Body(model, can, sign).With(new ComponentRollSkinOnSpawned());
    }

    /// <summary>A pill of the offer's colour over the pickup: what it is, and what it gives.</summary>
    private static SceneObject Tag(Tone tone, params SceneObject[] face) =>
        Picture(Shapes.Pill, tone.Color).Holding(Row(4, face).Inset(14, 4, 14, 8)).Sized(170, 60);

    private static SceneObject Body(ModelRewardedOfferAbstract model, SceneObject thing, SceneObject sign) =>
        Group(model.GetType().Name, thing, sign).With(new BindActiveScale { reference = model.Ref(m => m.IsPlaced), duration = 0.3f });
}
