using Modules.Progression;

namespace Modules.Achievements;

/// <summary>Counts the player's steps on a node, called by the walking body's animation at every footfall.</summary>
public sealed class StepCounter : Component
{
    public required ProgressionNode node;

    /// <summary>Named by the walk's animation events.</summary>
    public void EventStep()
    {
        node.Upgrade(rewarded: false);
        OrvBus.Send(new EventPlayerStep());
    }
}
