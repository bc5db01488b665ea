/*
 * Drives one tab button: Init ties it to the layout and a tab, and a click passes that tab to the
 * layout's Show. Focus follows the layout's Content, not the click, so it also moves when opening
 * the window selects the first tab.
 */
namespace Modules.Upgrades;

/// <summary>A tab's button, which shows its tab and marks whether it holds a card that can be bought.</summary>
public sealed class VMProgressionTab : ModelBehaviour
{
    public ObservableData<string?> Title { get; } = new(null);

    public ObservableData<Color> TabColor { get; } = new(default);

    public ObservableData<Sprite?> TabIcon { get; } = new(null);

    public ObservableData<bool> IsFocused { get; } = new(false);

    public ObservableData<bool> AnyReady { get; } = new(false);

    public ObservableCommand BtnClick { get; } = new();

    public DataProgressionTab? TabInfo { get; private set; }

    public VMProgressionLayout? UI { get; private set; }

    public void Init(VMProgressionLayout ui, DataProgressionTab tab)
    {
        (UI, TabInfo) = (ui, tab);
        (Title.Value, TabColor.Value, TabIcon.Value) = (tab.title.Text, tab.titleColor, tab.titleIcon);
        ui.Content.AddListener(OnContent);
    }

    /// <summary>
    /// UI and TabInfo are read at the click, so this may run before Init.
    /// </summary>
    protected override void OnWake() => BtnClick.AddListener(() => UI?.Show(TabInfo));

    protected override void OnUpdate() => AnyReady.Value = TabInfo?.AnyReady() == true;

    /// <summary>
    /// Content belongs to the layout and would otherwise keep calling a destroyed button.
    /// </summary>
    protected override void OnDestroy() => UI?.Content.RemoveListener(OnContent);

    private void OnContent(DataProgressionTab? shown) => IsFocused.Value = shown == TabInfo;
}
