using Modules.Collections;

namespace Modules.DailyRewards;

/// <summary>One set of rewards that a day card can show.</summary>
public sealed class DailyRewardGroup
{
    public ContainsType _availableType;

    public required ADailyRewardDefinition[] _definitions;

    public bool IsAvailable => _availableType.Contains(_definitions, definition => definition.CheckAvailable());

    public void Spawn(SceneObject root, List<VMDailyRewardDisplay> displays) =>
        displays.AddRange(_definitions.Select(definition => definition.Spawn(root)));

    /// <summary>Grants only what can be given now; a running booster is left out.</summary>
    public void Claim()
    {
        foreach (var definition in _definitions.Where(definition => definition.CheckAvailable()).ToArray())
        {
            definition.Claim.Emit();
        }
    }

    public void ClaimRewarded()
    {
        foreach (var definition in _definitions.Where(definition => definition.CheckAvailable()).ToArray())
        {
            definition.ClaimRewarded.Emit();
        }
    }
}
