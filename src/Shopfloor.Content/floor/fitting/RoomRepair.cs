using Core.Bindings.Animation;
using Core.Bindings.Canvases;
using Core.Bindings.ObjectActive;
using Modules.Fitting;
using Modules.SceneUtilities;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// The mark in front of a fitting room or a shower that shows while it is broken, with a warning sign bouncing over the place;
/// standing on the mark fills a ring and mends it. The sign stands over the place, this far behind the mark.
/// </summary>
public static class RoomRepair
{
    public static SceneObject Build<T>(Catalogue assets, T place, float signBehind = 1.9f) where T : ACustomerPlace<T>
    {
        var repair = new CustomerRoomResumeTrigger();
        var mark = Group("Mark").At((0, 0.02f, 0)).Turned((90, 0, 0))
            .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(1.3f), Color = Palette.Orange.WithAlpha(0.9f) })
            .Holding(MendingRing(repair.Ref(m => m.Progress), 1.3f));
        var sign = Overhead(3.1f, Panel(Shapes.Bubble, Icon(Icons.Warning, 40).Inset(12, 8, 12, 16)).Sized(64, 64)
            .With(new BindTweenBounce { reference = place.Ref(m => m.RoomStopped) }));
        var bar = Overhead(0.6f, ProgressBar(repair.Ref(m => m.Progress), Palette.Orange).Sized(110, 22));
        bar.GetInChildren<Canvas>()!.SceneObject.With(new BindCanvas { reference = repair.Ref(m => m.InProgress) });
        return Group("Repair", Group("Shown", mark, bar).At((0, 0, 0)), sign.At((0, 0, signBehind)))
            .With(
                repair,
                new BindActiveScale { reference = place.Ref(m => m.IsStopped) },
                new TriggerArea { reference = repair.Ref(m => m.ChannelTrigger), allowed = [assets.Controls.PlayerLayer] },
                new BoxCollider { Size = new Vector3(1.4f, 4, 1.2f) });
    }

    /// <summary>A white band over a broken place's mark that goes round it as the player mends, clockwise from the far side.</summary>
    /// <param name="side">That of the mark, whose object lies flat.</param>
    internal static SceneObject MendingRing(ObservableDataReference<float> share, float side) => Group("Mending").At((0, 0, -0.005f)).With(
        new SpriteRenderer { Sprite = Shapes.Ring, Size = new Vector2(side), Color = Color.White, SortingOrder = 1 },
        new BindSpriteFill { reference = share });
}
