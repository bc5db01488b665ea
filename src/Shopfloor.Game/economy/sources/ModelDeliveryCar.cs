using System.Globalization;
using Modules.Circadian;
using Modules.Progression;

namespace Modules.Sources;

/// <summary>
/// A truck that serves a source by day: it drives up, the gate and its door open, the source produces for a while, and it closes
/// and drives off again. It starts the first time its node's level is above 0.
/// </summary>
public sealed class ModelDeliveryCar : VMNodeProvider
{
    public required ServiceCircadianSystem circadianSystem;

    /// <summary>Most seconds of the one random wait before the first trip.</summary>
    public float initialDelaySpread = 5;

    public required ComponentStackableSource source;

    /// <summary>Seconds the truck stays open.</summary>
    public float workTime = 10;

    /// <summary>The car's local position while it is away.</summary>
    public Vector3 outPos;

    /// <summary>Seconds of each drive, in and out.</summary>
    public int moveDuration = 5;

    /// <summary>The moving car; at its local origin it is parked.</summary>
    public required Transform car;

    private WexQueue? _sequence;

    public ObservableData<bool> TruckOpen { get; } = new(false);

    public ObservableData<bool> GateOpen { get; } = new(false);

    /// <summary>
    /// Told as the truck's back door swings, open or shut. Only a swing is told, so that a truck that comes into view shut stays
    /// still.
    /// </summary>
    public ObservableCommand<bool> DoorSwung { get; } = new();

    /// <summary>Whole seconds until the truck is parked.</summary>
    public ObservableData<string?> DeliveryTimerLabel { get; } = new(null);

    /// <summary>The same time as a share of two drives.</summary>
    public ObservableData<float> DeliveryTimerFill { get; } = new(0);

    public ObservableData<bool> IsDay => circadianSystem.IsDay;

    protected override void OnWake() => NodeProgress.AddListener(OnLevel);

    protected override void OnDestroy()
    {
        NodeProgress.RemoveListener(OnLevel);
        _sequence?.Clear();
    }

    private void OnLevel(int level)
    {
        if (level <= 0 || _sequence is not null)
        {
            return;
        }

        source.Muted = true;
        car.LocalPosition = outPos;
        _sequence = Wex.Spawn(this)
            .Delay(Rng.Range(0f, 1f) * initialDelaySpread)
            .Loop()
            .Wait(() => circadianSystem.IsDay.Value)
            .Tween(moveDuration, DriveIn)
            .Call(_ => GateOpen.Value = true)
            .Delay(1)
            .Call(_ => Open(true))
            .Delay(workTime)
            .Call(_ => Open(false))
            .Delay(1)
            .Call(_ => GateOpen.Value = false)
            .Tween(moveDuration, DriveOut);
    }

    /// <summary>Opens or shuts the door, and with it the source.</summary>
    private void Open(bool open)
    {
        (TruckOpen.Value, source.Muted) = (open, !open);
        DoorSwung.Emit(open);
    }

    private void DriveIn(WexData step)
    {
        var p = Maths.Clamp01(step.Linear);
        car.LocalPosition = Maths.Lerp(outPos, Vector3.Zero, p);
        ShowTimer(moveDuration * (1 - p), (1 - p) / 2);
    }

    private void DriveOut(WexData step)
    {
        var p = Maths.Clamp01(step.Linear);
        car.LocalPosition = Maths.Lerp(Vector3.Zero, outPos, p);
        var seconds = moveDuration * (2 - p);
        ShowTimer(seconds, seconds / (2 * moveDuration));
    }

    private void ShowTimer(float seconds, float fill)
    {
        DeliveryTimerLabel.Value = ((int)MathF.Floor(seconds)).ToString(CultureInfo.InvariantCulture);
        DeliveryTimerFill.Value = fill;
    }
}
