using Modules.Boosters;
using Modules.Progression;
using Modules.Stacks;

namespace Shopfloor.Content;

/// <summary>The pile that a character carries in front of its chest, which sways as it walks.</summary>
public static class Carrying
{
    /// <summary>Puts the carry point into the body's hands and the stack on the body, which turns with the character.</summary>
    /// <param name="handsAt">In the body's frame, which faces +z.</param>
    /// <param name="trades">Whether it trades with stations' hand-over zones by itself, as the player's does.</param>
    public static VMStack Pile(SceneObject body, ProgressionTable<int> capacity, BoostedValue<float> booster, Xyz handsAt,
        bool trades = false, bool folds = false, bool vibrates = false)
    {
        var hands = World.Group("Hands").At(handsAt);
        body.AddChild(hands);
        var stack = new VMStack
        {
            jointRoot = hands.Transform,
            channelCapacity = capacity,
            capacityBooster = booster,
            foldItems = folds,
            vibrate = vibrates,
        };
        body.Add(stack);
        if (trades)
        {
            body.Add(new ComponentBatchInteractor());
        }

        return stack;
    }
}
