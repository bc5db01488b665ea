/*
 * Links one tab button to its ShopTab and the shop window. SetUp fills the view and follows the
 * tab's IsFocused, which moves the picture through OnFocused. A click goes the other way: it calls
 * the window's SetTab, which changes IsFocused.
 */
namespace Modules.Shop;

/// <summary>Selects its tab when clicked, and raises the button's picture while the tab is the current one.</summary>
public sealed class UiShopTabPresenter : Component
{
    public required UiShopTabModel _model;
    public required UiShopTabView _view;

    private UiShopWindow? _uiShopWindow;
    private ShopTab? _listened;
    private bool _immediate;

    protected override void OnWake() => _uiShopWindow = UiShopWindow.Container.Resolve();

    protected override void OnEnable()
    {
        // UiShopWindowView instantiates the button before it calls Initialize, so the tab can
        // still be null here. When the button is enabled again later, the tab is known and the
        // picture snaps into place.
        if (_model.ShopTab is null)
        {
            _model.Initialized.AddListener(SetUpAnimated);
        }
        else
        {
            SetUp(immediate: true);
        }

        _view.ButtonClicked.AddListener(OnClicked);
    }

    protected override void OnDisable()
    {
        _model.Initialized.RemoveListener(SetUpAnimated);
        _listened?.IsFocused.RemoveListener(OnFocused);
        _listened = null;
        _view.ButtonClicked.RemoveListener(OnClicked);
    }

    private void SetUpAnimated()
    {
        _model.Initialized.RemoveListener(SetUpAnimated);
        SetUp(immediate: false);
    }

    private void SetUp(bool immediate)
    {
        var tab = _model.ShopTab!;
        _listened?.IsFocused.RemoveListener(OnFocused);
        (_listened, _immediate) = (tab, false);
        tab.IsFocused.AddListener(OnFocused);
        _view.UpdateView(tab.Title, tab.Sprite);
        // Only this first placement follows the caller's choice; with the flag back at false,
        // later focus changes slide the picture.
        _immediate = immediate;
        OnFocused(tab.IsFocused.Value);
        _immediate = false;
    }

    private void OnFocused(bool focused)
    {
        if (focused)
        {
            _view.Select(_immediate);
        }
        else
        {
            _view.Unselect(_immediate);
        }
    }

    private void OnClicked()
    {
        if (_model.ShopTab is { } tab)
        {
            _uiShopWindow?.SetTab(tab);
        }
    }
}
