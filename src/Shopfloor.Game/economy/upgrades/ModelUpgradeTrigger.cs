using Modules.Loot;
using Modules.Progression;
using Modules.Triggers;

namespace Modules.Upgrades;

/// <summary>
/// A pad that sells the next level of a node: money flows into the node's own account while the player stands on it, faster
/// the longer they stand, and once the account covers the price the node rises.
/// </summary>
public sealed class ModelUpgradeTrigger : ModelBehaviour
{
    public const string AccountPrefix = "upgrade_";

    private const float PaySeconds = 0.8f;
    private const float StillDistance = 0.01f;

    public required ProgressionNode node;

    /// <summary>Growth of the pay step per second of standing still, before the multiplier.</summary>
    public float payAcceleration = 10;

    /// <summary>The power to which the price-based multiplier is raised.</summary>
    public float payCurve = 0.1f;

    /// <summary>Seconds between two ticks, before the multiplier.</summary>
    public float tickCooldown = 0.2f;

    /// <summary>The price of each level sold here, by the node's level.</summary>
    public required List<NodeLevelInfo> upgrades;

    public required LootableDefinition hardCurrency;

    /// <summary>The hard-currency price of a whole level.</summary>
    public required int hardAmount;

    private LootAccount? _account;

    // The price taken but not yet paid out of the account: it leaves the account in the same frame as the node rises.
    private LootEntry[]? _pendingPrice;
    private int _pendingNumber;
    private (int Amount, string Icon)? _hardLabel;

    /// <summary>The player is on the pad and it sells.</summary>
    public ObservableData<bool> UpgradeVisible { get; } = new(false);

    /// <summary>The node's level has a price here.</summary>
    public ObservableData<bool> CanUpgrade { get; } = new(false);

    /// <summary>
    /// A level was bought in this visit: the pad takes nothing more until the player steps off, and the pad of the next level waits
    /// till then to show, so that it is not bought unseen under the player's feet.
    /// </summary>
    public ObservableData<bool> BoughtThisVisit { get; } = new(false);

    /// <summary>What is left to pay.</summary>
    public ObservableData<string?> UpgradeLabel { get; } = new(null);

    public ObservableData<string?> BuyHardLabel { get; } = new(null);

    /// <summary>The share of the price paid in.</summary>
    public ObservableData<float> UpgradeProgress { get; } = new(0);

    /// <summary>Between taking the price and raising the node.</summary>
    public ObservableData<bool> IsPaying { get; } = new(false);

    public ObservableData<bool> BuyHardVisible { get; } = new(false);

    public ObservableCommand<SignalTrigger> ChannelTrigger { get; } = new();

    /// <summary>Money went in, for views that answer each payment.</summary>
    public ObservableCommand CommandTick { get; } = new();

    /// <summary>The price was taken, in money or hard currency.</summary>
    public ObservableCommand CommandPay { get; } = new();

    /// <summary>The level is bought, just before the node rises.</summary>
    public ObservableCommand CommandBuy { get; } = new();

    public ObservableCommand BtnBuyHard { get; } = new();

    /// <summary>The money paid in, which belongs to the node: it outlasts the pad, the level and the run.</summary>
    public LootAccount Account => _account ??= new LootAccount(AccountPrefix + node.guid);

    public ObservableData<int> NodeProgress => node.Progress;

    public ObservableCommand NodeUnlocked => node.OnUnlocked;

    /// <summary>The price of the level after the node's current one, if this pad sells it.</summary>
    public NodeLevelInfo? NextUpgrade => node.Progress.Value is var level && level >= 0 && level < upgrades.Count ? upgrades[level] : null;

    public Vector3 ActivatorPos { get; private set; }

    /// <summary>The most that one payment may take.</summary>
    public float PayStep { get; private set; }

    /// <summary>Seconds until the next tick may come.</summary>
    public float HapticTimer { get; private set; }

    /// <summary>Fixed as the player steps on.</summary>
    public float AccelerationMultiplier { get; private set; } = 1;

    private static ServiceInventory Wallet => OrvLocator.Resolve<ServiceInventory>();

    /// <summary>Whether the money paid in and the wallet together cover the level.</summary>
    public bool UpgradeReady() => NextUpgrade?.UpgradeReady(Account, Wallet.Account) ?? true;

    /// <summary>The hard-currency price of what is left of the level, never below 0.</summary>
    public int ComputeHardRequired()
    {
        var (amounts, paid) = (0L, 0L);
        foreach (var entry in NextUpgrade?.ComposePrice() ?? [])
        {
            amounts += entry.amount;
            paid += Account.GetBalance(entry.type).Value;
        }

        return amounts == 0 ? 0 : Math.Max((int)MathF.Ceiling((1 - (float)paid / amounts) * hardAmount), 0);
    }

    /// <summary>Buys the level at once for hard currency, but not while a price is being paid.</summary>
    public void BuyHard()
    {
        if (NextUpgrade is null || IsPaying.Value || !Wallet.TryPay([new LootEntry(hardCurrency, ComputeHardRequired())]))
        {
            return;
        }

        BuyHardVisible.Value = false;
        PayStep = 1;
        CommandPay.Emit();
        RefreshLabels();
        BoughtThisVisit.Value = true;
        CommandBuy.Emit();
        node.Upgrade(rewarded: false);
    }

