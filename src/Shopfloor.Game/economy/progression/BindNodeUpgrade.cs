namespace Modules.Progression;

/// <summary>Raises a node each time a command fires.</summary>
public sealed class BindNodeUpgrade : ABindingCommand
{
    public required ProgressionNode targetNode;

    protected override void OnCommand() => targetNode.Upgrade(rewarded: false);
}
