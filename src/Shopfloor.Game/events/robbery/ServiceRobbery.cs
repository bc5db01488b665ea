using Modules.Cells;
using Modules.Circadian;
using Modules.Loot;
using Modules.Player;

namespace Modules.Robbery;

/// <summary>
/// The night robbery of a store. It counts the nights, makes every few a robbery night on which robbers come a little after dark
/// and steal until they are beaten or their time is up, and puts a guard at his post every night. The guard's charges, bought
/// through his offer, are all that it keeps from one level to the next; each robbery that ends spends one.
/// </summary>
public sealed class ServiceRobbery : ModelBehaviour
{
    public static readonly SingleContainer<ServiceRobbery> Container = OrvLocator.Single<ServiceRobbery>();

    public required ServiceCircadianSystem serviceCircadian;

    /// <summary>What robbers drop when they are hit.</summary>
    public required LootableDefinition moneyDefinition;

    /// <summary>Nights from one robbery to the next, both ends possible.</summary>
    public (int Min, int Max) nightsCountToRobbery = (2, 3);

    public required Template<ModelRobber> robberTemplate;

    public int robbersCount = 1;

    /// <summary>Game seconds into a robbery night at which the robbers come.</summary>
    public FloatRange randomRobberyStartTime = new(10, 20);

    /// <summary>Game seconds that a robbery lasts at most.</summary>
    public FloatRange randomRobberyTime = new(30, 60);

    /// <summary>Where robbers come in and go out; only active ones are used.</summary>
    public Transform[] robberSpawnPoints = [];

    /// <summary>Where robbers with a full bag linger.</summary>
    public UnitCell[] robberWanderingPoints = [];

    /// <summary>The stations robbers steal from.</summary>
    public StackableBatchCellsPair[] robberThiefPoints = [];

    public FloatRange randomPlayerDamage = new(25, 25);

    /// <summary>Money dropped to the player for each of the player's hits.</summary>
    public int playerAttackReward = 25;

    public Template<ModelGuard>? guardTemplate;

    /// <summary>The charges that the guard's offer fills, and their most.</summary>
    public int guardTimes = 3;

    public FloatRange randomGuardDamage = new(25, 25);

    /// <summary>Money dropped to the player for each of the guard's hits.</summary>
    public int guardAttackReward = 25;

    /// <summary>Where the guard may take his post; the active one nearest the player is used.</summary>
    public Transform[] guardSpawnPoints = [];

    private int _nightsCount;
    private int _requiredNightsCount;
    private float _elapsedTime;
    private float _robberyStartTime;
    private bool _robberyPerformed;
    private bool _listening;

    /// <summary>Stored, and shared by every store.</summary>
    public ObservableData<int> GuardAvailableTimes { get; } = new(0);

    public ObservableData<bool> IsGuardAvailable { get; } = new(false);

    /// <summary>The share of the most charges that is left, from 0 to 1.</summary>
    public ObservableData<float> GuardProgress { get; } = new(0);

    public ObservableData<bool> IsRobberyNight { get; } = new(false);

    /// <summary>Robbers are in the store.</summary>
    public ObservableData<bool> IsRobberyActive { get; } = new(false);

    /// <summary>Game seconds until the robbery ends by itself. It keeps its last value when the robbers are beaten sooner.</summary>
    public ObservableData<float> RemainingRobberyTime { get; } = new(0);

    public ObservableCommand RobberyStarted { get; } = new();

    public ObservableCommand RobberyStopped { get; } = new();

    public static EntitySet<ModelRobber> Robbers => ModelRobber.Set;

    public ModelGuard? Guard => ModelGuard.Container.Resolve(ignoreEmpty: true);

    public LootableDefinition MoneyDefinition => moneyDefinition;

    public int MaxGuardTimes => guardTimes;

    public IReadOnlyList<StackableBatchCellsPair> ThiefPoints => robberThiefPoints;

    public IReadOnlyList<UnitCell> RobberWanderingPoints => robberWanderingPoints;

    public float RandomPlayerDamage => randomPlayerDamage.Roll();

    public float RandomGuardDamage => randomGuardDamage.Roll();

    /// <summary>Nights begun since the last robbery, or since the level was loaded.</summary>
    public int NightsCount => _nightsCount;

    public void ResetNightsCounter()
    {
        _nightsCount = 0;
        _requiredNightsCount = nightsCountToRobbery.RandomInt();
    }

    public void UpdateStartRobberyTime() => _robberyStartTime = randomRobberyStartTime.Roll();

    protected override void OnWake()
    {
        Container.Attach(this);
        GuardAvailableTimes.ConnectPref("GuardRobbersAvailableCount", 0);
        GuardAvailableTimes.AddListener(OnGuardTimes);
        _requiredNightsCount = nightsCountToRobbery.RandomInt();
        Robbers.AddListener(OnRobbers);
        UpdateStartRobberyTime();
        // A level that goes lets its robbers go without a word: that ends no robbery and spends no charge.
        App.Leaving += StopListening;
    }

