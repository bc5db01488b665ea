using Modules.Cleaning;

namespace Modules.Lawn;

/// <summary>The lawns outside the store, which grow back tuft by tuft and are mowed by the push mower.</summary>
public sealed class ServiceLawnMowing : AServiceCleaningBase<ServiceLawnMowing, LawnCleanerModel>
{
    public const int DefaultGrassCapacity = 2048;

    public LawnGrassGroup[] _lawns = [];

    private readonly List<GrassEntity> _grassEntities = new(DefaultGrassCapacity);

    public IReadOnlyList<LawnGrassGroup> Lawns => _lawns;

    public IReadOnlyList<GrassEntity> GrassEntities => _grassEntities;

    protected override bool CanPollute => _grassEntities.Count > 0;

    public void ForEachGrass(Action<GrassEntity> action) => _grassEntities.ForEach(action);

    /// <summary>Cuts every tuft that the mower has not.</summary>
    public void HideGrass()
    {
        foreach (var grass in _grassEntities)
        {
            if (!grass.IsMarked.Value)
            {
                grass.Hide();
            }
        }
    }

    /// <summary>The mean over the lawns of the share of each that is mowed; 0 without lawns or with an empty one.</summary>
    public float GetMowingPercentage()
    {
        if (_lawns.Length == 0 || Array.Exists(_lawns, lawn => lawn.Points.Count == 0))
        {
            return 0;
        }

        return _lawns.Sum(lawn => lawn.GetCompletedPercentage()) / _lawns.Length;
    }

    protected override void OnAwake()
    {
        foreach (var lawn in _lawns)
        {
            _grassEntities.AddRange(lawn.Points);
        }
    }

    // The blade turns only while someone mows.
    protected override void OnCleaningActiveChanged(bool isActive) => Cleaner.GrassCutter.SceneObject.IsActive = isActive;
}
