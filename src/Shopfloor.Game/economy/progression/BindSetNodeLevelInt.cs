namespace Modules.Progression;

/// <summary>Raises a node, one level at a time, to a target once a number has reached a condition.</summary>
public sealed class BindSetNodeLevelInt : ABindingData<int>
{
    public required int conditionLevel;
    public required ProgressionNode targetNode;
    public required int targetLevel;

    protected override void OnValue(int value)
    {
        while (value >= conditionLevel && targetNode.Progress.Value < targetLevel)
        {
            var before = targetNode.Progress.Value;
            targetNode.Upgrade(rewarded: false);
            if (targetNode.Progress.Value == before)
            {
                return;
            }
        }
    }
}
