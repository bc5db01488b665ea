namespace Modules.Cleaning;

/// <summary>Hides objects for as long as anyone asks, so that two areas may hide the same one. A level has one.</summary>
public sealed class BlockSceneObjectsManager : ModelBehaviour
{
    public static readonly SingleContainer<BlockSceneObjectsManager> Container = OrvLocator.Single<BlockSceneObjectsManager>();

    private readonly Dictionary<SceneObject, int> _blocksMap = [];

    public void BlockSceneObject(SceneObject target)
    {
        _blocksMap[target] = Math.Max(0, _blocksMap.GetValueOrDefault(target) + 1);
        if (target.IsAlive)
        {
            target.IsActive = false;
        }
    }

    /// <summary>Shows it once nobody else holds it. One that was never hidden is left alone.</summary>
    public void UnblockSceneObject(SceneObject target)
    {
        if (!_blocksMap.TryGetValue(target, out var count))
        {
            return;
        }

        var left = count - 1;
        _blocksMap[target] = Math.Max(0, left);
        if (target.IsAlive)
        {
            target.IsActive = left <= 0;
        }
    }

    /// <summary>Forgets every hold, and shows nothing again.</summary>
    public void Clear() => _blocksMap.Clear();

    protected override void OnWake() => Container.Attach(this);

    protected override void OnDestroy() => Container.Detach(this);
}
