using Modules.LevelUp;
using Modules.Progression;

namespace Modules.Experience;

/// <summary>
/// The player's experience and level, both kept as node levels. When the total reaches the current level's threshold, the bar
/// hides and the level-up window opens; closing it raises the level.
/// </summary>
public sealed class ServiceExperience : ScriptableService<VMExperienceBar>
{
    public required ServiceLevelUpWindow levelUpWindow;

    /// <summary>The total earned, never reset.</summary>
    public required ProgressionNode nodeExperience;

    /// <summary>From 1.</summary>
    public required ProgressionNode nodeLevel;

    /// <summary>Entry L - 1 for level L.</summary>
    public required ExperienceLevel[] levels;

    // One showing at a time: a refresh that waited for the stars opens the window only if none is open.
    private bool _isShowing;

    public ServiceExperience() => Scenes.Unloaded += () => _isShowing = false;

    public void AddExperience(int amount)
    {
        _ = Instance.AddExperience(amount);
        nodeExperience.AddProgress(amount, rewarded: false);
    }

    /// <summary>Shows the counters, and opens the level-up window once the stars in flight have landed.</summary>
    public async Routine Refresh(VMExperienceBar instance)
    {
        var (experience, level) = (nodeExperience.Progress.Value, nodeLevel.Progress.Value);
        if (level < 1)
        {
            Log.Error($"The player level {level} has no experience threshold.");
            return;
        }

        instance.PendingCurrentLevel.Value = level;
        instance.PendingCounterCurrent.Value = experience;
        if (level > levels.Length)
        {
            // Past the last level the bar stays full.
            instance.PendingCounterTarget.Value = 0;
            return;
        }

        var levelData = levels[level - 1];
        instance.PendingCounterTarget.Value = levelData.requiredExperience;
        if (experience < levelData.requiredExperience)
        {
            return;
        }

        do
        {
            await instance.NextFrame();
        }
        while (instance.PendingExp > 0);

        if (_isShowing || nodeLevel.Progress.Value != level)
        {
            return;
        }

        _isShowing = true;
        instance.Visible.Value = false;
        levelUpWindow.ShowWindow(level + 1, levelData, () =>
        {
            _isShowing = false;
            instance.Visible.Value = true;
            nodeLevel.SetProgress(level + 1, rewarded: false);
        });
    }

    protected override void OnEnable()
    {
        nodeExperience.Progress.AddListener(OnChange);
        nodeLevel.Progress.AddListener(OnChange);
    }

    protected override void OnDisable()
    {
        nodeExperience.Progress.RemoveListener(OnChange);
        nodeLevel.Progress.RemoveListener(OnChange);
    }

    protected override void PrepareInstance(VMExperienceBar newInstance)
    {
        CatchUp();
        _ = Refresh(newInstance);
        newInstance.Visible.Value = true;
    }

    /// <summary>
    /// The experience proves every level whose threshold it has passed, so a level that lags more than one behind, as one lost from
    /// the save does, is raised without a window for each: to one below, whose window then opens as if the game had been quit
    /// while it was up.
    /// </summary>
    private void CatchUp()
    {
        var proven = 1 + levels.Count(level => nodeExperience.Progress.Value >= level.requiredExperience);
        if (!_isShowing && nodeLevel.Progress.Value < proven - 1)
        {
            nodeLevel.SetProgress(proven - 1, rewarded: false);
        }
    }

    /// <summary>Any change of either node refreshes the bar, making it when the level has none yet.</summary>
    private void OnChange(int value)
    {
        // Until the first level is entered, and while one is being taken down, there is nowhere to put it.
        if (!Scenes.LevelRoot.Exists())
        {
            return;
        }

        if (instance.Value is { IsAlive: true } bar)
        {
            _ = Refresh(bar);
        }
        else
        {
            // Making it refreshes it.
            Prewarm();
        }
    }
}
