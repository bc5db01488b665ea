using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Purchases;
using Modules.Shop;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The shop window: a row of tabs over one scrolling list of every section, in which a tab brings its section into view; its
/// button in a store's dock, with the number of free rewards ready; and the burst of coins or gems that flies to a counter.
/// </summary>
public static class ShopWindow
{
    /// <summary>The player level at which the shop button shows, once the first pads, the first sale and a level-up are behind.</summary>
    public const int OpensAtLevel = 3;

    private const float TabWidth = 126;
    private const float ListHeight = 352;

    public static SceneObject Build(Catalogue assets, ShopAssets shop)
    {
        var list = Column(10).Named("ShopList");
        var grid = Area("ShopGrid").With(new GridLayout { CellSize = new Vector2(168, 216), Spacing = 12, Fit = Fit.Height },
            new LayoutElement { IgnoresLayout = true });
        var tabs = Row(8).Named("Tabs").Tall(70);
        var model = new UiShopWindow
        {
            _composeInOneTab = true,
            _defaultTab = shop.Offers,
            _allTabs = [shop.Offers, shop.Gems, shop.Money, shop.Free],
            _contentParent = list.Rect,
            _contentGridParent = grid.Rect,
        };
        var view = new UiShopWindowView { _tabTemplate = shop.TabButton, _tabsParent = tabs.Rect };
        return assets.Ui.Window(Texts.Shop, Tone.Orange, model.Ref(m => m.Visible), model.Ref(m => m.CloseButton),
                tabs, Scrolling(ListHeight, list), grid)
            .With(model, view, new UiShopWindowPresenter { _model = model, _view = view }, new TabFollowsScroll { Window = model, Tags = shop.Tags });
    }

    /// <summary>A tab's button, whose face rises while its section is the current one, and which scrolls the list to that section.</summary>
    internal static Template<UiShopTabModel> TabButton(Catalogue assets, ShopAssets shop) => Make.Template("ShopTab", () => new UiShopTabModel(),
        model =>
        {
            var view = new UiShopTabView { _positionOnSelected = new Vector3(0, 6, 0), _transformToAnimate = null! };
            var face = Panel(Tone.Plain.Face, Ui.Row(6,
                    Picture(null).Sized(30, 30).With(new BindImageContent { reference = view.Ref(m => m.Background) }),
                    Text(view.Ref(m => m.Title), TextStyle.Bold.Snug with { Size = 22 })).Inset(8, 3, 8, 11))
                .Named("ShopTab").Sized(TabWidth, 56).Pinned(Anchor.Middle, 0, -7);
            view._transformToAnimate = face.Transform;
            face.Get<Image>()!.CatchesPointer = true;
            face.With(
                new BindImageClick { reference = view.Ref(m => m.Button) },
                new OpenStoreOnPointerClick(),
                new TabJump { Tags = shop.Tags, Model = model },
                new Modules.Feedback.BindFeedback { reference = view.Ref(m => m.Button), feedback = assets.Feedback.Click });
            return Area("Tab", face).Sized(TabWidth, 70).With(view, new UiShopTabPresenter { _model = model, _view = view });
        });

    /// <summary>The shop button of a store's dock, shown from <see cref="OpensAtLevel"/>, with the number of free rewards ready.</summary>
    internal static SceneObject HudButton(Catalogue assets, CanvasShopButton canvas)
    {
        var button = new UiShopButton { _node = assets.Player.Level };
        canvas._uiShopButton = button;
        var counter = new SetActiveByDailyRewardAvailability();
        var badge = Panel(Shapes.Disc, Text(counter.Ref(m => m.AvailableDailyRewardsCount), TextStyle.Caption with { Size = 22 }).Inset(2, 2))
            .Sized(36, 36).Pinned(Anchor.TopRight, 4, 4).PivotedOnMiddle();
        badge.Get<Image>()!.Color = Tone.Pink.Color;
        var face = assets.Ui.HudButton(Texts.Shop, ShopIcons.Cart, Tone.Orange, Emits(button.Ref(m => m.Clicked)))
            .Holding(badge.With(counter))
            .With(button);
        return Area("ShopButton", face).Sized(104, 108).With(
            new BindActiveIntRange { reference = button.Ref(m => m.NodeProgress), condition = new(OpensAtLevel, int.MaxValue) },
            new UiShopButtonPresenter { _uiShopButton = button });
    }

    /// <summary>
    /// The service that flies coins and gems into the counters, from the middle of the screen and over every window. While they fly,
    /// a popup or an offer that would come up by itself waits for them to land; what the player opens, the day clock and ads do not.
    /// </summary>
    public static Template Particles(FocusTags focus) => Make.Template("MoneyParticles", () =>
    {
        var start = Area("Start").Sized(0, 0);
        return Sheet("MoneyParticles", SheetOrder.Particles, start).With(new MoneyParticlesAnimation
        {
            _startPoint = start.Rect,
            _explosionSpread = 150,
            _explosionHeight = 90,
            _moveUpMultiplier = 70,
            _holdsWhileFlying = [focus.RatingPrompt, focus.Popups],
        });
    });
}

/// <summary>Points a tab button's scroll at the section of the tab it was given.</summary>
internal sealed class TabJump : Component
{
    public required IReadOnlyDictionary<ShopTab, ShopTabTag> Tags { get; init; }

    public required UiShopTabModel Model { get; init; }

    protected override void OnWake()
    {
        Model.Initialized.AddListener(Point);
        Point();
    }

    protected override void OnDestroy() => Model.Initialized.RemoveListener(Point);

    private void Point()
    {
        if (Model.ShopTab is { } tab && SceneObject.Get<OpenStoreOnPointerClick>() is { } opener)
        {
            opener._tag = Tags.GetValueOrDefault(tab);
        }
    }
}

/// <summary>
/// Lights the tab of the section that the list is scrolled to: the last whose header has come up into the upper half of the list,
/// or the first while none has.
/// </summary>
internal sealed class TabFollowsScroll : Component
{
    public required UiShopWindow Window { get; init; }

    public required IReadOnlyDictionary<ShopTab, ShopTabTag> Tags { get; init; }

    private List<(ShopTabTarget Header, ShopTab Tab)> _headers = [];

    protected override void OnEnable()
    {
        Window.ContentUpdated.AddListener(FindHeaders);
        FindHeaders();
    }

    protected override void OnDisable() => Window.ContentUpdated.RemoveListener(FindHeaders);

    // Every frame, since the list also moves as its cards are laid out and as groups show or hide.
    protected override void OnLateUpdate()
    {
        if (!Window.Visible.Value || Window.ScrollView is not { } view || _headers.Count == 0)
        {
            return;
        }

        var viewport = view.Viewport.ScreenRect();
        var reach = viewport.Max.Y - viewport.Size.Y / 2;
        ShopTab? current = null;
        foreach (var (header, tab) in _headers)
        {
            if (header.Exists() && header.SceneObject.IsActiveInHierarchy && (current is null || header.Rect.ScreenRect().Max.Y >= reach))
            {
                current = tab;
            }
        }

        if (current is not null)
        {
            Window.FocusTab(current);
        }
    }

    private void FindHeaders()
    {
        _headers = [.. Window.ContentParent.SceneObject.GetAllInChildren<ShopTabTarget>()
            .Select(header => (header, Tags.FirstOrDefault(pair => header.Tags.Contains(pair.Value)).Key))
            .Where(pair => pair.Key is not null)];
    }
}
