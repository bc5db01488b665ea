using Modules.Pooling;

namespace Core.Bindings.Animation;

/// <summary>The steps that several of the animations share.</summary>
internal static class TweenSteps
{
    /// <summary>Widens and flattens the object, and ends at a scale of exactly 1.</summary>
    public static WexQueue Squash(this WexQueue queue, Transform target) =>
        queue.Tween(step => target.LocalScale = new Vector3(1 + step.Bounce / 3, 1 - step.Bounce / 2, 1 + step.Bounce / 3));

    public static WexQueue Effect(this WexQueue queue, Template<ParticleEmitter>? fx, Transform place) =>
        queue.Call(_ => fx?.PlayOneShot(place.Position));

    public static Vector3 At(this (Curve X, Curve Y, Curve Z) curves, WexData step) =>
        new(curves.X.Evaluate(step.Linear), curves.Y.Evaluate(step.Linear), curves.Z.Evaluate(step.Linear));
}
