namespace Modules.Viewpoints;

/// <summary>Focuses the viewpoint on its object for a while each time a command fires.</summary>
public sealed class BindFocusViewpointOneShot : ABindingCommand
{
    /// <summary>In game seconds.</summary>
    public float duration = 1;

    public Viewpoint Point => ResolveOrAdd<Viewpoint>();

    protected override void OnCommand() => _ = Glance();

    private async Routine Glance()
    {
        Point.Focus();
        await this.Delay(duration);
        Point.Forget();
    }
}
