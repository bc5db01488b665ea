/*
 * Checks which bags the passers-by carry before and after a department opens. The objects named
 * Carried are collected once, and Bags makes them choose afresh and returns the colours of the
 * bags shown.
 */
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class PasserbyInStoreTests
{
    [Fact]
    public void Passers_by_carry_bags_only_from_departments_that_are_open_each_in_its_colour()
    {
        Catalogue? kept = null;
        using var run = TestRun.OfGame(keep: given => kept = given).Ready();
        var carried = Scenes.LevelRoot.GetAllInChildren<Transform>().Where(part => part.SceneObject.Name == "Carried").ToList();
        Color[] Bags()
        {
            // A passer-by chooses what to carry as the store opens, as each does again when the store is next entered.
            foreach (var part in carried)
            {
                // Switching the object off and on again triggers the choice, without loading the
                // store anew.
                part.SceneObject.IsActive = false;
                part.SceneObject.IsActive = true;
            }

            return [.. carried.Select(part => part.SceneObject.Find("Bag")!).Where(bag => bag.IsActive)
                .Select(bag => bag.Get<MeshRenderer>()!.MaterialAt(0).Color)];
        }

        Assert.Equal(14, carried.Count);
        Assert.Empty(Bags());

        Reach(kept!.Store1.ShowcaseSneakers1, 1);
        var bags = Bags();
        // Not each passer-by takes a bag, so a range is checked: 2 to 12 of 14 rules out nobody
        // carrying one as well as everybody.
        Assert.InRange(bags.Length, 2, 12);
        // Only the sneaker showcase is open, so a colour other than pink would come from a closed
        // department.
        Assert.All(bags, color => Assert.Equal(Palette.Pink, color));
    }
}
