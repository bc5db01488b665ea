using Modules.LevelsMap;
using Modules.Loot;
using Modules.PlayerSkins;

namespace Modules.NewLevel;

/// <summary>What a reward card shows and gives: a café, or a skin, or money only, and its amounts.</summary>
public sealed record UiNewLevelCardData(CafeData? CafeData, PlayerSkinDefinition? SkinDefinition, IReadOnlyList<LootEntry> LootEntries);

public enum LevelRewardsCardViewType { OnlyMoney = 0, Cloth = 1, Restaurant = 2 }

/// <summary>A list of rewards, as a designer writes it.</summary>
public sealed class LootableReward
{
    public List<LootEntry> _entries = [];

    public IReadOnlyList<LootEntry> Entries => _entries;
}

/// <summary>A reward card with two faces, driven by its data alone.</summary>
public sealed class UiLevelRewardsCardModel : ModelBehaviour
{
    public required UiRect _cardTransform;
    public required SceneObject _frontSide, _backSide;
    public required CanvasGroup _alphaGroup;

    public ObservableData<UiNewLevelCardData?> Data { get; } = new(null);

    public UiRect CardTransform => _cardTransform;

    public CanvasGroup AlphaGroup => _alphaGroup;

    public void SetFrontSide() => (_frontSide.IsActive, _backSide.IsActive) = (true, false);

    public void SetBackSide() => (_frontSide.IsActive, _backSide.IsActive) = (false, true);

    /// <summary>The front is turned away, so that it reads the right way round once the card has turned over.</summary>
    protected override void OnWake()
    {
        _frontSide.Transform.LocalEuler = new Vector3(0, 180, 0);
        SetBackSide();
    }
}

/// <summary>The three fronts of a card, and its rows of rewards.</summary>
public sealed class UiLevelRewardsCardView : Component
{
    public required Image _cafeIcon;
    public required Label _cafeTitle;
    public required Image _clothIcon;
    public required Label _clothTitle, _clothDescription;
    public required SceneObject _restaurantView, _clothView, _moneyView;
    public required UiMoneyRewardModel _mainRewardModel;
    public List<UiMoneyRewardModel> _moneyRewardModels = [];

    public void SetRestaurantView(string title, Sprite icon)
    {
        (_cafeTitle.Text, _cafeIcon.Sprite) = (title, icon);
        Show(_restaurantView);
    }

    public void SetClothView(string title, Sprite icon, string description)
    {
        (_clothTitle.Text, _clothIcon.Sprite, _clothDescription.Text) = (title, icon, description);
        Show(_clothView);
    }

    public void SetMoneyView() => Show(_moneyView);

    /// <summary>A money card shows its first entry large and the rest in the rows from the second on; other cards use every row.</summary>
    public void UpdateRewardView(IReadOnlyList<LootEntry> entries, LevelRewardsCardViewType viewType)
    {
        _moneyRewardModels.ForEach(row => row.Visible.Value = false);
        var first = 0;
        if (viewType == LevelRewardsCardViewType.OnlyMoney && entries.Count > 0)
        {
            ShowIn(_mainRewardModel, entries[0]);
            first = 1;
        }

        for (var index = first; index < entries.Count && index < _moneyRewardModels.Count; index++)
        {
            ShowIn(_moneyRewardModels[index], entries[index]);
        }
    }

    private static void ShowIn(UiMoneyRewardModel row, LootEntry entry) => (row.LootData.Value, row.Visible.Value) = (entry, true);

    private void Show(SceneObject face)
    {
        foreach (var root in (SceneObject[])[_restaurantView, _clothView, _moneyView])
        {
            root.IsActive = root == face;
        }
    }
}

/// <summary>Chooses a card's front from its data: a café over a skin, a skin over money.</summary>
public sealed class UiLevelRewardsCardPresenter : Component
{
    public required UiLevelRewardsCardModel _model;
    public required UiLevelRewardsCardView _view;

    protected override void OnEnable() => _model.Data.AddListener(OnData);

    protected override void OnDisable() => _model.Data.RemoveListener(OnData);

    private void OnData(UiNewLevelCardData? data)
    {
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

        _view.UpdateRewardView(data.LootEntries, type);
    }
}
