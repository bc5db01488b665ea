using System.Globalization;

namespace Modules.RestaurantCritic;

/// <summary>One bar of the order window: a product's icon, its delivered share, a count and a check once it is complete.</summary>
public sealed class UiProductProgressBar : ModelBehaviour
{
    public ObservableData<Sprite?> Icon { get; } = new(null);

    public ObservableData<float> CurrentFillAmount { get; } = new(0);

    public ObservableData<int> Progress { get; } = new(0);

    public ObservableData<int> MaxValue { get; } = new(0);

    public ObservableData<bool> IsCheckActive { get; } = new(false);

    public ObservableData<string?> ProgressLabel { get; } = new(null);

    protected override void OnWake()
    {
        Progress.AddListener(OnCount);
        MaxValue.AddListener(OnCount);
    }

    protected override void OnDestroy()
    {
        Progress.RemoveListener(OnCount);
        MaxValue.RemoveListener(OnCount);
    }

    private void OnCount(int _) => ProgressLabel.Value =
        Progress.Value.ToString(CultureInfo.InvariantCulture) + "/" + MaxValue.Value.ToString(CultureInfo.InvariantCulture);
}
