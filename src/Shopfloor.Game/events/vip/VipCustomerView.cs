/*
 * Scales the bubble between zero and the full size recorded on waking, with Show and Hide sharing
 * one queue field so that each cancels the other's unfinished tween.
 */
namespace Modules.VipCustomers;

/// <summary>The bubble over a VIP: it pops in from whatever size it has and shrinks away.</summary>
public sealed class VipCustomerView : OrvBehaviour
{
    private const float PopSeconds = 0.4f;

    public required Image _stackableIcon;

    public required Label _requiredCountOutput;

    public required Label _timerTextOutput;

    /// <summary>The bubble's root.</summary>
    public required SceneObject _uiParent;

    private Vector3 _defaultScale = Vector3.One;
    private WexQueue? _sequence;

    public void UpdateView(Sprite icon, string countText)
    {
        _stackableIcon.Sprite = icon;
        _requiredCountOutput.Text = countText;
    }

    public void UpdateTimerText(string? text) => _timerTextOutput.Text = text ?? "";

    public void Show()
    {
        // Clearing first keeps an unfinished Hide from reaching its last step and switching the
        // root off under the growing bubble.
        _sequence?.Clear();
        var from = _uiParent.Transform.LocalScale;
        _uiParent.IsActive = true;
        _sequence = Wex.Spawn(this).Tween(PopSeconds,
            step => _uiParent.Transform.LocalScale = Vector3.Lerp(from, _defaultScale, Math.Clamp(step.QuadOut, 0, 1)));
    }

    public void Hide()
    {
        _sequence?.Clear();
        var from = _uiParent.Transform.LocalScale;
        _sequence = Wex.Spawn(this)
            .Tween(PopSeconds, step => _uiParent.Transform.LocalScale = Vector3.Lerp(from, Vector3.Zero, Math.Clamp(step.QuadOut, 0, 1)))
            .Call(_ => _uiParent.IsActive = false);
    }

    protected override void OnWake()
    {
        // Must be read before the scale is zeroed below, or Show would grow the bubble towards
        // zero.
        _defaultScale = _uiParent.Transform.LocalScale;
        _uiParent.IsActive = false;
        _uiParent.Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnDestroy() => _sequence?.Clear();
}
