namespace Core.Bindings.Images;

/// <summary>Gives its image the bound colour.</summary>
public sealed class BindImageColor : ABindingData<Color>
{
    protected override void OnValue(Color value) => ResolveOrAdd<Image>().Color = value;
}

/// <summary>Colours its image by a place on a gradient.</summary>
public sealed class BindImageColorGradient : ABindingData<float>
{
    public required Gradient gradient;

    protected override void OnValue(float value) => ResolveOrAdd<Image>().Color = gradient.Evaluate(value);
}

/// <summary>Chooses its image's colour by a flag.</summary>
public sealed class BindImageColorToggle : ABindingData<bool>
{
    public required Color onTrue, onFalse;

    protected override void OnValue(bool value) => ResolveOrAdd<Image>().Color = value ? onTrue : onFalse;
}

/// <summary>Gives its image the bound sprite.</summary>
public sealed class BindImageContent : ABindingData<Sprite?>
{
    protected override void OnValue(Sprite? value) => ResolveOrAdd<Image>().Sprite = value;
}

/// <summary>Fills its image by the bound share.</summary>
public sealed class BindImageFill : ABindingData<float>
{
    protected override void OnValue(float value) => ResolveOrAdd<Image>().FillAmount = value;
}

/// <summary>Chooses its image's sprite by a flag.</summary>
public sealed class BindImageToggle : ABindingData<bool>
{
    public required Sprite? onTrue, onFalse;

    protected override void OnValue(bool value) => ResolveOrAdd<Image>().Sprite = value ? onTrue : onFalse;
}

/// <summary>Gives its raw image the bound texture.</summary>
public sealed class BindRawImageContent : ABindingData<RenderTexture?>
{
    protected override void OnValue(RenderTexture? value) => ResolveOrAdd<RawImage>().Texture = value;
}
