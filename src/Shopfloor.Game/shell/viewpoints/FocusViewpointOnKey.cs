namespace Modules.Viewpoints;

/// <summary>Lets a developer switch a viewpoint on and off with a key.</summary>
public sealed class FocusViewpointOnKey : ComponentBehaviour<Viewpoint>
{
    public required Key key;

    protected override void OnUpdate()
    {
        if (!Input.WasReleased(key))
        {
            return;
        }

        if (Entity.IsFocused)
        {
            Entity.Forget();
        }
        else
        {
            Entity.Focus();
        }
    }
}
