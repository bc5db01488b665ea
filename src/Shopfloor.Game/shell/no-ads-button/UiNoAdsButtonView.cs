namespace Modules.Ads;

/// <summary>Reports the clicks of the button that opens the no-ads offer, while enabled.</summary>
public sealed class UiNoAdsButtonView : Component
{
    public required Button _button;

    public ObservableCommand Clicked { get; } = new();

    protected override void OnEnable() => _button.Clicked += Clicked.Emit;

    protected override void OnDisable() => _button.Clicked -= Clicked.Emit;
}
