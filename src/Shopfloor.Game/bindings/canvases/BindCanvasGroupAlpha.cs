namespace Core.Bindings.Canvases;

/// <summary>Dims its object and all below it by a flag.</summary>
public sealed class BindCanvasGroupAlpha : ABindingData<bool>
{
    public float onTrue = 1, onFalse = 0.5f;

    protected override void OnValue(bool value) => ResolveOrAdd<CanvasGroup>().Alpha = value ? onTrue : onFalse;
}
