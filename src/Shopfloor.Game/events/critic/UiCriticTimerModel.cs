using Modules.Labels;

namespace Modules.RestaurantCritic;

/// <summary>The critic's portrait and the time left for its order on the HUD, while an order is awaited; a tap opens the order.</summary>
public sealed class UiCriticTimerModel : ModelBehaviour
{
    public static readonly SingleContainer<UiCriticTimerModel> Container = OrvLocator.Single<UiCriticTimerModel>();

    private int _last;
    private bool _hasCritic;

    public ObservableData<string?> AwaitingTimeText { get; } = new(null);

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<CriticModel?> Critic { get; } = new(null);

    public ObservableCommand Clicked { get; } = new();

    public UiCriticWindowViewModel CriticOrderWindow => UiCriticWindowViewModel.Container.Resolve();

    protected override void OnWake()
    {
        Critic.AddListener(OnCritic);
        Clicked.AddListener(OnClicked);
        Container.Attach(this);
    }

    protected override void OnEnable()
    {
        if (_hasCritic && Critic.Value is { } critic)
        {
            _last = Seconds(critic);
            AwaitingTimeText.Value = _last.ToTimeLabel();
        }
    }

    protected override void OnUpdate()
    {
        if (!_hasCritic || Critic.Value is not { } critic || !critic.Exists())
        {
            return;
        }

        var seconds = Seconds(critic);
        if (seconds != _last)
        {
            AwaitingTimeText.Value = seconds.ToTimeLabel();
        }

        _last = seconds;
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        Critic.RemoveListener(OnCritic);
        Clicked.RemoveListener(OnClicked);
    }

    /// <summary>Whole seconds left, halves to even, so the text turns over at the half seconds.</summary>
    private static int Seconds(CriticModel critic) =>
        Math.Max(0, (int)MathF.Round(critic.LastServiceTime.Value, MidpointRounding.ToEven));

    private void OnCritic(CriticModel? critic) => _hasCritic = critic is not null;

    private void OnClicked() => CriticOrderWindow.Visible.Value = true;
}
