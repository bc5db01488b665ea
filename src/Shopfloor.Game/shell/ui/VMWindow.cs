using Modules.Progression;

namespace Modules.Window;

/// <summary>The base of windows that open from a button with a badge.</summary>
public class VMWindow : ModelBehaviour
{
    public required ProgressionNode unlockNode;

    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>The number on the button's badge.</summary>
    public ObservableData<int> NotificationAmount { get; } = new(0);

    public ObservableData<bool> ButtonVisible => unlockNode.Unlocked;
}
