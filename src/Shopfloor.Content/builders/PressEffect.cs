namespace Shopfloor.Content;

/// <summary>Makes a control sink under the pointer, and tells its sound when it has been clicked.</summary>
public sealed class PressEffect : ModelBehaviour, IPointerHandler
{
    private const float PressedScale = 0.93f;

    public ObservableCommand Clicked { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Transform.LocalScale = new Vector3(PressedScale);

    public void OnPointerUp(PointerEvent pointer) => Transform.LocalScale = Vector3.One;

    public void OnPointerClick(PointerEvent pointer) => Clicked.Emit();
}
