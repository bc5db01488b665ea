using Core.Bindings.Animation;
using Core.Bindings.Canvases;
using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Core.Bindings.Sounds;
using Modules.Experience;
using Modules.Feedback;
using Modules.Progression;
using Modules.Triggers;
using Modules.Upgrades;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// The spots on the floor where the player buys: one pays while the player stands on it, the other gives its level for an ad.
/// Each shows only while its node has a level to sell. Place them with <c>.At(…)</c>.
/// </summary>
public static class Pads
{
    private const float SignUnits = 128;

    /// <summary>
    /// The price stands low at the front edge of the pad, where the camera sees it below whoever stands on the pad, clear of the
    /// player's name over their head, which gives way to it when the player stands in front of the pad. Someone in front of the pad
    /// hides it, so that their feet show short of the pad instead of their body seeming to stand on it. While the player stands on
    /// the pad, whose body would hide it there, it shows over their head instead, in the place of their name.
    /// </summary>
    /// <summary>Where the middle of the price stands while the player is on the pad: its lower half clears the player's name.</summary>
    private const float OverHeadHeight = Person.OverheadHeight + 0.6f;

    private static readonly Xyz PriceAt = (0, 0.2f, -PadModels.Side / 2 - 0.65f);

    /// <summary>Sells the levels of a node for money, one price for each level from 0, or at once for gems.</summary>
    /// <param name="icon">That of what the node builds.</param>
    /// <param name="gems">The price in gems of a whole level; above 0, or the level would be given away.</param>
    public static SceneObject Paid(Catalogue assets, ProgressionNode node, Sprite icon, int gems, params NodeLevelInfo[] levels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(gems, 1);
        var model = new ModelUpgradeTrigger { node = node, upgrades = [.. levels], hardCurrency = assets.Player.Gems, hardAmount = gems };
        SceneObject Price() => Panel(Shapes.Pill,
            Text(model.Ref(m => m.UpgradeLabel), TextStyle.Bold with { Size = 30 }).Inset(14, 4, 14, 9)).Sized(170, 62).PivotedOnMiddle()
            .With(
                new BindTweenBounce { reference = model.Ref(m => m.CommandTick) },
                new BindActive { reference = model.Ref(m => m.IsPaying), invert = true });
        // The next level's pad pops up once the player who bought this one has stepped off.
        var offered = Group("Offered",
            Still(PadModels.Pad, Tone.Green.Color.Lighter(0.35f)),
            Sign(icon, Tone.Green.Color, model.Ref(m => m.UpgradeProgress), model.Ref(m => m.UpgradeVisible), model.Ref(m => m.CommandBuy)),
            PriceTag(Price, model.Ref(m => m.UpgradeVisible)))
            .With(new BindActiveScale { reference = model.Ref(m => m.BoughtThisVisit), invert = true });
        var look = Group("Look", offered).With(new BindActiveScale { reference = model.Ref(m => m.CanUpgrade) });
        var buyNow = Sheet("BuyNow", SheetOrder.Hud,
            assets.Ui.Button(Tone.Gems, Emits(model.Ref(m => m.BtnBuyHard)),
                Text(Texts.BuyNow, TextStyle.Bold.Snug), Text(model.Ref(m => m.BuyHardLabel), TextStyle.Bold.Snug))
                .Named(Texts.BuyNow.Key).Sized(300, 80).Pinned(Anchor.Bottom, up: BannerHeight + 96))
            .With(new BindCanvas { reference = model.Ref(m => m.BuyHardVisible) });
        return Group($"Pad {node.guid}", look, buyNow, Zone(assets, model.Ref(m => m.ChannelTrigger))).With(
            model,
            // Each payment chinks a little higher than the last, so a long purchase climbs to its end.
            new AudioSource(),
            new BindSoundOneShotAccumulative { reference = model.Ref(m => m.CommandTick), soundActive = assets.Settings.Sound, clip = Sounds.Coin },
            new BindHaptic { reference = model.Ref(m => m.CommandTick), hapticActive = assets.Settings.Vibration, pattern = HapticPattern.Light },
            new BindFeedback { reference = model.Ref(m => m.CommandBuy), feedback = assets.Feedback.Cheer },
            DailyTasksAssets.Counts(model.Ref(m => m.CommandBuy), assets.DailyTasks.BuyPads),
            new ExperienceAppender
            {
                reference = model.Ref(m => m.CommandBuy),
                amount = ExperienceAssets.ForPad,
                serviceExperience = assets.Experience.Service,
            });
    }

