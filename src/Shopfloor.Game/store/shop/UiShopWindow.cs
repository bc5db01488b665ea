using Modules.Cooldowns;
using Modules.SceneUtilities;

namespace Modules.Shop;

/// <summary>
/// The shop: cards sorted by tab, from the tabs that last the run and from the loaded level, and the free rewards among them. It
/// outlives the levels. Other features only open it, at the section that a tag marks, and close it.
/// </summary>
public sealed class UiShopWindow : ModelBehaviour
{
    public static readonly SingleContainer<UiShopWindow> Container = OrvLocator.Single<UiShopWindow>();

    /// <summary>Shows the cards of every record in one list, whatever the tab.</summary>
    public bool _composeInOneTab;

    public required ShopTab _defaultTab;
    public ShopTab[] _allTabs = [];

    /// <summary>Holds the cards of a <see cref="ShopTabGrid.Vertical"/> tab, and the composed list.</summary>
    public required UiRect _contentParent;

    /// <summary>Holds the cards of a <see cref="ShopTabGrid.Cell"/> tab.</summary>
    public required UiRect _contentGridParent;

    private readonly List<ShopContentData> _allContentData = [];
    private readonly List<ShopContentData> _commonContentData = [];
    private readonly List<ShopContentData> _localContentData = [];
    private readonly List<ShopContentCell> _instantiatedContent = [];
    private readonly List<RechargeableActionDefinition> _dailyRewardDefinitions = [];

    public ObservableData<bool> Visible { get; } = new(false);

    public ShopTab? CurrentTab { get; private set; }

    /// <summary>Records were added.</summary>
    public ObservableCommand ContentDataChanged { get; } = new();

    /// <summary>The placed cards were made again.</summary>
    public ObservableCommand ContentUpdated { get; } = new();

    /// <summary>A tab was asked for, whether or not it changed.</summary>
    public ObservableCommand TabSetInitiated { get; } = new();

    /// <summary>The set of free-reward cooldowns gained or lost a member.</summary>
    public ObservableCommand DailyRewardDefinitionsChanged { get; } = new();

    public ObservableCommand CloseButton { get; } = new();

    public IReadOnlyList<ShopContentData> AllContentData => _allContentData;

    public IReadOnlyList<RechargeableActionDefinition> DailyRewardDefinitions => _dailyRewardDefinitions;

    public IReadOnlyList<ShopContentCell> InstantiatedContent => _instantiatedContent;

    public ShopTab DefaultTab => _defaultTab;

    public UiRect ContentParent => _contentParent;

    public ScrollView? ScrollView => SceneObject.GetAllInChildren<ScrollView>().Find(view => view.SceneObject.IsActiveInHierarchy);

    /// <summary>Shows the window and brings the section that lists the tag into view. It never changes the tab.</summary>
    public void Open(ShopTabTag tabTag)
    {
        Visible.Value = true;
        if (!TryGetShopTagTarget(tabTag, out var target) || ScrollView is not { } view)
        {
            return;
        }

        view.SetScrollPosition(target.Transform, forceUpdateCanvases: true, target.OffsetY);
    }

    public void CloseWindow() => Visible.Value = false;

    public void SetTab(ShopTab shopTab)
    {
        TabSetInitiated.Emit();
        if (!_composeInOneTab && shopTab == CurrentTab)
        {
            return;
        }

        CurrentTab?.IsFocused.Value = false;
        CurrentTab = shopTab;
        shopTab.IsFocused.Value = true;
        UpdateContent();
    }

    /// <summary>Makes the tab the current one, as the list is scrolled to its section, and leaves the cards where they are.</summary>
    public void FocusTab(ShopTab shopTab)
    {
        if (shopTab == CurrentTab)
        {
            return;
        }

        CurrentTab?.IsFocused.Value = false;
        CurrentTab = shopTab;
        shopTab.IsFocused.Value = true;
    }

    public void SetDefaultTab()
    {
        if (IsTabUnlocked(_defaultTab))
        {
            SetTab(_defaultTab);
        }
        else if (_allContentData.Select(record => record.ShopTab).FirstOrDefault(tab => tab is not null && tab.IsUnlocked()) is { } first)
        {
            SetTab(first);
        }
    }

    public bool IsTabUnlocked(ShopTab? shopTab) =>
        shopTab is not null && _allContentData.Any(record => record.ShopTab == shopTab && record.Contents.Any(IsAvailable));

    public void AddLocalContentData(IEnumerable<ShopContentData> records)
    {
        var added = records.ToList();
        AddContent(added, _localContentData);
        CollectDailyRewardDefinitions(_localContentData);
    }

