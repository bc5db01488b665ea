using Core.Bindings.Materials;
using Core.Bindings.ObjectActive;
using Core.Bindings.Particles;
using Core.Bindings.Sprites;
using Modules.Boosters;
using Modules.Progression;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>A spot on the floor that offers a booster to a player who stops on it, now and then as a richer offer for a while.</summary>
public static class BoosterSpot
{
    private const float SignHeight = 1.5f;

    /// <summary>The side of the booster's icon on the mat, in world units: within the mat's tinted middle.</summary>
    private const float MarkSide = 1.1f;

    /// <summary>The side of the hoop round the mat, in world units: its band lies on the floor hard by the mat's rim.</summary>
    private const float HoopSide = 2.2f;

    /// <param name="unlock">The spot shows once this is unlocked, and its extra offers come from then on.</param>
    public static SceneObject Build(Catalogue assets, BoosterOffer offer, ProgressionNode unlock)
    {
        var model = new VMBoosterOfferTrigger
        {
            nodeUnlock = unlock,
            props = offer.Timers,
            booster = offer.Booster,
            windowDataCommon = offer.Plain(),
            dialogCommon = assets.OfferDialogs.Plain,
            secondsCommon = BoosterAssets.OfferSeconds,
            windowDataExtra = offer.Extra(),
            dialogExtra = assets.OfferDialogs.Extra,
            secondsExtra = BoosterAssets.ExtraOfferSeconds,
        };
        // Narrower than the space between two spots side by side, so that their pills stand apart.
        var extra = Panel(Shapes.Pill, Text(Texts.SuperOffer, (TextStyle.Caption with { Size = 18 }).Snug).Inset(8, 2, 8, 8),
                ProgressBar(model.Ref(m => m.ExtraOfferActiveProgress), Palette.Gold).Sized(104, 14).Pinned(Anchor.Bottom, up: -10))
            .Sized(126, 42).Pinned(Anchor.Top, up: 40)
            .With(new BindActiveScale { reference = model.Ref(m => m.ExtraOfferActive) });
        // Shoppers' moods and visitors' bubbles keep clear of it. Signs of spots side by side do not give way to each other, so that
        // no offer goes unseen.
        var sign = Overhead(SignHeight, Area("Sign",
                Panel(Shapes.Bubble, Icon(offer.Icon, 58).Pinned(Anchor.Top, up: -8)).Sized(96, 96),
                extra)
            .Sized(96, 96)
            .With(new BindActiveScale { reference = model.Ref(m => m.BoosterActive), invert = true }),
            keepsClear: true);
        // While its booster runs the mat shines, less and less as the booster's time runs out, and wears the booster's icon in
        // place of the bubble, in a hoop of the booster's colour with sparks of that colour rising from it, so that one can tell
        // from afar which runs here.
        var mat = Still(PadModels.Pad, Tone.Ad.Color.Lighter(0.45f))
            .With(new BindMeshMaterialFloat { reference = offer.Booster.Ref(m => m.Progress), colorName = Material.GlowProperty });
        var hoop = Group("Hoop").At((0, 0.02f, 0)).Turned((90, 0, 0)).With(
            new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(HoopSide), SortingOrder = 1 },
            new BindSpriteColor { reference = offer.Booster.Ref(m => m.Tint) });
        var icon = Group("Icon").At((0, 0.1f, 0)).Turned((90, 0, 0)).With(
            new SpriteRenderer { Size = new Vector2(MarkSide), SortingOrder = 2 },
            new BindSpriteRendererContent { reference = offer.Booster.Ref(m => m.Icon) });
        var mark = Group("Running", hoop, icon).With(new BindActiveScale { reference = model.Ref(m => m.BoosterActive) });
        var sparks = Group("Sparks").At((0, 0.1f, 0)).With(Sparks(),
            new BindParticleColor { reference = offer.Booster.Ref(m => m.Tint) },
            new BindParticleActive { reference = offer.Booster.Ref(m => m.IsActive) });
        var zone = World.Zone(PadModels.Side, PadModels.Side)
            .With(new TriggerAreaCommand { reference = model.Ref(m => m.CmdOffer), allowed = [assets.Controls.PlayerLayer] });
        var shown = Group("Shown", mat, mark, sparks, sign, zone).With(new BindActiveScale { reference = unlock.Ref(m => m.Unlocked) });
        return Group($"BoosterSpot {offer.Booster.Name}", shown).With(model);
    }

    /// <summary>A steady trickle of sparks that rise from the mat and drift up past a player standing on it.</summary>
    private static ParticleEmitter Sparks() => new()
    {
        Sprite = Shapes.Sparkle,
        Loops = true,
        PerSecond = 12,
        Radius = PadModels.Side / 2,
        Lifetime = (0.9f, 1.4f),
        Speed = (1, 1.6f),
        Size = (0.34f, 0.5f),
        SpreadDegrees = 12,
        Drag = 0.6f,
        MaxSpinDegreesPerSecond = 90,
    };
}
