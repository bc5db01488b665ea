using Modules.Boosters;
using Modules.Cashbox;
using Modules.Circadian;
using Modules.Dispatch;
using Modules.FakePlayer;
using Modules.Fitting;
using Modules.LevelsMap;
using Modules.Loot;
using Modules.Player;
using Modules.Quests;
using Modules.RestaurantCritic;
using Modules.RewardedPickups;
using Modules.Robbery;
using Modules.Showcases;
using Modules.Stacks;
using Modules.Triggers;
using Modules.Upgrades;
using Modules.VipCustomers;
using Shopfloor.Content;

namespace Shopfloor.Playtest;

/// <summary>
/// What the automatic player sees to do, in the order it does it: clear the garbage that shuts every room of a line somebody waits in, what the quest panel asks, buy what it can afford, take a booster or a helper for an ad if it watches ads, pick up its takings, carry goods to where they are wanted, and
/// otherwise serve at a till. It only reads the game; all it does goes through <see cref="Hands"/>.
/// </summary>
internal sealed class Errands(Session session, Hands hands)
{
    private const double PadPatienceSeconds = 12;
    private const double LoadingSeconds = 6;
    private const double RobberChaseSeconds = 30;

    /// <summary>Game seconds before it looks at the critic's button again after a call, or after one that did not come about.</summary>
    private const double CriticCallSeconds = 60;

    /// <summary>Game seconds before it goes for an offer for an ad again after one whose window did not open.</summary>
    private const double OfferRetrySeconds = 20;

    /// <summary>When each place was last brought goods, so that places that are equally empty are served in turn.</summary>
    private readonly Dictionary<IBatch, double> _fedAt = [];

    /// <summary>When the player first saw each thing broken.</summary>
    private readonly Dictionary<ADurationTrigger, double> _brokenSince = [];

    private readonly HashSet<ModelRobber> _robbersMet = [];

    private QuestFollower? _quests;
    private double _nextCriticCall, _nextBooster, _nextHelper;

    public int PadsBought { get; private set; }

    /// <summary>Robbers it met at all, and those who fell while it chased them.</summary>
    public (int Met, int Beaten) Robbers => (_robbersMet.Count, _robbersMet.Count(robber => !robber.IsStanding));

    /// <summary>Whether it goes on to the next store once every other pad of this one is bought.</summary>
    public bool MovesOn { get; set; }

    /// <summary>Whether it watches an ad for what makes its own work quicker: a booster lying on the floor, a helper.</summary>
    public bool WatchesAds { get; set; }

    /// <summary>The pads of this store that show and sell a level, nearest first; the pad of the next store is not one of them.</summary>
    public static List<ModelUpgradeTrigger> PadsForSale() => [.. Showing<ModelUpgradeTrigger>()
        .Where(pad => pad.CanUpgrade.Value && pad.node.Unlocked.Value && pad != NextStorePad)
        .OrderBy(pad => Vector3.Distance(pad.Tf.Position, Hands.PlayerPosition))];

    /// <summary>The quest panel leads to the next store's pad too, but that is left until it moves on.</summary>
    private QuestFollower Quests => _quests ??= new(session, hands, target => MovesOn || target != NextStorePad?.Tf);

    private static ModelUpgradeTrigger? NextStorePad => TriggerPurchaseNewLevelProvider.Container.Resolve(ignoreEmpty: true)?.Trigger;

    /// <summary>What it saves up for: the pads of this store, and then, when it moves on, the next store's.</summary>
    private List<ModelUpgradeTrigger> Wanted()
    {
        var pads = PadsForSale();
        if (MovesOn && pads.Count == 0 && NextStorePad is { } next && next.SceneObject.IsActiveInHierarchy && next.CanUpgrade.Value
            && next.node.Unlocked.Value)
        {
            pads.Add(next);
        }

        return pads;
    }

    /// <summary>Critics' orders handed over whole.</summary>
    public int CriticOrdersServed { get; private set; }

    /// <summary>The kind of the errand done last, such as "carry" or "buy".</summary>
    public string Last { get; private set; } = "";

