using Modules.Progression;
using Modules.Quests;

namespace Shopfloor.Content;

/// <summary>
/// One step of a store's quest chain as its chain file writes it: what the panel says, what kind of step it is over which places of
/// the store, and where the arrow, the camera and the pointers lead.
/// </summary>
/// <param name="Id">Part of its node's guid, so it never changes.</param>
internal sealed record QuestStep(string Id, LocalizedString Text, Sprite Icon, Func<QuestPlaces, ProgressionNode, AQuest> Kind)
{
    /// <summary>What to do first while the step cannot be done yet.</summary>
    public LocalizedString? Hint { get; init; }

    /// <summary>The price of what the step buys in a window, for which the hint asks while the wallet is short of it.</summary>
    public Func<QuestPlaces, NodeLevelInfo>? Price { get; init; }

    /// <summary>Where the arrow hangs while the step can be done; none for a step done through windows alone.</summary>
    public Func<QuestPlaces, Transform>? Target { get; init; }

    /// <summary>The camera swoops to the target as the step begins.</summary>
    public bool Focus { get; init; }

    /// <summary>The controls that the pointers show while the window is closed, open elsewhere, and open on the target.</summary>
    public Func<QuestPlaces, GuideTargets>? Pointers { get; init; }

    /// <summary>For a visit: the floor where the player is to stand, its middle and size.</summary>
    public Func<QuestPlaces, (Xyz At, float Width, float Depth)>? Zone { get; init; }
}

/// <summary>How to find each control that a window guide points at; a finder gives null while its control is not to be seen.</summary>
internal sealed record GuideTargets(Func<UiRect?> Closed, Func<UiRect?> Elsewhere, Func<UiRect?> OnTarget);
