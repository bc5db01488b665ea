namespace Core.Bindings.Canvases;

/// <summary>Chooses its canvas's sorting order by a flag.</summary>
public sealed class BindCanvasOrder : ABindingData<bool>
{
    public required int _onTrue, _onFalse;

    protected override void OnValue(bool value) => ResolveOrAdd<Canvas>().SortingOrder = value ? _onTrue : _onFalse;
}
