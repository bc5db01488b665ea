using Modules.Progression;

namespace Modules.Onboarding;

/// <summary>Decides, when it wakes, whether this is the player's first launch.</summary>
public sealed class ServiceOnboarding : ModelBehaviour
{
    /// <summary>A node whose level, from <see cref="_minLevel"/> on, proves that the player has played before.</summary>
    public ProgressionNode? _node;
    public int _minLevel;

    public ObservableData<bool> IsFirstLaunch { get; } = new(false);

    protected override void OnWake()
    {
        LoadData();
        OrvLocator.Single<ServiceOnboarding>().Attach(this);
    }

    protected override void OnDestroy() => OrvLocator.Single<ServiceOnboarding>().Detach(this);

    private void LoadData()
    {
        var isFirstSession = new ObservableData<bool>(true);
        isFirstSession.ConnectPref("IsFirstGameSessionEver", true);
        IsFirstLaunch.Value = CheckForFirstLaunch(isFirstSession.Value);
        isFirstSession.Value = false;
    }

    private bool CheckForFirstLaunch(bool isFirstSession) =>
        isFirstSession && (_node is null || !_node.Unlocked.Value || _node.Progress.Value < _minLevel);
}
