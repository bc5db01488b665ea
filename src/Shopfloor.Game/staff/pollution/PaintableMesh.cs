namespace Modules.Pollution;

/// <summary>
/// A patch of dirt made of the spots drawn below it. A brush that passes wipes the spots it touches, which shrink away; clearing
/// the paint brings every spot back.
/// </summary>
public sealed class PaintableMesh : OrvBehaviour
{
    public static readonly EntitySet<PaintableMesh> Set = OrvLocator.Set<PaintableMesh>();

    private const float WipeSeconds = 0.25f;

    private readonly List<Spot> _spots = [];
    private int _wiping;

    /// <summary>Called with the number of spots wiped by one stroke, when there are any.</summary>
    public event Action<int>? Wiped;

    public int Total => _spots.Count;

    public int Remaining { get; private set; }

    /// <summary>The renderers of its spots, whose materials give the dirt its colour and opacity.</summary>
    public IEnumerable<MeshRenderer> Renderers => _spots.Select(spot => spot.Renderer);

    /// <summary>Whether its spots are drawn.</summary>
    public bool Visible
    {
        get => _spots.Count > 0 && _spots[0].Renderer.Enabled;
        set => _spots.ForEach(spot => spot.Renderer.Enabled = value);
    }

    /// <summary>Wipes the spots within reach of the stroke between two points, measured along the ground.</summary>
    public int PaintAlong(Vector3 from, Vector3 to, float radius)
    {
        var wiped = 0;
        foreach (var spot in _spots)
        {
            if (!spot.IsWiped && DistanceToStroke(spot.Renderer.Transform.Position.XZ(), from.XZ(), to.XZ()) <= radius)
            {
                (spot.IsWiped, spot.Shrink) = (true, 1);
                (wiped, _wiping) = (wiped + 1, _wiping + 1);
            }
        }

        if (wiped > 0)
        {
            Remaining -= wiped;
            Wiped?.Invoke(wiped);
        }

        return wiped;
    }

    /// <summary>Brings the dirt back whole.</summary>
    public void ClearPaint()
    {
        foreach (var spot in _spots)
        {
            (spot.IsWiped, spot.Shrink) = (false, 0);
            spot.Renderer.Transform.LocalScale = spot.Scale;
        }

        (Remaining, _wiping) = (_spots.Count, 0);
    }

    protected override void OnWake()
    {
        foreach (var renderer in SceneObject.GetAllInChildren<MeshRenderer>())
        {
            _spots.Add(new Spot(renderer, renderer.Transform.LocalScale));
        }

        Remaining = _spots.Count;
    }

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);

    protected override void OnUpdate()
    {
        if (_wiping == 0)
        {
            return;
        }

        foreach (var spot in _spots)
        {
            if (spot.Shrink > 0)
            {
                spot.Shrink = MathF.Max(0, spot.Shrink - Time.Delta / WipeSeconds);
                spot.Renderer.Transform.LocalScale = spot.Scale * WexCurve.QuadOut(spot.Shrink);
                _wiping -= spot.Shrink > 0 ? 0 : 1;
            }
        }
    }

    private static float DistanceToStroke(Vector2 point, Vector2 from, Vector2 to)
    {
        var stroke = to - from;
        var along = stroke == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, stroke) / stroke.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + stroke * along);
    }

    private sealed class Spot(MeshRenderer renderer, Vector3 scale)
    {
        public MeshRenderer Renderer { get; } = renderer;

        public Vector3 Scale { get; } = scale;

        public bool IsWiped { get; set; }

        /// <summary>From 1, just wiped, to 0, gone.</summary>
        public float Shrink { get; set; }
    }
}
