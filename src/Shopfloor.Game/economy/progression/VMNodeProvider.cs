/*
 * Hands out the node's own observables through one null-checked getter, so reading any of them
 * without a node throws.
 */
namespace Modules.Progression;

/// <summary>Publishes one node's observables for views to bind to.</summary>
public class VMNodeProvider : ModelBehaviour
{
    public required ProgressionNode? node;

    public ObservableData<bool> NodeUnlocked => GetNode().Unlocked;

    public ObservableCommand OnNodeUnlocked => GetNode().OnUnlocked;

    public ObservableData<int> NodeProgress => GetNode().Progress;

    public ObservableCommand OnNodeProgress => GetNode().OnProgress;

    /// <summary>
    /// Nothing is cached: after the field is reassigned, listeners already added stay on the old
    /// node.
    /// </summary>
    public ProgressionNode GetNode() => node ?? throw new InvalidOperationException("No node found!");
}
