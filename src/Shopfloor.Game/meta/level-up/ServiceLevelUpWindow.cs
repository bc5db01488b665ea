using Modules.Experience;
using Modules.Plix;

namespace Modules.LevelUp;

/// <summary>Celebrates a new player level in its window, and tells the caller when the player has closed it.</summary>
public sealed class ServiceLevelUpWindow : ScriptableService<VMLevelUpWindow>
{
    /// <summary>The sweeping offer is made only for levels above this.</summary>
    public required PlixReferenceInt hotOfferUnlockLevel;

    private bool _isConnected;

    /// <summary>Whether the bonus of the last window was taken for an ad. A new player counts as having taken it.</summary>
    public ObservableData<bool> LastBonusCollected { get; } = new(true);

    /// <summary>After every close, after the callback.</summary>
    public ObservableCommand CmdWindowClosed { get; } = new();

    /// <summary>That of the latest showing, kept after it has run.</summary>
    public Action? Callback { get; private set; }

    /// <param name="levelData">Of the level just completed: what the new level gives and opens.</param>
    public void ShowWindow(int targetLevel, ExperienceLevel levelData, Action callback)
    {
        Callback = callback;
        var window = Instance;
        var isHot = hotOfferUnlockLevel.Value < targetLevel && !LastBonusCollected.Value;
        window.Show(targetLevel, levelData, isHot);
    }

    /// <summary>Stores the choice, then runs the callback.</summary>
    public void OnWindowClosed(bool bonus)
    {
        LastBonusCollected.Value = bonus;
        Callback?.Invoke();
        CmdWindowClosed.Emit();
    }

    protected override void PrepareInstance(VMLevelUpWindow newInstance)
    {
        if (!_isConnected)
        {
            LastBonusCollected.ConnectPref("bonusCollected_" + guid, true);
            _isConnected = true;
        }

        newInstance.Init(this);
    }
}