    /// <summary>Whether something it saves up for is there, and the wallet cannot pay for any of it yet.</summary>
    public bool IsSaving => Wanted() is { Count: > 0 } wanted && !wanted.Exists(pad => pad.UpgradeReady());

    /// <summary>The visitors met and won.</summary>
    public Visitors Visitors { get; } = new();

    /// <summary>Does the first errand there is, and tells whether there was one.</summary>
    public bool DoOne()
    {
        Visitors.Look(session.Catalogue.SalesRush.Service);
        return Hands.CanWalk && (
            Does("robber", ChaseARobber) || Does("night", DoANightTask) || Does("clean", ClearAShutLine) || Does("quest", Quests.DoOne) || Does("critic", ServeACritic)
            || Does("critic", CallACritic) || Does("buy", BuyAPad) || Does("boost", TakeABooster) || Does("helper", CallAHelper)
            || Does("vip", ServeAVip) || Does("repair", Repair)
            || Does("coins", () => PickUpCoins(worthWalking: true)) || Does("serve", Serve) || Does("carry", CarryGoods) || Does("coins", () => PickUpCoins(worthWalking: false)));
    }

    /// <summary>
    /// Calls the store's critic from its café's window on the map, once the button there is offered again after the last visit,
    /// until a critic has been pleased in this store; a store whose lesson on the critic is still to come is left to the lesson.
    /// </summary>
    private bool CallACritic()
    {
        if (Time.Total < _nextCriticCall || ServiceRestaurantCritic.Container.Resolve(ignoreEmpty: true) is not { } critics
            || !critics.IsUnlocked.Value || critics.InProgress.Value || critics.InCooldown.Value || critics.IsTutorialMode.Value
            || critics.IsMaxLevelReached() || Visitors.HasPleased(critics.CafeData)
            || Scenes.LevelRoot.GetAllInChildren<QuestCritic>().Exists(lesson => lesson.nodeStep.Progress.Value < 1))
        {
            return false;
        }

        _nextCriticCall = Time.Total + CriticCallSeconds;
        if (!hands.Press(Texts.Map.Key))
        {
            return false;
        }

        session.Wait(1.5);
        if (UiShowCafeData.Container.Resolve(ignoreEmpty: true)?.Labels.FirstOrDefault(label => label.CurrentData.Value == critics.CafeData)
            is { } cafe)
        {
            hands.Click(cafe.SceneObject.Find("Unlocked") ?? cafe.SceneObject.Find("Selected") ?? cafe.SceneObject);
            session.Wait(0.8);
            hands.Press("CallCritic");
        }

        // The call closes the map; without it, the window and the map are closed by hand.
        hands.ClearTheScreen();
        return critics.InProgress.Value;
    }

    private bool Does(string kind, Func<bool> errand)
    {
        Last = kind;
        return errand();
    }

    /// <summary>
    /// Runs after the nearest robber who is still on his feet, a short way at a time since he moves, until none is left or the chase
    /// has gone on long enough; the auto-attack does the rest.
    /// </summary>
    private bool ChaseARobber()
    {
        var chased = false;
        for (var deadline = Time.Real + RobberChaseSeconds; Time.Real < deadline && Hands.CanWalk;)
        {
            var robber = ModelRobber.Set.Snapshot().Where(robber => robber.IsStanding)
                .OrderBy(robber => Vector3.Distance(robber.Tf.Position, Hands.PlayerPosition)).FirstOrDefault();
            if (robber is null)
            {
                break;
            }

            chased = true;
            _robbersMet.Add(robber);
            if (!hands.WalkTo(Navigation.NearestWalkable(robber.Tf.Position), maxSeconds: 1))
            {
                session.Step();
            }
        }

        return chased;
    }