    /// <summary>One payment from the wallet, and the purchase once the account covers the price.</summary>
    public void TickPay(TriggerInvoker invoker)
    {
        if (IsPaying.Value || NextUpgrade is not { } next)
        {
            return;
        }

        var price = next.ComposePrice();
        if (!PayOneLine(price, invoker) && ComputeHardRequired() is > 0 and var required)
        {
            BuyHardVisible.Value = Wallet.Account.CanPay(hardCurrency, required);
        }

        if (Account.CanPay(price))
        {
            PayStep = 1;
            CommandPay.Emit();
            IsPaying.Value = true;
            _pendingPrice = price;
            _ = RaiseLater(++_pendingNumber);
        }
    }

    protected override void OnStart()
    {
        node.Progress.AddListener(OnProgress);
        ChannelTrigger.AddListener(OnTrigger);
        BtnBuyHard.AddListener(BuyHard);
        App.Leaving += CompletePendingRaise;
    }

    protected override void OnUpdate()
    {
        // A node at its last level has no price to show until its level changes.
        if (NextUpgrade is null)
        {
            IsDormant = true;
            return;
        }

        // Formatted only when the amount changes: a new text every frame would be garbage.
        (int Amount, string Icon) label = (ComputeHardRequired(), hardCurrency.RichTextIcon);
        if (label != _hardLabel)
        {
            _hardLabel = label;
            BuyHardLabel.Value = $"{label.Amount}{label.Icon}";
        }
    }

    protected override void OnDestroy()
    {
        node.Progress.RemoveListener(OnProgress);
        App.Leaving -= CompletePendingRaise;
    }

    private bool PayOneLine(LootEntry[] price, TriggerInvoker invoker)
    {
        foreach (var line in price)
        {
            var left = line.amount - Account.GetBalance(line.type).Value;
            var step = MathF.Min(MathF.Min(PayStep, left), Wallet.GetAmount(line.type));
            var entry = new LootEntry(line.type, (int)MathF.Floor(step));
            if (step < 1 || !Wallet.TryPay([entry]))
            {
                continue;
            }

            Account.Receive(entry);
            // One coin a payment: a stream of them reads as money flowing, where a coin for each unit would bury the pad.
            entry.type.Animate(1, invoker.Tf, Tf);
            HapticTimer -= Time.Delta;
            if (HapticTimer < 0)
            {
                HapticTimer = tickCooldown / AccelerationMultiplier;
                CommandTick.Emit();
            }

            RefreshLabels();
            return true;
        }

        return false;
    }

    private async Routine RaiseLater(int number)
    {
        await this.Delay(PaySeconds);
        if (number == _pendingNumber)
        {
            CompletePendingRaise();
        }
    }

    /// <summary>Also runs when the level unloads or the game quits, so that no price is taken without its level.</summary>
    private void CompletePendingRaise()
    {
        if (_pendingPrice is not { } price)
        {
            return;
        }

        _pendingPrice = null;
        IsPaying.Value = false;
        if (!Account.TryPay(price))
        {
            return;
        }

        RefreshLabels();
        (BoughtThisVisit.Value, BuyHardVisible.Value) = (true, false);
        CommandBuy.Emit();
        node.Upgrade(rewarded: false);
    }

    private void OnProgress(int level)
    {
        IsDormant = false;
        CanUpgrade.Value = level >= 0 && level < upgrades.Count;
        RefreshLabels();
    }

    private void RefreshLabels()
    {
        if (NextUpgrade is { } next)
        {
            UpgradeLabel.Value = next.BuildEstimateLabel(Account);
            UpgradeProgress.Value = next.CalculateProgress(Account);
        }
    }

    private void OnTrigger(SignalTrigger signal)
    {
        switch (signal.State)
        {
            case TriggerState.Enter:
                OnEnter();
                break;
            case TriggerState.Stay:
                OnStay(signal.Invoker);
                break;
            case TriggerState.Exit:
                (UpgradeVisible.Value, BuyHardVisible.Value, BoughtThisVisit.Value) = (false, false, false);
                break;
        }
    }

    private void OnEnter()
    {
        if (!CanUpgrade.Value || NextUpgrade is not { } next)
        {
            return;
        }

        UpgradeVisible.Value = true;
        AccelerationMultiplier = MathF.Pow(next.CalculateAccelerationMultiplier(Account), payCurve);
        (PayStep, HapticTimer) = (1, 0);
    }

    private void OnStay(TriggerInvoker invoker)
    {
        var previous = ActivatorPos;
        ActivatorPos = invoker.Tf.Position;
        if (BoughtThisVisit.Value || !Helper.WithinRadius(previous, ActivatorPos, StillDistance))
        {
            return;
        }

        if (CanUpgrade.Value && NextUpgrade is not null && UpgradeVisible.Value)
        {
            PayStep += payAcceleration * AccelerationMultiplier * Time.Delta;
            TickPay(invoker);
        }
    }
}
