using Modules.Window;

namespace Modules.PlayerSkins;

/// <summary>
/// The skins window: a card for every skin, the body that tries them on, and a button that wears what is tried on. Opening or
/// closing it puts the preview back on what is worn. Its badge counts the skins that money or gems can buy now.
/// </summary>
public sealed class VMPlayerSkinWindow : VMWindow
{
    public required Template<VMPlayerSkinCard> cardTemplate;
    public required SceneObject cardsGroup;

    public ObservableData<bool> PreviewedItemUnlocked { get; } = new(false);

    public ObservableData<bool> PreviewedItemPurchased { get; } = new(false);

    /// <summary>What is tried on is what is worn, so there is nothing to wear.</summary>
    public ObservableData<bool> PreviewedItemWorn { get; } = new(false);

    /// <summary>Set by a step that points at one card, so that it stays in view.</summary>
    public ObservableData<bool> ScrollingDisabled { get; } = new(false);

    public ObservableCommand BtnSkinSelectPreviewed { get; } = new();

    public ObservableCommand CmdSkinPreview { get; } = new();

    public ObservableCommand CmdSkinChanged { get; } = new();

    public ObservableCommand CmdSkinPurchased { get; } = new();

    public ServicePlayerSkinSystem? Window { get; private set; }

    private IEnumerable<PlayerSkinDefinition> Entries => Window?.entries ?? [];

    public void Init(ServicePlayerSkinSystem service)
    {
        Window = service;
        foreach (var skin in service.entries)
        {
            cardTemplate.Instantiate(cardsGroup).Init(this, skin);
        }

        Visible.AddListener(OnVisible);
        BtnSkinSelectPreviewed.AddListener(SelectPreviewed);
    }

    protected override void OnUpdate()
    {
        var (affordable, worn) = (0, true);
        foreach (var skin in Window?.entries ?? [])
        {
            affordable += skin.CanPurchase() ? 1 : 0;
            worn &= !skin.IsPreview.Value || skin.IsSelected.Value;
        }

        (NotificationAmount.Value, PreviewedItemWorn.Value) = (affordable, worn);
    }

    protected override void OnDestroy()
    {
        Visible.RemoveListener(OnVisible);
        BtnSkinSelectPreviewed.RemoveListener(SelectPreviewed);
    }

    private void OnVisible(bool visible)
    {
        foreach (var skin in Entries.Where(skin => skin.IsSelected.Value))
        {
            skin.Preview();
        }
    }

    /// <summary>Wears what is tried on, but only what is owned: an unbought skin is not worn for nothing.</summary>
    private void SelectPreviewed()
    {
        foreach (var skin in Entries.Where(skin => skin.IsPreview.Value && skin.IsPurchased.Value).ToList())
        {
            skin.Select();
        }
    }
}
