/*
 * Rebuilds the tab row from scratch on each UpdateView: it destroys the old buttons, gathers the
 * records' tabs and makes a button for each unlocked one.
 */
namespace Modules.Shop;

/// <summary>The shop's row of tab buttons, one for each tab that has something to take.</summary>
public sealed class UiShopWindowView : Component
{
    public required Template<UiShopTabModel> _tabTemplate;
    public required UiRect _tabsParent;

    private readonly List<ShopTab> _requiredTabs = [];
    private readonly List<UiShopTabModel> _instantiatedTabButtons = [];

    public void UpdateView(IReadOnlyList<ShopContentData> records)
    {
        foreach (var button in _instantiatedTabButtons.Where(button => button.SceneObject.IsAlive))
        {
            button.SceneObject.Destroy();
        }

        _instantiatedTabButtons.Clear();
        _requiredTabs.Clear();
        // Records without a tab drop out, and repeated tabs keep their first place: A, B, none, A
        // gives A, B.
        _requiredTabs.AddRange(records.Select(record => record.ShopTab).OfType<ShopTab>().Distinct());
        foreach (var tab in _requiredTabs.Where(tab => tab.IsUnlocked()))
        {
            var button = _tabTemplate.Instantiate(_tabsParent.SceneObject);
            button.Initialize(tab);
            _instantiatedTabButtons.Add(button);
        }
    }
}
