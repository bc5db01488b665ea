using Modules.Joystick;
using Modules.SceneUtilities;
using Modules.Shop;
using Modules.StoreOffers;
using Modules.Window;

namespace Modules.Workers;

/// <summary>The workers window: a card for each worker of the level. Its badge counts the workers that can be hired and are not.</summary>
public sealed class VMStackWorkersProgression : VMWindow
{
    public static readonly SingleContainer<VMStackWorkersProgression> Container = OrvLocator.Single<VMStackWorkersProgression>();

    public required JoystickDefinition joystickDefinition;

    public required ScrollView scrollView;

    /// <summary>Stands for a price of nothing.</summary>
    public required LocalizedString textFree;

    /// <summary>Goes before the number of every worker's level.</summary>
    public required LocalizedString textLevel;

    /// <summary>Where the shop opens for a player short of gems.</summary>
    public ShopTabTag? shopGemsTag;

    /// <summary>Offers that join the reminder row of the screen when the window opens.</summary>
    public List<StoreOfferDefinition> offerDefinitions = [];

    private readonly List<VMStackWorkerProgressionCard> _cards = [];
    private Vector3 _defaultScroll;

    public ObservableCommand Show { get; } = new();

    public ObservableCommand Hide { get; } = new();

    /// <summary>Every card under the window, hidden ones too.</summary>
    public IReadOnlyList<VMStackWorkerProgressionCard> Cards => _cards;

    public VMStackWorkerProgressionCard? GetCard(WorkerDefinition definition) => _cards.Find(card => card.definition == definition);

    /// <summary>The window closes and the shop opens at its gems, for a purchase the wallet cannot pay in gems.</summary>
    public void OpenShopForGems()
    {
        Hide.Emit();
        if (shopGemsTag is not null && UiShopWindow.Container.Resolve(ignoreEmpty: true) is { } shop)
        {
            shop.Open(shopGemsTag);
        }
    }

    protected override void OnWake()
    {
        _defaultScroll = scrollView.Content.LocalPosition;
        Container.Attach(this);
        Show.AddListener(OnShow);
        Hide.AddListener(OnHide);
        _cards.AddRange(SceneObject.GetAllInChildren<VMStackWorkerProgressionCard>());
        foreach (var card in _cards)
        {
            card.DataUpdated.AddListener(UpdateBadge);
            card.definition.Refresh.Emit();
        }

        UpdateBadge();
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        Show.RemoveListener(OnShow);
        Hide.RemoveListener(OnHide);
        _cards.ForEach(card => card.DataUpdated.RemoveListener(UpdateBadge));
    }

    private void UpdateBadge() => NotificationAmount.Value = _cards.Count(card => card.IsUnlocked.Value && !card.IsPurchased.Value);

    private void OnShow()
    {
        joystickDefinition.ForceRelease();
        Visible.Value = true;
        scrollView.StopScrollImmediate();
        scrollView.Content.LocalPosition = _defaultScroll;
        if (offerDefinitions.Count > 0 && StoreOfferButtonsModel.Container.Resolve(ignoreEmpty: true) is { } reminders)
        {
            offerDefinitions.ForEach(reminders.Add);
        }
    }

    private void OnHide() => Visible.Value = false;
}
