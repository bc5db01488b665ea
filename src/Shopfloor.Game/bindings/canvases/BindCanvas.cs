namespace Core.Bindings.Canvases;

/// <summary>Shows and hides its object's canvas at once, while the objects on it keep running.</summary>
public sealed class BindCanvas : ABindingData<bool>
{
    public bool invert;

    protected override void OnValue(bool value)
    {
        var isShown = value != invert;
        var canvas = ResolveOrAdd<Canvas>();
        if (canvas.Enabled == isShown)
        {
            return;
        }

        canvas.Enabled = isShown;
        ResolveOrAdd<CanvasGroup>().Enabled = isShown;
        ResolveOrAdd<CanvasScaler>().Enabled = isShown;
        ResolveComponent<PointerRaycaster>()?.Enabled = isShown;
    }
}
