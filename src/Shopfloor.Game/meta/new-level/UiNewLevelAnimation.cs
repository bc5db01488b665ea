/*
 * Runs the level-up celebration as two timelines with a wait for the player between them.
 * StartAnimation resets the screen, deals the card data and plays the first, which ends by making
 * the collect buttons interactable. StartCollectAnimation, called by a button, plays the second,
 * which turns the cards back, fades out and emits Finished. Steps of a main queue may start side
 * queues, and the main queue then waits as long as they last. Every queue goes through Run, so
 * that ClearSequences can stop it. OnWake stores the resting layout from which both timelines
 * measure.
 */
using Modules.Experience;
using Modules.Loot;
using Modules.Progression;
using Modules.SceneManagement.SceneManager;

namespace Modules.NewLevel;

/// <summary>
/// The celebration of a new player level that ends in reward cards: a star spins in and flies to the level bar, the number ticks
/// up, and one card, or two, fly out, grow and turn face up. The player takes the free card, or the second, whose money is tripled,
/// for an ad; when the screen has faded, the player level rises by one. Nothing starts it but <see cref="StartAnimation"/>.
/// </summary>
public sealed class UiNewLevelAnimation : ModelBehaviour
{
    public static readonly SingleContainer<UiNewLevelAnimation> Container = OrvLocator.Single<UiNewLevelAnimation>();

    /// <summary>
    /// Applies to the second card only; the first gives the level's entries as they are.
    /// </summary>
    public float _lootMultiplier = 3;
    public NewLevelAnimationSettings _settings = new();
    public required NewLevelAnimationReferences _references;

    /// <summary>By the player level when the celebration starts; entry 0 is never used, and a level past the end uses the last.</summary>
    public List<LevelRewardsCardSettings> _levels = [];

    /// <summary>
    /// The source of the player level. The bar on the screen is the canvas group of the same name
    /// in the references.
    /// </summary>
    public required ServiceExperience ProgressBar;

    /// <summary>
    /// The queues started since the last clearing, main and side ones alike, including those that
    /// have already ended.
    /// </summary>
    private readonly List<WexQueue> _sequences = [];
    /// <summary>
    /// The resting layout, read once in OnWake before anything moves. Tweens start from or return
    /// to these values rather than the current ones, so a second celebration does not drift from
    /// the first.
    /// </summary>
    private Vector2 _starSize, _starPosition, _glowSize, _firstCardPosition;
    private Vector3 _levelStarScale, _levelTextScale, _firstCardScale, _headerScale;
    private Quaternion _firstCardRotation;
    private Color _levelTextColor;
    private float _progressFill;
    /// <summary>
    /// Fixed when the cards are dealt and read again on collection, because UsesTwoCards depends on
    /// the level and the store, which may change in between.
    /// </summary>
    private bool _usesTwoCards;
    /// <summary>
    /// Shown is the place the button had at wake; Hidden has the same X with Y taken from the
    /// settings. A button at (0, 80) hides at (0, -125) by default.
    /// </summary>
    private (UiCollectButton Button, Vector2 Shown, Vector2 Hidden)[] _buttons = [];

    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>
    /// Stays true while the cards wait for the player's click, and turns false only after the final
    /// fade.
    /// </summary>
    public ObservableData<bool> InProgress { get; } = new(false);

    public ObservableData<bool> IsRvButtonClicked { get; } = new(false);

    public ObservableCommand Started { get; } = new();

    /// <summary>
    /// Emitted when the collection begins, not when it ends; Finished marks the end.
    /// </summary>
    public ObservableCommand Collected { get; } = new();

    public ObservableCommand Finished { get; } = new();

    public ObservableCommand StarAppearing { get; } = new();

    public ObservableCommand StarFlyingStarted { get; } = new();

    public ObservableCommand CurrentLevelStarBounceStarted { get; } = new();

    public ObservableCommand LevelTextBounceStarted { get; } = new();

    public ObservableCommand HeaderAppearing { get; } = new();

    /// <summary>
    /// Emitted twice in a full run: when the cards fly in, and when the first card goes back.
    /// </summary>
    public ObservableCommand CardMovingStarted { get; } = new();

    public ObservableCommand SecondCardAppearingStarted { get; } = new();

