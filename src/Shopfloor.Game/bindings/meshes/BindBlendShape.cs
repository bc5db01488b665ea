namespace Core.Bindings.Mesh;

/// <summary>Blends its mesh's shape by a share from 0 to 1.</summary>
public sealed class BindBlendShape : ABindingData<float>
{
    public int index;
    public float minValue, maxValue = 100;

    protected override void OnValue(float value) =>
        ResolveOrAdd<SkinnedRenderer>().SetBlendShapeWeight(index, Maths.Lerp(minValue, maxValue, value));
}
