using Core.Bindings.ObjectActive;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>Pieces of a store's heads-up display: its columns of buttons, and the hint for a player who has not walked yet.</summary>
internal static class HudPieces
{
    internal static SceneObject Buttons(params SceneObject[] buttons) => Column(10, buttons).Sized(104, 0);

    /// <summary>
    /// The row at the bottom right that holds the buttons of features which open as the game goes on. It packs the buttons shown
    /// against its right edge, in the order given, so a feature that is still locked leaves no gap.
    /// </summary>
    internal static SceneObject Dock(params SceneObject[] buttons) => Area("Dock", buttons)
        .With(new StackLayout { IsRow = true, Spacing = 8, Alignment = Anchor.BottomRight })
        .Sized(DockWidth, 108);

    /// <summary>Room for six buttons, which still leaves the left half of an upright phone's bottom edge free.</summary>
    private const float DockWidth = 6 * 104 + 5 * 8;

    /// <summary>The pink count on a button's corner, shown while it is above 0.</summary>
    internal static SceneObject Badge(ObservableDataReference<int> count)
    {
        var badge = Panel(Shapes.Disc, Text(count, TextStyle.Caption with { Size = 22 }).Inset(2, 2))
            .Sized(36, 36).Pinned(Anchor.TopRight, 4, 4).PivotedOnMiddle()
            .With(new BindActiveScaleIntRange { reference = count, condition = new(1, int.MaxValue) });
        badge.Get<Image>()!.Color = Tone.Pink.Color;
        return badge;
    }

    internal static SceneObject WalkingHint(FirstWalk model) =>
        Panel(Shapes.Pill, Row(10, Icon(Icons.Hand, 36), Text(Texts.HowToWalk, TextStyle.Caption.Snug with { Size = 22 }))).Sized(490, 62)
            .With(new BindActiveScale { reference = model.Ref(m => m.HasWalked), invert = true });
}
