using System.Globalization;

namespace Core.Utils;

/// <summary>Random picks, distances on the ground plan, and reading tables by level.</summary>
public static class Helper
{
    private const int MaxPointAttempts = 100;

    private static Random? _rnd;
    private static Random? _looks;

    static Helper() => Statics.OnReset(() => (_rnd, _looks) = (null, null));

    /// <summary>The real frame time, at most 1 s, for timers that must not jump after a stall.</summary>
    public static float DeltaTime => MathF.Min(Time.UnscaledDelta, 1);

    private static Random Rnd => _rnd ??= Rng.Derive("picks");

    // Looks draw from a stream of their own, so that a plant or a scarf more or less moves no pick that play depends on.
    private static Random Looks => _looks ??= Rng.Derive("looks");

    public static bool Chance(float p) => Rng.Value < p;

    /// <summary>A point on an arc. Beyond t = 1 it stays over the end and keeps falling.</summary>
    public static Vector3 LerpParabolic(Vector3 from, Vector3 to, float t, float height) =>
        Maths.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t));

    /// <summary>A level offset of length 0 to 1, whatever the radius.</summary>
    public static Vector3 Spread(float radius) => Rng.OnUnitSphere.WithY(0);

    /// <summary>Ignores height.</summary>
    public static float SqrDistance(Vector3 a, Vector3 b) => Vector2.DistanceSquared(a.XZ(), b.XZ());

    public static float SqrDistance(Transform a, Transform b) => SqrDistance(a.Position, b.Position);

    /// <summary>Strictly nearer than the distance, ignoring height.</summary>
    public static bool WithinRadius(Vector3 a, Vector3 b, float distance) => SqrDistance(a, b) < distance * distance;

    public static bool WithinRadius(Transform a, Transform b, float distance) => WithinRadius(a.Position, b.Position, distance);

    /// <summary>Always at height 0.</summary>
    public static Vector3 RandomPointInBounds(Bounds bounds) =>
        new(Rng.Range(bounds.Min.X, bounds.Max.X), 0, Rng.Range(bounds.Min.Z, bounds.Max.Z));

    /// <summary>A point of the collider at height 0; if it does not reach the ground, the point under its middle.</summary>
    public static Vector3 RandomPointInCollider(Collider collider)
    {
        for (var attempt = 0; attempt < MaxPointAttempts; attempt++)
        {
            var point = RandomPointInBounds(collider.Bounds);
            if (Vector3.DistanceSquared(point, collider.ClosestPoint(point)) < 1e-10f)
            {
                return point;
            }
        }

        return collider.Bounds.Center.WithY(0);
    }

    public static string Format(this string text, params object?[] args) => string.Format(CultureInfo.CurrentCulture, text, args);

    public static T? GetRandomItem<T>(this IReadOnlyList<T> collection) =>
        collection.Count == 0 ? default : collection[Rnd.Next(0, collection.Count)];

    /// <summary>What a random pick among the elements that pass would give, without listing them.</summary>
    public static T? GetRandomItemWhere<T>(this IReadOnlyList<T> collection, Func<T, bool> passes)
    {
        var count = 0;
        for (var i = 0; i < collection.Count; i++)
        {
            count += passes(collection[i]) ? 1 : 0;
        }

        if (count == 0)
        {
            return default;
        }

        var chosen = Rnd.Next(0, count);
        for (var i = 0; ; i++)
        {
            if (passes(collection[i]) && chosen-- == 0)
            {
                return collection[i];
            }
        }
    }

    /// <summary>A pick that only changes how something looks.</summary>
    public static T? GetRandomLook<T>(this IReadOnlyList<T> collection) =>
        collection.Count == 0 ? default : collection[Looks.Next(0, collection.Count)];

    /// <summary>What <see cref="GetRandomLook{T}"/> would give among the elements that pass, without listing them.</summary>
    public static T? GetRandomLookWhere<T>(this IReadOnlyList<T> collection, Func<T, bool> passes)
    {
        var count = 0;
        for (var i = 0; i < collection.Count; i++)
        {
            count += passes(collection[i]) ? 1 : 0;
        }

        var chosen = count == 0 ? -1 : Looks.Next(0, count);
        for (var i = 0; i < collection.Count; i++)
        {
            if (passes(collection[i]) && chosen-- == 0)
            {
                return collection[i];
            }
        }

        return default;
    }

    /// <summary>Walks the sequence twice.</summary>
    public static T? GetRandomItem<T>(this IEnumerable<T> sequence) =>
        sequence.Count() is > 0 and var count ? sequence.ElementAt(Rnd.Next(0, count)) : default;

    /// <summary>Up to n different elements, drawn anew each time the result is walked.</summary>
    public static IEnumerable<T> GetRandomItems<T>(this IEnumerable<T> sequence, int n) =>
        sequence.Select(item => (Item: item, Order: Rng.NewGuid())).OrderBy(entry => entry.Order).Take(n).Select(entry => entry.Item);

    public static T GetRandomEnum<T>() where T : struct, Enum => Enum.GetValues<T>().GetRandomItem();

    /// <summary>The same element for the same seed object. Only a number's hash is also the same in the next process.</summary>
    public static T? GetHashedItem<T>(this IReadOnlyList<T> collection, object seed) =>
        collection.Count == 0 ? default : collection[Math.Abs(seed.GetHashCode() % collection.Count)];

    /// <summary>An index beyond either end gives that end; a missing or empty table gives the default.</summary>
    public static T? ElementAtClamped<T>(this IReadOnlyList<T>? collection, int index) =>
        collection is { Count: > 0 } ? collection[Math.Clamp(index, 0, collection.Count - 1)] : default;

    /// <summary>Ignores height; of two equally near, the later wins.</summary>
    public static T? FindClosest<T>(Vector3 point, IEnumerable<T> components) where T : Component
    {
        (T? Component, float SqrDistance) closest = (null, float.PositiveInfinity);
        foreach (var component in components)
        {
            var sqrDistance = SqrDistance(point, component.Transform.Position);
            closest = sqrDistance <= closest.SqrDistance ? (component, sqrDistance) : closest;
        }

        return closest.Component;
    }

    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() => target.Get<T>() ?? target.Add(new T());
}
