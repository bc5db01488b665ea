namespace Modules.Shop;

/// <summary>Shows its object while a tab still has a card to take, checked at each choice of a tab.</summary>
public sealed class SetActiveByShopTabCompletedStatus : Component
{
    public required ShopTab _connectedTab;

    private UiShopWindow? _window;

    protected override void OnEnable()
    {
        _window = UiShopWindow.Container.Resolve();
        _window.TabSetInitiated.AddListener(UpdateActive);
        UpdateActive();
    }

    // Hiding itself disables it, so a hidden switch waits for its object to be enabled from outside.
    protected override void OnDisable() => _window?.TabSetInitiated.RemoveListener(UpdateActive);

    private void UpdateActive() => SceneObject.IsActive = _connectedTab.CardModels
        .Select(template => template.Prototype).Any(card => card is not ShopCardsSeparator && card.IsAvailable());
}
