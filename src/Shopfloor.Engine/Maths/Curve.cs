namespace Shopfloor.Engine;

/// <summary>A value over time, through keys at rising times and held beyond the ends. It may leave the range 0..1.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth) => (_keys, _isSmooth) = (keys, isSmooth);

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Identity { get; } = Linear((0, 0), (1, 1));

    public static Curve Constant(float value) => Linear((0, value), (1, value));

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>A curve without corners that levels off at its ends and at each key that is a peak or a trough.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
            {
                var t = Maths.InverseLerp(from.Time, to.Time, time);
                if (!_isSmooth)
                {
                    return Maths.Lerp(from.Value, to.Value, t);
                }

                var bend = t * (1 - t) * ((1 - t) * SlopeAt(i - 1) - t * SlopeAt(i)) * (to.Time - from.Time);
                return Maths.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + bend;
            }
        }

        return _keys[^1].Value;
    }

    private float SlopeAt(int index)
    {
        if (index == 0 || index == _keys.Length - 1)
        {
            return 0;
        }

        var (before, key, after) = (_keys[index - 1], _keys[index], _keys[index + 1]);
        var isTurningPoint = (key.Value - before.Value) * (after.Value - key.Value) <= 0;
        return isTurningPoint ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
