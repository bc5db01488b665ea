/*
 * Displays one result row from values already worked out by its caller; it neither compares the
 * ratings nor limits the fill.
 */
using System.Globalization;

namespace Modules.RestaurantCritic;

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

    /// <summary>
    /// The check is given separately from the fill, and one image swaps between the two sprites, so
    /// an unmet minimum still shows a mark.
    /// </summary>
    public void UpdateRating(int current, int min, float fill, bool check)
    {
        _currentRatingOutput.Text = current.ToString(CultureInfo.InvariantCulture);
        _minRatingOutput.Text = "/" + min.ToString(CultureInfo.InvariantCulture);
        _progressBar.FillAmount = fill;
        _checkIcon.Sprite = check ? _check : _uncheck;
    }

    public void UpdateOrderIcon(Sprite? icon)
    {
        _productIcon.Sprite = icon;
        // Deactivates the whole image object when there is no icon.
        _productIcon.SceneObject.IsActive = icon is not null;
    }
}
