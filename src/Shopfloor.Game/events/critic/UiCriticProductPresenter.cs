/*
 * Binds one product line at a time to its row: OnData draws the line and follows its
 * RequiredCount, and OnCount then keeps the text and the row's visibility in step.
 */
using System.Globalization;

namespace Modules.RestaurantCritic;

/// <summary>Shows a line's product and how many are still to come, and hides the line once none are.</summary>
public sealed class UiCriticProductPresenter : OrvBehaviour
{
    public required UiCriticProductModel _model;

    public required UiCriticProductView _view;

    private OrderProductData? _installedData;

    protected override void OnWake() => _model.Data.AddListener(OnData);

    protected override void OnDestroy()
    {
        _model.Data.RemoveListener(OnData);
        _installedData?.RequiredCount.RemoveListener(OnCount);
    }

    private void OnData(OrderProductData? line)
    {
        // Null leaves the row and its current listener as they are.
        if (line is null)
        {
            return;
        }

        // Otherwise the former line's count would go on writing into this row.
        _installedData?.RequiredCount.RemoveListener(OnCount);
        _installedData = line;
        _view.UpdateView(line.Definition.icon, Count(line.RequiredCount.Value));
        line.RequiredCount.AddListener(OnCount);
    }

    private void OnCount(int count)
    {
        _view.UpdateText(Count(count));
        // A count of 2 shows "x2"; 0 or less hides the row.
        _model.SceneObject.IsActive = count > 0;
    }

    private static string Count(int count) => "x" + count.ToString(CultureInfo.InvariantCulture);
}
