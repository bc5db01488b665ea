namespace Modules.VisualNpc;

/// <summary>The people that an activity may bring, one of them drawn each time.</summary>
public sealed class VisualNpcTemplates : Asset
{
    public List<Template<ModelVisualNpc>> _modelVisualNpcs = [];

    public IReadOnlyList<Template<ModelVisualNpc>> VisualNpcs => _modelVisualNpcs;

    /// <summary>None when the list is empty.</summary>
    public Template<ModelVisualNpc>? GetRandomNpc() => _modelVisualNpcs.GetRandomItem();
}
