using Modules.Window;

namespace Modules.Upgrades;

/// <summary>Fills the upgrades window with the shown tab's groups of cards, and counts the cards that can be bought for its badge.</summary>
public sealed class VMProgressionLayout : ModelBehaviour
{
    public static readonly SingleContainer<VMProgressionLayout> Container = OrvLocator.Single<VMProgressionLayout>();

    public required Template<VMProgressionGroup> groupTemplate;
    public required SceneObject listParent;
    public required DataProgressionTab[] tabs;
    public required SceneObject tabsGroup;
    public required Template<VMProgressionTab> tabTemplate;

    public ObservableData<string?> TitleLabel { get; } = new(null);

    public ObservableData<Color> TitleColor { get; } = new(default);

    public ObservableData<Sprite?> TitleIcon { get; } = new(null);

    /// <summary>The tab shown.</summary>
    public ObservableData<DataProgressionTab?> Content { get; } = new(null);

    /// <summary>The shown tab has no group to show.</summary>
    public ObservableData<bool> IsEmpty { get; } = new(false);

    /// <summary>The rows of the shown tab.</summary>
    public List<SceneObject> Cards { get; } = [];

    /// <summary>A tab has been put in view, on opening or by its button, so its list is read from the top.</summary>
    public ObservableCommand TabShown { get; } = new();

    public VMWindow Window => ResolveParent<VMWindow>() ?? throw new InvalidOperationException("The upgrades layout needs a window above it.");

    public DataProgressionTab GetTabInfo(int i) => tabs[i];

    public void Show(DataProgressionTab? tab)
    {
        Content.Value = tab;
        Refresh();
        TabShown.Emit();
    }

    /// <summary>Builds the rows afresh, so that new levels and prices show.</summary>
    public void Refresh()
    {
        Clean();
        if (Content.Value is not { } tab)
        {
            return;
        }

        (TitleLabel.Value, TitleColor.Value, TitleIcon.Value) = (tab.title.Text, tab.titleColor, tab.titleIcon);
        IsEmpty.Value = !tab.groups.Any(group => group.IsUnlocked);
        foreach (var group in tab.groups.Where(group => group.IsUnlocked))
        {
            var row = groupTemplate.Instantiate(listParent);
            row.Init(group);
            Cards.Add(row.SceneObject);
        }
    }

    public void Clean()
    {
        Cards.ForEach(row => row.Destroy());
        Cards.Clear();
    }

    protected override void OnWake() => Container.Attach(this);

    protected override void OnStart()
    {
        foreach (var tab in tabs)
        {
            tabTemplate.Instantiate(tabsGroup).Init(this, tab);
        }

        Window.Visible.AddListener(OnVisible);
    }

    protected override void OnUpdate()
    {
        var ready = 0;
        foreach (var tab in tabs)
        {
            ready += tab.CountReady();
        }

        Window.NotificationAmount.Value = ready;
    }

    protected override void OnDestroy()
    {
        Window.Visible.RemoveListener(OnVisible);
        Container.Detach(this);
    }

    /// <summary>Opening always starts on the first tab.</summary>
    private void OnVisible(bool isVisible)
    {
        if (isVisible)
        {
            Show(tabs.FirstOrDefault());
        }
    }
}
