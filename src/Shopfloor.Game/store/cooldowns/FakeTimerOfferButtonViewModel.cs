namespace Modules.Cooldowns;

/// <summary>
/// A countdown on an offer button that starts again the moment it runs out, so the button always shows the time running. It gates
/// nothing, and each restart rewrites the moment of its action's last use.
/// </summary>
public sealed class FakeTimerOfferButtonViewModel : ModelBehaviour
{
    public required RechargeableActionHandler rechargeableActionHandler;

    public required Label remainingTimeOutput;

    public ObservableData<string?> TimerText { get; } = new("");

    private RechargeableActionDefinition Definition => rechargeableActionHandler.Definition;

    protected override void OnStart()
    {
        if (!Definition.InCooldown.Value)
        {
            Definition.Performed.Emit();
        }

        Definition.Recharged.AddListener(OnRecharged);
        Definition.CooldownTick.AddListener(OnTick);
        TimerText.AddListener(OnTimerText);
    }

    protected override void OnDestroy()
    {
        Definition.Recharged.RemoveListener(OnRecharged);
        Definition.CooldownTick.RemoveListener(OnTick);
        TimerText.RemoveListener(OnTimerText);
    }

    private void OnRecharged() => Definition.Performed.Emit();

    // Whole days are left out: a day short of a second reads 23:59:59.
    private void OnTick(float remaining)
    {
        var left = TimeSpan.FromSeconds(remaining);
        TimerText.Value = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    private void OnTimerText(string? text) => remainingTimeOutput.Text = text ?? "";
}
