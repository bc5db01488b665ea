namespace Modules.Onboarding;

/// <summary>Keeps its own object only during the first launch or, inverted, only after it.</summary>
public sealed class BindActiveOnFirstLaunch : Component
{
    public bool _invert;

    protected override void OnStart() =>
        SceneObject.IsActive = OrvLocator.Resolve<ServiceOnboarding>().IsFirstLaunch.Value != _invert;
}
