using Modules.Cooldowns;
using Modules.LevelsMap;
using Modules.Loot;
using Modules.Progression;
using Modules.VisualNpc;

namespace Modules.RestaurantCritic;

/// <summary>
/// A store's restaurant critic: calls a critic in when the player asks, seats it at a free table with the orders of the critic
/// level that the café's prestige picks, tells the windows and the HUD how the visit goes, and pays and raises the restaurant when
/// a successful visit is claimed. It stores nothing itself: the unlock and the restaurant level are nodes, and the pause between
/// visits is a cooldown action that starts as a critic arrives.
/// </summary>
public sealed class ServiceRestaurantCritic : ModelBehaviour
{
    public static readonly SingleContainer<ServiceRestaurantCritic> Container = OrvLocator.Single<ServiceRestaurantCritic>();

    public required ProgressionNode _node;

    /// <summary>From this restaurant level on, the call button stops offering visits.</summary>
    public int _maxRestaurantNodeLevel = 4;

    public required Template<CriticModel> _criticTemplate;

    /// <summary>Raised by each claimed visit: the café's prestige node, whose level also picks the critic level.</summary>
    public required ProgressionNode _restaurantLevelNode;

    public required CafeData _cafeData;

    /// <summary>Where the map's camera looks while a claim is paid.</summary>
    public Vector3 _levelsMapCameraPosition;

    /// <summary>Seconds of game time from the spawn to the camera's look at the critic.</summary>
    public float _cameraStateDelay = 1;

    public float _upgradeRestaurantNodeDelay = 1.5f;

    public float _showRewardWindowDelay = 1.5f;

    public required string _lastOrderTitle;

    public string[] _orderTitles = [];

    /// <summary>By the café's prestige level − 1.</summary>
    public CriticLevel[] _levels = [];

    public required RechargeableActionHandler _actionHandler;

    public ProgressionSpawnPoint[] _spawnPoints = [];

    public CriticCell[] _criticCells = [];

    private bool _claimed;

    public ObservableData<CriticModel?> CurrentCritic { get; } = new(null);

    /// <summary>From the spawn until the critic starts to leave or is removed.</summary>
    public ObservableData<bool> InProgress { get; } = new(false);

    /// <summary>Written by the critic's quest alone.</summary>
    public ObservableData<bool> IsTutorialMode { get; } = new(false);

    /// <summary>The visit met its mark; false again at every spawn.</summary>
    public ObservableData<bool> IsMissionCompleted { get; } = new(false);

    public ObservableCommand CriticSpawned { get; } = new();

    public ObservableData<bool> IsUnlocked => _node.Unlocked;

    public ObservableData<int> NodeProgress => _node.Progress;

    public RechargeableActionDefinition ActionDefinition => _actionHandler.Definition;

    public ObservableData<bool> InCooldown => ActionDefinition.InCooldown;

    public bool IsSpawnAvailable => _node.Unlocked.Value && !ActionDefinition.InCooldown.Value;

    /// <summary>Read afresh: once the café's prestige has risen, the reward of the next level.</summary>
    public LootEntry? CurrentReward => GetCriticLevel()?.Reward;

    public CafeData CafeData => _cafeData;

    public ProgressionNode RestaurantLevelNode => _restaurantLevelNode;

    public Vector3 LevelsMapCameraPosition => _levelsMapCameraPosition;

    public float UpgradeRestaurantNodeDelay => _upgradeRestaurantNodeDelay;

    public float ShowRewardWindowDelay => _showRewardWindowDelay;

    /// <summary>
    /// Calls a critic in if the feature is open, the cooldown is over, and the critic can be placed: an entrance is open and a
    /// table free, the present critic's counting as free. Otherwise nothing changes.
    /// </summary>
    public bool TrySpawnCritic()
    {
        if (!IsSpawnAvailable || !CanPlaceCritic())
        {
            return false;
        }

        SpawnCritic();
        return true;
    }

    public bool CanPlaceCritic() => Array.Exists(_spawnPoints, point => point.IsUnlocked) && FreeCells().Any();

