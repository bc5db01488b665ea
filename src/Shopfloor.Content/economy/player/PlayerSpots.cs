using Modules.Player;
using Modules.Stacks;
using Modules.Triggers;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Places on the floor that change how the player stands.</summary>
public static class PlayerSpots
{
    /// <summary>
    /// Where the player serves at a till: while in it they face the till, put away what they carry and take the working pose.
    /// </summary>
    /// <param name="atTill">The player's <see cref="PlayerAssets.AtTill"/>.</param>
    /// <param name="till">What they face.</param>
    public static SceneObject Till(ToggleAreaType atTill, Transform till, float width, float depth) =>
        Zone(width, depth).Named("TillSpot").With(
            new LookOverrideArea { lookTarget = till },
            new ToggleArea { type = atTill },
            new AreaHideStack());
}