    /// <summary>
    /// Emitted twice in a full run as well: for the turn face up and for the turn back on
    /// collection.
    /// </summary>
    public ObservableCommand CardRotatingStarted { get; } = new();

    public ObservableCommand SecondCardHidingStarted { get; } = new();

    public UiLevelRewardsCardModel FirstCard => _references.Card;

    public UiLevelRewardsCardModel SecondCard => _references.SecondCard;

    public ProgressionNode levelBarNode => ProgressBar.nodeLevel;

    private NewLevelAnimationSettings S => _settings;

    private NewLevelAnimationReferences R => _references;

    public bool IsInProgress() => InProgress.Value;

    public LevelRewardsCardSettings GetLevel() => LevelAt(levelBarNode.Progress.Value);

    /// <summary>
    /// Once the level has risen by one, this is the entry that the celebration before the rise was
    /// dealt from.
    /// </summary>
    public LevelRewardsCardSettings GetPreviousLevel() => LevelAt(levelBarNode.Progress.Value - 1);

    public void StartAnimation()
    {
        if (InProgress.Value)
        {
            return;
        }

        // The reset comes before the object is switched on, so that nothing of the last run's end
        // state shows. InProgress is set before Started, so its listeners already see a running
        // celebration.
        Prepare();
        SceneObject.IsActive = true;
        RunFirstSequence();
        InProgress.Value = true;
        Started.Emit();
    }

    /// <summary>
    /// Has no check of its own: the caller must make sure that the cards are dealt and the button
    /// is interactable. Turning the buttons off at once is what rejects a second click during the
    /// collection. The movement is the same for either button.
    /// </summary>
    public void StartCollectAnimation()
    {
        // As many cards as were dealt, though the level may have moved since.
        var two = _usesTwoCards;
        ClearSequences();
        Stop(R.CardEffect);
        Array.ForEach(_buttons, button => button.Button.Interactable.Value = false);
        var shown = Shown(two);
        var (cards, bar) = (CardTransforms, (UiRect)R.ProgressBar.Transform);
        Run(Wex.Spawn(this).Tween(S.MoveProgressBarDuration, step =>
        {
            foreach (var button in shown)
            {
                button.Button.Rect.AnchoredPosition = Vector2.Lerp(button.Shown, button.Hidden, step.QuadInOut);
            }
        }));
        var flipped = false;
        Run(Wex.Spawn(this).Call(_ => CardRotatingStarted.Emit()).Tween(S.RotateCardOnCollectDuration, step =>
        {
            var rotation = Quaternion.Slerp(Euler(S.NewCardEulerAngles), _firstCardRotation, step.QuadOut);
            Array.ForEach(cards, card => card.LocalRotation = rotation);
            // Swaps the faces once, halfway through the turn. A card turning 180 degrees is then
            // at 90, edge on, so the change is not seen.
            if (!flipped && step.QuadOut >= 0.5f)
            {
                flipped = true;
                FirstCard.SetBackSide();
                SecondCard.SetBackSide();
            }
        }));
        Run(Wex.Spawn(this).Tween(S.ShowButtonDuration, step =>
            bar.AnchoredPosition = Vector2.Lerp(S.DefaultProgressBarPosition, S.HiddenProgressBarPosition, step.QuadOut)));

        // With the default settings this queue lasts 2.5 seconds for one card and 3.3 for two: the
        // second card adds a wait of 0.4 and a move of 0.4.
        var main = Run(Wex.Spawn(this).Delay(MathF.Max(S.MoveProgressBarDuration, S.MoveCardOnCollectDuration)).Delay(two ? S.HideSecondCardDelay : 0));
        // Two cards first close up at the fly point, where a single card already stands, so the
        // steps after this start from the same place in both cases.
        if (two)
        {
            main.Call(_ =>
            {
                SecondCardHidingStarted.Emit();
                var (first, second) = (Position(R.FirstCardEndPoint), Position(R.SecondCardEndPoint));
                Run(Wex.Spawn(this).Tween(S.MoveSecondCardDuration, step =>
                {
                    FirstCard.CardTransform.AnchoredPosition = Vector2.Lerp(first, Position(R.CardFlyPoint), step.QuadOut);
                    SecondCard.CardTransform.AnchoredPosition = Vector2.Lerp(second, Position(R.CardFlyPoint), step.QuadOut);
                }).Call(_ => SecondCard.SceneObject.IsActive = false));
            }).Delay(S.MoveSecondCardDuration);
        }

        // Filled in when the card starts back, because by then it stands enlarged; the tween reads
        // the variable only after that.
        var scale = Vector3.One;
        main.Delay(S.MoveCardOnCollectDelay)
            .Call(_ =>
            {
                CardMovingStarted.Emit();
                scale = FirstCard.CardTransform.LocalScale;
            })
            .Tween(S.MoveCardOnCollectDuration, step =>
            {
                FirstCard.CardTransform.LocalScale = Vector3.Lerp(scale, _firstCardScale, step.QuadOut);
                FirstCard.CardTransform.AnchoredPosition = Vector2.Lerp(Position(R.CardFlyPoint), _firstCardPosition, step.QuadOut);
            })
            .Delay(S.FadeOutDelay)
            .Tween(S.FadeOutDuration, step => R.Root.Alpha = 1 - step.Linear)
            .Call(_ =>
            {
                SceneObject.IsActive = false;
                Visible.Value = false;
                R.Blur.CatchesPointer = false;
                // Cleared before Finished is emitted, so a listener sees the celebration as over
                // and StartAnimation would accept a new one.
                InProgress.Value = false;
                Finished.Emit();
            });
        Collected.Emit();
    }

