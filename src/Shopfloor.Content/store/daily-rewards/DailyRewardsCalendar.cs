using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Core.Settings.Bool;
using Modules.Boosters;
using Modules.Cooldowns;
using Modules.DailyRewards;
using Modules.Loot;
using Modules.Notifications;
using Modules.Progression;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The calendar of daily rewards that every store holds: seven day cards, each with money and something more, and three gifts
/// that open on the third, fifth and seventh day. The last card gives more on each later week.
/// </summary>
public sealed class DailyRewardsCalendar
{
    public DailyRewardsCalendar(Catalogue assets)
    {
        Unlock = new ProgressionNode
        {
            guid = "dailyRewards.unlock",
            Name = "dailyRewards.unlock",
            analyticsName = "dailyRewards.unlock",
            parent = assets.Player.Level,
            parentStep = 3,
        };
        CompletedDays = Make.Counter("dailyRewards.completedDays");
        CompletedDaysInCycle = Make.Counter("dailyRewards.completedDaysInCycle");
        Countdown = new RechargeableActionDefinition { Name = "dailyRewards.countdown", Node = Make.Node("dailyRewards.countdown") };
        Display = Make.Template("DailyRewardDisplay", () => new VMDailyRewardDisplay(), DisplayView);
        var store = assets.DayNight.RewardStore;
        Money = [.. new[] { 100, 150, 200, 300, 400, 500, 800 }.Select((coins, day) => Coins($"day{day + 1}", store, coins))];
        var gems = assets.Player.Gems;
        Gems = [Gem("gems5", gems, store, 5), Gem("gems10", gems, store, 10), Gem("gems20", gems, store, 20)];
        var boosters = assets.Boosters;
        Boosts = [Boost("speed", boosters.Speed.Booster), Boost("income", boosters.Income.Booster), Boost("stack", boosters.Stack.Booster)];
        Beanie = new SkinDailyRewardDefinition
        {
            guid = "dailyRewards.pomPomBeanie",
            Name = "dailyRewards.pomPomBeanie",
            _displayTemplate = Display,
            _skinDefinition = assets.Skins.PomPomBeanie,
        };
    }

    public ProgressionNode Unlock { get; }

    public ScriptableInt CompletedDays { get; }

    public ScriptableInt CompletedDaysInCycle { get; }

    public RechargeableActionDefinition Countdown { get; }

    /// <summary>By day, in the current store's money: more in each later store.</summary>
    public IReadOnlyList<LootDailyRewardDefinition> Money { get; }

    public IReadOnlyList<LootDailyRewardDefinition> Gems { get; }

    /// <summary>Five minutes of the speed, income and stack boosters.</summary>
    public IReadOnlyList<BoosterDailyRewardDefinition> Boosts { get; }

    /// <summary>The pom-pom beanie, on the seventh day of the first week.</summary>
    public SkinDailyRewardDefinition Beanie { get; }

    private Template<VMDailyRewardDisplay> Display { get; }

    /// <summary>The calendar, its window and its countdown to midnight; the button goes in the dock.</summary>
    public (SceneObject Window, VMDailyRewards Model) Build(Catalogue assets)
    {
        var countdown = new RechargeableActionHandler { definition = Countdown, overrideCooldown = true };
        // Its end is the moment of the next day's gift, which the notice for the daily offer announces.
        var handler = World.Group("Daily rewards countdown").With(countdown, new CooldownTimeToMidnight(), new ScheduleNotificationOnActionRecharged());
        var model = new VMDailyRewards
        {
            _unlockNode = Unlock,
            _retentionHandler = assets.Retention.Days,
            _completedDays = CompletedDays,
            _completedDaysInCycle = CompletedDaysInCycle,
            _actionHandler = countdown,
            _placementId = "DailyRewards_Double",
            _focusTag = assets.Focus.Interstitial,
        };
        var cards = Enumerable.Range(0, 7).Select(day => CardView(new VMDailyRewardCard
        {
            _root = null!,
            _considerCycle = day == 6,
            _rewardGroups = Groups(day),
        }, day == 6 ? 212 : 128)).ToArray();
        var gifts = new[] { (3, Gems[0]), (5, (ADailyRewardDefinition)Boosts[1]), (7, Gems[2]) }
            .Select(gift => GiftView(assets, new VMDailyRewardGift { _requiredDays = gift.Item1, _rewardDefinitions = [gift.Item2, Money[6]] }));
        var claimed = model.Ref(m => m.IsClaimedToday);
        var claim = assets.Ui.Button(Texts.Claim, Tone.Green, Emits(model.Ref(m => m.Claim))).Sized(220, 80)
            .With(new BindActive { reference = claimed, invert = true });
        var twice = assets.Ui.Button(Tone.Ad, Emits(model.Ref(m => m.ClaimRewarded)), Icon(Icons.Film, 30), Text(Texts.ClaimDouble, TextStyle.Bold.Snug))
            .Named(Texts.ClaimDouble.Key).Sized(260, 80).With(new BindActive { reference = claimed, invert = true });
        var comeBack = Row(8, Icon(Icons.Clock, 30), Text(Texts.NextRewardIn, TextStyle.Body.Snug), Text(model.Ref(m => m.TimeLabel), TextStyle.Bold.Snug))
            .Tall(80).With(new BindActive { reference = claimed });
        var window = assets.Ui.Window(Texts.DailyRewards, Tone.Pink, model.Ref(m => m.Visible), model.Ref(m => m.Close),
                Row(10, cards[..4]).Tall(118),
                Row(10, cards[4..]).Tall(118),
                Area("Gifts", ProgressBar(model.Ref(m => m.GiftsProgress), Palette.Pink).Inset(40, 30, 40, 30), Row(120, gifts)).Tall(78),
                Area("Claims", Row(20, claim, twice), comeBack).Tall(84))
            .With(model);
        return (World.Group("Daily rewards", handler, window), model);
    }

