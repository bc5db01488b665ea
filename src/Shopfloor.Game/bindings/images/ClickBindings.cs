namespace Core.Bindings.Images;

/// <summary>Emits the bound command when its image is clicked.</summary>
public sealed class BindImageClick : ABindingCommand, IClickableImage
{
    public Graphic Surface { get; private set; } = null!;

    public void OnPointerClick(PointerEvent pointer) => Command?.Emit();

    protected override void OnEnable() => Surface = IClickableImage.SurfaceOf(this);
}

/// <summary>Emits the bound command with a fixed number when its image is clicked.</summary>
public sealed class BindImageClickArgInt : ABindingCommand<int>, IClickableImage
{
    public int arg;

    public Graphic Surface { get; private set; } = null!;

    public void OnPointerClick(PointerEvent pointer) => Command?.Emit(arg);

    protected override void OnEnable() => Surface = IClickableImage.SurfaceOf(this);
}

/// <summary>Writes the bound flag when its image is clicked.</summary>
public abstract class ABindImageClickBool : ABindingData<bool>, IClickableImage
{
    public Graphic Surface { get; private set; } = null!;

    public void OnPointerClick(PointerEvent pointer) => Data?.Value = ValueAfterClick(Data.Value);

    protected override void OnEnable() => Surface = IClickableImage.SurfaceOf(this);

    protected abstract bool ValueAfterClick(bool current);
}

/// <summary>Sets the bound flag to a fixed value when its image is clicked.</summary>
public sealed class BindImageClickBoolSet : ABindImageClickBool
{
    public bool targetValue;

    protected override bool ValueAfterClick(bool current) => targetValue;
}

/// <summary>Turns the bound flag over when its image is clicked.</summary>
public sealed class BindImageClickBoolToggle : ABindImageClickBool
{
    protected override bool ValueAfterClick(bool current) => !current;
}