    /// <summary>
    /// By day, stops by the nearest offer of a booster that makes walking or carrying quicker while that booster is not running, one
    /// lying on the floor or a booster's own spot, and takes it for an ad, or for nothing when the first one is free.
    /// </summary>
    private bool TakeABooster()
    {
        BoosterDefinition[] quicker = [session.Catalogue.Boosters.Speed.Booster, session.Catalogue.Boosters.Stack.Booster];
        bool IsWanted(BoosterDefinition booster) => Array.IndexOf(quicker, booster) >= 0 && booster.CurrentSeconds.Value <= 0;
        if (!WatchesAds || Time.Total < _nextBooster || !session.Catalogue.DayNight.Service.IsDay.Value)
        {
            return false;
        }

        var offers = ModelRewardedOfferAbstract.Offers.Snapshot().OfType<ModelRewardedOfferBooster>()
            .Where(pickup => pickup.IsPlaced.Value && IsWanted(pickup.booster)).Select(pickup => pickup.Tf.Position)
            .Concat(Showing<VMBoosterOfferTrigger>().Where(spot => spot.nodeUnlock.Unlocked.Value && IsWanted(spot.booster)).Select(spot => spot.Tf.Position));
        if (!offers.Any())
        {
            return false;
        }

        // A spot's dialog opens as the player steps on it, a pickup's once the player stands still beside it.
        var offer = offers.MinBy(at => Vector3.Distance(at, Hands.PlayerPosition));
        hands.WalkTo(Navigation.NearestWalkable(offer));
        for (var deadline = Time.Real + 1.5; !Hands.IsAWindowUp && Time.Real < deadline;)
        {
            session.Step();
        }

        session.Wait(0.3);
        var taken = hands.Press(Texts.WatchAd.Key) || hands.Press(Texts.FreeThisTime.Key);
        session.WaitUntil(() => !session.Run.IsHalted);
        hands.ClearTheScreen();
        _nextBooster = taken ? 0 : Time.Total + OfferRetrySeconds;
        return taken;
    }

    /// <summary>Steps onto the helper's mat when a helper could come at once, and takes the first one offered for an ad.</summary>
    private bool CallAHelper()
    {
        var mat = Showing<HelperPlayerTrigger>().FirstOrDefault();
        if (!WatchesAds || Time.Total < _nextHelper || mat is null || ServiceHelperPlayer.Container.Resolve(ignoreEmpty: true) is not { CanSpawnHelper: true, HasUnlockedPoint: true })
        {
            return false;
        }

        // The window opens as the player steps on the mat, and its cards come in a moment later.
        var opened = hands.WalkUntilAWindow(Navigation.NearestWalkable(mat.Tf.Position));
        session.Wait(opened ? 0.5 : 0);
        var taken = opened && hands.Press("TakeHelper");
        session.WaitUntil(() => !session.Run.IsHalted);
        hands.ClearTheScreen();
        _nextHelper = taken ? 0 : Time.Total + OfferRetrySeconds;
        return taken;
    }

    /// <summary>
    /// Steps into a waiting VIP's zone when the stack holds what it still wants, or when its order is complete and not yet claimed,
    /// and takes the claim at x1. A VIP that it cannot serve from what it carries is let go: it leaves when its time is up.
    /// </summary>
    private bool ServeAVip()
    {
        if (ServiceVipCustomers.Container.Resolve(ignoreEmpty: true)?.LastCustomer.Value is not { } vip || !vip.Exists()
            || !vip.Trigger.IsActive || vip.IsClaimed || ModelPlayer.Container.Resolve().Stack is not { } stack)
        {
            return false;
        }

        var order = vip.RequiredStackable;
        var carried = stack.Items.Count(vip.Trigger.IsTargetStackable);
        if (!order.IsCompleted.Value && (carried < order.MissingCount || vip.AwaitingLastTime.Value < LoadingSeconds))
        {
            return false;
        }

        if (!hands.WalkUntilAWindow(Navigation.NearestWalkable(vip.Trigger.Tf.Position)))
        {
            return false;
        }

        for (var deadline = Time.Real + LoadingSeconds; !order.IsCompleted.Value && Time.Real < deadline;)
        {
            session.Step();
        }

        session.Wait(0.3);
        hands.Press("VipTakeOne");
        return true;
    }

