using Modules.SceneManagement.SceneManager;
using Modules.Stacks;

namespace Modules.Sources;

/// <summary>Fills its batch part of the way at the level's warm-up, so a store never opens bare.</summary>
public sealed class ComponentStackableBatchPrewarm : ComponentBehaviour<VMStackableBatchMulti>
{
    /// <summary>The least share of the capacity filled; the most is one short of full.</summary>
    public float percent = 0.5f;

    private ServiceSceneManager? _manager;

    protected override void OnEnable() => (_manager = OrvLocator.Resolve<ServiceSceneManager>()).CmdPrewarm.AddListener(OnPrewarm);

    protected override void OnDisable() => _manager?.CmdPrewarm.RemoveListener(OnPrewarm);

    private void OnPrewarm()
    {
        var capacity = Entity.Capacity.Value;
        var least = (int)MathF.Floor(percent * capacity);
        var target = least == capacity ? capacity : Rng.Range(least, capacity);
        while (Entity.Amount.Value < target)
        {
            Entity.AppendNew(Tf);
        }
    }
}
