namespace Modules.Lawn;

/// <summary>The blade of the mower, which cuts and marks every tuft within its reach each frame that it is shown.</summary>
public sealed class GrassCutter : ModelBehaviour
{
    public float _radius = 1;

    /// <summary>The layers on which tufts lie.</summary>
    public int _grassMask = Layers.AllMask;

    public CutAnimation _cutAnimation = CutAnimation.Immediate;

    // Reused every frame; further tufts in reach wait for the next.
    private readonly Collider[] _results = new Collider[128];

    public float Radius => _radius;

    /// <summary>Each frame in which it met a tuft.</summary>
    public ObservableCommand CutPerformed { get; } = new();

    protected override void OnUpdate()
    {
        var count = Physics.OverlapSphere(Tf.Position, _radius, _results, _grassMask);
        var met = false;
        for (var index = 0; index < count; index++)
        {
            if (_results[index].SceneObject.Get<GrassEntity>() is not { } grass)
            {
                continue;
            }

            if (_cutAnimation == CutAnimation.Tween)
            {
                grass.Hide();
            }
            else
            {
                grass.Visible.Value = false;
            }

            grass.Mark();
            met = true;
        }

        if (met)
        {
            CutPerformed.Emit();
        }
    }
}
