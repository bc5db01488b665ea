using Modules.Feedback;
using Modules.Joystick;
using Modules.Loot;
using Modules.NewLevel;
using Modules.SceneUtilities;
using Twirla.Commons;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The celebration of a new player level with its reward cards, in every store. It starts only when something calls
/// <see cref="UiNewLevelAnimation.StartAnimation"/> on the store's one, found in <see cref="UiNewLevelAnimation.Container"/>, and
/// tells the end of it with <see cref="UiNewLevelAnimation.Finished"/>, by which time the player level has risen by one.
/// </summary>
public static class NewLevelScreen
{
    /// <summary>The placement of the ad that takes the second card.</summary>
    public const string Placement = "new_level_second_card";

    private const float CardWidth = 140, CardHeight = 200;
    private const float StarSide = 200;

    /// <summary>Where the level bar rests, under the top edge, and where it goes when the cards are taken: off the top.</summary>
    private static readonly Vector2 BarShown = new(0, -118), BarHidden = new(0, 160);

    public static SceneObject Build(Catalogue assets, StoreAssets store)
    {
        // Made clear by the sequence; a cover made clear from the start would have no picture to fade in.
        var blur = Cover(Palette.Ink).Named("Blur");
        var levelText = (TextStyle.Title with { Size = 34 }).NewLabel("Level").Inset(16, 30, 16, 20);
        var currentStar = Icon(Icons.Star, 96).Named("CurrentLevel").Pinned(Anchor.Left, -10).PivotedOnMiddle().Holding(levelText);
        var fill = Area("Fill").Inset(3, 3).With(new Image { Sprite = Shapes.Bar, Color = Palette.Yellow, FillMode = FillMode.Horizontal, FillAmount = 0.2f });
        var track = Picture(Shapes.Bar, Palette.Ink.WithAlpha(0.45f)).Named("Track").Holding(fill).Inset(80, 28, 70, 28);
        var nextStar = Icon(Icons.Star, 66).Named("NextLevel").Pinned(Anchor.Right, 4).PivotedOnMiddle();
        nextStar.Get<Image>()!.Tint = Color.White.WithAlpha(0.85f);
        var bar = Area("LevelBar", track, currentStar, nextStar).Sized(480, 100).Pinned(Anchor.Top, BarShown.X, BarShown.Y)
            .With(new CanvasGroup());

        var sparkle = Icon(Shapes.Sparkle, StarSide * 1.25f).Named("Sparkle").Pinned(Anchor.Middle)
            .With(new WexLoop { duration = 2.4f, rotZ = Curve.Identity });
        sparkle.Get<Image>()!.Color = Palette.Yellow.WithAlpha(0.7f);
        var glow = Icon(Shapes.Disc, StarSide * 2.2f).Named("Glow").Pinned(Anchor.Middle);
        glow.Get<Image>()!.Color = Palette.Yellow.WithAlpha(0);
        // The star spins in on its upright axis; the sparkle over it keeps facing the player all the while, turning in its own plane.
        var halo = Area("Halo", sparkle).With(new ClampRotation { _local = false });
        var star = Icon(Icons.Star, StarSide).Named("AnimatedStar").Pinned(Anchor.Middle, 0, 40).PivotedOnMiddle().Holding(halo);

        var header = Text(Texts.NewLevelTitle, TextStyle.Title with { Size = 44 }).Named("Header").Sized(520, 56).Pinned(Anchor.Middle, 0, 150).PivotedOnMiddle();
        var (first, second) = (Card(assets, "FirstCard"), Card(assets, "SecondCard"));
        var (flyPoint, firstEnd, secondEnd) = (Point("CardFly", 0, -40), Point("FirstCardEnd", -100, -40), Point("SecondCardEnd", 100, -40));
        var cards = Area("Cards", flyPoint, firstEnd, secondEnd, first.SceneObject.Pinned(Anchor.Middle, 0, 110).PivotedOnMiddle(),
            second.SceneObject.Pinned(Anchor.Middle, 0, 110).PivotedOnMiddle());
        first.SceneObject.Scaled(0.5f);
        second.SceneObject.Scaled(0.5f);

        var solo = CollectButton(assets, "CollectCard", Tone.Green, isRv: false, x: 0, Text(Texts.Collect, TextStyle.Bold.Snug));
        var free = CollectButton(assets, "CollectFirstCard", Tone.Green, isRv: false, x: -120, Text(Texts.Collect, TextStyle.Bold.Snug));
        var rv = CollectButton(assets, "CollectSecondCard", Tone.Ad, isRv: true, x: 120, Icon(Icons.Film, 38), Text(Texts.TimesThree, TextStyle.Bold.Snug));

        var references = new NewLevelAnimationReferences
        {
            CurrentLevelStarEffect = Effect(currentStar, units: 160),
            LevelTextEffect = null,
            NextLevelStarEffect = Effect(nextStar, units: 120),
            HeaderTextEffect = null,
            CardEffect = Effect(flyPoint, units: 440),
            Blur = blur.Get<Image>()!,
            Root = null!,
            HeaderOutput = header.Get<Label>()!,
            LevelOutput = levelText.Get<Label>()!,
            AnimatedStar = star.Get<Image>()!,
            AnimatedStarMask = sparkle,
            AnimatedStarAnimator = sparkle.Get<WexLoop>()!,
            AnimatedStarBackground = glow.Get<Image>()!,
            CurrentLevelStar = currentStar.Rect,
            NextLevelStar = nextStar,
            ProgressBar = bar.Get<CanvasGroup>()!,
            ProgressFill = fill.Get<Image>()!,
            Card = first,
            SecondCard = second,
            CardFlyPoint = flyPoint.Rect,
            FirstCardEndPoint = firstEnd.Rect,
            SecondCardEndPoint = secondEnd.Rect,
            SoloCollectButton = solo.Get<UiCollectButton>()!,
            CollectButton = free.Get<UiCollectButton>()!,
            CollectButtonRv = rv.Get<UiCollectButton>()!,
        };
        var screen = Area("NewLevelScreen", blur, glow, bar, header, cards, star, solo, free, rv).With(new CanvasGroup());
        references.Root = screen.Get<CanvasGroup>()!;
        var animation = new UiNewLevelAnimation
        {
            _references = references,
            _settings = new NewLevelAnimationSettings
            {
                DefaultProgressBarPosition = BarShown,
                HiddenProgressBarPosition = BarHidden,
                ScaleSoloCardFactor = 2.5f,
            },
            _levels = Levels(assets, store),
            ProgressBar = assets.Experience.Service,
        };
        screen.With(
            animation,
            new UiNewLevelAnimationPresenter { _newLevelAnimation = animation, joystick = assets.Controls.Joystick, ProgressBar = assets.Experience.Service },
            new ShowInterstitialAfterNewLevelAnimation { _newLevelAnimation = animation },
            assets.Ui.HoldsFocus(animation.Ref(m => m.InProgress)),
            new BindJoystickLocker { reference = animation.Ref(m => m.InProgress), joystick = assets.Controls.Joystick },
            new BindFeedback { reference = animation.Ref(m => m.StarAppearing), feedback = assets.Feedback.Pop },
            new BindFeedback { reference = animation.Ref(m => m.CurrentLevelStarBounceStarted), feedback = assets.Feedback.Ding },
            new BindFeedback { reference = animation.Ref(m => m.LevelTextBounceStarted), feedback = assets.Feedback.Cheer },
            new BindFeedback { reference = animation.Ref(m => m.CardMovingStarted), feedback = assets.Feedback.Pop },
            new BindFeedback { reference = animation.Ref(m => m.SecondCardAppearingStarted), feedback = assets.Feedback.Pop },
            new BindFeedback { reference = animation.Ref(m => m.CardRotatingStarted), feedback = assets.Feedback.Click },
            new BindFeedback { reference = animation.Ref(m => m.SecondCardHidingStarted), feedback = assets.Feedback.Pop },
            new BindFeedback { reference = animation.Ref(m => m.Collected), feedback = assets.Feedback.Coin });
        return Sheet("NewLevel", SheetOrder.Popup, screen);
    }

