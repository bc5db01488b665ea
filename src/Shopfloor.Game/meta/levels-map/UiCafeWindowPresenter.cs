using Modules.Ads;
using Modules.Labels;
using Modules.PassiveIncome;
using Modules.SceneManagement.SceneManager;

namespace Modules.LevelsMap;

/// <summary>
/// Runs a café's window: it makes the café's income card while the window is open, keeps the header and the collect buttons up to
/// date, collects, and travels to the café.
/// </summary>
public sealed class UiCafeWindowPresenter : Component
{
    /// <summary>The placement named when the window suggests its doubled collection.</summary>
    public const string PassiveIncome = "PassiveIncome";

    public required UiCafeWindowModel _model;

    public required UiCafeWindowView _view;

    public required Template<ModelPassiveIncomeCard> _cardTemplate;

    private ModelPassiveIncomeCard? _passiveIncomeCard;

    private CafeData? _lastCafeData;

    public ModelPassiveIncomeCard? Card => _passiveIncomeCard;

    private static LevelsMapModel? Map => LevelsMapModel.Container.Resolve(ignoreEmpty: true);

    protected override void OnEnable()
    {
        _model.Visible.AddListener(OnVisible);
        _model.CurrentData.AddListener(OnCurrentData);
        _view.TravelButtonClicked.AddListener(Travel);
        _view.TakeIncomeButtonClicked.AddListener(Collect);
        _view.TakeIncomeRWButtonClicked.AddListener(CollectDoubled);
    }

    protected override void OnDisable()
    {
        _model.Visible.RemoveListener(OnVisible);
        _model.CurrentData.RemoveListener(OnCurrentData);
        _view.TravelButtonClicked.RemoveListener(Travel);
        _view.TakeIncomeButtonClicked.RemoveListener(Collect);
        _view.TakeIncomeRWButtonClicked.RemoveListener(CollectDoubled);
        ListenToPrestige(null);
        DisposeCard();
    }

    private void OnVisible(bool visible)
    {
        if (visible)
        {
            OrvBus.Send(new EventRewardedSuggested(PassiveIncome));
            RenewCard();
        }
        else
        {
            DisposeCard();
        }
    }

    /// <summary>Another café while open gets a card of its own, or its window would show and pay the first café's pile.</summary>
    private void OnCurrentData(CafeData? cafe)
    {
        if (cafe is null)
        {
            return;
        }

        ListenToPrestige(cafe);
        UpdateHeader(cafe);
        if (_model.Visible.Value)
        {
            RenewCard();
        }
    }

    /// <summary>Prestige nodes last the run, so the one listened to is let go when the café changes or the window goes.</summary>
    private void ListenToPrestige(CafeData? cafe)
    {
        _lastCafeData?.PrestigeNode.OnProgress.RemoveListener(OnPrestigeProgress);
        _lastCafeData = cafe;
        _lastCafeData?.PrestigeNode.OnProgress.AddListener(OnPrestigeProgress);
    }

    private void OnPrestigeProgress()
    {
        RenewCard();
        if (_lastCafeData is not null)
        {
            UpdateHeader(_lastCafeData);
        }

        if (_passiveIncomeCard is not null)
        {
            OnIncome(_passiveIncomeCard.AccumulationsInt.Value);
        }
    }

    private void UpdateHeader(CafeData cafe)
    {
        _view.Title.Value = cafe.NameEntry;
        _view.UpdateView(cafe.Icon, cafe.PrestigeNode.Progress.Value);
        _view.UpdateTravelButtonActive(_view._travelButtonAlwaysActive || cafe != Map?.CurrentLevelPart.Value?.CafeData);
    }

    private void DisposeCard()
    {
        if (_passiveIncomeCard.Exists())
        {
            _passiveIncomeCard.AccumulationsInt.RemoveListener(OnIncome);
            _passiveIncomeCard.CanCollect.RemoveListener(_view.UpdateIncomeButtonsActive);
            _passiveIncomeCard.SceneObject.DestroyNow();
        }

        _passiveIncomeCard = null;
    }

    private void RenewCard()
    {
        DisposeCard();
        if (Map is not { } map || !map.TryGetCurrentLootableDefinition(out var currency) || _model.CurrentData.Value is not { } cafe)
        {
            return;
        }

        _passiveIncomeCard = _cardTemplate.Instantiate(SceneObject);

        // Every café pays in the money of the store being played.
        _passiveIncomeCard.Init(cafe.LevelIndex, cafe.GetPassiveIncomeData() with { currencyDefinition = currency });
        _passiveIncomeCard.AccumulationsInt.AddListener(OnIncome);

        // The buttons follow the card's own flag, which it sets after the pile: read from the pile's listener it would lag a step.
        _passiveIncomeCard.CanCollect.AddListener(_view.UpdateIncomeButtonsActive);
        UpdateHeader(cafe);
    }

    private void OnIncome(int amount)
    {
        if (_passiveIncomeCard is not { } card || Map is not { } map || !map.TryGetCurrentLootableDefinition(out var currency))
        {
            return;
        }

        _view.UpdateIncomeView(amount.ToSiNumber(from1K: true), "/" + card.Data.capacity.ToSiNumber(from1K: true), currency?.icon);
    }

    private void Collect() => Take(static card => card.BtnCollect);

    private void CollectDoubled() => Take(static card => card.BtnRewarded);

    private void Take(Func<ModelPassiveIncomeCard, ObservableCommand> button)
    {
        if (_passiveIncomeCard is not { } card)
        {
            return;
        }

        button(card).Emit();
        OnIncome(card.AccumulationsInt.Value);
    }

    private void Travel()
    {
        if (_model.CurrentData.Value is not { } cafe || Map is not { } map || map.GetCafeStatus(cafe) == CafeStatus.Locked)
        {
            return;
        }

        var level = cafe.LevelIndex;
        _model.Visible.Value = false;
        map.HideAndClear();
        var scenes = ServiceSceneManager.Container.Resolve();
        if (level == scenes.Current.Value || !scenes.HasLevel(level))
        {
            return;
        }

        map.CurrentLevelPart.Value = map.GetLevel(level);
        scenes.ChangeLevel(level);
    }
}