    /// <summary>Gives a node's first levels, up to one below <paramref name="maxLevel"/>, to a player who stands 3 s and watches an ad.</summary>
    public static SceneObject Rewarded(Catalogue assets, ProgressionNode node, Sprite icon, int maxLevel = 1)
    {
        var model = new ModelUpgradeTriggerRewarded { node = node, maxLevel = maxLevel };
        SceneObject Offer() => Panel(Shapes.Pill,
                Row(6, Icon(Icons.Film, 40), Text(Texts.Free, TextStyle.Bold.Snug with { Size = 30 })).Inset(12, 4, 14, 9))
            .Sized(160, 62);
        var look = Group("Look",
            Still(PadModels.Pad, Tone.Ad.Color.Lighter(0.35f)),
            Sign(icon, Tone.Ad.Color, model.Ref(m => m.Accumulation), model.Ref(m => m.UpgradeVisible)),
            PriceTag(Offer, model.Ref(m => m.UpgradeVisible)))
            .With(new BindActiveScale { reference = model.Ref(m => m.CanUpgrade) });
        return Group($"RewardedPad {node.guid}", look, Zone(assets, model.Ref(m => m.ChannelTrigger))).With(model);
    }

    /// <summary>A pad's price, at the pad's front edge while nobody is on it and over the player's head while they stand on it.</summary>
    /// <param name="isStoodOn">True while the player stands on the pad.</param>
    /// <remarks>Over the head it stands at the pad's back edge, farther than the player, so that it is drawn before their name, which gives way to it.</remarks>
    private static SceneObject PriceTag(Func<SceneObject> tag, ObservableDataReference<bool> isStoodOn) => Group("Price",
        Group("On the floor", Overhead(0, tag(), behindNearer: true, keepsClear: true).At(PriceAt))
            .With(new BindActive { reference = isStoodOn, invert = true }),
        Group("Over the player", Overhead(0, tag(), keepsClear: true).At((0, OverHeadHeight, PadModels.Side / 2)))
            .With(new BindActive { reference = isStoodOn }));

    /// <summary>Shows what a node builds from a level on, popping it in with a chime when it is bought.</summary>
    public static SceneObject BuiltBy(this SceneObject station, Catalogue assets, ProgressionNode node, int level = 1)
    {
        var provider = new VMNodeProvider { node = node };
        var shown = Group("Built", station).With(new BindActiveScaleIntRange
        {
            reference = provider.Ref(m => m.NodeProgress),
            condition = new(level, int.MaxValue),
        });
        return Group($"{station.Name} of {node.guid}", shown).With(
            provider,
            new BindFeedback { reference = provider.Ref(m => m.OnNodeProgress), feedback = assets.Feedback.Cheer });
    }

    /// <summary>A disc on the floor with what is bought in its middle and a ring that fills as it is paid.</summary>
    /// <param name="bought">Spins the icon round once, if given.</param>
    private static SceneObject Sign(Sprite icon, Color color, ObservableDataReference<float> share, ObservableDataReference<bool> isOccupied,
        ObservableCommandReference? bought = null)
    {
        var ring = Area("Paid").With(
            new Image { Sprite = Shapes.Ring, Color = Palette.Gold, FillMode = FillMode.Radial },
            new BindImageFill { reference = share });
        var glow = Picture(Shapes.Hoop, Color.White).With(new BindActive { reference = isOccupied });
        return Area("Sign",
                Picture(Shapes.Disc, Color.White.WithAlpha(0.9f)).Inset(12, 12),
                Picture(Shapes.Ring, color.Darker(0.15f)),
                ring,
                glow,
                Icon(icon, 64).PivotedOnMiddle().With(bought is null ? [] : [new BindTweenBounceScaleRotate { reference = bought }]))
            .Sized(SignUnits, SignUnits).Scaled(0.0105f)
            .With(new Canvas { Mode = CanvasMode.World, IsDepthTested = true })
            .At((0, 0.1f, 0)).Turned((90, 0, 0));
    }

    private static SceneObject Zone(Catalogue assets, ObservableCommandReference<SignalTrigger> channel) =>
        World.Zone(PadModels.Side, PadModels.Side).With(new TriggerArea { reference = channel, allowed = [assets.Controls.PlayerLayer] });
}
