namespace Modules.SceneUtilities;

/// <summary>Destroys its object on any platform that is not listed.</summary>
public sealed class PlatformConditionalObject : Component
{
    public required List<RuntimePlatform> platforms;

    protected override void OnWake()
    {
        if (!platforms.Contains(Host.Platform.Kind))
        {
            SceneObject.Destroy();
        }
    }
}
