namespace Modules.Shop;

/// <summary>The shop button of the heads-up display, which the purchase service shows once it has started.</summary>
public sealed class CanvasShopButton : ModelBehaviour
{
    public static readonly SingleContainer<CanvasShopButton> Container = OrvLocator.Single<CanvasShopButton>();

    public required UiShopButton _uiShopButton;

    public UiShopButton Button => _uiShopButton;

    protected override void OnWake() => Container.Attach(this);

    protected override void OnDestroy() => Container.Detach(this);
}

/// <summary>A button that opens the shop, and the level of the node that its looks follow.</summary>
public sealed class UiShopButton : ModelBehaviour
{
    public required Progression.ProgressionNode _node;

    /// <summary>The button's click.</summary>
    public ObservableCommand Clicked { get; } = new();

    public ObservableData<int> NodeProgress => _node.Progress;
}
