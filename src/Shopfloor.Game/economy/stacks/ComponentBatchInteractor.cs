namespace Modules.Stacks;

/// <summary>Paces the hand-overs of the stack it sits under: every area gets one step at most once per cool-down of real time.</summary>
public sealed class ComponentBatchInteractor : ComponentBehaviour<VMStack>
{
    /// <summary>Real seconds, so the warm-up's speed-up does not hurry it.</summary>
    public float cooldown = 0.1f;

    private double _readyTime;

    public static EntitySet<BatchInteractionArea> Interactors => BatchInteractionArea.Set;

    protected override void OnUpdate()
    {
        if (Entity.IsHidden.Value || Time.Real < _readyTime)
        {
            return;
        }

        _readyTime = Time.Real + cooldown;
        foreach (var area in Interactors)
        {
            area.Interact(Entity);
        }
    }
}
