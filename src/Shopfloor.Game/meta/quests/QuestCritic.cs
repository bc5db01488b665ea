using Modules.LevelsMap;
using Modules.Progression;
using Modules.RestaurantCritic;

namespace Modules.Quests;

/// <summary>
/// Leads the first critic's visit: the map, the café's window and its call button, with the walk locked until a critic is called,
/// and the pause between visits lifted for it. Done once the visit's result has been closed on a miss, or its reward window on a
/// success.
/// </summary>
public sealed class QuestCritic : AGuideQuest
{
    public required ProgressionNode _restaurantLevelNode;

    public int _targetValue = 2;

    private bool _initialized;
    private bool _completed;
    private bool _skip;
    private bool _entered;
    private bool _blocking;
    private ServiceRestaurantCritic? _critic;
    private LevelsMapModel? _map;
    private UiCriticResultWindowModel? _result;
    private UiCriticRewardWindowModel? _reward;

    /// <summary>The walk is held while the player is to call the critic.</summary>
    public ObservableData<bool> InputLocked { get; } = new(false);

    public override bool Done() => _completed;

    protected override void OnAwake()
    {
        if (_restaurantLevelNode.Progress.Value >= _targetValue)
        {
            (_completed, _skip) = (true, true);
        }
    }

    protected override void OnEnter()
    {
        if (_skip || _entered)
        {
            return;
        }

        _entered = true;
        _ = Begin();
    }

    protected override void Step()
    {
        base.Step();
        if (!Visible.Value || !_initialized || _critic is not { IsAlive: true } critic)
        {
            return;
        }

        if (critic.InProgress.Value || critic.IsMissionCompleted.Value)
        {
            Show(0);
            InputLocked.Value = false;
            return;
        }

        var cafeOpen = UiCafeWindowModel.Container.Resolve(ignoreEmpty: true) is { Visible.Value: true };
        if (_map is { IsAlive: true, Visible.Value: true } map)
        {
            Show(!map.CompletelyVisible.Value ? 0 : cafeOpen ? 3 : 2);
        }
        else if (_result is not { Visible.Value: true })
        {
            Show(1);
        }

        // Whoever stands on the next store's pad while it offers itself keeps the walk, since the map button waits for them to
        // step off it.
        InputLocked.Value = TriggerPurchaseNewLevelProvider.Container.Resolve(ignoreEmpty: true) is not { Trigger.UpgradeVisible.Value: true };
    }

    protected override void OnExit()
    {
        if (_skip || !_initialized || _result is null || _reward is null)
        {
            return;
        }

        InputLocked.Value = false;
        Show(0);
        if (_critic is { IsAlive: true } critic)
        {
            critic.IsTutorialMode.Value = false;
            critic.ActionDefinition.Performed.Emit();
        }

        Release();
    }

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    private async Routine Begin()
    {
        _critic = ServiceRestaurantCritic.Container.Resolve();
        _map = LevelsMapModel.Container.Resolve(ignoreEmpty: true);
        _critic.IsTutorialMode.Value = true;
        if (_map is not null)
        {
            _map.CameraScrolling.AddBlock(this);
            _blocking = true;
            _map.Visible.AddListener(OnMapVisible);
        }

        await this.NextFrame();
        _critic.ActionDefinition.Reset.Emit();
        _result = UiCriticResultWindowModel.Container.Resolve(ignoreEmpty: true);
        _reward = UiCriticRewardWindowModel.Container.Resolve(ignoreEmpty: true);
        _result?.Close.AddListener(OnResultClosed);
        _reward?.Close.AddListener(OnRewardClosed);
        _initialized = true;
    }

    private void OnMapVisible(bool visible)
    {
        if (visible)
        {
            UiCriticButtonModel.Container.Resolve(ignoreEmpty: true)?.Touch.Emit();
        }
    }

    private void OnResultClosed()
    {
        if (_critic is not { IsMissionCompleted.Value: true })
        {
            _completed = true;
        }
    }

    private void OnRewardClosed() => _completed = true;

    private void Release()
    {
        if (_map is { } map)
        {
            map.Visible.RemoveListener(OnMapVisible);
            if (_blocking && map.IsAlive)
            {
                map.CameraScrolling.RemoveBlock(this);
            }

            _blocking = false;
        }

        _result?.Close.RemoveListener(OnResultClosed);
        _reward?.Close.RemoveListener(OnRewardClosed);
    }
}
