/*
 * Turns each row record raised by the model into view calls, deriving the fill and the check from
 * its two ratings.
 */
namespace Modules.RestaurantCritic;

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
        // Ratings are passed unclamped: 5 against 4 fills the bar to 1 but still shows 5.
        _view.UpdateRating(data.CurrentRating, data.MinRating, fill, data.CurrentRating >= data.MinRating);
        _view.UpdateOrderIcon(data.Icon);
    }
}
