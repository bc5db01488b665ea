using System.Globalization;
using Modules.Ads;
using Modules.Labels;
using Modules.LevelsMap;
using Modules.Loot;
using Modules.Notifications;

namespace Modules.PassiveIncome;

/// <summary>
/// One store's income waiting on the map: it piles up with wall-clock seconds since the last collection, up to the capacity of
/// the store's income row, and is collected as it is or doubled for an ad.
/// </summary>
public sealed class ModelPassiveIncomeCard : ModelBehaviour
{
    /// <summary>The placement of the doubling ad.</summary>
    public string analyticsName = "PassiveIncomeMultiplier";

    private bool _initialized;

    /// <summary>The income row counted with.</summary>
    public PassiveIncomeData Data { get; private set; } = PassiveIncomeData.Empty;

    /// <summary>Whole seconds of the local wall clock at the last collection.</summary>
    public ObservableData<int> CollectTime { get; } = new(0);

    /// <summary>The pile, in whole coins.</summary>
    public ObservableData<int> AccumulationsInt { get; } = new(0);

    /// <summary>The pile has reached the least that may be taken.</summary>
    public ObservableData<bool> CanCollect { get; } = new(false);

    /// <summary>From 0 to 1: the pile against the capacity.</summary>
    public ObservableData<float> FillProgress { get; } = new(0);

    public ObservableData<string?> LabelCurrentAccumulations { get; } = new("");

    /// <summary>"60/100".</summary>
    public ObservableData<string?> LabelAccumulations { get; } = new("");

    /// <summary>"60%".</summary>
    public ObservableData<string?> LabelFillProgress { get; } = new("");

    /// <summary>"00:25" until the least that may be taken; hours are dropped.</summary>
    public ObservableData<string?> LabelTimeToCollect { get; } = new("");

    public ObservableCommand BtnCollect { get; } = new();

    public ObservableCommand BtnRewarded { get; } = new();

    public static string GetPrefsKey(int level) => string.Format(CultureInfo.InvariantCulture, "CollectTime{0}", level);

    /// <summary>Starts a store's pile afresh from now, and saves at once: the store is being left for a newly bought one.</summary>
    public static void RegisterLevel(int level)
    {
        Host.Preferences.SetInt(GetPrefsKey(level), HelperDateTime.ComputeIntegerTimestamp());
        Host.Preferences.Save();
    }

    /// <summary>
    /// The pile at this moment, rounded down. A clock earlier than the last collection, set back or moved to another time zone,
    /// gives nothing rather than a debt, and one far ahead gives no more than the capacity.
    /// </summary>
    public int ComputeAccumulations() => (int)MathF.Floor(ComputePile());

    /// <summary>Starts counting for the store of this level index with this income row.</summary>
    public void Init(int level, PassiveIncomeData data)
    {
        Data = data;
        CollectTime.ConnectPref(GetPrefsKey(level), HelperDateTime.ComputeIntegerTimestamp());
        TellReadyTime();
        _initialized = true;
        Refresh();
    }

    protected override void OnWake()
    {
        BtnCollect.AddListener(() => Collect(1, null));
        BtnRewarded.AddListener(ShowAd);
    }

    protected override void OnUpdate()
    {
        if (_initialized)
        {
            Refresh();
        }
    }

    private float ComputePile()
    {
        // In a long the difference cannot overflow, whatever the stored stamp and the clock say.
        var seconds = (long)HelperDateTime.ComputeIntegerTimestamp() - CollectTime.Value;
        return Math.Clamp(Data.incomePerSecond * seconds, 0, Math.Max(Data.capacity, 0));
    }

    private void Refresh()
    {
        var pile = ComputePile();
        var amount = (int)MathF.Floor(pile);
        AccumulationsInt.Value = amount;
        CanCollect.Value = amount >= Data.minGet;
        LabelCurrentAccumulations.Value = Decimal(amount);
        LabelAccumulations.Value = $"{LabelCurrentAccumulations.Value}/{Decimal(Data.capacity)}";

        // In whole numbers: in floats 60 of 100 came out as 61%.
        var percent = Data.capacity > 0 ? ((long)amount * 100 + Data.capacity - 1) / Data.capacity : 0;
        LabelFillProgress.Value = $"{Decimal(percent)}%";
        FillProgress.Value = Data.capacity > 0 ? (float)amount / Data.capacity : 0;

        var secondsToCollect = (Data.minGet - pile) / Data.incomePerSecond;
        if (secondsToCollect >= 0)
        {
            LabelTimeToCollect.Value = MinutesAndSeconds(secondsToCollect);
        }
    }

    private void ShowAd() =>
        OrvLocator.Resolve<ServiceRewarded>().Show(reference => Collect(2, reference), analyticsName);

    private void Collect(int multiplier, string? reference)
    {
        var amount = ComputeAccumulations();
        OrvBus.Send(new EventPassiveIncomeCollected(amount, multiplier > 1));
        if (Data.currencyDefinition is { } currency)
        {
            OrvLocator.Resolve<ServiceInventory>().Receive(currency, int.CreateSaturating((long)multiplier * amount), LootTransactionReason.Rewarded, reference);
        }

        CollectTime.Value = HelperDateTime.ComputeIntegerTimestamp();
        TellReadyTime();
        Refresh();
    }

    /// <summary>When a pile begun now would be full; what is already piled is not counted.</summary>
    private void TellReadyTime()
    {
        if (ServiceNotificationScheduler.Container.Resolve(ignoreEmpty: true) is { } scheduler && Data.incomePerSecond > 0)
        {
            scheduler.UpdatePassiveIncomeReadyTime(Time.LocalNow.AddSeconds(Math.Min(Data.capacity / Data.incomePerSecond, 1e9)));
        }
    }

    private static string Decimal(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Minutes of the hour and seconds, as a clock reads that long after midnight: 61 minutes read 01:00.</summary>
    private static string MinutesAndSeconds(float seconds)
    {
        var whole = (long)Math.Min(seconds, long.MaxValue / 2);
        return $"{whole / 60 % 60:D2}:{whole % 60:D2}";
    }
}