    /// <summary>
    /// Brings a seated critic what its order still wants: with none of it carried, fetches some where such goods are taken, and
    /// otherwise stands on the mat before the critic's table until the order is done or nothing carried is wanted any more.
    /// </summary>
    private bool ServeACritic()
    {
        if (ServiceRestaurantCritic.Container.Resolve(ignoreEmpty: true)?.CurrentCritic.Value is not { } critic || !critic.Exists()
            || critic.CurrentOrder.Value is not { IsCompleted.Value: false } order || ModelPlayer.Container.Resolve().Stack is not { } stack)
        {
            return false;
        }

        bool IsWanted(VMStackable item) => order.ProductsData.Any(line => !line.IsCompleted.Value && line.Definition == item.Definition);
        if (!stack.Items.Any(IsWanted))
        {
            var source = Showing<BatchInteractionArea>()
                .Where(area => area.interactionMode == BatchInteractionMode.Extract && HasWanted(area.Batch, IsWanted))
                .MinBy(area => Vector3.Distance(area.Tf.Position, Hands.PlayerPosition));
            if (source is null || stack.Full || !hands.WalkTo(Navigation.NearestWalkable(source.Area.Bounds.Center)))
            {
                return false;
            }

            var (count, quietSince) = (stack.Items.Count, Time.Real);
            for (var deadline = Time.Real + LoadingSeconds; Time.Real < deadline && Time.Real - quietSince < 0.6;)
            {
                session.Step();
                (count, quietSince) = stack.Items.Count == count ? (count, quietSince) : (stack.Items.Count, Time.Real);
            }

            return true;
        }

        var table = critic.CellContainer.Tf.Position;
        var mat = Showing<CriticTrigger>().MinBy(trigger => Vector3.Distance(trigger.Tf.Position, table));
        if (mat is null || !hands.WalkTo(Navigation.NearestWalkable(mat.Tf.Position)))
        {
            return false;
        }

        for (var deadline = Time.Real + 2 * LoadingSeconds; !order.IsCompleted.Value && stack.Items.Any(IsWanted) && Time.Real < deadline;)
        {
            session.Step();
        }

        CriticOrdersServed += order.IsCompleted.Value ? 1 : 0;
        return true;
    }

    /// <summary>Walks to the nearest task of the night that shows on the floor, and stays there until it is done.</summary>
    private bool DoANightTask()
    {
        var task = Showing<VMNightRoutinePoint>().Where(point => point.Active.Value).Select(point => (point.Tf, point.Active))
            .Concat(Showing<VMTutorialNightPoint>().Where(point => point.Active.Value).Select(point => (point.Tf, point.Active)))
            .OrderBy(task => Vector3.Distance(task.Tf.Position, Hands.PlayerPosition)).FirstOrDefault();
        if (task.Tf is null || !hands.WalkTo(Navigation.NearestWalkable(task.Tf.Position)))
        {
            return false;
        }

        for (var deadline = Time.Real + LoadingSeconds; task.Active.Value && Time.Real < deadline;)
        {
            session.Step();
        }

        return true;
    }

    /// <summary>Stands in the zone of something broken until it works again, the one broken longest first.</summary>
    private bool Repair()
    {
        var broken = Showing<ADurationTrigger>().Where(zone => zone.IsWanted).ToList();
        foreach (var mended in _brokenSince.Keys.Where(zone => !broken.Contains(zone)).ToList())
        {
            _brokenSince.Remove(mended);
        }

        var zone = broken.OrderBy(zone => _brokenSince.TryAdd(zone, Time.Total) ? Time.Total : _brokenSince[zone])
            .ThenBy(zone => Vector3.Distance(zone.Tf.Position, Hands.PlayerPosition)).FirstOrDefault();
        if (zone is null || !hands.WalkTo(Navigation.NearestWalkable(zone.Tf.Position)))
        {
            return false;
        }

        for (var deadline = Time.Real + zone._duration + LoadingSeconds; zone.IsWanted && Time.Real < deadline;)
        {
            session.Step();
        }

        return true;
    }

