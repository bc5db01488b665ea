using System.Globalization;
using Modules.Labels;

namespace Modules.VipCustomers;

/// <summary>
/// The screen's icon of the waiting VIP, and the two countdown texts that its bubble and window show; a tap turns the camera to
/// the VIP for a few seconds. Without a VIP it does nothing, and the texts keep their last values.
/// </summary>
public sealed class UIVipCustomerIconModel : ModelBehaviour
{
    public static readonly SingleContainer<UIVipCustomerIconModel> Container = OrvLocator.Single<UIVipCustomerIconModel>();

    /// <summary>Game seconds that a tap keeps the camera on the VIP.</summary>
    public float _viewpointDuration = 3;

    private int _lastAwaitingSeconds;

    public float ViewpointDuration => _viewpointDuration;

    public ObservableData<VipCustomerModel?> Customer { get; } = new(null);

    /// <summary>"0:15".</summary>
    public ObservableData<string?> AwaitingTimeText { get; } = new(null);

    /// <summary>"0m 15s".</summary>
    public ObservableData<string?> AwaitingTimeTextWithLetters { get; } = new(null);

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableCommand Clicked { get; } = new();

    /// <summary>Whole seconds left, halves to the even neighbour, and 0 once past the end.</summary>
    public static int WholeSeconds(float seconds) => Math.Max((int)MathF.Round(seconds, MidpointRounding.ToEven), 0);

    /// <summary>Minutes within the hour and seconds: hours are dropped.</summary>
    public static (string Text, string WithLetters) Format(int seconds)
    {
        var whole = Math.Max(seconds, 0);
        var span = TimeSpan.FromSeconds(whole);
        return (whole.ToTimeLabel(), string.Format(CultureInfo.InvariantCulture, "{0}m {1:D2}s", span.Minutes, span.Seconds));
    }

    public void UpdateLastAwaitingSeconds()
    {
        if (Customer.Value is { } customer && customer.Exists())
        {
            _lastAwaitingSeconds = (int)MathF.Round(customer.AwaitingLastTime.Value, MidpointRounding.ToEven);
        }
    }

    /// <summary>Turns the camera to the waiting VIP, and back a few seconds later.</summary>
    public async Routine Focus()
    {
        if (Customer.Value is not { } customer || !customer.Exists())
        {
            return;
        }

        var viewpoint = customer.Viewpoint;
        viewpoint.Focus();
        await this.Delay(_viewpointDuration);
        if (viewpoint.Exists())
        {
            viewpoint.Forget();
        }
    }

    protected override void OnWake() => Container.Attach(this);

    protected override void OnEnable() => UpdateLastAwaitingSeconds();

    protected override void OnDestroy() => Container.Detach(this);

    protected override void OnUpdate()
    {
        if (Customer.Value is not { } customer || !customer.Exists())
        {
            return;
        }

        var seconds = WholeSeconds(customer.AwaitingLastTime.Value);
        if (seconds != _lastAwaitingSeconds || AwaitingTimeText.Value is null)
        {
            (AwaitingTimeText.Value, AwaitingTimeTextWithLetters.Value) = Format(seconds);
        }

        UpdateLastAwaitingSeconds();
    }
}
