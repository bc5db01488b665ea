using System.Globalization;

namespace Modules.PassiveIncome;

/// <summary>
/// Shows the prestige step, then fades in the income line and counts its percentage up from +0%, and last lets the button be
/// pressed. Times are seconds of real time.
/// </summary>
public sealed class UiPrestigeWindowView : OrvBehaviour
{
    public float _animationDelay = 0.5f;
    public float _showPassiveIncomeDuration = 0.4f;
    public float _lerpPercentDelay = 0.2f;
    public float _lerpPercentDuration = 0.75f;
    public float _showButtonDelay = 0.2f;
    public float _showButtonDuration = 0.5f;

    public required CanvasGroup _passiveIncomeGroup, _buttonGroup;
    public required Label _prestigeLevelOutput, _passiveIncomePercent;

    /// <summary>Takes taps only once the sequence has ended.</summary>
    public required Image _button;

    private WexQueue? _sequence;

    public void Show(int prestigeLevel, int gain)
    {
        _prestigeLevelOutput.Text = prestigeLevel.ToString(CultureInfo.InvariantCulture);
        _passiveIncomePercent.Text = Percent(0);
        _sequence?.Clear();
        (_passiveIncomeGroup.Alpha, _buttonGroup.Alpha, _button.CatchesPointer) = (0, 0, false);
        _sequence = Wex.Spawn(this)
            .Delay(_animationDelay)
            .Tween(_showPassiveIncomeDuration, step => _passiveIncomeGroup.Alpha = step.Linear)
            .Delay(_lerpPercentDelay)
            .Tween(_lerpPercentDuration, step => _passiveIncomePercent.Text = Percent((int)(Maths.Clamp01(step.Linear) * gain)))
            .Delay(_showButtonDelay)
            .Tween(_showButtonDuration, step => _buttonGroup.Alpha = step.Linear)
            .Call(_ => _button.CatchesPointer = true);
    }

    private static string Percent(int gain) => "+" + gain.ToString(CultureInfo.InvariantCulture) + "%";
}
