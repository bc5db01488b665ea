namespace Modules.SceneUtilities;

/// <summary>Notes what lay under the pointer at the last press, for a look in the debugger.</summary>
public sealed class InputDebugger : Component
{
    /// <summary>Top-most first.</summary>
    public IReadOnlyList<Graphic> Hits { get; private set; } = [];

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed)
        {
            Hits = PointerRouter.GraphicsAt(Input.PointerPosition);
        }
    }
}
