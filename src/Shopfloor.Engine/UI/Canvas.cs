namespace Shopfloor.Engine;

public enum CanvasMode
{
    /// <summary>Covers the screen, above all else. Its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Covers its camera's view at the plane distance; without a camera it acts as an overlay.</summary>
    Camera,

    /// <summary>Stands in the world at its object's pose, readable looking along +z.</summary>
    World,
}

/// <summary>The canvases that keep clear that a canvas gives way to.</summary>
public enum GiveWay
{
    Never,

    /// <summary>Those that cover the screen.</summary>
    ToTheScreen,

    /// <summary>Those that cover the screen, and those in the world drawn before it.</summary>
    ToAll,
}

/// <summary>Draws the graphics below it, parents first. Disabling it hides them while their objects keep running.</summary>
public sealed class Canvas : UiComponent
{
    public const string DefaultLayer = "Default";
    public const string OverlayLayer = "Overlay";

    private static int _enableCount;

    /// <summary>Changes whenever a rectangle gains or loses its parent, or a canvas its rectangle, so that roots can be kept.</summary>
    private static int _treeVersion;

    private Canvas? _root;
    private int _rootVersion = -1;

    public CanvasMode Mode { get; init; }

    /// <summary>For a world canvas, null means the camera on screen.</summary>
    public Camera? Camera { get; set; }

    public float PlaneDistance { get; set; } = 10;

    /// <summary>Among canvases of one mode, <see cref="OverlayLayer"/> is drawn above any other.</summary>
    public string SortingLayer { get; set; } = DefaultLayer;

    /// <summary>Higher is on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Makes a canvas inside another take its own place in the sorting, instead of its place in the tree.</summary>
    public bool OverridesSorting { get; init; }

    /// <summary>Whether the scene's meshes can cover a world canvas: true for a sign on the floor, false for a label overhead.</summary>
    public bool IsDepthTested { get; init; }

    /// <summary>
    /// Whether what it shows is kept clear of the canvases that give way: on the screen of all of them, in the world of those
    /// drawn after it that give way to all.
    /// </summary>
    public bool KeepsClear { get; init; }

    /// <summary>
    /// What it is left out for while its box on the screen meets what they show, so that it never peeks out from under or beside
    /// a button of the screen, say.
    /// </summary>
    public GiveWay GivesWay { get; init; }

    /// <summary>For the platform's own sheets, such as the ad.</summary>
    public bool TakesInputWhileHalted { get; init; }

    /// <summary>Screen pixels for one unit of a canvas that covers the screen.</summary>
    public float ScaleFactor { get; set; } = 1;

    /// <summary>The outermost canvas, whose mode, camera and scale hold for those inside it. Only rectangles lead to it.</summary>
    public Canvas Root
    {
        get
        {
            if (_rootVersion != _treeVersion || _root is null)
            {
                (_root, _rootVersion) = (FindRoot(), _treeVersion);
            }

            return _root;
        }
    }

    public bool IsRoot => Root == this;

    /// <summary>The camera it is seen through, or null if its world units are screen pixels.</summary>
    public Camera? Viewer => Mode switch
    {
        CanvasMode.Overlay => null,
        CanvasMode.Camera => Camera.Exists() ? Camera : null,
        _ => Camera.Exists() ? Camera : Camera.OnScreen,
    };

    internal bool NeedsLayout { get; set; } = true;

    /// <summary>Breaks ties in the sorting: the canvas enabled later is on top.</summary>
    internal int EnableNumber { get; private set; }

    /// <summary>Whether it was left out the last time the stack was listed, for having given way.</summary>
    internal bool IsGivingWay { get; set; }

    /// <summary>The real time at which it last came back after giving way, from which it fades in.</summary>
    internal double BackSince { get; set; } = double.NegativeInfinity;

    internal CanvasScaler? Scaler { get; set; }

    internal PointerRaycaster? Raycaster { get; set; }

    public Vector2 WorldToScreen(Vector3 point) => (Viewer?.WorldToScreen(point) ?? point).XY();

    /// <summary>Where a screen point falls in the space of one of this canvas's rectangles; null if it misses its plane.</summary>
    public Vector2? ScreenToLocal(UiRect rect, Vector2 point)
    {
        if (Vector2.EqualsAny(rect.LossyScale.XY(), Vector2.Zero))
        {
            return null;
        }

        var ray = Viewer?.ScreenToRay(point) ?? new Ray(new Vector3(point, 0), Vector3.UnitZ);
        var distance = Vector3.Dot(rect.Position - ray.Origin, rect.Forward) / Vector3.Dot(ray.Direction, rect.Forward);
        var isBehindViewer = distance < 0 && Viewer is not null;
        return float.IsFinite(distance) && !isBehindViewer ? rect.ToLocal(ray.At(distance)).XY() : null;
    }

    /// <summary>Makes a root canvas cover the screen, as it is now.</summary>
    internal void CoverScreen()
    {
        if (Mode == CanvasMode.World || !IsRoot)
        {
            return;
        }

        if (Scaler is { Enabled: true })
        {
            ScaleFactor = Scaler.ScaleFactor;
        }

        var camera = Viewer;
        var pixels = camera?.PixelSize ?? Screen.Size;
        var position = camera?.ScreenToWorld(pixels / 2, PlaneDistance) ?? new Vector3(pixels / 2, 0);
        var rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
        var scale = new Vector3(ScaleFactor * (camera?.ViewSizeAt(PlaneDistance).Y / pixels.Y ?? 1));
        Rect.SizeDelta = pixels / ScaleFactor;
        if (Rect.Position != position || Rect.Rotation != rotation || Rect.LossyScale != scale)
        {
            Rect.SetWorldPose(position, rotation, scale);
        }
    }

    protected override void OnWake() => CoverScreen();

    protected override void OnEnable()
    {
        Enabled<Canvas>.Add(this);
        EnableNumber = ++_enableCount;
        Rect.OnArrangementChanged();
    }

    protected override void OnDisable() => Enabled<Canvas>.Remove(this);

    /// <summary>Called whenever a rectangle's chain of parents, or the canvases along it, may have changed.</summary>
    internal static void NoteTreeChanged() => _treeVersion++;

    private Canvas FindRoot()
    {
        var root = this;
        for (var rect = Rect.Parent as UiRect; rect is not null; rect = rect.Parent as UiRect)
        {
            root = rect.Canvas ?? root;
        }

        return root;
    }

    private protected override void OnAttached()
    {
        NoteTreeChanged();
        Rect.Canvas = this;
        Scaler = SceneObject.Get<CanvasScaler>();
        Raycaster = SceneObject.Get<PointerRaycaster>();
    }
}
