namespace Modules.Pollution;

/// <summary>Counts how much of its patch's dirt is left, again whenever it is told its reading is stale.</summary>
public sealed class PaintChannelCounter : OrvBehaviour
{
    private bool _isStale = true;
    private int _remaining;

    public PaintableMesh Mesh => SceneObject.Get<PaintableMesh>() ?? throw new InvalidOperationException($"{SceneObject.Name} has no paint.");

    public int Total => Mesh.Total;

    /// <summary>The spots still dirty, as last counted.</summary>
    public int Remaining
    {
        get
        {
            if (_isStale)
            {
                (_remaining, _isStale) = (Mesh.Remaining, false);
            }

            return _remaining;
        }
    }

    public void MarkStale() => _isStale = true;

    protected override void OnStart() => Mesh.Wiped += OnWiped;

    protected override void OnDestroy()
    {
        if (SceneObject.Get<PaintableMesh>() is { } mesh)
        {
            mesh.Wiped -= OnWiped;
        }
    }

    private void OnWiped(int spots) => _isStale = true;
}
