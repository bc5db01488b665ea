using Core.Bindings.Images;
using Core.Bindings.Labels;
using Core.Locale;
using Modules.Billboards;

namespace Shopfloor.Content;

/// <summary>
/// The words for laying out a screen. An element fills its parent until it is sized or pinned. Units are those of the canvas's
/// scaler, which fits a frame of 1274 by 720 or one of 720 by 1280 into the screen, so what fits a square of 720 fits every window.
/// </summary>
public static class Ui
{
    /// <summary>The strip at the bottom of the screen that is kept free for the banner.</summary>
    public const float BannerHeight = 52;

    private const float WorldUnitsPerUiUnit = 0.0145f;

    public static SceneObject Area(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }).Holding(children);

    /// <summary>
    /// A canvas that covers the screen and takes the pointer. The heads-up display's and the banner's are kept clear of the labels
    /// and bubbles over the floor.
    /// </summary>
    public static SceneObject Sheet(string name, SheetOrder order, params IEnumerable<SceneObject> children) => Area(name, children).With(
        new Canvas
        {
            SortingOrder = (int)order,
            TakesInputWhileHalted = order is SheetOrder.Ad or SheetOrder.Purchase,
            KeepsClear = order is SheetOrder.Hud or SheetOrder.Banner,
        },
        new CanvasScaler(),
        new CanvasGroup(),
        new PointerRaycaster());

    /// <summary>
    /// A canvas in the world that faces the camera, with the middle of its content's bottom edge at a height. It gives way to the
    /// heads-up display.
    /// </summary>
    /// <param name="behindNearer">Hidden by whatever stands nearer the camera, as a label low on the floor should be.</param>
    /// <param name="keepsClear">Whether those that give way to all give way to it, as the player's name does to a pad's price.</param>
    /// <param name="givesWayToAll">Whether it gives way to those that keep clear, and are drawn before it, as well.</param>
    public static SceneObject Overhead(float height, SceneObject content, bool behindNearer = false, bool keepsClear = false,
        bool givesWayToAll = false) => World.Group("Overhead",
        Area("Canvas", content.Pinned(Anchor.Bottom)).Sized(0, 0).Scaled(WorldUnitsPerUiUnit)
            .With(new Canvas
            {
                Mode = CanvasMode.World,
                IsDepthTested = behindNearer,
                GivesWay = givesWayToAll ? GiveWay.ToAll : GiveWay.ToTheScreen,
                KeepsClear = keepsClear,
            }))
        .At((0, height, 0))
        .With(new LookCameraComponent());

    public static SceneObject Picture(Sprite? sprite, Color? color = null) =>
        Area(sprite?.Name ?? "Picture").With(new Image { Sprite = sprite, Color = color ?? Color.White });

    public static SceneObject Icon(Sprite sprite, float side) => Picture(sprite).Sized(side, side);

    public static SceneObject Panel(Sprite sprite, params IEnumerable<SceneObject> children) => Picture(sprite).Holding(children);

    /// <summary>A flat colour that swallows every press, also when it is clear.</summary>
    public static SceneObject Cover(Color color) =>
        Area("Cover").With(new Image { Sprite = color.A > 0 ? Shapes.Solid : null, Color = color, CatchesPointer = true });

    public static SceneObject Text(LocalizedString text, TextStyle style) =>
        style.NewLabel(text.Key).With(new LocalizeStaticLabel { entry = text });

    public static SceneObject Text(ObservableDataReference<LocalizedString?> text, TextStyle style) =>
        style.NewLabel(text.property).With(new BindLabelLocalized { reference = text });

    public static SceneObject Text(ObservableDataReference<string?> text, TextStyle style, string mask = "{0}") =>
        style.NewLabel(text.property).With(new BindLabelString { reference = text, mask = mask });

    public static SceneObject Text(ObservableDataReference<int> number, TextStyle style, string mask = "{0}") =>
        style.NewLabel(number.property).With(new BindLabelInt { reference = number, mask = mask });

    /// <summary>Children from the top down, each as wide as the column, which is as tall as they are together.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Area("Column", children).With(new StackLayout { Spacing = spacing, StretchesChildren = true, Fit = Fit.Height });

    /// <summary>Children side by side, centred, each at its own size unless it is growing.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Area("Row", children).With(new StackLayout { IsRow = true, Spacing = spacing });

    /// <summary>Shows part of something taller, to be dragged or wheeled through.</summary>
    public static SceneObject Scrolling(float height, SceneObject content)
    {
        var viewport = Cover(Color.Clear).Named("Viewport").With(new RectClip()).Holding(content.Spanning(Anchor.Top, 0));
        var thumb = Picture(Shapes.Bar, Palette.SoftInk.WithAlpha(0.55f)).Named("Thumb");
        var view = new ScrollView { Viewport = viewport.Rect, Content = content.Rect };
        return Area("Scrolling", viewport, Area("Track", thumb).Spanning(Anchor.Right, 7, offset: 11))
            .Tall(height)
            .With(view, new ScrollThumb { View = view, Thumb = thumb.Rect });
    }

    public static SceneObject ProgressBar(ObservableDataReference<float> share, Color color) => ProgressBar(new BindImageFill { reference = share }, color);

    /// <param name="fill">Sets the fill of the bar's coloured image.</param>
    public static SceneObject ProgressBar(Component fill, Color color) =>
        Picture(Shapes.Bar, Palette.Ink.WithAlpha(0.3f)).Named("ProgressBar").Tall(24).Holding(Picture(Shapes.Bar, color).Inset(3, 3).With(fill));

    extension(SceneObject self)
    {
        public UiRect Rect => (UiRect)self.Transform;

        /// <summary>Gives it a size of its own, in the middle of its parent.</summary>
        public SceneObject Sized(float width, float height) => self.Changed(() =>
            (self.Rect.AnchorMin, self.Rect.AnchorMax, self.Rect.SizeDelta) = (Anchor.Middle, Anchor.Middle, new Vector2(width, height)));

        /// <summary>For a member of a column, which gives it its width.</summary>
        public SceneObject Tall(float height) => self.Sized(0, height);

        /// <summary>For a member of a row: takes the width that the others leave.</summary>
        public SceneObject Growing(float height) => self.Tall(height).With(new LayoutElement { Grows = true });

        /// <summary>Ties a sized element's own anchor point to its parent's, so far right of it and above it.</summary>
        public SceneObject Pinned(Vector2 anchor, float right = 0, float up = 0) => self.Changed(() =>
        {
            self.Rect.AnchorMin = self.Rect.AnchorMax = self.Rect.Pivot = anchor;
            self.Rect.AnchoredPosition = new Vector2(right, up);
        });

        /// <summary>Pins it as the other form does, one way on a wide screen and another on a narrower one.</summary>
        /// <param name="widths">Its width on each shape, if that differs.</param>
        /// <param name="pivots">Its own point that is pinned on each shape, where that is not the parent's anchor point.</param>
        public SceneObject Pinned((Vector2 Anchor, float Right, float Up) wide, (Vector2 Anchor, float Right, float Up) narrow,
            (float Wide, float Narrow)? widths = null, (Vector2 Wide, Vector2 Narrow)? pivots = null) =>
            self.Pinned(wide.Anchor, wide.Right, wide.Up).With(new ScreenShape
            {
                wide = (wide.Anchor, new Vector2(wide.Right, wide.Up)),
                narrow = (narrow.Anchor, new Vector2(narrow.Right, narrow.Up)),
                widths = widths,
                pivots = pivots,
            });

        /// <summary>Keeps a pinned element where it is, but makes it scale and turn about its middle.</summary>
        public SceneObject PivotedOnMiddle() => self.Changed(() =>
        {
            self.Rect.AnchoredPosition += (Anchor.Middle - self.Rect.Pivot) * self.Rect.Size;
            self.Rect.Pivot = Anchor.Middle;
        });

        /// <summary>Lays it along one whole edge of its parent, moved by an offset to the right or up.</summary>
        public SceneObject Spanning(Vector2 edge, float thickness, float offset = 0) => self.Changed(() =>
        {
            var along = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - along;
            (self.Rect.AnchorMin, self.Rect.AnchorMax, self.Rect.Pivot) = (edge * across, edge * across + along, edge);
            (self.Rect.SizeDelta, self.Rect.AnchoredPosition) = (across * thickness, across * offset);
        });

        public SceneObject Inset(float sides, float ends) => self.Inset(sides, ends, sides, ends);

        /// <summary>Fills its parent but for margins.</summary>
        public SceneObject Inset(float left, float top, float right, float bottom) => self.Changed(() =>
        {
            (self.Rect.AnchorMin, self.Rect.AnchorMax, self.Rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Middle);
            self.Rect.SizeDelta = -new Vector2(left + right, top + bottom);
            self.Rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        });
    }
}
