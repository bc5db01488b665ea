namespace Shopfloor.Engine;

/// <summary>The pointer and the keys. The program posts what happens; it takes effect, in order, at the start of the next frame.</summary>
public static class Input
{
    private static readonly Queue<Posted> Queue = [];
    private static int _heldKeys;
    private static int _pressedKeys;
    private static int _releasedKeys;
    private static bool _wasHalted;

    static Input() => Statics.OnReset(() =>
    {
        Queue.Clear();
        (_heldKeys, _pressedKeys, _releasedKeys, _wasHalted) = (0, 0, 0, false);
        (PointerPosition, IsPointerHeld, WasPointerPressed) = (default, false, false);
    });

    private enum Kind { PointerDown, PointerMove, PointerUp, Wheel, KeyDown, KeyUp, ReleaseAll }

    /// <summary>In screen pixels; outside the screen while a drag has left the window.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerHeld { get; private set; }

    /// <summary>Whether the pointer went down in this frame, even if it is up again.</summary>
    public static bool WasPointerPressed { get; private set; }

    /// <summary>Whether any key or the pointer is held, or was tapped within this frame.</summary>
    public static bool IsAnyHeld => (_heldKeys | _pressedKeys) != 0 || IsPointerHeld || WasPointerPressed;

    /// <summary>Whether the key is held, or was tapped within this frame.</summary>
    public static bool IsHeld(Key key) => ((_heldKeys | _pressedKeys) & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (_releasedKeys & Bit(key)) != 0;

    public static void PostPointerDown(Vector2 position) => Queue.Enqueue(new(Kind.PointerDown, position));

    public static void PostPointerMove(Vector2 position) => Queue.Enqueue(new(Kind.PointerMove, position));

    public static void PostPointerUp(Vector2 position) => Queue.Enqueue(new(Kind.PointerUp, position));

    /// <param name="notches">Positive away from the player.</param>
    public static void PostWheel(Vector2 position, float notches) => Queue.Enqueue(new(Kind.Wheel, position, notches));

    public static void PostKey(Key key, bool isDown) => Queue.Enqueue(new(isDown ? Kind.KeyDown : Kind.KeyUp, Key: key));

    /// <summary>Lets go of everything without a click, because the releases will go to another window.</summary>
    internal static void ReleaseAll() => Queue.Enqueue(new(Kind.ReleaseAll));

    internal static void BeginFrame(bool isHalted)
    {
        (_pressedKeys, _releasedKeys, WasPointerPressed) = (0, 0, false);
        if (isHalted != _wasHalted)
        {
            _wasHalted = isHalted;
            PointerRouter.Cancel();
        }

        while (Queue.TryDequeue(out var posted))
        {
            Apply(posted, isHalted);
        }
    }

    private static int Bit(Key key) => 1 << (int)key;

    private static void Apply(Posted posted, bool isHalted)
    {
        switch (posted.Kind)
        {
            case Kind.PointerDown:
                (PointerPosition, IsPointerHeld, WasPointerPressed) = (posted.Position, true, true);
                PointerRouter.Press(posted.Position, isHalted);
                break;
            case Kind.PointerMove:
                PointerPosition = posted.Position;
                PointerRouter.Move(posted.Position);
                break;
            case Kind.PointerUp:
                (PointerPosition, IsPointerHeld) = (posted.Position, false);
                PointerRouter.Release(posted.Position, isHalted);
                break;
            case Kind.Wheel:
                PointerRouter.Wheel(posted.Position, posted.Notches, isHalted);
                break;
            case Kind.KeyDown:
                _heldKeys |= Bit(posted.Key);
                _pressedKeys |= Bit(posted.Key);
                break;
            case Kind.KeyUp:
                _releasedKeys |= _heldKeys & Bit(posted.Key);
                _heldKeys &= ~Bit(posted.Key);
                break;
            case Kind.ReleaseAll:
                (_heldKeys, IsPointerHeld) = (0, false);
                PointerRouter.Cancel();
                break;
        }
    }

    private readonly record struct Posted(Kind Kind, Vector2 Position = default, float Notches = 0, Key Key = default);
}