    /// <summary>
    /// Wakes the cashier of a till that a shopper is waiting at, or, where none is hired, stands behind it until the sale is made.
    /// </summary>
    private bool Serve()
    {
        var till = Showing<ModelCashbox>().FirstOrDefault(till => till.IsServing.Value && !till.HasOperator);
        var hasCashier = till?.nodeCashier.Progress.Value > 0;
        var zone = hasCashier ? nameof(ModelCashbox.ChannelTriggerCashier) : nameof(ModelCashbox.ChannelTriggerServe);
        var spot = till?.SceneObject.GetAllInChildren<TriggerArea>().FirstOrDefault(area => area.reference.property == zone);
        if (till is null || spot is null || !hands.WalkTo(Navigation.NearestWalkable(spot.Tf.Position)))
        {
            return false;
        }

        if (hasCashier)
        {
            return true;
        }

        for (var deadline = Time.Real + LoadingSeconds; till.IsServing.Value && Time.Real < deadline;)
        {
            session.Step();
        }

        return true;
    }

    /// <summary>
    /// Goes to the nearest pile. Ahead of serving and carrying, but after mending, only to one that holds a tenth of what the cheapest
    /// pad for sale asks, and not at all once nothing is for sale: a person does not leave empty shelves or broken rooms for a few coins.
    /// </summary>
    private bool PickUpCoins(bool worthWalking)
    {
        var prices = worthWalking ? Wanted().Select(pad => pad.NextUpgrade?.ComposePrice().Sum(entry => entry.amount) ?? 0).ToList() : [0];
        if (prices.Count == 0)
        {
            return false;
        }

        var least = prices.Min() / 10;
        var pile = Showing<ModelLootableBatch>().Where(pile => pile.Amount.Value > least)
            .MinBy(pile => Vector3.Distance(pile.Tf.Position, Hands.PlayerPosition));
        if (pile is null || !hands.WalkTo(Navigation.NearestWalkable(pile.Tf.Position)))
        {
            return false;
        }

        session.Wait(1);
        return true;
    }

    private bool BuyAPad()
    {
        if (Wanted().FirstOrDefault(pad => pad.UpgradeReady()) is not { } pad)
        {
            return false;
        }

        // A pad sells nothing more in the visit in which it sold a level.
        var level = pad.node.Progress.Value;
        if (Vector3.Distance(pad.Tf.Position.WithY(0), Hands.PlayerPosition.WithY(0)) < PadModels.Side)
        {
            hands.WalkTo(Navigation.NearestWalkable(pad.Tf.Position + new Vector3(0, 0, -2 * PadModels.Side)));
        }

        if (!hands.WalkTo(Navigation.NearestWalkable(pad.Tf.Position)))
        {
            return false;
        }

        for (var deadline = Time.Real + PadPatienceSeconds; pad.node.Progress.Value == level && Time.Real < deadline;)
        {
            session.Step();
        }

        PadsBought += pad.node.Progress.Value > level ? 1 : 0;
        return true;
    }

