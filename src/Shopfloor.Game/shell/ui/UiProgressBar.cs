namespace Modules.UI.ProgressBar;

/// <summary>What a progress bar is to show. The bar works its fill out for itself.</summary>
public readonly record struct ProgressBarData(string? Title, int CurrentValue, int MaxValue, float FillAmount);

/// <summary>A titled count out of a maximum.</summary>
public sealed class UiProgressBar : ModelBehaviour
{
    public ObservableData<string?> Title { get; } = new(null);

    public ObservableData<int> Current { get; } = new(0);

    public ObservableData<int> Max { get; } = new(0);

    /// <summary>Exceeds 1 when the count exceeds the maximum.</summary>
    public ObservableData<float> FillAmount { get; } = new(0);

    public void Setup(in ProgressBarData data) =>
        (Title.Value, Current.Value, Max.Value) = (data.Title, data.CurrentValue, data.MaxValue);

    protected override void OnWake()
    {
        Current.AddListener(RefreshFill);
        Max.AddListener(RefreshFill);
    }

    protected override void OnDestroy()
    {
        Current.RemoveListener(RefreshFill);
        Max.RemoveListener(RefreshFill);
    }

    private void RefreshFill(int _) => FillAmount.Value = Max.Value == 0 ? 0 : (float)Current.Value / Max.Value;
}
