namespace Core.Bindings.Materials;

/// <summary>Colours its renderer's own copy of a material from a gradient.</summary>
public abstract class ABindMaterialGradient<T> : ABindingData<T>
{
    public int matIndex;
    public string colorName = Material.ColorProperty;
    public required Gradient gradient;

    protected void Paint(float position) =>
        ResolveOrAdd<MeshRenderer>().OwnMaterial(matIndex).SetColor(colorName, gradient.Evaluate(position));
}

/// <summary>Shows the colour at the bound place on the gradient.</summary>
public sealed class BindMaterialGradientFloat : ABindMaterialGradient<float>
{
    protected override void OnValue(float value) => Paint(value);
}

/// <summary>Eases to the gradient's end while a flag is set and back to its start otherwise.</summary>
public sealed class BindMaterialGradientBool : ABindMaterialGradient<bool>
{
    /// <summary>The share of the remaining way that it covers in a game second.</summary>
    public float lerpForce = 1;

    public float TargetPoint { get; private set; }

    public float CurrentPoint { get; private set; }

    protected override void OnValue(bool value) => TargetPoint = value ? 1 : 0;

    protected override void OnLateUpdate()
    {
        CurrentPoint = Maths.Lerp(CurrentPoint, TargetPoint, Time.Delta * lerpForce);
        Paint(CurrentPoint);
    }
}
