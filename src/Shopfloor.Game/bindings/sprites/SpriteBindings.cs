namespace Core.Bindings.Sprites;

/// <summary>Gives its world sprite the bound colour.</summary>
public sealed class BindSpriteColor : ABindingData<Color>
{
    protected override void OnValue(Color value) => ResolveOrAdd<SpriteRenderer>().Color = value;
}

/// <summary>Colours its world sprite by a place on a gradient.</summary>
public sealed class BindSpriteRendererColorGradient : ABindingData<float>
{
    public required Gradient gradient;

    protected override void OnValue(float value) => ResolveOrAdd<SpriteRenderer>().Color = gradient.Evaluate(value);
}

/// <summary>Shows the bound sprite in the world.</summary>
public sealed class BindSpriteRendererContent : ABindingData<Sprite?>
{
    protected override void OnValue(Sprite? value) => ResolveOrAdd<SpriteRenderer>().Sprite = value;
}

/// <summary>Chooses its world sprite by a flag.</summary>
public sealed class BindSpriteRendererToggle : ABindingData<bool>
{
    public required Sprite? onTrue, onFalse;

    protected override void OnValue(bool value) => ResolveOrAdd<SpriteRenderer>().Sprite = value ? onTrue : onFalse;
}