    /// <summary>
    /// Takes the level's cards out of the window, and with them every free-reward cooldown that only the level's records hold,
    /// placed or not, so that none is counted as ready once the level is gone.
    /// </summary>
    public void RemoveLocalContentData()
    {
        var kept = DefinitionsOf(_commonContentData).ToHashSet();
        var withdrawn = DefinitionsOf(_localContentData).Where(definition => !kept.Contains(definition)).ToHashSet();
        foreach (var cell in _instantiatedContent.Where(cell => _localContentData.Contains(cell.RootData)).ToList())
        {
            if (cell.ShopCardModel.SceneObject.Get<IRechargeableActionProvider>() is { } provider && !kept.Contains(provider.Definition))
            {
                withdrawn.Add(provider.Definition);
            }

            _instantiatedContent.Remove(cell);
            if (cell.ShopCardModel.SceneObject.IsAlive)
            {
                cell.ShopCardModel.SceneObject.Destroy();
            }
        }

        _allContentData.RemoveAll(_localContentData.Contains);
        _localContentData.Clear();
        if (_dailyRewardDefinitions.RemoveAll(withdrawn.Contains) > 0)
        {
            DailyRewardDefinitionsChanged.Emit();
        }
    }

    /// <summary>Destroys the placed cards at once and places those of the current tab, or all when composing, again.</summary>
    public void UpdateContent()
    {
        foreach (var cell in _instantiatedContent)
        {
            if (cell.ShopCardModel.SceneObject.IsAlive)
            {
                cell.ShopCardModel.SceneObject.DestroyNow();
            }
        }

        _instantiatedContent.Clear();
        var parent = _composeInOneTab ? _contentParent : CurrentTab?.Grid switch
        {
            null or ShopTabGrid.Vertical => _contentParent,
            ShopTabGrid.Cell => _contentGridParent,
            var other => throw new ArgumentOutOfRangeException(nameof(CurrentTab), other, "A tab lays its cards out in a list or a grid."),
        };

        foreach (var record in _allContentData.Where(record => _composeInOneTab || record.ShopTab == CurrentTab).ToList())
        {
            foreach (var template in record.Contents)
            {
                _instantiatedContent.Add(new ShopContentCell(template.Instantiate(parent.SceneObject), record));
            }
        }

        ContentUpdated.Emit();
    }

    public bool HasDailyReward() => _dailyRewardDefinitions.Any(definition => !definition.InCooldown.Value);

    public int CountAvailableDailyRewards() => _dailyRewardDefinitions.Count(definition => !definition.InCooldown.Value);

    public bool TryGetShopTagTarget(ShopTabTag tabTag, out ShopTabTarget target)
    {
        target = GetShopTagTarget(tabTag)!;
        return target is not null;
    }

    public ShopTabTarget? GetShopTagTarget(ShopTabTag tabTag) => SceneObject.GetAllInChildren<ShopTabTarget>()
        .Find(candidate => candidate.SceneObject.IsActiveInHierarchy && candidate.Tags.Contains(tabTag));

    protected override void OnWake()
    {
        var common = _allTabs.Select(tab => new ShopContentData(tab, null)).ToList();
        AddContent(common, _commonContentData);
        CollectDailyRewardDefinitions(common);
        ContentDataChanged.AddListener(UpdateContent);
        Container.Attach(this);
        CloseButton.AddListener(CloseWindow);
    }

    protected override void OnStart() => SetTab(_defaultTab);

    protected override void OnDestroy()
    {
        Container.Detach(this);
        ContentDataChanged.RemoveListener(UpdateContent);
        CloseButton.RemoveListener(CloseWindow);
    }

    private static bool IsAvailable(Template<ShopCardModel> template) => template.Prototype.IsAvailable();

    /// <summary>The cooldowns of the free-reward cards among the records' templates, those inside a group included.</summary>
    private static IEnumerable<RechargeableActionDefinition> DefinitionsOf(IEnumerable<ShopContentData> records) => records
        .SelectMany(record => record.Contents)
        .SelectMany(template => template.Prototype is ShopCardGroup group ? group.Cards : [template.Prototype])
        .Select(card => card.SceneObject.Get<IRechargeableActionProvider>()?.Definition)
        .OfType<RechargeableActionDefinition>();

    private void AddContent(List<ShopContentData> records, List<ShopContentData> target)
    {
        foreach (var record in records)
        {
            if (!_allContentData.Contains(record))
            {
                _allContentData.Add(record);
            }

            if (!target.Contains(record))
            {
                target.Add(record);
            }
        }

        ContentDataChanged.Emit();
    }

    private void CollectDailyRewardDefinitions(IEnumerable<ShopContentData> records)
    {
        var added = false;
        foreach (var definition in DefinitionsOf(records))
        {
            if (!_dailyRewardDefinitions.Contains(definition))
            {
                _dailyRewardDefinitions.Add(definition);
                added = true;
            }
        }

        if (added)
        {
            DailyRewardDefinitionsChanged.Emit();
        }
    }
}
