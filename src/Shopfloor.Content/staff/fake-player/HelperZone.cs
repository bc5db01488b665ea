using Core.Bindings.ObjectActive;
using Modules.Cooldowns;
using Modules.FakePlayer;
using Modules.Feedback;
using Modules.Triggers;
using Modules.Viewpoints;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Puts a store's helper on its floor: the service that brings helpers and keeps their cooldown, the mat where the player calls
/// one, which says how long until the next while it cools, and the window of candidates.
/// </summary>
public static class HelperZone
{
    /// <summary>
    /// The sign stands low beside the mat, like a board at its side: clear of the name over a player standing in the mat's middle,
    /// and not so high that it reaches up over the labels of what stands behind the mat.
    /// </summary>
    private static readonly Xyz SignAt = (PadModels.Side / 2 + 0.6f, 0.8f, 0);

    private const float SignUnits = 128;

    /// <summary>Seconds the camera lingers on a helper who is leaving.</summary>
    private const float FarewellSeconds = 2.5f;

    /// <param name="mat">Where the mat lies: a spot off the player's usual ways, since stopping on it opens a window.</param>
    public static SceneObject Build(Catalogue assets, StoreHelper helper, Xyz mat)
    {
        var handler = new RechargeableActionHandler { definition = helper.Cooldown, cooldownInSeconds = StoreHelper.CooldownSeconds };
        var farewell = Group("Farewell camera").Turned((CameraRig.PitchDegrees, 0, 0))
            .With(new Viewpoint { distance = CameraRig.ViewpointDistance, speed = 4 });
        var point = new HelperPlayerPoints { _node = helper.Feature };
        var service = new ServiceHelperPlayer
        {
            node = helper.Feature,
            superWorkerPopup = helper.SuperWorkerPopup,
            helperPlayerLaunchCounter = helper.Offers,
            helpersSettings = helper.Candidates,
            totalHelperPlayerLaunchCounter = helper.Invites,
            actionHandler = handler,
            cameraState = farewell.Get<Viewpoint>()!,
            points = [point],
        };
        farewell.With(new BindFocusViewpointOneShot { reference = service.Ref(m => m.HelperDespawnStarted), duration = FarewellSeconds });
        var trigger = new HelperPlayerTrigger { service = service, node = helper.Feature };
        return Group("Helper",
            Group("Service", farewell).With(service, handler),
            Mat(assets, helper, trigger).At(mat).With(trigger, point),
            HelperWindow.Build(assets, helper));
    }

    /// <summary>A round mat with the helper's sign over it, shown once the helper is unlocked.</summary>
    private static SceneObject Mat(Catalogue assets, StoreHelper helper, HelperPlayerTrigger trigger)
    {
        var floorMark = Area("Mark",
                Picture(Shapes.Disc, Color.White.WithAlpha(0.85f)).Inset(12, 12),
                Picture(Shapes.Ring, Palette.Pink.Darker(0.1f)),
                Icon(Icons.Helper, 66))
            .Sized(SignUnits, SignUnits).Scaled(0.011f)
            .With(new Canvas { Mode = CanvasMode.World, IsDepthTested = true })
            // Just over the mat's top.
            .At((0, 0.1f, 0)).Turned((90, 0, 0));
        var ready = Panel(Shapes.Bubble, Column(0, Icon(Icons.Helper, 50), Text(Texts.Helper, TextStyle.Caption.Snug with { Size = 20 }).Tall(24))
                .Inset(8, 6, 8, 16))
            .Named("Ready").Sized(112, 100)
            .With(new BindActiveScale { reference = trigger.Ref(m => m.InCooldown), invert = true });
        var cooling = Panel(Shapes.Bubble, Column(0,
                    Text(Texts.NextHelper, TextStyle.Caption.Snug with { Size = 18 }).Tall(22),
                    Row(6, Icon(Icons.Clock, 30), Text(trigger.Ref(m => m.CooldownText), TextStyle.Heading.Snug with { Size = 26 }).Sized(72, 32)))
                .Inset(8, 8, 8, 18))
            .Named("Cooling").Sized(150, 92)
            .With(new BindActiveScale { reference = trigger.Ref(m => m.InCooldown) });
        var zone = World.Zone(PadModels.Side, PadModels.Side)
            .With(new TriggerArea { reference = trigger.Ref(m => m.ChannelTrigger), allowed = [assets.Controls.PlayerLayer] });
        var shown = Group("Shown",
                Still(PadModels.Pad, Palette.Pink.Lighter(0.55f)),
                floorMark,
                Overhead(0, Area("Sign", ready, cooling).Sized(150, 100)).At(SignAt),
                zone)
            .With(new BindActiveScale { reference = helper.Feature.Ref(m => m.Unlocked) });
        return Group("Helper mat", shown).With(new BindFeedback { reference = trigger.Ref(m => m.WindowOpened), feedback = assets.Feedback.Pop });
    }
}
