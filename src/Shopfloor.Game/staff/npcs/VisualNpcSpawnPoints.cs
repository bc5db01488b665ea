namespace Modules.VisualNpc;

/// <summary>The level's list of the points where ambient people appear.</summary>
public sealed class VisualNpcSpawnPoints : ModelBehaviour
{
    public static readonly SingleContainer<VisualNpcSpawnPoints> Container = OrvLocator.Single<VisualNpcSpawnPoints>();

    public List<ProgressionSpawnPoint> _spawnPoints = [];

    private readonly List<ProgressionSpawnPoint> _unlocked = new(16);

    /// <summary>One of the open points, each as likely; none while every point is closed.</summary>
    public ProgressionSpawnPoint? GetRandomSpawnPoint()
    {
        _unlocked.Clear();
        foreach (var point in _spawnPoints)
        {
            if (point.IsUnlocked)
            {
                _unlocked.Add(point);
            }
        }

        return _unlocked.GetRandomItem();
    }

    protected override void OnWake() => Container.Attach(this);

    protected override void OnDestroy() => Container.Detach(this);
}
