using Core.Bindings.ObjectActive;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>Pieces of a store's heads-up display: its columns of buttons, and the hint for a player who has not walked yet.</summary>
internal static class HudPieces
{
    internal static SceneObject Buttons(params SceneObject[] buttons) => Column(10, buttons).Sized(104, 0);

    /// <summary>
    /// The block at the bottom right that holds the settings, the workers and the buttons of features which open as the game goes
    /// on. It packs the buttons shown from its corner, in the order given, upwards, so a feature that is still locked leaves no gap.
    /// On a wide screen it stands right of the quest panel, three to a row, with room for four rows; on a narrower one it stands
    /// above the panel, its hint and the button that a pad or a station's looks put over it, two to a row up the right edge, so that
    /// it keeps clear of the player in the middle.
    /// </summary>
    internal static SceneObject Dock(params SceneObject[] buttons) => Area("Dock", buttons)
        .With(new GridLayout { CellSize = new Vector2(DockCell, 108), Spacing = DockSpacing, Start = Anchor.BottomRight, Alignment = Anchor.BottomRight, Fit = Fit.Height })
        .Sized(DockWidth(3), 108)
        .Pinned(wide: (Anchor.BottomRight, -10, BannerHeight + 8), narrow: (Anchor.BottomRight, -10, BannerHeight + 188), widths: (DockWidth(3), DockWidth(2)));

    private const float DockCell = 104, DockSpacing = 6;

    private static float DockWidth(int columns) => columns * DockCell + (columns - 1) * DockSpacing;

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
