namespace Core.Bindings.Lighting;

/// <summary>Lights its camera's picture by a place on gradients: the sun, the ambient light from above and from below, and the sky.</summary>
public sealed class BindLightingGradient : ABindingData<float>
{
    public required Gradient sun, ambientAbove, ambientBelow;

    /// <summary>What the camera shows where nothing is drawn.</summary>
    public Gradient? background;

    protected override void OnValue(float value)
    {
        if (ResolveComponent<Camera>() is not { } camera)
        {
            return;
        }

        var lighting = camera.Lighting;
        (lighting.Sun, lighting.AmbientAbove, lighting.AmbientBelow) = (sun.Evaluate(value), ambientAbove.Evaluate(value), ambientBelow.Evaluate(value));
        if (background is not null)
        {
            camera.Background = background.Evaluate(value);
        }
    }
}
