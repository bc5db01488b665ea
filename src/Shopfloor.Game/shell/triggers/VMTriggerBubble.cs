/*
 * Turns the signals arriving at CommandTrigger into a flag, raised by Enter and lowered by Exit,
 * from waking until destruction.
 */
namespace Modules.Triggers;

/// <summary>Shows a bubble while someone stands in a zone.</summary>
public sealed class VMTriggerBubble : ModelBehaviour
{
    public ObservableData<bool> BubbleVisible { get; } = new(false);

    public ObservableCommand<SignalTrigger> CommandTrigger { get; } = new();

    protected override void OnWake() => CommandTrigger.AddListener(OnTrigger);

    protected override void OnDestroy() => CommandTrigger.RemoveListener(OnTrigger);

    private void OnTrigger(SignalTrigger signal)
    {
        // Stay follows Enter frame after frame, and the assignment below would take it for false.
        if (signal.State != TriggerState.Stay)
        {
            BubbleVisible.Value = signal.State == TriggerState.Enter;
        }
    }
}
