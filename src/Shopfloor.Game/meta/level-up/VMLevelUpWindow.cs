/*
 * Runs level-up showings from Show through Open to Close. Show numbers each request and either
 * opens at once or waits while another window holds the focus tag; Open resets the state, builds
 * the rows and starts the timed sequence that reveals the content and then dismiss. Accept leads
 * through a rewarded ad to OnReward, Dismiss goes straight to Close, and both routes pay through
 * Grant. _showing tells stale waits and ad callbacks from the current request, while _isSettled
 * records that the open showing has been paid.
 */
using Modules.Ads;
using Modules.Experience;
using Modules.FocusSystem;
using Modules.Labels;
using Modules.Loot;
using Modules.Player;

namespace Modules.LevelUp;

/// <summary>
/// The level-up window: a star flies from the bar to the middle, the level number ticks up, and the rewards show, to be taken as
/// they are or multiplied for an ad. Each showing pays and closes once.
/// </summary>
public sealed class VMLevelUpWindow : ModelBehaviour
{
    private readonly LabelText<(int Amount, string Icon)> _hotReward = new(reward => $"{reward.Amount}{reward.Icon}");

    public required Transform starObject, starBar, starCenter, starUp;
    public required Template<VMAvailableEntry> availableTemplate;
    public required SceneObject availableGroup;
    public required Template<VMRewardEntry> rewardTemplate;
    public required SceneObject rewardGroup;

    /// <summary>Seconds of real time.</summary>
    public float delayStart = 1, durationMoveCenter = 1, delayBeforeLvlUp = 1, delayAfterLvlUp = 1, durationMoveUp = 1;

    /// <summary>Seconds of real time.</summary>
    public float delayBeforeContent = 1, delayBeforeDismiss = 3;

    /// <summary>Radians a second of game time.</summary>
    public float hotSpeed = 1;

    public string placementId = "level_up_multiplier";
    public string placementIdHot = "level_up_multiplier_hot";

    private WexQueue? _sequence;
    /// <summary>
    /// Goes up with every Show call; waits and ad callbacks keep the number they began with and
    /// give up once it no longer matches.
    /// </summary>
    private int _showing;
    /// <summary>
    /// Starts true so that neither button can pay before the first Open, which clears it; Close
    /// sets it again.
    /// </summary>
    private bool _isSettled = true;

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<string?> LabelLevel { get; } = new("");

    public ObservableData<bool> ContentVisible { get; } = new(false);

    public ObservableData<bool> DismissVisible { get; } = new(false);

    public ObservableCommand BtnAccept { get; } = new();

    public ObservableCommand BtnDismiss { get; } = new();

    public ObservableCommand FxGrow { get; } = new();

    public ObservableCommand FxLevelUp { get; } = new();

    public ObservableCommand FxMoveUp { get; } = new();

    public ObservableCommand FxAfterMoveUp { get; } = new();

    public ObservableCommand FxShowContent { get; } = new();

    public ObservableData<bool> HotMode { get; } = new(false);

    /// <summary>From -1 to 1: where the sweep stands.</summary>
    public ObservableData<float> HotValue { get; } = new(0);

    public ObservableData<int> HotMultiplier { get; } = new(0);

    public ObservableData<string?> RewardLabel { get; } = new("");

    /// <summary>The rewards of the level shown.</summary>
    public LootEntry[] Reward { get; private set; } = [];

    /// <summary>The rewards have been granted for an ad in this showing.</summary>
    public bool Done { get; private set; }

    public ServiceLevelUpWindow? Service { get; private set; }

    public string CurrentPlacementId => HotMode.Value ? placementIdHot : placementId;

    public void Init(ServiceLevelUpWindow service) => Service = service;

    /// <summary>While a window holds it, a level-up that is not up yet waits, so that it never opens over another.</summary>
    public FocusableTag? waitsBehind;

    public void Show(int targetLevel, ExperienceLevel levelData, bool hotMode)
    {
        // Counted before any waiting, so if calls 1 and 2 both wait, only 2 opens and 1 drops out.
        var showing = ++_showing;
        if (waitsBehind?.IsFocused() == true)
        {
            _ = ShowInTurn(showing, targetLevel, levelData, hotMode);
        }
        else
        {
            Open(targetLevel, levelData, hotMode);
        }
    }

    private async Routine ShowInTurn(int showing, int targetLevel, ExperienceLevel levelData, bool hotMode)
    {
        while (waitsBehind?.IsFocused() == true)
        {
            await this.NextFrame();
        }

        if (showing == _showing)
        {
            Open(targetLevel, levelData, hotMode);
        }
    }

