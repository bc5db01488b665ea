using Modules.Collections;

namespace Modules.Lawn;

/// <summary>A tuft of grass, cut to nothing until it grows back; it is marked once the mower has passed over its place.</summary>
public sealed class GrassEntity : Markable
{
    public float _showDuration = 0.5f;

    public float _hideDuration = 0.5f;

    private Vector3 _defaultScale;
    private WexQueue? _sequence;

    /// <summary>Whether the tuft's look shows.</summary>
    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>At the end of each growing or cutting. Whether the component runs is still <see cref="Component.Enabled"/>.</summary>
    public new ObservableCommand Enabled { get; } = new();

    public void Show()
    {
        Visible.Value = true;
        ScaleTo(_defaultScale, _showDuration).Call(_ => Enabled.Emit());
    }

    public void Hide() => ScaleTo(Vector3.Zero, _hideDuration).Call(_ =>
    {
        Visible.Value = false;
        Enabled.Emit();
    });

    protected override void OnWake()
    {
        _defaultScale = Tf.LocalScale;
        Tf.LocalScale = Vector3.Zero;
    }

    private WexQueue ScaleTo(Vector3 target, float seconds)
    {
        _sequence?.Clear();
        var from = Tf.LocalScale;
        _sequence = Wex.Spawn(this).Tween(seconds, step => Tf.LocalScale = from + (target - from) * Math.Clamp(step.QuadOut, 0, 1));
        return _sequence;
    }
}