    public SceneObject HudButton(Catalogue assets, VMDailyRewards model) =>
        assets.Ui.HudButton(Texts.DailyRewards, Icons.Gift, Tone.Pink, Emits(model.Ref(m => m.ShowImmediate)))
            .Holding(HudPieces.Badge(model.Ref(m => m.NotificationAmount)))
            .With(new BindActive { reference = model.Ref(m => m.IsUnlocked) });

    /// <summary>
    /// Money every day, with a booster on the second, fourth and sixth, and on the seventh the pom-pom beanie in the first week and
    /// gems after it.
    /// </summary>
    private DailyRewardGroup[] Groups(int day) => day switch
    {
        1 or 3 or 5 => [Group(Money[day], Boosts[day / 2]), Group(Money[day])],
        6 => [Group(Money[day], Beanie), Group(Money[day], Gems[1])],
        _ => [Group(Money[day])],
    };

    private static DailyRewardGroup Group(params ADailyRewardDefinition[] rewards) => new() { _definitions = rewards };

    /// <summary>The seventh day's card is wider, to give its two rewards room for a look's name of two words.</summary>
    private SceneObject CardView(VMDailyRewardCard card, float width)
    {
        var root = Row(2).Named("Rewards").Inset(4, 34, 4, 4);
        card._root = root;
        var face = Panel(Shapes.Card,
                Text(card.Ref(m => m.DayLabel), TextStyle.Caption.Snug).Spanning(Anchor.Top, 30, -4),
                root,
                Icon(Icons.Done, 30).Pinned(Anchor.TopRight, -4, -4).With(new BindActive { reference = card.Ref(m => m.IsClaimed) }))
            .With(new BindImageColorToggle { reference = card.Ref(m => m.IsCurrent), onTrue = Palette.Yellow.Lighter(0.55f), onFalse = Color.White });
        return face.Named("DayCard").Sized(width, 118).With(card);
    }

    private static SceneObject GiftView(Catalogue assets, VMDailyRewardGift gift)
    {
        var open = assets.Ui.Button(Tone.Pink, Emits(gift.Ref(m => m.Claim)), Icon(Icons.Gift, 40)).Named("Gift").Sized(72, 72)
            .With(new BindActive { reference = gift.Ref(m => m.CanClaim) });
        var shut = Panel(Shapes.Disc, Icon(Icons.Gift, 36).With(new BindImageColorToggle
        {
            reference = gift.Ref(m => m.IsClaimed),
            onTrue = Palette.Ink.WithAlpha(0.3f),
            onFalse = Color.White,
        }))
            .Sized(64, 64).With(new BindActive { reference = gift.Ref(m => m.CanClaim), invert = true });
        var day = Text(gift.Ref(m => m.RequiredDays), TextStyle.Caption.Snug, mask: "{0}").Sized(60, 24).Pinned(Anchor.Bottom, up: -16);
        return Area("Gift", shut, open, day).Sized(76, 76).With(gift);
    }

    // The rewards of a card share its width. A long name, such as a look's, breaks onto a second line rather than shrink or run
    // into its neighbour.
    private static SceneObject DisplayView(VMDailyRewardDisplay display) => Column(0,
            Picture(null).Sized(34, 34).With(new BindImageContent { reference = display.Ref(m => m.Icon) }),
            Text(display.Ref(m => m.Label), TextStyle.Bold with { Size = 18, Wraps = true, Alignment = Anchor.Top }).Tall(44))
        .Growing(78).With(new BindActive { reference = display.Ref(m => m.Visible) });

    private LootDailyRewardDefinition Coins(string name, ProgressionNode store, int coins) => new()
    {
        guid = $"dailyRewards.{name}",
        Name = $"dailyRewards.{name}",
        _displayTemplate = Display,
        _uiAnimation = true,
        _amountTable = new ProgressionTable<int>(store, coins, coins * 4, coins * 15),
    };

    private LootDailyRewardDefinition Gem(string name, LootableDefinition currency, ProgressionNode store, int gems) => new()
    {
        guid = $"dailyRewards.{name}",
        Name = $"dailyRewards.{name}",
        _displayTemplate = Display,
        _overrideDefinition = currency,
        _uiAnimation = true,
        _amountTable = new ProgressionTable<int>(store, gems),
    };

    private BoosterDailyRewardDefinition Boost(string name, BoosterDefinition booster) => new()
    {
        guid = $"dailyRewards.{name}",
        Name = $"dailyRewards.{name}",
        _displayTemplate = Display,
        _boosterDefinition = booster,
        _seconds = 300,
    };
}
