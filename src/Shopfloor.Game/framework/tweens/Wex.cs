namespace Twirla;

/// <summary>The way into tweens: <c>Wex.Spawn(this).Delay(1).Tween(0.3f, step => …).Call(_ => …)</c>.</summary>
public static class Wex
{
    /// <param name="owner">The object whose code this is. If it belongs to a level, the queue is dropped with that level.</param>
    public static WexQueue Spawn(EngineObject owner) => new(owner);
}
