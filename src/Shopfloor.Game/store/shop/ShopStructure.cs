namespace Modules.Shop;

/// <summary>A shop element that shows itself only while it has something to offer.</summary>
public interface IShopElementVisible
{
    void UpdateVisible();
}

/// <summary>Several cards in one block, which hides once none of them is left to offer.</summary>
public sealed class ShopCardGroup : ShopCardModel, IShopElementVisible
{
    /// <summary>Cards of the group's own tree, placed with it.</summary>
    public ShopCardModel[] _cards = [];

    public IReadOnlyList<ShopCardModel> Cards => _cards;

    public override bool IsUnlocked() => _cards.Any(card => card.IsUnlocked());

    public override bool IsPerformed() => _cards.All(card => card.IsPerformed());

    public void UpdateVisible() => SceneObject.IsActive = IsUnlocked() && !IsPerformed();
}

/// <summary>A header that announces a tab's cards, and hides once that tab has nothing left.</summary>
public sealed class ShopCardsSeparator : ShopCardModel, IShopElementVisible
{
    public required ShopTab _connectedTab;

    public override bool IsUnlocked() => OtherCards.Any(card => card.IsUnlocked());

    public override bool IsPerformed() => OtherCards.All(card => card.IsPerformed());

    public void UpdateVisible() => SceneObject.IsActive = IsUnlocked() && !IsPerformed();

    private IEnumerable<ShopCardModel> OtherCards =>
        _connectedTab.CardModels.Select(template => template.Prototype).Where(card => card is not ShopCardsSeparator);
}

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
