namespace Core.Bindings.ObjectActive;

/// <summary>Keeps its own object active while a text has something to say, so that no empty chip is left on screen.</summary>
public sealed class BindActiveText : ABindingData<string?>
{
    /// <summary>A text that says something of its own, so that what this object adds to it would read wrong beside it.</summary>
    public string? hiddenFor;

    protected override void OnValue(string? value) => SceneObject.IsActive = !string.IsNullOrEmpty(value) && value != hiddenFor;
}
