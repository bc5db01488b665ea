namespace Modules.Cells;

/// <summary>A route that one walker at a time takes, along the spline on its object.</summary>
public sealed class UnitSplineContainer : UnitCellContainer
{
    private SplinePath? _spline;

    public SplinePath Spline => _spline ??= ResolveComponent<SplinePath>() ?? throw new InvalidOperationException($"{Name} has no spline.");
}
