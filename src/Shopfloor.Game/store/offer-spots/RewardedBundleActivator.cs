using Modules.FocusSystem;
using Modules.Player;

namespace Modules.OfferSpots;

/// <summary>
/// Rides on the player and presents each offer lying in the world once per approach: when the player stands still close to it.
/// To be offered it again the player walks out of reach and comes back.
/// </summary>
public sealed class RewardedBundleActivator : ModelBehaviour
{
    public static readonly SingleContainer<RewardedBundleActivator> Container = OrvLocator.Single<RewardedBundleActivator>();

    private const float StillSpeed = 0.1f;

    /// <summary>Metres, across the floor.</summary>
    public float lootRadius = 2;

    public required NMWalkComponent walker;

    /// <summary>Held by every open window: nothing is presented over one, and the approach still counts once it closes.</summary>
    public FocusableTag? waitWhileFocused;

    private readonly HashSet<IModelOffer> _pending = [];

    public static EntitySet<IModelOffer> Offers => IModelOffer.Set;

    protected override void OnWake() => Container.Attach(this);

    protected override void OnDestroy() => Container.Detach(this);

    protected override void OnUpdate()
    {
        // A floor without offers costs nothing each frame.
        if (walker.MoveSpeed.Value < StillSpeed && Offers.Count > 0 && waitWhileFocused?.IsFocused() != true)
        {
            foreach (var offer in Offers.Snapshot().Reverse())
            {
                if (IsNear(offer) && _pending.Add(offer))
                {
                    offer.ShowOffer();
                }
            }
        }

        foreach (var offer in _pending)
        {
            if (!Offers.Contains(offer) || !IsNear(offer))
            {
                _pending.Remove(offer);
                break;
            }
        }
    }

    private bool IsNear(IModelOffer offer) => Helper.WithinRadius(offer.Tf.Position, Tf.Position, lootRadius);
}