    /// <summary>
    /// Takes goods where some place takes them, or fetches some for the emptiest place that wants them, the one served longest ago
    /// first. Garbage closes the room or shower it lies in, so it is cleared away first while somebody waits for one, that of their
    /// rooms first, and otherwise when nothing else is wanted. A bin takes what no place wants and it accepts, but nothing else is fetched for one.
    /// </summary>
    private bool CarryGoods()
    {
        if (ModelPlayer.Container.Resolve().SceneObject.GetInChildren<VMStack>() is not { } stack)
        {
            return false;
        }

        var areas = Showing<BatchInteractionArea>().ToList();
        var appending = areas.Where(area => area.interactionMode == BatchInteractionMode.Append)
            .OrderBy(area => Fullness(area.Batch)).ThenBy(area => _fedAt.GetValueOrDefault(area.Batch, double.MinValue))
            .ThenBy(area => Vector3.Distance(area.Tf.Position, Hands.PlayerPosition)).ToList();
        var (bins, drops) = (appending.Where(IsBin).ToList(), appending.Where(area => !IsBin(area)).ToList());
        // What rooms and showers leave behind: garbage, and used towels. That of a room somebody queues for goes first.
        var garbage = Scenes.LevelRoot.GetAllInChildren<ICustomerRoom>().SelectMany(room => room.GarbageBatch.allowed).ToHashSet();
        var waitedFor = RoomsWaitedFor().Select(room => (IBatch)room.GarbageBatch).ToHashSet();
        var litter = areas.Where(area =>
                area.interactionMode == BatchInteractionMode.Extract && HasWanted(area.Batch, item => garbage.Contains(item.Definition)))
            .OrderBy(area => !waitedFor.Contains(area.Batch)).ThenBy(area => Vector3.Distance(area.Tf.Position, Hands.PlayerPosition))
            .FirstOrDefault();
        var source = drops.Select(drop => areas.FirstOrDefault(area =>
                area.interactionMode == BatchInteractionMode.Extract && HasWanted(area.Batch, drop.Batch.CanAppend)))
            .FirstOrDefault(source => source is not null);
        var goal = stack.Items.Count > 0
            ? drops.FirstOrDefault(drop => stack.Items.Any(drop.Batch.CanAppend)) ?? bins.FirstOrDefault(bin => stack.Items.Any(bin.Batch.CanAppend))
            : waitedFor.Count > 0 ? litter ?? source : source ?? litter;
        if (goal is null || !hands.WalkTo(Navigation.NearestWalkable(goal.Area.Bounds.Center)))
        {
            return false;
        }

        if (goal.interactionMode == BatchInteractionMode.Append)
        {
            _fedAt[goal.Batch] = Time.Real;
        }

        var (count, quietSince) = (stack.Items.Count, Time.Real);
        for (var deadline = Time.Real + LoadingSeconds; Time.Real < deadline && Time.Real - quietSince < 0.6;)
        {
            session.Step();
            (count, quietSince) = stack.Items.Count == count ? (count, quietSince) : (stack.Items.Count, Time.Real);
        }

        return true;
    }

    /// <summary>
    /// Clears away the garbage of a line whose rooms or showers all stand shut by it while somebody waits there, ahead of the quest
    /// panel, critics and buying: a person does not leave a line waiting at dirty showers for long.
    /// </summary>
    private bool ClearAShutLine() => LinesWaited().Any(IsShutByGarbage) && CarryGoods();

    private static bool IsShutByGarbage(List<ICustomerRoom> rooms) =>
        rooms.Exists(room => room.IsPolluted.Value) && !rooms.Exists(room => room.IsAvailable.Value || room.InProgress.Value);

    /// <summary>The rooms and showers of every line that somebody stands in.</summary>
    private static IEnumerable<ICustomerRoom> RoomsWaitedFor() => LinesWaited().SelectMany(rooms => rooms);

    /// <summary>The rooms or showers of each line that somebody stands in, a list a line.</summary>
    private static IEnumerable<List<ICustomerRoom>> LinesWaited() =>
        Showing<CustomerDispatcherFitting>().Where(line => line.Queue.Length > 0).Select(line => line.Items.Cast<ICustomerRoom>().ToList())
            .Concat(Showing<CustomerDispatcherShower>().Where(line => line.Queue.Length > 0)
                .Select(line => line.Items.Cast<ICustomerRoom>().ToList()));

    private static bool IsBin(BatchInteractionArea area) =>
        area.Batch is Component batch && batch.SceneObject.Get<ComponentStackableRecycler>() is not null;

    /// <summary>How full a place looks, from 0 for empty to 1 for full.</summary>
    private static float Fullness(IBatch batch) =>
        batch is VMStackableBatchMulti { Capacity.Value: > 0 } grid ? (float)grid.Amount.Value / grid.Capacity.Value : 0.5f;

    private static bool HasWanted(IBatch batch, Func<VMStackable, bool> isWanted) =>
        batch is VMStackableBatchMulti grid && grid.Items.Any(isWanted);

    private static IEnumerable<T> Showing<T>() where T : Component =>
        Scenes.LevelRoot.GetAllInChildren<T>().Where(component => component.SceneObject.IsActiveInHierarchy);
}
