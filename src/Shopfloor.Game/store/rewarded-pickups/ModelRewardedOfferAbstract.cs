using Modules.OfferSpots;
using Modules.Pooling;
using Modules.RewardedOfferDialog;

namespace Modules.RewardedPickups;

/// <summary>
/// A pickup on the floor that the player takes through the rewarded-offer dialog: stopping by it opens the dialog, and the reward
/// is paid a moment after it is taken, when the pickup goes back to its pool.
/// </summary>
public abstract class ModelRewardedOfferAbstract : ModelBehaviour, ISpawnedOffer<RewardedOfferDefinition>
{
    /// <summary>Seconds between taking the reward and its payment.</summary>
    protected const float PayoutDelay = 0.2f;

    public required ServiceRewardedOfferDialog dialog;

    private int _placement;
    private bool _collecting;

    /// <summary>Every pickup lying in the level.</summary>
    public static EntitySet<ModelRewardedOfferAbstract> Offers => OrvLocator.Set<ModelRewardedOfferAbstract>();

    public static EntitySet<IModelOffer> AllOffers => IModelOffer.Set;

    public ObservableData<string?> HintLabel { get; } = new("");

    /// <summary>From its placement until it leaves the floor, for the view.</summary>
    public ObservableData<bool> IsPlaced { get; } = new(false);

    public ObservableCommand<OfferSpawnPoint> OnSpawned { get; } = new();

    public ObservableCommand<OfferSpawnPoint> OnMoved { get; } = new();

    public RewardedOfferDefinition? Definition { get; private set; }

    public OfferSpawnPoint? Point { get; private set; }

    public Template<ModelRewardedOfferAbstract>? Template { get; private set; }

    public void ShowOffer()
    {
        if (IsPlaced.Value && !_collecting)
        {
            var placement = _placement;
            dialog.Show(ComposeWindowData(), how => _ = Collect(placement, how));
        }
    }

    public void Init(RewardedOfferDefinition definition, Template<ModelRewardedOfferAbstract> template, OfferSpawnPoint spot)
    {
        (Definition, Template, Point, _collecting) = (definition, template, spot, false);
        _placement++;
        spot.Content = this;
        Transform.Position = spot.Transform.Position;
        Offers.Add(this);
        AllOffers.Add(this);
        IsPlaced.Value = true;
        definition.PushReadyTime(definition.cooldownRecentlySpawned);
        OnSpawned.Emit(spot);
    }

    public void MoveTo(OfferSpawnPoint next)
    {
        Definition!.IgnoreStep++;
        Point?.Release();
        Point = next;
        next.Content = this;
        Transform.Position = next.Transform.Position;
        Definition.PushReadyTime(Definition.cooldownRecentlySpawned);
        OnMoved.Emit(next);
    }

    /// <summary>Takes it off the floor and back to its pool. Once gone, a second call does nothing, so night and a payout may both ask.</summary>
    public void RemoveOffer()
    {
        if (Leave())
        {
            Template!.RemovePoolable(this);
        }
    }

    protected abstract RewardedOfferDialogData ComposeWindowData();

    protected abstract string ComposeHintLabel();

    /// <param name="impressionId">"impression" for an ad, "hard" for gems, "free" for the free button.</param>
    protected abstract Routine ApplyReward(string impressionId);

    protected override void OnUpdate()
    {
        if (IsPlaced.Value)
        {
            HintLabel.Value = ComposeHintLabel();
        }
    }

    protected override void OnDestroy() => Leave();

    /// <summary>
    /// Pays what was taken, even if night has cleared the floor in the meantime or the object lies elsewhere again by then; it takes
    /// away only the placement the reward was taken from.
    /// </summary>
    private async Routine Collect(int placement, string impressionId)
    {
        var definition = Definition!;
        _collecting = placement == _placement;
        definition.PushReadyTime(definition.cooldownCollected);
        await this.Await(ApplyReward(impressionId));
        if (placement == _placement)
        {
            RemoveOffer();
        }
    }

    private bool Leave()
    {
        if (!IsPlaced.Value)
        {
            return false;
        }

        IsPlaced.Value = false;
        Point?.Release();
        Point = null;
        Offers.Remove(this);
        AllOffers.Remove(this);
        return true;
    }
}