    /// <summary>Starts a visit, removing a critic who is still there first. Does nothing where no critic can be placed.</summary>
    public void SpawnCritic()
    {
        if (!CanPlaceCritic())
        {
            return;
        }

        DestroyCritic();
        InProgress.Value = true;
        var entrance = _spawnPoints.Where(point => point.IsUnlocked).ToList().GetRandomItem()!;
        var critic = _criticTemplate.Instantiate();
        (critic.Tf.Position, critic.Tf.Rotation) = (entrance.Tf.Position, entrance.Tf.Rotation);
        var cell = FreeCells().ToList().GetRandomItem()!;
        critic.Init(cell, GetCriticLevel()!);
        CurrentCritic.Value = critic;
        IsMissionCompleted.Value = false;
        _claimed = false;
        ActionDefinition.Performed.Emit();
        if (LevelsMapModel.Container.Resolve() is { Visible.Value: true } map)
        {
            map.Hide();
        }

        var result = UiCriticResultWindowModel.Container.Resolve();
        if (result.Visible.Value)
        {
            result.Visible.Value = false;
        }

        UiCafeWindowModel.Container.Resolve().Visible.Value = false;
        _ = critic.PlayCameraState(_cameraStateDelay);
        CriticSpawned.Emit();
    }

    public void DestroyCritic()
    {
        if (CurrentCritic.Value is not { } critic)
        {
            return;
        }

        if (critic.Exists() && critic.StateMachine is { } machine)
        {
            machine.SetState<DestroyCriticState>();
        }

        CurrentCritic.Value = null;
    }

    public CriticLevel? GetCriticLevel() => GetCriticLevel(-1);

    public CriticLevel? GetPreviousCriticLevel() => GetCriticLevel(-2);

    /// <summary>The row at the café's prestige level plus the offset, held within the table.</summary>
    public CriticLevel? GetCriticLevel(int offset)
    {
        if (_levels.Length == 0)
        {
            return null;
        }

        var prestige = CurrentCafe().PrestigeNode.Progress.Value;
        return _levels[Math.Clamp(prestige + offset, 0, _levels.Length - 1)];
    }

    public bool IsMaxLevelReached() => _restaurantLevelNode.Progress.Value >= _maxRestaurantNodeLevel;

    /// <summary>The last order always carries the last title; the others take theirs by index, held within the list.</summary>
    public string? GetOrderTitle(int id)
    {
        var count = CurrentCritic.Value?.Level.OrdersCount ?? GetCriticLevel()?.OrdersCount ?? 0;
        return id >= count - 1 ? _lastOrderTitle : _orderTitles.ElementAtClamped(id);
    }

    public void ShowResultWindow() => UiCriticResultWindowModel.Container.Resolve().Visible.Value = true;

    /// <summary>
    /// Lets one claim of the visit begin; false if it has begun already, so that a second press before the window has gone pays
    /// nothing more.
    /// </summary>
    public bool TryBeginClaim()
    {
        if (_claimed)
        {
            return false;
        }

        _claimed = true;
        return true;
    }

    public void UpgradeRestaurant()
    {
        if (CurrentReward is { } reward)
        {
            ServiceInventory.Container.Resolve().Receive(reward.type, reward.amount, LootTransactionReason.Other);
        }

        _restaurantLevelNode.Upgrade(rewarded: false);
    }

    public void ShowRewardWindow(CriticLevel? criticLevel)
    {
        var cafe = CurrentCafe();
        var current = cafe.GetPassiveIncomeData().capacity;
        var previous = cafe.GetPreviousPassiveIncomeData().capacity;
        var window = UiCriticRewardWindowModel.Container.Resolve();
        window.Data.Value = new CriticRewardData(_restaurantLevelNode.Progress.Value, IncomePercent(current, previous),
            criticLevel?.NewVisualIcon, criticLevel?.NewDesignIcon, criticLevel?.Reward);
        window.Visible.Value = true;
    }

    /// <summary>The gain of one capacity over another in whole percent, halves to even; none over an empty one.</summary>
    public static int IncomePercent(int current, int previous) =>
        previous <= 0 ? 0 : (int)MathF.Round((float)current / previous * 100f - 100f, MidpointRounding.ToEven);

    protected override void OnWake()
    {
        Container.Attach(this);
        if (UiCriticButtonModel.Container.Resolve(ignoreEmpty: true) is { } button)
        {
            button.Service.Value = this;
        }
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        if (UiCriticButtonModel.Container.Resolve(ignoreEmpty: true) is { } button && button.Service.Value == this)
        {
            button.Service.Value = null;
        }
    }

    private CafeData CurrentCafe() => LevelsMapModel.Container.Resolve().CurrentLevelPart.Value?.CafeData ?? _cafeData;

    private IEnumerable<CriticCell> FreeCells() => _criticCells.Where(cell =>
        cell.IsUnlocked && (cell.Cell.IsEmpty || (CurrentCritic.Value is { } present && cell.Cell.Unit == present.Tf)));
}