    /// <summary>
    /// The layout must be read before Prepare first moves it, and the container is filled before
    /// the object is switched off, so that others can find the hidden celebration and start it.
    /// </summary>
    protected override void OnWake()
    {
        (_starSize, _starPosition) = (R.AnimatedStar.Rect.SizeDelta, R.AnimatedStar.Rect.AnchoredPosition);
        _glowSize = R.AnimatedStarBackground.Rect.SizeDelta;
        _levelStarScale = R.CurrentLevelStar.LocalScale;
        (_levelTextScale, _levelTextColor) = (R.LevelOutput.Rect.LocalScale, R.LevelOutput.Color);
        _progressFill = R.ProgressFill.FillAmount;
        var card = FirstCard.CardTransform;
        (_firstCardPosition, _firstCardScale, _firstCardRotation) = (card.AnchoredPosition, card.LocalScale, card.LocalRotation);
        _headerScale = R.HeaderOutput.Rect.LocalScale;
        _buttons = [.. new[] { R.SoloCollectButton, R.CollectButton, R.CollectButtonRv }.Select(button =>
            (button, button.Rect.AnchoredPosition, button.Rect.AnchoredPosition with { Y = S.HiddenCollectButtonY }))];
        Container.Attach(this);
        SceneObject.IsActive = false;
    }

    protected override void OnDestroy()
    {
        // Queued steps move this screen's objects, so they are stopped before it goes.
        ClearSequences();
        Container.Detach(this);
    }

    private UiRect[] CardTransforms => [FirstCard.CardTransform, SecondCard.CardTransform];

    /// <summary>
    /// With 5 entries, index 7 gives entry 4 and index -1 gives entry 0. An empty list gives fresh
    /// settings without café, skins or rewards, so the card falls back to its money face.
    /// </summary>
    private LevelRewardsCardSettings LevelAt(int index) =>
        _levels.Count == 0 ? new LevelRewardsCardSettings() : _levels[Math.Clamp(index, 0, _levels.Count - 1)];

    /// <summary>A café's level has one card; otherwise two, but for the first level of the first store.</summary>
    private bool UsesTwoCards()
    {
        if (GetLevel().CafeData is not null)
        {
            return false;
        }

        // A missing scene manager counts as store 0. There, level 1 deals one card and level 2
        // deals two; in store 1, level 1 already deals two.
        var isFirstStore = (ServiceSceneManager.Container.Resolve(ignoreEmpty: true)?.Current.Value ?? 0) == 0;
        return !isFirstStore || levelBarNode.Progress.Value >= 2;
    }

    /// <summary>
    /// One card gets the solo button alone; two cards get the other two buttons and not the solo
    /// one.
    /// </summary>
    private IEnumerable<(UiCollectButton Button, Vector2 Shown, Vector2 Hidden)> Shown(bool two) =>
        _buttons.Where(button => button.Button == R.SoloCollectButton ? !two : two).ToList();

    private static Vector2 Position(UiRect point) => point.AnchoredPosition;

