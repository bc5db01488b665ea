namespace Core.Bindings;

/// <summary>Turns its object about the depth axis, like a hand on a dial; by default a value of 1 is a full turn.</summary>
public sealed class Bind2dRotationFloat : ABindingData<float>
{
    /// <summary>In degrees.</summary>
    public float offset, multiplier = 360;

    protected override void OnValue(float value) => Transform.LocalEuler = new Vector3(0, 0, offset + multiplier * value);
}
