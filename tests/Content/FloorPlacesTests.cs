using Modules.Loot;
using Modules.Stacks;
using Modules.Triggers;
using Shopfloor.Content;

namespace Shopfloor.Tests.Content;

/// <summary>Where a player stops on every store's floor: the places that a newcomer meets first must not stand on one another.</summary>
public sealed class FloorPlacesTests
{
    [Fact]
    public void In_every_store_the_guard_s_post_lies_clear_of_the_starting_coins_the_night_tasks_and_every_other_place_to_stand()
    {
        using var run = TestRun.OfGame().Ready();
        var overlaps = new List<string>();
        foreach (var tree in Scenes.All.Select(scene => scene.Build()))
        {
            var places = tree.GetAllInChildren<Component>()
                .Where(component => component is TriggerArea or TriggerAreaCommand or BatchInteractionArea or ModelLootableBatch)
                .Select(component => component.SceneObject)
                .Where(place => place.Get<BoxCollider>() is not null)
                .Distinct()
                .Select(place => (place, Box: Box(place)))
                .ToList();
            // The guard and his post come with the first robbery, so his ring is where the plan puts it.
            foreach (var post in tree.Tree().Where(place => place.Name.StartsWith("Guard post", StringComparison.Ordinal)))
            {
                var side = RobberyFigures.PostSide;
                var box = new Bounds(Vector3.Zero, new Vector3(side, 4, side) / 2).Transformed(post.Transform.WorldMatrix);
                overlaps.AddRange(places.Where(other => Overlap(box, other.Box)).Select(other => $"{post.Path} overlaps {other.place.Path}"));
            }
        }

        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    /// <summary>Where a zone of a level that has not woken lies.</summary>
    private static Bounds Box(SceneObject place) =>
        place.Get<BoxCollider>() is { } box ? new Bounds(box.Center, box.Size / 2).Transformed(place.Transform.WorldMatrix) : Bounds.Nothing;

    private static bool Overlap(Bounds a, Bounds b) =>
        MathF.Abs(a.Center.X - b.Center.X) < a.Extents.X + b.Extents.X && MathF.Abs(a.Center.Z - b.Center.Z) < a.Extents.Z + b.Extents.Z;
}