    private static Quaternion Euler(Vector3 degrees) => Rotations.Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>
    /// Effects are optional, and a null one is skipped.
    /// </summary>
    private static void Play(SceneObject? effect) => effect?.IsActive = true;

    private static void Stop(SceneObject? effect) => effect?.IsActive = false;

    /// <summary>
    /// Records the queue so that it can be stopped; one started without this would outlive
    /// ClearSequences.
    /// </summary>
    private WexQueue Run(WexQueue queue)
    {
        _sequences.Add(queue);
        return queue;
    }

    /// <summary>
    /// Queues are emptied before they are forgotten, or their remaining steps would go on moving
    /// the same objects.
    /// </summary>
    private void ClearSequences()
    {
        _sequences.ForEach(queue => queue.Clear());
        _sequences.Clear();
    }

    /// <summary>
    /// Puts the screen in the state the first timeline expects: texts, bar and first card
    /// transparent or off, buttons below and dead, and the blur clear but already catching touches.
    /// The first card's scale, rotation and face are not set here; the collection is what returns
    /// them.
    /// </summary>
    private void Prepare()
    {
        ClearSequences();
        Array.ForEach([R.CurrentLevelStarEffect, R.LevelTextEffect, R.NextLevelStarEffect, R.HeaderTextEffect, R.CardEffect], Stop);
        R.LevelOutput.Color = _levelTextColor.WithAlpha(0);
        R.Root.Alpha = 1;
        FirstCard.AlphaGroup.Alpha = 0;
        SecondCard.SceneObject.IsActive = false;
        R.ProgressBar.Alpha = 0;
        ((UiRect)R.ProgressBar.Transform).AnchoredPosition = S.DefaultProgressBarPosition;
        (R.AnimatedStar.Rect.AnchoredPosition, R.AnimatedStar.Rect.SizeDelta) = (_starPosition, _starSize);
        R.AnimatedStar.SceneObject.IsActive = false;
        R.AnimatedStarBackground.SceneObject.IsActive = false;
        R.ProgressFill.FillAmount = _progressFill;
        FirstCard.CardTransform.AnchoredPosition = _firstCardPosition;
        foreach (var (button, _, hidden) in _buttons)
        {
            button.Rect.AnchoredPosition = hidden;
            button.SceneObject.IsActive = false;
            button.Interactable.Value = false;
        }

        R.NextLevelStar.IsActive = false;
        R.HeaderOutput.SceneObject.IsActive = false;
        R.AnimatedStarAnimator.Enabled = true;
        R.AnimatedStarMask.IsActive = true;
        R.Blur.CatchesPointer = true;
        R.Blur.Color = R.Blur.Color.WithAlpha(0);
    }

