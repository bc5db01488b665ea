/*
 * Keeps the call button's remaining-time text in step with the cooldown of whichever critic
 * service the button model holds. Each cooldown tick writes the text while the button shows, and a
 * hidden button is left alone. Becoming visible writes it too, so the player need not look at an
 * old time until the next tick.
 */
using Modules.Cooldowns;
using Modules.Labels;

namespace Modules.RestaurantCritic;

/// <summary>Writes the time left of the pause between visits into the call button, while it shows.</summary>
public sealed class CriticRechargingTimeOutput : OrvBehaviour
{
    public required UiCriticButtonModel _criticButtonModel;

    private RechargeableActionDefinition? _definition;

    protected override void OnWake()
    {
        _criticButtonModel.Visible.AddListener(OnVisible);
        _criticButtonModel.Service.AddListener(OnService);
    }

    protected override void OnDestroy()
    {
        _criticButtonModel.Visible.RemoveListener(OnVisible);
        _criticButtonModel.Service.RemoveListener(OnService);
        _definition?.CooldownTick.RemoveListener(OnTick);
    }

    private void OnService(ServiceRestaurantCritic? service)
    {
        // The former definition must be let go before the field is overwritten, or its ticks would
        // go on writing here.
        _definition?.CooldownTick.RemoveListener(OnTick);
        _definition = service?.ActionDefinition;
        _definition?.CooldownTick.AddListener(OnTick);
    }

    private void OnVisible(bool visible)
    {
        if (visible && _definition is { } definition)
        {
            _criticButtonModel.RemainingTimeText.Value = definition.RemainingTime.Value.ToTimeLabel();
        }
    }

    private void OnTick(float remaining)
    {
        if (_criticButtonModel.Visible.Value)
        {
            _criticButtonModel.RemainingTimeText.Value = remaining.ToTimeLabel();
        }
    }
}