    private void Open(int targetLevel, ExperienceLevel levelData, bool hotMode)
    {
        (Reward, Done, _isSettled) = (levelData.rewards, false, false);
        (ContentVisible.Value, DismissVisible.Value, HotMode.Value) = (false, false, hotMode);
        // Still the old level: for a target of 5 this shows 4, and the sequence writes 5 as
        // FxLevelUp fires.
        LabelLevel.Value = Decimal(targetLevel - 1);
        Visible.Value = true;
        Rebuild(levelData);
        (starObject.Position, starObject.LocalScale) = (starBar.Position, starBar.LocalScale);
        FxGrow.Emit();

        // A queue of an earlier showing must not move the star or reveal dismiss early.
        _sequence?.Clear();
        // The steps run in the order chained. With the default times the number changes 3 seconds
        // after opening, the content shows at 6 and dismiss at 9.
        _sequence = Wex.Spawn(this)
            .Delay(delayStart)
            .Tween(durationMoveCenter, step => Fly(starBar, starCenter, step.Linear))
            .Delay(delayBeforeLvlUp)
            .Call(_ =>
            {
                FxLevelUp.Emit();
                LabelLevel.Value = Decimal(targetLevel);
            })
            .Delay(delayAfterLvlUp)
            .Call(_ => FxMoveUp.Emit())
            .Tween(durationMoveUp, step => Fly(starCenter, starUp, step.Linear))
            .Call(_ => FxAfterMoveUp.Emit())
            .Delay(delayBeforeContent)
            .Call(_ =>
            {
                FxShowContent.Emit();
                ContentVisible.Value = true;
                OrvBus.Send(new EventRewardedSuggested(CurrentPlacementId));
            })
            .Delay(delayBeforeDismiss)
            .Call(_ => DismissVisible.Value = true);
    }

    protected override void OnWake()
    {
        BtnAccept.AddListener(() => _ = Accept());
        BtnDismiss.AddListener(Dismiss);
    }

    protected override void OnUpdate()
    {
        if (Done || !HotMode.Value)
        {
            return;
        }

        HotValue.Value = MathF.Sin((float)Time.Total * hotSpeed);
        // The multiplier is highest in the middle of the sweep and falls by one for each quarter
        // towards either end: below 0.25 gives 6, then 5, 4 and 3, and exactly 1 gives 2. For
        // -0.6, the size 0.6 times 4 is 2.4, floored to 2, which gives 4.
        HotMultiplier.Value = 6 - (int)MathF.Floor(MathF.Abs(HotValue.Value) * 4);
        if (Reward.Length > 0)
        {
            // Previews the first reward alone, although Grant multiplies all of them.
            RewardLabel.Value = _hotReward.For((HotMultiplier.Value * Reward[0].amount, Reward[0].type.RichTextIcon));
        }
    }

    private static string Decimal(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void Fly(Transform from, Transform to, float linear)
    {
        // Squaring makes the star start slowly and speed up: at half the time, 0.5 becomes 0.25, a
        // quarter of the way.
        var eased = Maths.Clamp01(linear * linear);
        starObject.Position = Vector3.Lerp(from.Position, to.Position, eased);
        starObject.LocalScale = Vector3.Lerp(from.LocalScale, to.LocalScale, eased);
    }

    private void Rebuild(ExperienceLevel levelData)
    {
        // ToList copies the children first, since destroying one can change the collection being
        // walked.
        foreach (var child in availableGroup.Children.Concat(rewardGroup.Children).ToList())
        {
            child.Destroy();
        }

        Array.ForEach(levelData.upgrades, upgrade => availableTemplate.Instantiate(availableGroup).Init(upgrade));
        Array.ForEach(levelData.rewards, entry => rewardTemplate.Instantiate(rewardGroup).Init(entry));
    }

    private async Routine Accept()
    {
        if (_isSettled)
        {
            return;
        }

        // Kept across the frame's wait and handed to the ad callback, because a dismissal or a
        // newer Show can come in between; hence the second check below.
        var showing = _showing;
        await this.NextFrame();
        if (_isSettled || showing != _showing)
        {
            return;
        }

        OrvLocator.Resolve<ServiceRewarded>().Show(_ => OnReward(showing), CurrentPlacementId);
    }

    /// <summary>Only the reward of the showing still open counts, and only if nothing has settled it.</summary>
    private void OnReward(int showing)
    {
        if (_isSettled || showing != _showing)
        {
            return;
        }

        // Stops the sweep in OnUpdate, so the multiplier shown stays at the value paid.
        Done = true;
        // Outside hot mode the ad doubles the rewards; in hot mode it pays the multiplier that
        // stands when the ad's reward arrives.
        Close(HotMode.Value ? HotMultiplier.Value : 2, bonus: true);
    }

    private void Dismiss()
    {
        if (!_isSettled)
        {
            Close(1, bonus: false);
        }
    }

    private void Close(int multiplier, bool bonus)
    {
        // Set before anything else, so that a call coming back into Accept, Dismiss or OnReward
        // during the steps below finds the showing settled.
        _isSettled = true;
        Grant(multiplier);
        (Visible.Value, ContentVisible.Value, DismissVisible.Value) = (false, false, false);
        // Drops the steps still to come, which would otherwise turn the content or dismiss flag
        // back on after the close.
        _sequence?.Clear();
        Service?.OnWindowClosed(bonus);
    }

    private void Grant(float multiplier)
    {
        var player = ModelPlayer.Container.Resolve(ignoreEmpty: true);
        foreach (var entry in Reward)
        {
            // The cast drops any fraction, but Close passes whole multipliers: 10 at 2 gives 20.
            var amount = (int)(entry.amount * multiplier);
            // Without a player only the animation is skipped; the inventory still receives the
            // amount.
            if (player is not null)
            {
                entry.type.Animate(amount, player.Tf, player.Tf, vibrate: true);
            }

            OrvLocator.Resolve<ServiceInventory>().Receive(entry.type, amount, LootTransactionReason.Progression);
        }
    }
}
