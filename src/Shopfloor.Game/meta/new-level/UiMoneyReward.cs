/*
 * Keeps one reward row in step with its model. Whoever fills the row sets LootData and Visible;
 * the presenter then writes the entry through the view and switches the row's object on or off.
 */
using Modules.Loot;

namespace Modules.NewLevel;

/// <summary>One row of a card's rewards: a currency's icon and its amount.</summary>
public sealed class UiMoneyRewardModel : ModelBehaviour
{
    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<LootEntry?> LootData { get; } = new(null);
}

/// <summary>Writes a reward row.</summary>
public sealed class UiMoneyRewardView : Component
{
    public string _moneyPrefix = "+ ";
    public required Image _moneyIcon;
    public required Label _moneyOutput;

    public void UpdateView(Sprite icon, int money)
    {
        _moneyIcon.Sprite = icon;
        // With the default prefix, 1500 reads "+ 1500", without group separators in any language.
        _moneyOutput.Text = _moneyPrefix + money.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>Shows a reward row while it has an entry.</summary>
public sealed class UiMoneyRewardPresenter : Component
{
    public required UiMoneyRewardModel _model;
    public required UiMoneyRewardView _view;

    /// <summary>
    /// Listens from wake to destroy rather than while enabled, because hiding the row switches its
    /// object off and Visible turning true must still be heard.
    /// </summary>
    protected override void OnWake()
    {
        _model.Visible.AddListener(OnVisible);
        _model.LootData.AddListener(OnLoot);
    }

    protected override void OnDestroy()
    {
        _model.Visible.RemoveListener(OnVisible);
        _model.LootData.RemoveListener(OnLoot);
    }

    private void OnVisible(bool visible) => _model.SceneObject.IsActive = visible;

    private void OnLoot(LootEntry? entry)
    {
        // No entry hides the row, but a new entry does not show it by itself: its writer must set
        // Visible too.
        if (entry is null)
        {
            _model.Visible.Value = false;
            return;
        }

        _view.UpdateView(entry.type.icon, entry.amount);
    }
}
