namespace Modules.NewLevel;

/// <summary>The button's image, which takes touches only while the button answers.</summary>
public sealed class UiCollectButtonView : Component
{
    public required Image _image;

    /// <summary>Fired by a click of the image.</summary>
    public ObservableCommand Pressed { get; } = new();

    public ObservableCommand Clicked { get; } = new();

    public void SetRaycastTargetActive(bool active) => _image.CatchesPointer = active;

    protected override void OnEnable() => Pressed.AddListener(Clicked.Emit);

    protected override void OnDisable() => Pressed.RemoveListener(Clicked.Emit);
}
