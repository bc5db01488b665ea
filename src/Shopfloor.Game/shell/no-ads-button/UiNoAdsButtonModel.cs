namespace Modules.Ads;

/// <summary>The state of the button that opens the no-ads offer.</summary>
public sealed class UiNoAdsButtonModel : ModelBehaviour
{
    public ObservableData<bool> Visible { get; } = new(true);
}
