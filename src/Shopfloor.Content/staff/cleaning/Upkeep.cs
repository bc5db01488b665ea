using Modules.Cleaning;

namespace Shopfloor.Content;

/// <summary>What a store places once for all its upkeep.</summary>
internal static class Upkeep
{
    /// <summary>Hides what dirt or grass covers. It must come before the dirt and the lawn, which look it up as they wake.</summary>
    public static SceneObject Blocker() => World.Alone(new BlockSceneObjectsManager()).SceneObject;
}