    /// <summary>
    /// Entry L is for the celebration that starts at player level L; 0 is never used. The first store's first is a single card of
    /// money; then the chef's hat or, for an ad, the golden vest, two cards of money, a card of the next store, and money after that.
    /// The skins go with level 2, where the first celebration begins, soon after the first sale's level-up: a later celebration's
    /// level depends on how many everyday level-ups came before it, which could step over them, and the chef's hat comes from
    /// nowhere else.
    /// </summary>
    private static List<LevelRewardsCardSettings> Levels(Catalogue assets, StoreAssets store)
    {
        var storeIndex = store.Number - 1;
        var scale = storeIndex switch { 0 => 1, 1 => 4, _ => 10 };
        List<LootEntry> Money(int coins, int gems = 0) =>
            [new LootEntry(store.Money, coins * scale), .. gems > 0 ? [new LootEntry(assets.Player.Gems, gems)] : Array.Empty<LootEntry>()];

        var cafes = assets.LevelsMap.Cafes;
        var nextCafe = cafes[Math.Min(storeIndex + 1, cafes.Count - 1)];
        return
        [
            new() { Reward = Money(100) },
            new() { Reward = Money(120, gems: 3) },
            new() { FirstCardSkin = assets.Skins.ChefHat, SecondCardSkin = assets.Skins.GoldVest, Reward = Money(200) },
            new() { Reward = Money(250) },
            new() { CafeData = nextCafe, Reward = Money(500, gems: 5) },
            new() { Reward = Money(400, gems: 5) },
        ];
    }

    private static SceneObject Point(string name, float x, float y) => Area(name).Sized(10, 10).Pinned(Anchor.Middle, x, y);

