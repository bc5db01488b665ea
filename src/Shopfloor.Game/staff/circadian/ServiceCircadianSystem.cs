using Core.Settings.Bool;
using Modules.FocusSystem;
using Modules.Loot;
using Modules.Plix;
using Modules.Progression;

namespace Modules.Circadian;

/// <summary>
/// Turns the store's time into days that run on a clock and nights that last until their tasks are done. It ticks only between
/// a level's start and its unloading, so that nothing happens to a night while no store is there to hold it.
/// </summary>
public sealed class ServiceCircadianSystem : ScriptableService<VMCircadianSystemLayout>
{
    /// <summary>Where the clock of a night stands: past the end of the day, so that <see cref="IsDay"/> is false.</summary>
    public const float NightProgress = 0.51f;

    private const float NightStarts = 0.5f;

    /// <summary>The reward that a day pays for the night before it.</summary>
    public ProgressionTable<LootEntry> tableCompletionReward;

    public List<NightRoutineEntry> nightRoutineSetup = [];

    /// <summary>Until it unlocks it is always day, and the clock stands at 0.</summary>
    public required ProgressionNode nodeUnlocked;

    /// <summary>Whole seconds.</summary>
    public required PlixReferenceInt dayDuration;

    public float lerpMultiplier = 0.5f;

    /// <summary>The days begun.</summary>
    public required ScriptableInt dayCounter;

    /// <summary>While a window holds it, the day clock stands still.</summary>
    public required FocusableTag focusableTag;

    /// <summary>Before the scripted first night the clock waits for its first level: a new player's first sale, say.</summary>
    public ProgressionNode? firstDayStartsWith;

    private bool _isInLevel;

    public static EntitySet<VMNightRoutinePoint> NightRoutinePoints => VMNightRoutinePoint.Set;

    public ObservableData<bool> IsDay { get; } = new(false);

    /// <summary>Set by a robbery while it lasts, which holds the night open.</summary>
    public ObservableData<bool> HasRobber { get; } = new(false);

    /// <summary>The next night is the scripted first one.</summary>
    public ObservableData<bool> IsFirstNight { get; } = new(false);

    public ObservableData<bool> IsFirstNightInProgress { get; } = new(false);

    /// <summary>Below 0.5 by day.</summary>
    public ObservableData<float> DayProgress { get; } = new(0);

    /// <summary>Follows <see cref="DayProgress"/> forward only, wrapping from 1 to 0.</summary>
    public ObservableData<float> DayProgressSmooth { get; } = new(0);

    /// <summary>The sun's height, from 0 to 1.</summary>
    public ObservableData<float> DayProgressSmoothSuntime { get; } = new(0);

    /// <summary>The last day's reward was taken with an ad.</summary>
    public ObservableData<bool> LastRewardCollected { get; } = new(true);

    /// <summary>How far night has fallen: 0 by day and 1 by night, easing from one to the other at the pace of the clock's hand.</summary>
    public ObservableData<float> Nightfall { get; } = new(0);

    public ObservableCommand CmdStartDay { get; } = new();

    public ObservableCommand CmdStartNight { get; } = new();

    public ObservableCommand CmdStartFirstNight { get; } = new();

    public ObservableCommand CmdFinishFirstNight { get; } = new();

    public ObservableData<bool> IsUnlocked => nodeUnlocked.Unlocked;

    /// <summary>The night that ended earns the day's reward: it was composed, and not skipped.</summary>
    public bool HasReward { get; private set; }

    /// <summary>A player's first day stands still at its morning until then, so that no night falls before there is a store.</summary>
    private bool IsFirstDayWaiting => IsFirstNight.Value && firstDayStartsWith is { Progress.Value: < 1 };

    /// <summary>Whether it is that part of the day, and no window holds the clock.</summary>
    public bool CurrentlyDaytime(bool daytime) => IsDay.Value == daytime && !focusableTag.IsFocused();

    public bool HotOfferReady() => !LastRewardCollected.Value;

    /// <summary>Starts the ticks for a level that has just begun, with its clock at a point of the day.</summary>
    public void StartLevel(float dayProgress)
    {
        // Points of an earlier level are gone with it, and must not hold this level's nights open.
        nightRoutineSetup.ForEach(entry => entry.PendingItems.Clear());
        DayProgress.Value = dayProgress;
        Instance.OnLevelStart();
        _isInLevel = true;
    }

    /// <summary>Ends the night at once, without the day's reward. By day, and on the scripted first night, it does nothing.</summary>
    public void SkipNight()
    {
        if (IsFirstNight.Value || IsFirstNightInProgress.Value || DayProgress.Value < NightStarts)
        {
            return;
        }

        HasReward = false;
        foreach (var entry in nightRoutineSetup)
        {
            entry.PendingItems.ForEach(point => point.SetClean());
            entry.PendingItems.Clear();
        }

        Instance.nightRoutineLayout.TickNightRoutine(nightRoutineSetup);
        CmdStartDay.Emit();
    }