    // The cycle's flag may still tell of the last level until its first tick in this one, and every level begins by day.
    protected override void OnStart()
    {
        serviceCircadian.IsDay.AddListener(OnDay);
    }

    protected override void OnUpdate()
    {
        if (!_listening || !IsRobberyNight.Value || _robberyPerformed)
        {
            return;
        }

        if (IsRobberyActive.Value)
        {
            RemainingRobberyTime.Value -= Time.Delta;
            if (RemainingRobberyTime.Value <= 0)
            {
                StopRobbery();
            }
        }
        // The wait for the robbers is the night's own, held like its clock by a window such as the one that tells of nightfall:
        // otherwise they came and went while the player was still reading it.
        else if (serviceCircadian.CurrentlyDaytime(false))
        {
            _elapsedTime += Time.Delta;
            if (_elapsedTime >= _robberyStartTime)
            {
                StartRobbery();
            }
        }
    }

    protected override void OnDestroy()
    {
        StopListening();
        App.Leaving -= StopListening;
        GuardAvailableTimes.RemoveListener(OnGuardTimes);
        Container.Detach(this);
    }

    public void StartRobbery()
    {
        var spawn = robberSpawnPoints.Where(point => point.Exists() && point.SceneObject.IsActiveInHierarchy).GetRandomItem();
        if (spawn is null)
        {
            // Nowhere to come in from: no robbery this night.
            _robberyPerformed = true;
            return;
        }

        for (var i = 0; i < robbersCount; i++)
        {
            var tree = robberTemplate.BuildTree();
            (tree.Transform.Position, tree.Transform.Rotation) = (spawn.Position, spawn.Rotation);
            Scenes.LevelRoot.AddChild(tree);
            tree.Get<ModelRobber>()!.Init(spawn, this);
        }

        RemainingRobberyTime.Value = randomRobberyTime.Roll();
        IsRobberyActive.Value = true;
        RobberyStarted.Emit();
    }

    public void StopRobbery()
    {
        if (!IsRobberyActive.Value)
        {
            return;
        }

        foreach (var robber in Robbers.Snapshot())
        {
            robber.Exit();
        }

        if (!serviceCircadian.IsDay.Value)
        {
            _robberyPerformed = true;
        }

        GuardAvailableTimes.Value = Math.Clamp(GuardAvailableTimes.Value - 1, 0, guardTimes);
        ResetNightsCounter();
        UpdateStartRobberyTime();
        _elapsedTime = 0;
        IsRobberyActive.Value = false;
        RobberyStopped.Emit();
    }

    public void SpawnGuard()
    {
        DespawnGuard();
        if (guardTemplate is null)
        {
            return;
        }

        var player = ModelPlayer.Container.Resolve(ignoreEmpty: true);
        Transform? post = null;
        var nearest = float.PositiveInfinity;
        foreach (var point in guardSpawnPoints)
        {
            if (!point.Exists() || !point.SceneObject.IsActiveInHierarchy)
            {
                continue;
            }

            var distance = player is null ? 0 : Vector3.DistanceSquared(point.Position, player.Tf.Position);
            if (distance < nearest)
            {
                (post, nearest) = (point, distance);
            }
        }

        if (post is null)
        {
            return;
        }

        var tree = guardTemplate.BuildTree();
        (tree.Transform.Position, tree.Transform.Rotation) = (post.Position, post.Rotation);
        Scenes.LevelRoot.AddChild(tree);
        tree.Get<ModelGuard>()!.Init(post);
    }

    public void DespawnGuard()
    {
        if (Guard is { } guard && guard.Exists())
        {
            guard.SceneObject.DestroyNow();
        }
    }

    private void StopListening()
    {
        Robbers.RemoveListener(OnRobbers);
        serviceCircadian.IsDay.RemoveListener(OnDay);
        _listening = false;
    }

    private void OnGuardTimes(int times)
    {
        IsGuardAvailable.Value = times > 0;
        GuardProgress.Value = guardTimes == 0 ? 1 : Math.Clamp((float)times / guardTimes, 0, 1);
    }

    private void OnDay(bool isDay)
    {
        if (!_listening)
        {
            (_listening, isDay) = (true, true);
        }

        if (isDay)
        {
            IsRobberyNight.Value = false;
            _robberyPerformed = false;
            _elapsedTime = 0;
            DespawnGuard();
            StopRobbery();
        }
        else
        {
            _nightsCount++;
            IsRobberyNight.Value = _nightsCount >= _requiredNightsCount;
            SpawnGuard();
        }
    }

    private void OnRobbers(ModelRobber[] robbers)
    {
        if (IsRobberyActive.Value && robbers.Length == 0)
        {
            StopRobbery();
        }
    }
}
