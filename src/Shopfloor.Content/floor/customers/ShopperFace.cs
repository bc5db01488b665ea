using Modules.Customers;
using Modules.Happiness;

namespace Shopfloor.Content;

/// <summary>
/// What a shopper's head shows: a bubble with the goods it wants until it holds them, but for the moments when its face bubble shows
/// how patient it is; and a wave for two seconds after paying, while its face bubble thanks the player.
/// </summary>
internal sealed class ShopperFace : ModelBehaviour
{
    public const float ThanksSeconds = 2;

    public required VMCustomerShop shopper;

    /// <summary>Its face bubble, which takes the place of the wish while it shows.</summary>
    public CustomerHappinessModel? mood;

    private float _thanksLeft;

    public ObservableData<Sprite?> Wish { get; } = new(null);

    public ObservableData<bool> IsWishing { get; } = new(false);

    public ObservableData<bool> IsThankful { get; } = new(false);

    protected override void OnWake()
    {
        shopper.Order.AddListener(_ => Refresh());
        shopper.IsHolding.AddListener(_ => Refresh());
        shopper.Served.AddListener(Thank);
        mood?.Visible.AddListener(_ => Refresh());

        // Only the wave after paying counts down.
        IsThankful.AddListener(isThankful => IsDormant = !isThankful);
    }

    protected override void OnEnable() => (_thanksLeft, IsThankful.Value) = (0, false);

    protected override void OnUpdate()
    {
        if (!IsThankful.Value)
        {
            IsDormant = true;
        }
        else if ((_thanksLeft -= Time.Delta) <= 0)
        {
            IsThankful.Value = false;
        }
    }

    private void Refresh()
    {
        Wish.Value = shopper.Order.Value?.icon;
        IsWishing.Value = shopper.Order.Value is not null && !shopper.IsHolding.Value && !IsThankful.Value && mood?.Visible.Value != true;
    }

    private void Thank()
    {
        (_thanksLeft, IsThankful.Value) = (ThanksSeconds, true);
        Refresh();
    }
}
