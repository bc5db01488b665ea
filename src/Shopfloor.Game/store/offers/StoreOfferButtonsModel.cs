using Modules.Purchases;

namespace Modules.StoreOffers;

/// <summary>
/// The row of reminder buttons, one for each store offer that was closed without being bought. It is kept in the save, drops what
/// has been bought, and at each level's start lets go of its oldest offer once it holds its most.
/// </summary>
public sealed class StoreOfferButtonsModel : ModelBehaviour
{
    public const string Key = "App_OfferButtonsPath";

    public static readonly SingleContainer<StoreOfferButtonsModel> Container = OrvLocator.Single<StoreOfferButtonsModel>();

    /// <summary>Applied when the row wakes; 0 is no limit. During a level the row may hold more.</summary>
    public int _maxButtonsCount = 2;

    public required SceneObject _buttonsRoot;

    private readonly List<StoreOfferButtonModel> _instantiatedButtons = [];

    public ObservableData<OfferButtonsData?> ButtonsData { get; } = new(null);

    public ObservableData<bool> WorkersProgressionVisible { get; } = new(false);

    public IReadOnlyList<StoreOfferButtonModel> Buttons => _instantiatedButtons;

    public void Add(StoreOfferDefinition offer)
    {
        var data = ButtonsData.Value!;
        if (offer.ButtonTemplate is null || offer.ProductDefinition.Active.Value || offer.ProductDefinition.CheckForDisabled()
            || data.Offers.Contains(offer) || data.OfferGuids.Contains(offer.guid))
        {
            return;
        }

        CreateButton(offer);
        data.OfferGuids.Add(offer.guid);
        data.Offers.Add(offer);
        ButtonsData.Touch();
    }

    public void Remove(StoreOfferDefinition offer)
    {
        var data = ButtonsData.Value!;
        var (unlisted, unsaved) = (data.Offers.Remove(offer), data.OfferGuids.Remove(offer.guid));
        if ((unlisted || unsaved) && _instantiatedButtons.Find(button => button.CurrentData.Value == offer) is { } button)
        {
            _instantiatedButtons.Remove(button);
            button.SceneObject.Destroy();
        }

        if (unsaved)
        {
            ButtonsData.Touch();
        }
    }

    /// <summary>Lets go of the bundles that an owned member now hides.</summary>
    public void Validate()
    {
        foreach (var offer in _instantiatedButtons.Select(button => button.CurrentData.Value!)
                     .Where(offer => offer.ProductDefinition.HasActiveDefinitionInBundle).ToList())
        {
            Remove(offer);
        }
    }

    protected override void OnWake()
    {
        ButtonsData.ConnectPref(Key, null);
        if (ButtonsData.Value is { OfferGuids: null })
        {
            Log.Warning($"The saved value '{Key}' holds no list of offers, so the row starts empty.");
        }

        if (ButtonsData.Value?.OfferGuids is null)
        {
            ButtonsData.Value = new OfferButtonsData();
        }

        Load(ButtonsData.Value);
        InAppPurchaseService.Container.Resolve().PurchaseCompleted.AddListener(OnPurchaseCompleted);
        Container.Attach(this);
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        InAppPurchaseService.Container.Resolve(ignoreEmpty: true)?.PurchaseCompleted.RemoveListener(OnPurchaseCompleted);
    }

    private void Load(OfferButtonsData data)
    {
        var offers = StoreOffersContainer.Container.Resolve();
        var marked = new List<string>();
        foreach (var guid in data.OfferGuids)
        {
            if (offers.GetOfferByGuid(guid) is { ProductDefinition.Active.Value: true })
            {
                marked.Add(guid);
            }
        }

        // Counted before anything goes, unknown and owned guids too, so that a row saved full starts one short of full.
        if (_maxButtonsCount != 0 && data.OfferGuids.Count >= _maxButtonsCount)
        {
            marked.Add(data.OfferGuids[0]);
        }

        foreach (var offer in marked.Distinct().Select(offers.GetOfferByGuid).OfType<StoreOfferDefinition>())
        {
            Remove(offer);
        }

        foreach (var offer in data.OfferGuids.Select(offers.GetOfferByGuid).OfType<StoreOfferDefinition>().ToList())
        {
            if (!data.Offers.Contains(offer))
            {
                data.Offers.Add(offer);
            }

            CreateButton(offer);
        }
    }

    private void CreateButton(StoreOfferDefinition offer)
    {
        if (offer.ProductDefinition.Active.Value || offer.ButtonTemplate is null)
        {
            return;
        }

        var button = offer.ButtonTemplate.Instantiate(_buttonsRoot);
        button.CurrentData.Value = offer;
        _instantiatedButtons.Add(button);
    }

    // The popups take a bought offer off the row only while one of them is in the level; a purchase in the shop must too.
    private void OnPurchaseCompleted(ProductDefinition product)
    {
        foreach (var offer in ButtonsData.Value!.Offers
                     .Where(offer => offer.ProductDefinition.Active.Value || offer.ProductDefinition.HasActiveDefinitionInBundle).ToList())
        {
            Remove(offer);
        }
    }
}