    private void RunFirstSequence()
    {
        var two = _usesTwoCards = UsesTwoCards();
        // Read once, so the number goes from, say, 4 to 5 whatever happens to the node meanwhile.
        // This class only reads the node and changes just the text.
        var previousLevel = levelBarNode.Progress.Value;
        R.LevelOutput.Text = Decimal(previousLevel);
        var settings = GetLevel();
        FirstCard.Data.Value = new UiNewLevelCardData(settings.CafeData, settings.FirstCardSkin, settings.Reward);
        // Filled even when one card is dealt, in which case the second card's object simply stays
        // off. It never carries a café.
        SecondCard.Data.Value = new UiNewLevelCardData(null, settings.SecondCardSkin,
            LootUtility.GetMultipliedLootEntries(settings.Reward, _lootMultiplier));

        var (star, glow) = (R.AnimatedStar.Rect, R.AnimatedStarBackground.Rect);
        var starEndSize = R.CurrentLevelStar.SizeDelta;
        // A single card has the screen to itself and grows to 3 times its resting scale by
        // default, each of two cards to 2 times.
        var cardScale = _firstCardScale * (two ? S.ScaleCardFactor : S.ScaleSoloCardFactor);
        var blurColor = R.Blur.Color.WithAlpha(1);

        Run(Wex.Spawn(this).Tween(S.FadeDuration, step => R.Blur.Color = blurColor.WithAlpha(step.Linear * S.BlurFade)));
        // By default the buttons answer after 8.7 seconds with one card and 9.5 with two. Where a
        // step starts side queues, the delay after it has to cover their duration; changing one
        // without the other makes steps overlap.
        var main = Run(Wex.Spawn(this))
            .Call(_ =>
            {
                star.SceneObject.IsActive = true;
                StarAppearing.Emit();
            })
            .Tween(S.RotateStarDuration, step =>
            {
                // The default 720 degrees make two full turns about the vertical axis while the
                // star grows from nothing.
                star.LocalRotation = Rotations.Euler(0, step.Linear * S.RotateStarEndAngle, 0);
                star.LocalScale = new Vector3(step.Linear);
            })
            .Call(_ =>
            {
                R.AnimatedStarAnimator.Enabled = false;
                R.AnimatedStarMask.IsActive = false;
                glow.SceneObject.IsActive = true;
                glow.SizeDelta = _starSize;
                var glowColor = R.AnimatedStarBackground.Color;
                // The glow brightens over the first half and fades over the second, while the
                // queue below widens it over the whole time. Only the alpha of its colour changes.
                Run(Wex.Spawn(this)
                    .Tween(S.BackgroundStarDuration / 2, step => R.AnimatedStarBackground.Color = glowColor.WithAlpha(step.QuadOut * S.BackgroundStarMaxFade))
                    .Tween(S.BackgroundStarDuration / 2, step =>
                        R.AnimatedStarBackground.Color = glowColor.WithAlpha((1 - step.QuadOut) * S.BackgroundStarMaxFade)));
                Run(Wex.Spawn(this).Tween(S.BackgroundStarDuration, step => glow.SizeDelta = Vector2.Lerp(_starSize, _glowSize, step.QuadOut)));
            })
            .Delay(S.FlyStarDelay + S.BackgroundStarDuration)
            .Call(_ =>
            {
                glow.SceneObject.IsActive = false;
                StarFlyingStarted.Emit();
                var starEnd = StarEnd(star);
                Run(Wex.Spawn(this).Tween(S.FlyStarDuration, step =>
                {
                    var q = step.QuadInOut;
                    var before = star.AnchoredPosition;
                    // Bends the flight to the left. The sine grows from 0 to -1 while the
                    // remaining distance shrinks, so the bend starts at nothing and dies away near
                    // the goal. At q = 0.5 with 400 left, it is -0.707 * 400 / 2, about -141. Y
                    // has no bend.
                    var bow = MathF.Sin(-MathF.PI / 2 * q) * Vector2.Distance(before, starEnd) / 2;
                    star.SizeDelta = Vector2.Lerp(_starSize, starEndSize, q);
                    star.AnchoredPosition = new Vector2(_starPosition.X + (starEnd.X - _starPosition.X) * q + bow, float.Lerp(_starPosition.Y, starEnd.Y, q));
                }));
                // The first card, the bar and the number appear during the first fifth of the
                // flight, 0.15 seconds by default, so they are there before the star lands.
                Run(Wex.Spawn(this).Tween(S.FlyStarDuration * 0.2f, step =>
                {
                    FirstCard.AlphaGroup.Alpha = step.Linear;
                    R.ProgressBar.Alpha = step.Linear;
                    R.LevelOutput.Color = Color.Lerp(_levelTextColor.WithAlpha(0), _levelTextColor, step.Linear);
                }).Call(_ => R.NextLevelStar.IsActive = true));
            })
            .Delay(S.FlyStarDuration)
            .Call(_ =>
            {
                Play(R.CurrentLevelStarEffect);
                star.SceneObject.IsActive = false;
                CurrentLevelStarBounceStarted.Emit();
            })
            .Tween(S.ScaleLevelStarDuration, step =>
                R.CurrentLevelStar.LocalScale = Vector3.Lerp(_levelStarScale, _levelStarScale * S.ScaleLevelStarFactor, step.Bounce))
            .Call(_ =>
            {
                Play(R.LevelTextEffect);
                R.LevelOutput.Text = Decimal(previousLevel + 1);
                LevelTextBounceStarted.Emit();
            })
            .Tween(S.LerpProgressFillDuration, step =>
            {
                R.LevelOutput.Rect.LocalScale = Vector3.Lerp(_levelTextScale, _levelTextScale * S.ScaleLevelTextFactor, step.Bounce);
                R.ProgressFill.FillAmount = float.Lerp(_progressFill, S.NewProgressFill, step.QuadOut);
            })
            .Call(_ => Play(R.NextLevelStarEffect))
            .Delay(S.CardMoveAnimationDelay)
            .Call(_ =>
            {
                Play(R.HeaderTextEffect);
                R.HeaderOutput.SceneObject.IsActive = true;
                CardMovingStarted.Emit();
                Run(Wex.Spawn(this).Tween(S.MoveCardDuration, step =>
                {
                    var at = Vector2.Lerp(_firstCardPosition, Position(R.CardFlyPoint), step.QuadOut);
                    // The second card travels along while still switched off, so that it later
                    // emerges from behind the first at the same point.
                    Array.ForEach(CardTransforms, card => card.AnchoredPosition = at);
                }));
                HeaderAppearing.Emit();
                Run(Wex.Spawn(this).Tween(S.ScaleHeaderTextDuration, step =>
                    R.HeaderOutput.Rect.LocalScale = Vector3.Lerp(_headerScale, _headerScale * S.ScaleHeaderTextFactor, step.Bounce)));
            })
            .Delay(S.MoveCardDuration)
            .Delay(S.CardScaleAnimationDelay)
            .Tween(S.ScaleCardDuration, step => FirstCard.CardTransform.LocalScale = Vector3.Lerp(_firstCardScale, cardScale, step.QuadOut))
            .Call(_ => SecondCard.CardTransform.LocalScale = cardScale)
            .Delay(two ? S.SecondCardAppearingDelay : 0);
        // The branch adds its steps to the same queue, so the turn below follows either the
        // parting of the cards or the growth of the single one.
        if (two)
        {
            main.Call(_ =>
            {
                SecondCardAppearingStarted.Emit();
                SecondCard.SceneObject.IsActive = true;
                var fly = Position(R.CardFlyPoint);
                Run(Wex.Spawn(this).Tween(S.MoveSecondCardDuration, step =>
                {
                    FirstCard.CardTransform.AnchoredPosition = Vector2.Lerp(fly, Position(R.FirstCardEndPoint), step.QuadOut);
                    SecondCard.CardTransform.AnchoredPosition = Vector2.Lerp(fly, Position(R.SecondCardEndPoint), step.QuadOut);
                }));
            }).Delay(S.MoveSecondCardDuration);
        }

        var turned = false;
        main.Delay(S.RotateCardDelay)
            .Call(_ => CardRotatingStarted.Emit())
            .Tween(S.RotateCardDuration, step =>
            {
                var rotation = Quaternion.Slerp(_firstCardRotation, Euler(S.NewCardEulerAngles), step.QuadOut);
                Array.ForEach(CardTransforms, card => card.LocalRotation = rotation);
                // The front is mounted turned by 180 degrees, so it must replace the back at the
                // middle of the turn, when neither can be read.
                if (!turned && step.QuadOut >= 0.5f)
                {
                    turned = true;
                    FirstCard.SetFrontSide();
                    SecondCard.SetFrontSide();
                }
            })
            .Call(_ => Play(R.CardEffect))
            .Delay(S.ShowButtonDelay)
            .Call(_ =>
            {
                foreach (var button in Shown(two))
                {
                    button.Button.SceneObject.IsActive = true;
                }
            })
            .Tween(S.ShowButtonDuration, step =>
            {
                foreach (var button in Shown(two))
                {
                    button.Button.Rect.AnchoredPosition = Vector2.Lerp(button.Hidden, button.Shown, step.QuadInOut);
                }
            })
            .Call(_ =>
            {
                // Only after the slide has ended: an earlier click would start the collection,
                // which clears this queue while it still moves the buttons.
                foreach (var button in Shown(two))
                {
                    button.Button.Interactable.Value = true;
                }
            });
    }

    /// <summary>Where the star lands on the level bar, in the star's own parent's space, which is not the bar's.</summary>
    private Vector2 StarEnd(UiRect star)
    {
        var parent = star.SceneObject.Parent!.Transform;
        Matrix4x4.Invert(parent.WorldMatrix, out var toParent);
        // Transforms a direction, so the parent's position plays no part, only its rotation and
        // scale: 300 world units to the right under a parent scaled by 2 become 150. Adding that
        // to the anchored position keeps the star's own anchors out of the sum. The star must have
        // a parent.
        var way = Vector3.TransformNormal(R.CurrentLevelStar.Position - star.Position, toParent);
        return star.AnchoredPosition + new Vector2(way.X, way.Y);
    }

    private static string Decimal(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
