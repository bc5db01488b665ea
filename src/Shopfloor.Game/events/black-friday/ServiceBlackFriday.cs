using System.Globalization;
using Automira;
using Modules.LevelLocalData;
using Modules.Loot;
using Modules.Onboarding;

namespace Modules.BlackFriday;

/// <summary>
/// A sales rush. After a countdown every till sells at once for a while; the rush counts the shoppers served and the store's money
/// taken meanwhile, and its result offers a multiple of that money for an ad. A wait follows, which gems can cut short. The state
/// lives in this asset for the run, and is ticked by the view model of the level being played.
/// </summary>
public sealed class ServiceBlackFriday : ScriptableService<VMBlackFriday>
{
    /// <summary>Gathers every coin pile into the player, as the rush begins and as it ends.</summary>
    public required ServiceCollectAllLoot serviceCollectAllLoot;

    /// <summary>Introduces the first rush; the rush waits until it is dismissed.</summary>
    public ServiceOneTimePopup? tutorialPopup;

    /// <summary>Seconds of countdown before the tills speed up.</summary>
    public int prepareDuration = 10;

    /// <summary>Seconds that the tills sell at once.</summary>
    public int eventDuration = 30;

    /// <summary>Seconds after a result before the next rush can start.</summary>
    public int cooldownDuration = 20;

    /// <summary>Radians a second of game time for the result's swinging multiplier.</summary>
    public float hotOfferSpeed = 1;

    public ObservableData<bool> LastBonusCollected { get; } = new(true);

    /// <summary>Seconds left of the countdown, the rush or the wait.</summary>
    public ObservableData<float> PendingTime { get; } = new(0);

    public ObservableData<float> TotalTime { get; } = new(0);

    /// <summary>Counting down or running.</summary>
    public ObservableData<bool> InEvent { get; } = new(false);

    public ObservableData<bool> IsIdle { get; } = new(false);

    public ObservableData<bool> IsPreparing { get; } = new(false);

    /// <summary>The tills sell at once: from the start of the rush until its result shows, so also while it winds up.</summary>
    public ObservableData<bool> IsRunning { get; } = new(false);

    public ObservableData<bool> IsCooldown { get; } = new(false);

    /// <summary>The countdown of the rush, then "Time's up!".</summary>
    public ObservableData<string?> Message { get; } = new(null);

    /// <summary>The first rush began its countdown.</summary>
    public ObservableCommand IntroducePrepare { get; } = new();

    /// <summary>The first rush began.</summary>
    public ObservableCommand IntroduceEvent { get; } = new();

    public Automata<ServiceBlackFriday> fsm { get; } = new();

    public ServiceLevelLocalData LocalData => OrvLocator.Resolve<ServiceLevelLocalData>();

    /// <summary>The money of the store being played, in which the rush counts and pays.</summary>
    public LootableDefinition Currency => LocalData.MoneyDefinition;

    /// <summary>Starts a rush, if none is under way and the last wait is over.</summary>
    public void Run() => fsm.Signal(new SignalPrepare());

    public void Tick() => fsm.Signal(new SignalTick());

    /// <summary>Takes the result, with the bonus or without. False if there is no result to take.</summary>
    public bool Collect(bool bonus) => fsm.Signal(new SignalCollect(bonus));

    public void SkipCooldown() => fsm.Signal(new SignalSkipCooldown());

    /// <summary>
    /// The level of this view model is going: a rush under way is dropped there, with its wind-up, so that nothing of it reaches the
    /// next level, whose own view model starts afresh.
    /// </summary>
    internal void Abandon(VMBlackFriday instance)
    {
        if (instance != this.instance.Value && this.instance.Value.Exists())
        {
            return;
        }

        if (fsm.HasState)
        {
            fsm.State.Exit();
        }

        InEvent.Value = IsIdle.Value = IsPreparing.Value = IsRunning.Value = IsCooldown.Value = false;
        (PendingTime.Value, TotalTime.Value) = (0, 0);
    }

    protected override void PrepareInstance(VMBlackFriday newInstance)
    {
        newInstance.Init(this);
        LastBonusCollected.ConnectPref("bonusCollected_" + guid, true);
        fsm.Init(this, new SBlackFridayIdle());
    }

    /// <summary>One tick of a timed state; true when its time is up. The label shows whole minutes and seconds left.</summary>
    internal bool CountDown(ObservableData<string?> label)
    {
        PendingTime.Value -= Time.Delta;
        label.Value = Countdown(PendingTime.Value);
        return PendingTime.Value < 0;
    }

    internal void SetFlags(bool inEvent = false, bool idle = false, bool preparing = false, bool running = false, bool cooldown = false)
    {
        InEvent.Value = inEvent;
        IsIdle.Value = idle;
        IsPreparing.Value = preparing;
        IsRunning.Value = running;
        IsCooldown.Value = cooldown;
    }

    internal void StartTimer(float seconds) => TotalTime.Value = PendingTime.Value = seconds;

    internal static string Countdown(float seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0)).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
}

public readonly record struct SignalPrepare : ISignalPayload;

public readonly record struct SignalTick : ISignalPayload;

public readonly record struct SignalCollect(bool Bonus) : ISignalPayload;

public readonly record struct SignalSkipCooldown : ISignalPayload;
