using System.Globalization;
using Automira;
using Modules.Cashbox;
using Modules.Loot;
using Modules.Player;

namespace Modules.BlackFriday;

/// <summary>Waiting for the player to start a rush.</summary>
public sealed class SBlackFridayIdle : AState<ServiceBlackFriday>, ISignalListener<SignalPrepare>
{
    public override void Enter()
    {
        Subject.SetFlags(idle: true);
        Subject.StartTimer(0);
        Subject.Instance.DialogStartMessage.Value = BlackFridayTexts.Ready;
    }

    public void Signal(SignalPrepare payload) => ChangeState(new SBlackFridayStart());
}

/// <summary>Gathers the money lying about, and introduces the first rush before its countdown begins.</summary>
public sealed class SBlackFridayStart : AState<ServiceBlackFriday>
{
    public bool FirstTime { get; private set; }

    public override void Enter()
    {
        Subject.SetFlags();
        Subject.serviceCollectAllLoot.Execute();
        if (Subject.tutorialPopup is not { } popup)
        {
            Continue();
            return;
        }

        FirstTime = !popup.IsShown.Value;
        popup.Call(Continue);
    }

    private void Continue()
    {
        if (Subject.fsm.State == this)
        {
            ChangeState(new SBlackFridayPrepare(FirstTime));
        }
    }
}

/// <summary>The countdown before the tills speed up.</summary>
public sealed class SBlackFridayPrepare(bool firstTime) : AState<ServiceBlackFriday>, ISignalListener<SignalTick>
{
    public bool FirstTime => firstTime;

    public override void Enter()
    {
        Subject.SetFlags(inEvent: true, preparing: true);
        Subject.StartTimer(Subject.prepareDuration);
        if (firstTime)
        {
            Subject.IntroducePrepare.Emit();
        }
    }

    public void Signal(SignalTick payload)
    {
        if (Subject.CountDown(Subject.Message))
        {
            ChangeState(new SBlackFridayRun(firstTime));
        }
    }
}

/// <summary>
/// The rush itself: every till sells at once, and the shoppers checked out and the store's money received are counted, also for the
/// moment after the time is up while the last coins fly in.
/// </summary>
public sealed class SBlackFridayRun(bool firstTime) : AState<ServiceBlackFriday>, ISignalListener<SignalTick>, IOrvBusListener
{
    /// <summary>Real seconds between "Time's up!" and the result.</summary>
    public const float WindUpSeconds = 3;

    private WexQueue? _windUp;

    public bool FirstTime => firstTime;

    public int Customers { get; private set; }

    public int Cash { get; private set; }

    public bool Done { get; private set; }

    public override void Enter()
    {
        Subject.SetFlags(inEvent: true, running: true);
        Subject.StartTimer(Subject.eventDuration);
        if (firstTime)
        {
            Subject.IntroduceEvent.Emit();
        }

        (Customers, Cash) = (0, 0);
        OrvBus.Listeners.Add(this);
    }

    public override void Exit()
    {
        OrvBus.Listeners.Remove(this);
        _windUp?.Clear();
    }

    public void Signal(SignalTick payload)
    {
        if (Done || !Subject.CountDown(Subject.Message))
        {
            return;
        }

        Subject.Message.Value = BlackFridayTexts.TimesUp;
        Subject.serviceCollectAllLoot.Execute();
        Done = true;
        _windUp = Wex.Spawn(Subject.Instance).Delay(WindUpSeconds).Call(_ => ChangeState(new SBlackFridayResult(Customers, Cash)));
    }

    public void Send<T>(T ev) where T : IOrvBusEvent
    {
        switch (ev)
        {
            case EventLootTransaction { Type: LootTransactionType.Get } receipt when receipt.Definition == Subject.Currency:
                Cash = int.CreateSaturating((long)Cash + receipt.Amount);
                break;
            case EventCustomerCheckout:
                Customers++;
                break;
        }
    }
}

/// <summary>Shows what the rush took, and pays a swinging multiple of it for an ad.</summary>
public sealed class SBlackFridayResult(int customers, int cash) : AState<ServiceBlackFriday>, ISignalListener<SignalCollect>, ISignalListener<SignalTick>
{
    public int Customers => customers;

    public int Cash => cash;

    public override void Enter()
    {
        var view = Subject.Instance;
        view.HotMode.Value = true;
        Subject.SetFlags();
        view.DialogResultVisible.Value = true;
        view.DialogResultCustomers.Value = customers.ToString(CultureInfo.InvariantCulture);
        view.DialogResultCash.Value = cash.ToString(CultureInfo.InvariantCulture);
    }

    // The view may be going with its level or with the game, and then it is not made again to be hidden.
    public override void Exit() => Subject.instance.Value?.DialogResultVisible.Value = false;

    public void Signal(SignalTick payload)
    {
        var view = Subject.Instance;
        if (!view.HotMode.Value)
        {
            return;
        }

        view.HotValue.Value = MathF.Sin((float)Time.Total * Subject.hotOfferSpeed);
        view.HotMultiplier.Value = 6 - (int)MathF.Floor(MathF.Abs(view.HotValue.Value) * 4);
        view.RewardLabel.Value = $"{Times(view.HotMultiplier.Value)}{Subject.Currency.RichTextIcon}";
    }

    public void Signal(SignalCollect payload)
    {
        Subject.LastBonusCollected.Value = payload.Bonus;
        var reward = cash;
        if (payload.Bonus)
        {
            var view = Subject.Instance;
            var amount = Times(view.HotMode.Value ? view.HotMultiplier.Value : 2);
            OrvLocator.Resolve<ServiceInventory>().Receive(Subject.Currency, amount, LootTransactionReason.Other);
            var player = OrvLocator.Resolve<ModelPlayer>().Tf;
            Subject.Currency.Animate(amount, player, player);
            reward = Times(3);
        }

        OrvBus.Send(new EventBlackFridayFinished(payload.Bonus, reward));
        ChangeState(new SBlackFridayCooldown());
    }

    // A long rush in a rich store could take more than a fifth of the largest int; the bonus then stops there instead of wrapping.
    private int Times(int multiplier) => int.CreateSaturating((long)cash * multiplier);
}

/// <summary>The wait before the next rush, which the player may skip for gems.</summary>
public sealed class SBlackFridayCooldown : AState<ServiceBlackFriday>, ISignalListener<SignalTick>, ISignalListener<SignalSkipCooldown>
{
    public override void Enter()
    {
        Subject.SetFlags(cooldown: true);
        Subject.StartTimer(Subject.cooldownDuration);
    }

    public void Signal(SignalTick payload)
    {
        if (Subject.CountDown(Subject.Instance.DialogStartMessage))
        {
            ChangeState(new SBlackFridayIdle());
        }
    }

    public void Signal(SignalSkipCooldown payload)
    {
        OrvBus.Send(new EventBlackFridaySkipCooldown());
        Subject.PendingTime.Value = 0;
    }
}

/// <summary>The rush's own words, which its states write into the labels.</summary>
public static class BlackFridayTexts
{
    public const string Ready = "Ready";

    public const string TimesUp = "Time's up!";
}
