namespace Modules.Pollution;

/// <summary>
/// A brush that, while its object is shown, wipes the patches of dirt it passes over. It remembers where it was the frame before,
/// so that a quick pass leaves no gap.
/// </summary>
public sealed class HitNearbyPainter : OrvBehaviour
{
    /// <summary>How far from its middle it wipes, in units along the ground.</summary>
    public float radius = 0.6f;

    /// <summary>Seconds between two <see cref="Painted"/>, however much is wiped meanwhile.</summary>
    public float paintedInterval = 0.15f;

    private Vector3? _last;
    private float _quiet;

    /// <summary>When it wipes something, at most once every <see cref="paintedInterval"/>, for feedback.</summary>
    public ObservableCommand Painted { get; } = new();

    /// <summary>Forgets where it was, so that the next stroke starts afresh.</summary>
    public void ClearCache() => _last = null;

    protected override void OnDisable() => ClearCache();

    protected override void OnUpdate()
    {
        var (from, to) = (_last ?? Tf.Position, Tf.Position);
        var wiped = 0;
        foreach (var mesh in PaintableMesh.Set)
        {
            if (mesh.Visible)
            {
                wiped += mesh.PaintAlong(from, to, radius);
            }
        }

        _last = to;
        _quiet -= Time.Delta;
        if (wiped > 0 && _quiet <= 0)
        {
            _quiet = paintedInterval;
            Painted.Emit();
        }
    }
}
