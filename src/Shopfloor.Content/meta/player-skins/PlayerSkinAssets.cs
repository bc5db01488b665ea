using Modules.PlayerSkins;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>A skin as the shopkeeper wears it: its asset, and the shirt worn under it.</summary>
public sealed record SkinPiece(PlayerSkinDefinition Skin, Color Shirt)
{
    /// <summary>For a hat, its model in its main colour and its trim; an outfit's model and material are its asset's own.</summary>
    public (Mesh Model, Color Main, Color Trim)? Hat { get; init; }
}

/// <summary>
/// The shopkeeper's clothes, in two slots, hats and aprons: the cap they start in, and skins sold for a store's coins, for gems and
/// for ads, given by a level's reward cards or sold in the shop. Each skin is on sale from a player level, or once its store earns.
/// </summary>
/// <remarks>Their prices are their own: the remote price table has no keys for clothes.</remarks>
public sealed class PlayerSkinAssets
{
    public const int FirstAdsPrice = 3;

    /// <summary>The player level whose reward cards give the chef's hat or, for an ad, the golden vest.</summary>
    public const int CardsLevel = 2;

    public PlayerSkinAssets(Catalogue assets)
    {
        var level = assets.Player.Level;
        PlayerSkinDefinition Skin(string name, LocalizedString title, Sprite icon, PlayerSkinItemType slot, ProgressionNode node, int grade)
            => new()
            {
                guid = "skin." + name,
                Name = "skin." + name,
                title = title,
                icon = icon,
                setting = slot,
                purchaseNode = node,
                grade = grade,
                rewardedPlacementId = "skin_" + name,
                allowSoft = false,
                allowHard = false,
                allowRewarded = false,
            };

        ProgressionNode FromLevel(string name, int step) =>
            new() { guid = $"skin.{name}.owned", Name = $"skin.{name}.owned", analyticsName = $"Skin{name}", parent = level, parentStep = step };

        ProgressionNode Earning(string name, StoreAssets store) => new()
        {
            guid = $"skin.{name}.owned",
            Name = $"skin.{name}.owned",
            analyticsName = $"Skin{name}",
            parent = store.MoneyEarned,
            parentStep = 1,
        };

        Hats = new PlayerSkinItemType { guid = "skins.hat", Name = "skins.hat", initialValue = "skin.cap" };
        Outfits = new PlayerSkinItemType { guid = "skins.outfit", Name = "skins.outfit" };
        var (peach, harbour) = (assets.Stores[0], assets.Stores[1]);

        var cap = Skin("cap", Texts.SkinCap, SkinIcons.Cap, Hats, Make.Node("skin.cap.owned", initialStep: 1, analyticsName: "SkinCap"), 1);
        var sunHat = Skin("sunHat", Texts.SkinSunHat, SkinIcons.SunHat, Hats, Earning("sunHat", peach), 1);
        (sunHat.allowSoft, sunHat.priceSoft, sunHat.customCondition, sunHat.customConditionText) =
            (true, Make.Price(peach.Money, amount: 600), true, Texts.SoldOnPeachStreet);
        var beanie = Skin("beanie", Texts.SkinBeanie, SkinIcons.Beanie, Hats, FromLevel("beanie", 3), 2);
        (beanie.allowHard, beanie.priceHard, beanie.unlockArg) = (true, Make.Price(assets.Player.Gems, amount: 25), 3);
        var crown = Skin("crown", Texts.SkinCrown, SkinIcons.PartyCrown, Hats, FromLevel("crown", 5), 3);
        (crown.allowRewarded, crown.priceAds, crown.unlockArg) = (true, FirstAdsPrice, 5);
        ChefHat = Skin("chefHat", Texts.SkinChefHat, SkinIcons.ChefHat, Hats, FromLevel("chefHat", CardsLevel + 1), 3);
        (ChefHat.hideIfNotPurchased, ChefHat.customCondition, ChefHat.customConditionText, ChefHat.unlockArg) = (true, true, Texts.ALevelReward, CardsLevel + 1);

        // The calendar gives it free by raising its gate, so the gate is its own and never the player's level.
        var gate = Make.Node("skin.pomPomBeanie.gate", analyticsName: "SkinPomPomBeanieGate");
        PomPomBeanie = Skin("pomPomBeanie", Texts.SkinPomPomBeanie, SkinIcons.PomPomBeanie, Hats, new ProgressionNode
        {
            guid = "skin.pomPomBeanie.owned",
            Name = "skin.pomPomBeanie.owned",
            analyticsName = "SkinPomPomBeanie",
            parent = gate,
            parentStep = 1,
        }, 2);
        (PomPomBeanie.hideIfNotPurchased, PomPomBeanie.customCondition, PomPomBeanie.customConditionText) = (true, true, Texts.ADailyGift);

        var apron = Skin("mintApron", Texts.SkinMintApron, SkinIcons.Apron, Outfits, Earning("mintApron", harbour), 1);
        (apron.allowSoft, apron.priceSoft, apron.customCondition, apron.customConditionText) =
            (true, Make.Price(harbour.Money, amount: 4000), true, Texts.SoldOnHarbourWalk);
        var denim = Skin("denimApron", Texts.SkinDenimApron, SkinIcons.DenimApron, Outfits, FromLevel("denimApron", 2), 1);
        (denim.allowRewarded, denim.priceAds, denim.unlockArg) = (true, 1, 2);
        var striped = Skin("stripedApron", Texts.SkinStripedApron, SkinIcons.StripedApron, Outfits, FromLevel("stripedApron", 4), 2);
        (striped.allowHard, striped.priceHard, striped.unlockArg) = (true, Make.Price(assets.Player.Gems, amount: 40), 4);
        GoldVest = Skin("goldVest", Texts.SkinGoldVest, SkinIcons.GoldVest, Outfits, FromLevel("goldVest", CardsLevel + 1), 3);
        (GoldVest.allowHard, GoldVest.priceHard, GoldVest.unlockArg) = (true, Make.Price(assets.Player.Gems, amount: 60), CardsLevel + 1);
        StarApron = Skin("starApron", Texts.SkinStarApron, SkinIcons.StarApron, Outfits, Make.Node("skin.starApron.owned", analyticsName: "SkinStarApron"), 3);
        (StarApron.customCondition, StarApron.customConditionText) = (true, Texts.InTheShop);

        var shop = SkinModels.ShopColours;
        SkinPiece Hat(PlayerSkinDefinition skin, Mesh model, Color main, Color trim) => new(skin, shop.Main) { Hat = (model, main, trim) };
        SkinPiece Outfit(PlayerSkinDefinition skin, Mesh model, Color cloth, Color shirt)
        {
            (skin.model, skin.material) = (model, new Material(cloth));
            return new(skin, shirt);
        }

        Pieces =
        [
            Hat(cap, SkinModels.Cap, shop.Main, shop.Trim),
            Hat(sunHat, SkinModels.SunHat, SkinModels.Straw, Palette.Pink),
            Hat(beanie, SkinModels.Beanie, Palette.Lilac, Palette.Cream),
            Hat(crown, SkinModels.PartyCrown, Palette.Gold, Palette.Pink),
            Hat(ChefHat, SkinModels.ChefHat, Palette.Paper, Palette.Paper.Darker(0.06f)),
            Outfit(apron, SkinModels.MintApron, Palette.Mint, shop.Main),
            Outfit(denim, SkinModels.DenimApron, SkinModels.Denim, Palette.Paper),
            Outfit(striped, SkinModels.StripedApron, Palette.Paper, Palette.Blue),
            Outfit(GoldVest, SkinModels.GoldVest, Palette.Gold, Palette.Ink),
            Outfit(StarApron, SkinModels.StarApron, Palette.Lilac, Palette.Teal),
            Hat(PomPomBeanie, SkinModels.Beanie, Palette.Pink, Palette.Mint),
        ];
        Service = new ServicePlayerSkinSystem
        {
            guid = "skins",
            Name = "skins",
            entries = [.. Pieces.Select(piece => piece.Skin)],
            template = new("PlayerSkinWindow", () => PlayerSkinWindow.Build(assets)),
        };
        Card = Make.Template("PlayerSkinCard", () => new VMPlayerSkinCard(), card => PlayerSkinWindow.Card(assets, card));
        WindowOpens = new ProgressionNode { guid = "skins.window", Name = "skins.window", analyticsName = "SkinsWindow", parent = level, parentStep = 2 };
    }

    public PlayerSkinItemType Hats { get; }

    public PlayerSkinItemType Outfits { get; }

    /// <summary>Given by the first reward card of its level.</summary>
    public PlayerSkinDefinition ChefHat { get; }

    /// <summary>Given by the second reward card of the chef's hat's level, for an ad; later sold for gems.</summary>
    public PlayerSkinDefinition GoldVest { get; }

    /// <summary>Given by the calendar's seventh day, in the first week.</summary>
    public PlayerSkinDefinition PomPomBeanie { get; }

    /// <summary>Sold for real money in the shop.</summary>
    public PlayerSkinDefinition StarApron { get; }

    /// <summary>In the order of the window.</summary>
    public IReadOnlyList<SkinPiece> Pieces { get; }

    public ServicePlayerSkinSystem Service { get; }

    public Template<VMPlayerSkinCard> Card { get; }

    /// <summary>The skins button shows from player level 2.</summary>
    public ProgressionNode WindowOpens { get; }
}
