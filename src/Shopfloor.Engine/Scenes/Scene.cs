namespace Shopfloor.Engine;

/// <summary>A level or screen, described by a function that adds its objects to an empty root before any of them wakes.</summary>
public sealed record Scene(string Name, Action<SceneObject> Populate)
{
    /// <summary>Builds a tree that is in no scene yet.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(Name);
        Populate(root);
        return root;
    }
}
