using Core.Bindings;
using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.UI.Tray;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>
/// Pieces of a store's heads-up display: its columns of buttons, the tray of those seldom needed, and the hint for a player who has
/// not walked yet.
/// </summary>
internal static class HudPieces
{
    internal static SceneObject Buttons(params SceneObject[] buttons) => Column(10, buttons).Sized(104, 0);

    /// <summary>
    /// The block at the bottom right that holds the buttons pressed all the time, after the one that opens the tray of those seldom
    /// needed. It packs the buttons shown from its corner, in the order given, upwards, so a feature that is still locked leaves no
    /// gap. On a wide screen they stand one above the other up the right edge, as far as the counters, and the tray opens left of
    /// them; on a narrower one the block stands above the quest panel, its hint and the button that a pad or a station's looks put
    /// over it, two to a row, so that it keeps clear of the player in the middle, and the tray opens above it, three to a row.
    /// </summary>
    internal static SceneObject Dock(UiKit ui, SceneObject[] folded, params SceneObject[] buttons)
    {
        var (opener, tray) = Tray(ui, folded);
        return Area("Dock", [opener, .. buttons, tray])
            .With(new GridLayout { CellSize = new Vector2(DockCell, 108), Spacing = DockSpacing, Start = Anchor.BottomRight, Alignment = Anchor.BottomRight, Fit = Fit.Height })
            .Sized(DockWidth(1), 108)
            .Pinned(wide: (Anchor.BottomRight, -10, BannerHeight + 8), narrow: (Anchor.BottomRight, -10, BannerHeight + 188), widths: (DockWidth(1), DockWidth(2)));
    }

    /// <summary>
    /// The dock's button that opens the tray, with a dot while a button in it shows its badge, and the tray, which packs the buttons
    /// shown upwards from its bottom right, save while they slide out of the dock's button or back into it.
    /// </summary>
    private static (SceneObject Opener, SceneObject Tray) Tray(UiKit ui, SceneObject[] folded)
    {
        var (canvas, fade) = (new Canvas { OverridesSorting = true, SortingOrder = (int)SheetOrder.Tray }, new CanvasGroup());
        var model = new ButtonTray { tray = canvas, fade = fade, opener = null!, badges = [.. folded.SelectMany(button => button.Tree()).Where(part => part.Name == BadgeName)] };
        var (wide, narrow) = (DockWidth(2) + 2 * TrayPadding, DockWidth(3) + 2 * TrayPadding);
        var tray = Panel(Shapes.Card, folded).Named("Tray")
            .With(new GridLayout
            {
                CellSize = new Vector2(DockCell, 108),
                Spacing = DockSpacing,
                Padding = new Vector2(TrayPadding),
                Start = Anchor.BottomRight,
                Alignment = Anchor.BottomRight,
                Fit = Fit.Height,
            })
            .Sized(wide, 108)
            .Pinned(wide: (Anchor.BottomLeft, -DockSpacing, -TrayPadding), narrow: (Anchor.TopRight, TrayPadding, DockSpacing), widths: (wide, narrow),
                pivots: (Anchor.BottomRight, Anchor.BottomRight))
            .With(canvas, fade, model, new LayoutElement { IgnoresLayout = true }, new BindLayoutGroupEnabled { reference = model.Ref(m => m.IsSettled) });
        var dot = Picture(Shapes.Disc, Tone.Pink.Color).Named("Dot").Sized(26, 26).Pinned(Anchor.TopRight, -6, -6)
            .With(new BindActive { reference = model.Ref(m => m.WantsAttention) });
        var opener = ui.HudButton(Texts.More, Icons.More, Tone.Plain, new BindImageClickBoolToggle { reference = model.Ref(m => m.IsOpen) });
        var button = opener.Find(Texts.More.Key)!;
        model.opener = button.Rect;
        button.Holding(dot);
        return (opener, tray);
    }

    private const float DockCell = 104, DockSpacing = 6, TrayPadding = 8;

    private const string BadgeName = "Badge";

    private static float DockWidth(int columns) => columns * DockCell + (columns - 1) * DockSpacing;

    /// <summary>The pink count on a button's corner, shown while it is above 0.</summary>
    internal static SceneObject Badge(ObservableDataReference<int> count)
    {
        var badge = Panel(Shapes.Disc, Text(count, TextStyle.Caption with { Size = 22 }).Inset(2, 2)).Named(BadgeName)
            .Sized(36, 36).Pinned(Anchor.TopRight, 4, 4).PivotedOnMiddle()
            .With(new BindActiveScaleIntRange { reference = count, condition = new(1, int.MaxValue) });
        badge.Get<Image>()!.Color = Tone.Pink.Color;
        return badge;
    }

    internal static SceneObject WalkingHint(FirstWalk model) =>
        Panel(Shapes.Pill, Row(10, Icon(Icons.Hand, 36), Text(Texts.HowToWalk, TextStyle.Caption.Snug with { Size = 22 }))).Sized(490, 62)
            .With(new BindActiveScale { reference = model.Ref(m => m.HasWalked), invert = true });
}
