namespace Core.Bindings.Materials;

/// <summary>Writes a number into a shared material, and so changes every renderer that uses it.</summary>
public sealed class BindMaterialFloat : ABindingData<float>
{
    public required Material materialReference;

    /// <summary>The name of a float property of <see cref="Material"/>.</summary>
    public required string colorName;

    protected override void OnValue(float value) => materialReference.SetFloat(colorName, value);
}
