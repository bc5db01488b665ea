/*
 * Shows one order's row in the critic's result. A row's data is set on the model as one immutable
 * record; the presenter listens for it, works out the bar's fill and whether the minimum is met,
 * and passes plain values to the view.
 */
using System.Globalization;

namespace Modules.RestaurantCritic;

/// <summary>One row of the result: the order's title, its rating against the minimum, and its first product.</summary>
public sealed record OrderResultData(string Title, int CurrentRating, int MinRating, Sprite? Icon)
{
    /// <summary>
    /// One shared instance serves as the starting value, so a row's data need not be null before it
    /// is filled.
    /// </summary>
    public static OrderResultData Empty { get; } = new("", 0, 0, null);
}

/// <summary>One order's row of the critic's result window.</summary>
public sealed class UiOrderResultModel : ModelBehaviour
{
    public ObservableData<OrderResultData> Data { get; } = new(OrderResultData.Empty);
}

public sealed class UiOrderResultPresenter : OrvBehaviour
{
    public required UiOrderResultModel _model;

    public required UiOrderResultView _view;

    protected override void OnWake() => _model.Data.AddListener(OnData);

    protected override void OnDestroy() => _model.Data.RemoveListener(OnData);

    private void OnData(OrderResultData data)
    {
        _view.UpdateTitle(data.Title);

        // A minimum of 0 is met by any rating.
        var fill = data.MinRating > 0 ? Maths.Clamp01((float)data.CurrentRating / data.MinRating) : 1;
        // The check compares the raw ratings, not the clamped fill. A rating of 3 against 4 gives
        // a fill of 0.75 and no check; 6 against 4 gives a fill of 1 and a check, while the label
        // still reads 6.
        _view.UpdateRating(data.CurrentRating, data.MinRating, fill, data.CurrentRating >= data.MinRating);
        _view.UpdateOrderIcon(data.Icon);
    }
}

public sealed class UiOrderResultView : OrvBehaviour
{
    public required Label _titleOutput;

    public required Label _currentRatingOutput;

    public required Label _minRatingOutput;

    public required Image _progressBar;

    public required Image _checkIcon;

    public required Image _productIcon;

    public required Sprite _check;

    public required Sprite _uncheck;

    public void UpdateTitle(string text) => _titleOutput.Text = text;

    public void UpdateRating(int current, int min, float fill, bool check)
    {
        _currentRatingOutput.Text = current.ToString(CultureInfo.InvariantCulture);
        // The slash is part of this label, so the two labels together read as "3/4".
        _minRatingOutput.Text = "/" + min.ToString(CultureInfo.InvariantCulture);
        _progressBar.FillAmount = fill;
        _checkIcon.Sprite = check ? _check : _uncheck;
    }

    public void UpdateOrderIcon(Sprite? icon)
    {
        _productIcon.Sprite = icon;
        // A row without a product icon hides the image's object, and a later icon shows it again.
        _productIcon.SceneObject.IsActive = icon is not null;
    }
}