    /// <summary>A soft burst of sparkles behind something, shown while it plays.</summary>
    /// <param name="side">How many times the size of what it is behind, at the widest.</param>
    private static SceneObject Effect(SceneObject behind, float side = 1.3f, float units = 120)
    {
        var grow = Curve.Smooth((0, 0.7f * side), (0.5f, side), (1, 0.7f * side));
        var burst = Icon(Shapes.Sparkle, units).Named("Effect").Pinned(Anchor.Middle)
            .With(new LayoutElement { IgnoresLayout = true }, new WexLoop { duration = 1.2f, rotZ = Curve.Linear((0, 0), (1, 0.125f)), scaleX = grow, scaleY = grow });
        burst.Get<Image>()!.Color = Palette.Yellow.WithAlpha(0.45f);
        behind.Holding(burst);
        burst.SetSiblingIndex(0);
        return burst;
    }

    private static SceneObject CollectButton(Catalogue assets, string name, Tone tone, bool isRv, float x, params SceneObject[] face)
    {
        var view = new UiCollectButtonView { _image = null! };
        var button = assets.Ui.Button(tone, Emits(view.Ref(m => m.Pressed)), face).Named(name).Sized(220, 80)
            .Pinned(Anchor.Bottom, x, BannerHeight + 70).PivotedOnMiddle();
        view._image = button.Get<Image>()!;
        var model = new UiCollectButton { _isRvButton = isRv, _rect = button.Rect };
        return button.With(model, view, new UiCollectButtonPresenter { _model = model, _view = view, _placementId = Placement });
    }

    /// <summary>A card's back, a star on the shop's pink; its front shows a store, a skin or money, with rows of rewards.</summary>
    private static UiLevelRewardsCardModel Card(Catalogue assets, string name)
    {
        var back = Panel(Tone.Pink.Face, Icon(Icons.Star, 80).Pinned(Anchor.Middle).PivotedOnMiddle()).Named("Back").Inset(0, 0);
        var (cafeIcon, cafeTitle) = (Icon(Icons.Store, 66), (TextStyle.Heading with { Size = 19, Wraps = true }).NewLabel("Title").Tall(46));
        var (clothIcon, clothTitle) = (Icon(Icons.Shirt, 66), (TextStyle.Heading with { Size = 19, Wraps = true }).NewLabel("Title").Tall(46));
        var clothLevel = (TextStyle.Body.Snug with { Size = 17 }).NewLabel("Level");
        var main = RewardRow(30, 48);
        var rows = Enumerable.Range(0, 2).Select(_ => RewardRow(20, 26)).ToList();
        var restaurant = Column(2, cafeIcon.Tall(70), cafeTitle).Named("Cafe").Spanning(Anchor.Top, 124, -10);
        var cloth = Column(0, clothIcon.Tall(70), clothTitle,
                Ui.Row(2, Text(Texts.LevelShort, TextStyle.Body.Snug with { Size = 17 }), clothLevel).Tall(22))
            .Named("Cloth").Spanning(Anchor.Top, 138, -8);
        var money = Column(0, Icon(Icons.Coin, 64).Tall(70), main.SceneObject.Tall(50)).Named("Money").Spanning(Anchor.Top, 120, -14);
        var list = Column(0, rows.Select(row => row.SceneObject.Tall(26))).Named("Rows").Spanning(Anchor.Bottom, 52, 8);
        var front = Panel(Shapes.Card, restaurant, cloth, money, list).Named("Front").Inset(0, 0);
        var view = new UiLevelRewardsCardView
        {
            _cafeIcon = cafeIcon.Get<Image>()!,
            _cafeTitle = cafeTitle.Get<Label>()!,
            _clothIcon = clothIcon.Get<Image>()!,
            _clothTitle = clothTitle.Get<Label>()!,
            _clothDescription = clothLevel.Get<Label>()!,
            _restaurantView = restaurant,
            _clothView = cloth,
            _moneyView = money,
            _mainRewardModel = main,
            _moneyRewardModels = rows,
        };
        var card = Area(name, back, front).Sized(CardWidth, CardHeight).With(new CanvasGroup());
        var model = new UiLevelRewardsCardModel { _cardTransform = card.Rect, _frontSide = front, _backSide = back, _alphaGroup = card.Get<CanvasGroup>()! };
        card.With(model, view, new UiLevelRewardsCardPresenter { _model = model, _view = view });
        return model;
    }

    private static UiMoneyRewardModel RewardRow(float textSize, float iconSide)
    {
        var icon = Icon(Icons.Coin, iconSide);
        var amount = (TextStyle.Heading.Snug with { Size = textSize }).NewLabel("Amount");
        var model = new UiMoneyRewardModel();
        var view = new UiMoneyRewardView { _moneyIcon = icon.Get<Image>()!, _moneyOutput = amount.Get<Label>()! };
        Ui.Row(4, icon, amount).Named("Reward").With(model, view, new UiMoneyRewardPresenter { _model = model, _view = view });
        return model;
    }
}
