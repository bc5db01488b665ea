namespace Modules.RateUs;

/// <summary>The window that asks for a rating. It goes with the level.</summary>
public sealed class VMRateUsWindow : ModelBehaviour
{
    private Routine? _answer;

    public ServiceRateUs? Service { get; set; }

    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>The rating chosen, for the stars to show.</summary>
    public ObservableData<int> Rating { get; } = new(0);

    public ObservableCommand<int> Rate { get; } = new();

    public ObservableCommand Dismiss { get; } = new();

    protected override void OnEnable()
    {
        Rate.AddListener(OnRate);
        Dismiss.AddListener(OnDismiss);
    }

    protected override void OnDisable()
    {
        Rate.RemoveListener(OnRate);
        Dismiss.RemoveListener(OnDismiss);
    }

    protected override void OnUpdate() => Service?.Tick(this);

    /// <summary>A player may change their mind during the pause: only the last rating is acted on, and only once.</summary>
    private void OnRate(int value)
    {
        if (!Visible.Value)
        {
            return;
        }

        Rating.Value = value;
        if (_answer is not { IsCompleted: false })
        {
            _answer = Answer();
        }
    }

    private async Routine Answer()
    {
        await this.Delay(Service!.delayAfterRate);
        Visible.Value = false;
        Service.OnRate(Rating.Value);
    }

    /// <summary>Once a rating is chosen the window closes by itself with it, so the close button no longer undoes it.</summary>
    private void OnDismiss()
    {
        if (Visible.Value && _answer is not { IsCompleted: false })
        {
            Visible.Value = false;
            Service?.OnDismiss();
        }
    }
}

/// <summary>Makes the rating window when the level wakes.</summary>
public sealed class RateUsInitializer : ScriptableServiceInitializer<ServiceRateUs, VMRateUsWindow>;
