/*
 * Scales a customer's bubble up or down as its presenter follows the model's visibility, each
 * tween starting from the current scale so that a pop reverses midway without a jump.
 */
using Modules.Pointers;

namespace Modules.Happiness;

/// <summary>The bubble over a customer, on a canvas of its own that leaves the customer when it wakes; it pops in and out.</summary>
public sealed class CustomerHappinessView : OrvBehaviour
{
    private const float PopSeconds = 0.4f;

    public required SceneObject _uiParent;

    public required SceneObject _canvas;

    public required TrackUIToWorldSpace _pointer;

    private Vector3 _defaultScale;
    private WexQueue? _sequence;

    public void Show()
    {
        // A hide still running would otherwise end by deactivating the bubble just shown.
        Stop();
        (_uiParent.IsActive, _pointer.Enabled) = (true, true);
        var from = _uiParent.Transform.LocalScale;
        _sequence = Wex.Spawn(this).Tween(PopSeconds, step => _uiParent.Transform.LocalScale = Vector3.Lerp(from, _defaultScale, step.QuadOut));
    }

    public void Hide()
    {
        // Already hidden, as when the presenter subscribes while the model is not visible.
        if (!_uiParent.IsActive)
        {
            return;
        }

        Stop();
        var from = _uiParent.Transform.LocalScale;
        _sequence = Wex.Spawn(this)
            .Tween(PopSeconds, step => _uiParent.Transform.LocalScale = Vector3.Lerp(from, Vector3.Zero, step.QuadOut))
            .Call(_ => (_uiParent.IsActive, _pointer.Enabled) = (false, false));
    }

    protected override void OnWake()
    {
        // Read before the scale is zeroed, since Show grows the bubble back to this size.
        _defaultScale = _uiParent.Transform.LocalScale;
        _uiParent.Transform.LocalScale = Vector3.Zero;
        (_uiParent.IsActive, _pointer.Enabled) = (false, false);
        _canvas.SetParent(null);
    }

    protected override void OnDestroy()
    {
        Stop();
        if (_canvas.IsAlive)
        {
            // Detached on waking, so it does not go with the customer.
            _canvas.Destroy();
        }
    }

    private void Stop() => _sequence?.Clear();
}
