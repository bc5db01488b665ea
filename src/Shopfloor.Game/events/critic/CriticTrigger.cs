/*
 * Moves goods from the player's stack to the seated critic, one item at a time. It follows the
 * service's current critic, whose CanGetProducts sets _active, and the signals on ChannelTrigger
 * run the delay between items. Deliver then lowers the matching line's RequiredCount, which may
 * complete the line, then the order, and so start the critic eating.
 */
using Modules.Player;
using Modules.Triggers;

namespace Modules.RestaurantCritic;

/// <summary>
/// The floor in front of the critics' tables: while the player stands there with what the critic's order asks for, one matching
/// item moves to the critic's table every so often. Any such zone serves the critic, whichever table it sits at.
/// </summary>
public sealed class CriticTrigger : ModelBehaviour
{
    /// <summary>Seconds between two deliveries.</summary>
    public float _dropProductsDelay = 0.2f;

    private CriticModel? _critic;
    private float _timer;
    private bool _active;

    public ObservableCommand<SignalTrigger> ChannelTrigger { get; } = new();

    public ModelPlayer Player => ModelPlayer.Container.Resolve();

    public ServiceRestaurantCritic Service => ServiceRestaurantCritic.Container.Resolve();

    protected override void OnStart()
    {
        ChannelTrigger.AddListener(OnSignal);
        Service.CurrentCritic.AddListener(OnCritic);
    }

    protected override void OnDestroy()
    {
        ChannelTrigger.RemoveListener(OnSignal);
        ServiceRestaurantCritic.Container.Resolve(ignoreEmpty: true)?.CurrentCritic.RemoveListener(OnCritic);
        _critic?.CanGetProducts.RemoveListener(OnCanGetProducts);
    }

    private void OnCritic(CriticModel? critic)
    {
        _critic?.CanGetProducts.RemoveListener(OnCanGetProducts);
        _critic = critic;
        if (critic is null)
        {
            // With no critic left to listen to, nothing else would switch deliveries off.
            _active = false;
            return;
        }

        // The listener runs at once, so _active takes the new critic's present value.
        critic.CanGetProducts.AddListener(OnCanGetProducts);
    }

    private void OnCanGetProducts(bool canGet) => _active = canGet;

    private void OnSignal(SignalTrigger signal)
    {
        switch (signal.State)
        {
            case TriggerState.Enter:
                _timer = _dropProductsDelay;
                break;
            case TriggerState.Stay when _active:
                _timer -= Time.Delta;
                if (_timer <= 0)
                {
                    Deliver();
                    // Set back to the full delay, not reduced by the overshoot, so a long frame
                    // still delivers one item only.
                    _timer = _dropProductsDelay;
                }

                break;
            case TriggerState.Stay:
                // Held at the full delay while nothing is taken, so the first item moves 0.2 s by
                // default after the critic begins to accept, even if the player was already
                // waiting.
                _timer = _dropProductsDelay;
                break;
            case TriggerState.Exit:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(signal), signal.State, null);
        }
    }

    private void Deliver()
    {
        if (_critic is not { } critic || !critic.Exists() || critic.CurrentOrder.Value is not { } shown || Player.Stack is not { } stack)
        {
            return;
        }

        // Any item of a kind still wanted will do, whatever its stage.
        bool Wanted(Modules.Stacks.VMStackable item) =>
            shown.ProductsData.Any(line => !line.IsCompleted.Value && line.Definition == item.Definition);
        // A successful query has already taken the item off the player's stack, so it must be
        // placed below.
        if (!stack.TryExtractQuery(Wanted, out var item) || item is null)
        {
            return;
        }

        // The same index as ShowNextOrder uses; the shown order stands in if there is none.
        var order = critic.AllOrders.Value.ElementAtClamped(critic.CompletedOrdersCount.Value) ?? shown;
        critic.CellContainer.CustomerStack.Append(item);
        var line = order.ProductsData.FirstOrDefault(candidate => candidate.Definition == item.Definition && !candidate.IsCompleted.Value);
        if (line is not null)
        {
            // Comes after the item is on the table, because reaching 0 can complete the order and
            // start the eating within this very assignment.
            line.RequiredCount.Value--;
        }
    }
}