    protected override void OnEnable()
    {
        CmdStartDay.AddListener(StartDay);
        CmdStartNight.AddListener(StartNight);
        CmdStartFirstNight.AddListener(StartFirstNight);
        CmdFinishFirstNight.AddListener(FinishFirstNight);
        App.Leaving += () => _isInLevel = false;
        _ = Run();
    }

    protected override void PrepareInstance(VMCircadianSystemLayout layout)
    {
        layout.Init(this);
        LastRewardCollected.ConnectPref("rewardCollected_" + guid, true);
    }

    private async Routine Run()
    {
        // One delegate for the whole loop: a method group would make a new one each frame.
        Action tick = TickRun;
        while (true)
        {
            await this.NextFrame();

            // A failing tick is logged, and the cycle goes on with the next frame.
            if (_isInLevel)
            {
                Log.Guard(tick, this);
            }
        }
    }

    private void TickRun()
    {
        if (IsFirstNightInProgress.Value)
        {
            IsDay.Value = false;
        }
        else if (!nodeUnlocked.Unlocked.Value)
        {
            (IsDay.Value, DayProgress.Value, DayProgressSmooth.Value, Nightfall.Value) = (true, 0, 0, 0);
            return;
        }
        else
        {
            IsDay.Value = DayProgress.Value < NightStarts;
            if (IsDay.Value)
            {
                TickDay();
            }
            else
            {
                TickNightRoutine();
            }
        }

        CalculateData();
    }

    private void TickDay()
    {
        if (!focusableTag.IsFocused() && !IsFirstDayWaiting)
        {
            DayProgress.Value += Time.Delta / dayDuration.Value;
        }

        if (DayProgress.Value >= NightStarts)
        {
            (IsFirstNight.Value ? CmdStartFirstNight : CmdStartNight).Emit();
        }
    }

    private void CalculateData()
    {
        var (progress, smooth) = (DayProgress.Value, DayProgressSmooth.Value);
        var target = progress < smooth ? progress + 1 : progress;
        smooth += (target - smooth) * Maths.Clamp01(Time.Delta * lerpMultiplier);
        DayProgressSmooth.Value = smooth % 1;
        DayProgressSmoothSuntime.Value = Maths.Clamp01(2 * DayProgressSmooth.Value);

        // Settled within a thousandth, it stops changing.
        var dark = IsDay.Value ? 0 : 1;
        var fall = Nightfall.Value + (dark - Nightfall.Value) * Maths.Clamp01(Time.Delta * lerpMultiplier);
        Nightfall.Value = MathF.Abs(dark - fall) < 0.001f ? dark : fall;
    }

    private void TickNightRoutine()
    {
        if (IsFirstNight.Value)
        {
            return;
        }

        nightRoutineSetup.ForEach(entry => entry.PendingItems.RemoveAll(point => !point.Active.Value));
        Instance.nightRoutineLayout.TickNightRoutine(nightRoutineSetup);
        if (nightRoutineSetup.TrueForAll(entry => entry.PendingItems.Count == 0) && !HasRobber.Value)
        {
            CmdStartDay.Emit();
        }
    }

    private void StartNight()
    {
        DayProgress.Value = NightProgress;
        ComposeNightRoutine();
        OrvBus.Send(new EventCircadianSystem(Morning: false, dayCounter.Value));
    }

    private void ComposeNightRoutine()
    {
        HasReward = true;
        foreach (var entry in nightRoutineSetup)
        {
            entry.PendingAmount = entry.amountRangeTable.Value.Roll();
            var points = NightRoutinePoints.Snapshot().Where(point => point.routineType == entry.type).ToList();
            for (var picked = 0; picked < entry.PendingAmount && points.Count > 0; picked++)
            {
                var point = points[Rng.Range(0, points.Count)];
                points.Remove(point);
                point.SetDirty();
                entry.PendingItems.Add(point);
            }
        }
    }

    private void StartDay()
    {
        dayCounter.Value++;
        DayProgress.Value = 0;
        OrvBus.Send(new EventCircadianSystem(Morning: true, dayCounter.Value));
    }

    private void StartFirstNight()
    {
        IsFirstNightInProgress.Value = true;
        DayProgress.Value = NightProgress;
        OrvBus.Send(new EventCircadianSystem(Morning: false, dayCounter.Value));
    }

    private void FinishFirstNight()
    {
        IsFirstNightInProgress.Value = false;
        dayCounter.Value++;
        DayProgress.Value = 0;
        OrvBus.Send(new EventCircadianSystem(Morning: true, dayCounter.Value));
    }
}
