using Modules.SceneManagement.SceneManager;

namespace Modules.Experience;

/// <summary>Reports on the bus when the player starts and completes a level, and the very first start in the first store.</summary>
public sealed class PlayerExperienceLevelTracker : Component
{
    public const string FirstLaunchKey = "IsFirstLevelUpLaunch_{0}";

    public required ServiceExperience _serviceExperience;

    private readonly ObservableData<bool> _isFirstLaunch = new(true);

    private int Level => _serviceExperience.nodeLevel.Progress.Value;

    protected override void OnStart()
    {
        var store = ServiceSceneManager.Container.Resolve().Current.Value;
        if (store == 0)
        {
            _isFirstLaunch.ConnectPref(string.Format(System.Globalization.CultureInfo.InvariantCulture, FirstLaunchKey, store), true);
            if (_isFirstLaunch.Value)
            {
                OrvBus.Send(new EventPlayerLevel(Level, EventPlayerLevel.Type.Started));
                _isFirstLaunch.Value = false;
            }
        }

        _serviceExperience.nodeLevel.OnProgress.AddListener(OnLevel);
    }

    protected override void OnDestroy() => _serviceExperience.nodeLevel.OnProgress.RemoveListener(OnLevel);

    // Completions carry level 0, as the analytics have always received them.
    private void OnLevel()
    {
        OrvBus.Send(new EventPlayerLevel(0, EventPlayerLevel.Type.Completed));
        OrvBus.Send(new EventPlayerLevel(Level, EventPlayerLevel.Type.Started));
    }
}
