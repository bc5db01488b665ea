namespace Shopfloor.Engine;

/// <summary>Turns the pointer's doings into events for the top-most element under it.</summary>
public static class PointerRouter
{
    private const float DragThresholdShareOfScreen = 0.012f;

    private static readonly List<PlacedGraphic> Placed = [];
    private static readonly List<IPointerHandler> Pressed = [];
    private static ScrollView? _scrollView;
    private static PointerEvent _pointer;

    static PointerRouter() => Statics.OnReset(() =>
    {
        Pressed.Clear();
        _scrollView = null;
    });

    /// <summary>The graphics that would take a press at a screen point, top-most first.</summary>
    public static List<Graphic> GraphicsAt(Vector2 point, bool isHalted = false)
    {
        var found = new List<Graphic>();
        Find(point, isHalted, found);
        return found;
    }

    /// <summary>The graphic that would take a press at a screen point, without listing those under it.</summary>
    public static Graphic? TopGraphicAt(Vector2 point, bool isHalted = false) => Find(point, isHalted, all: null);

    /// <summary>The top-most graphic that takes a press at the point; with a list given, every one, top-most first, goes into it.</summary>
    private static Graphic? Find(Vector2 point, bool isHalted, List<Graphic>? all)
    {
        CanvasStack.Collect(Placed);
        Graphic? top = null;
        for (var i = Placed.Count - 1; i >= 0 && (all is not null || top is null); i--)
        {
            if (Placed[i].Catches(point) && (!isHalted || Placed[i].Canvas.TakesInputWhileHalted))
            {
                top ??= Placed[i].Graphic;
                all?.Add(Placed[i].Graphic);
            }
        }

        Placed.Clear();
        return top;
    }

    /// <summary>The object whose handlers would take a press at a screen point.</summary>
    public static SceneObject? TargetAt(Vector2 point, bool isHalted = false) => TargetOf(TopAt(point, isHalted));

    internal static void Press(Vector2 point, bool isHalted)
    {
        Cancel();
        _pointer = new PointerEvent(point, point);
        var top = TopAt(point, isHalted);
        _scrollView = ScrollViewOf(top);
        _scrollView?.StopMovement();
        Pressed.AddRange(TargetOf(top)?.Components.Where(IsHandler).Cast<IPointerHandler>() ?? []);
        Send(static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal static void Move(Vector2 point)
    {
        var last = _pointer.Position;
        _pointer = _pointer with { Position = point };
        var threshold = DragThresholdShareOfScreen * Math.Min(Screen.Width, Screen.Height);
        if (_scrollView is { IsRunning: true } view && (view.IsDragged || Vector2.Distance(point, _pointer.PressPosition) > threshold))
        {
            // The drag takes the press away from whatever lay under it, which is then not clicked.
            LetGo();
            view.Drag(last, point);
        }

        Send(static (handler, pointer) => handler.OnPointerMove(pointer));
    }

    internal static void Release(Vector2 point, bool isHalted)
    {
        _pointer = _pointer with { Position = point };
        var isClick = Pressed is [Component first, ..] && first.SceneObject == TargetAt(point, isHalted);
        Send(static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
        {
            Send(static (handler, pointer) => handler.OnPointerClick(pointer));
        }

        Pressed.Clear();
        Cancel();
    }

    internal static void Wheel(Vector2 point, float notches, bool isHalted) => ScrollViewOf(TopAt(point, isHalted))?.Wheel(notches);

    /// <summary>Ends the press, if there is one, without a click.</summary>
    internal static void Cancel()
    {
        LetGo();
        _scrollView?.EndDrag();
        _scrollView = null;
    }

    private static void LetGo()
    {
        Send(static (handler, pointer) => handler.OnPointerUp(pointer));
        Pressed.Clear();
    }

    private static bool IsHandler(Component component) => component is IPointerHandler && component.IsRunning;

    private static SceneObject? TopAt(Vector2 point, bool isHalted) => TopGraphicAt(point, isHalted)?.SceneObject;

    private static SceneObject? TargetOf(SceneObject? hit) => hit is null || hit.Components.Any(IsHandler) ? hit : TargetOf(hit.Parent);

    private static ScrollView? ScrollViewOf(SceneObject? hit) => hit?.GetInParents<ScrollView>() is { IsRunning: true } view ? view : null;

    private static void Send(Action<IPointerHandler, PointerEvent> deliver)
    {
        foreach (var handler in Pressed)
        {
            try
            {
                if (handler is Component { IsAlive: true })
                {
                    deliver(handler, _pointer);
                }
            }
            catch (Exception failure)
            {
                Log.Error(failure, handler);
            }
        }
    }
}
