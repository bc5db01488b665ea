/*
 * Listens to the card's Data while enabled and passes each value to the view in two steps: first
 * the face, then the reward rows, laid out by the type chosen along with that face.
 */
namespace Modules.NewLevel;

/// <summary>Chooses a card's front from its data: a café over a skin, a skin over money.</summary>
public sealed class UiLevelRewardsCardPresenter : Component
{
    public required UiLevelRewardsCardModel _model;
    public required UiLevelRewardsCardView _view;

    protected override void OnEnable() => _model.Data.AddListener(OnData);

    protected override void OnDisable() => _model.Data.RemoveListener(OnData);

    private void OnData(UiNewLevelCardData? data)
    {
        // Null leaves the last face and rows as they are.
        if (data is null)
        {
            return;
        }

        LevelRewardsCardViewType type;
        if (data.CafeData is { } cafe)
        {
            _view.SetRestaurantView(cafe.Name, cafe.Icon);
            type = LevelRewardsCardViewType.Restaurant;
        }
        else if (data.SkinDefinition is { } skin)
        {
            _view.SetClothView(skin.title.Text, skin.icon, skin.unlockArg.ToString(System.Globalization.CultureInfo.InvariantCulture));
            type = LevelRewardsCardViewType.Cloth;
        }
        else
        {
            _view.SetMoneyView();
            type = LevelRewardsCardViewType.OnlyMoney;
        }

        // An empty list is passed on too, so that rows filled from earlier data are hidden.
        _view.UpdateRewardView(data.LootEntries, type);
    }
}
