using Modules.SceneManagement.SceneManager;

namespace Modules.DailyRewards;

/// <summary>Starts a level's calendar once the level is ready, for a level whose start sequence does not start it itself.</summary>
public sealed class DailyRewardsStarter : Component
{
    public required VMDailyRewards calendar;

    private ServiceSceneManager? _sceneManager;

    protected override void OnStart()
    {
        _sceneManager = ServiceSceneManager.Container.Resolve();
        _sceneManager.Ready.AddListener(OnReady);
    }

    protected override void OnDestroy() => _sceneManager?.Ready.RemoveListener(OnReady);

    private void OnReady(bool ready)
    {
        if (ready && calendar.IsAlive)
        {
            calendar.StartService();
        }
    }
}
