namespace Core.Bindings.ObjectActive;

/// <summary>Keeps its own object active while a text has something to say, so that no empty chip is left on screen.</summary>
public sealed class BindActiveText : ABindingData<string?>
{
    protected override void OnValue(string? value) => SceneObject.IsActive = !string.IsNullOrEmpty(value);
}
