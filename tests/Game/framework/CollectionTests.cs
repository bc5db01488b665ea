/*
 * Checks small collection helpers: a stack that gives up items from its middle, a list kept in
 * groups, markable groups, a timed cache, list extensions and component fetching. Each test builds
 * its own data and compares results, often in one tuple whose calls run left to right, so the
 * order inside the tuple is part of the test. The shared run supplies the clock and scene and is
 * disposed after each test.
 */
using Modules.Collections;

namespace Shopfloor.Tests.Game;

public sealed class CollectionTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Items_leave_a_stack_from_the_top_or_the_middle()
    {
        var stack = new ExtractableStack<string>();
        Array.ForEach(["a1", "b", "a2", "c", "d"], stack.Push);
        // Leaves a1, b, a2, d. The filtered pop then takes a2, the match nearest the top, although
        // d lies above it.
        stack.Remove("c");
        Assert.Equal(("a2", null), (stack.Pop(item => item[0] == 'a'), stack.Pop(_ => false)));
        Assert.Equal(("d", "b", "a1", null), (stack.Pop(), stack.Pop(), stack.Pop(), stack.Pop()));
    }

    [Fact]
    public void A_grouped_list_gives_the_last_item_of_the_first_group_that_has_any()
    {
        var list = new GroupedList<char, string>(item => item[0]);
        Array.ForEach(["a1", "b1", "b2"], list.Add);
        // 'z' has no items, so the search falls through to 'b' and gives b2, then b1, then
        // nothing. a1 stays because 'a' is not asked for.
        string? Extract() => list.TryExtract(['z', 'b'], out var item) ? item : null;
        Assert.Equal(("b2", "b1", null), (Extract(), Extract(), Extract()));
        Assert.Equal((1, 1), (list.Count, list.Amount('a')));
    }

    [Fact]
    public void A_partly_marked_group_counts_as_unmarked()
    {
        var group = new MarkablesGroup<Markable> { _points = [new(), new(), new(), new()] };
        group.Points[1].Mark();
        Assert.Equal((0.25f, false, true), (group.GetCompletedPercentage(), group.IsAllMarked(), group.IsAllUnmarked()));
        group.MarkAll();
        Assert.Equal((1, true, false), (group.GetCompletedPercentage(), group.IsAllMarked(), group.IsAllUnmarked()));
    }

    [Fact]
    public void A_cached_value_lasts_its_lifetime_in_real_time()
    {
        var reads = 0;
        var cached = new CachedProperty<int>(() => ++reads, lifetime: 5);
        int After(double seconds)
        {
            _run.Step(1, seconds);
            return cached.Value;
        }

        // At 4.9 s the first reading still holds; at 5.1 s the five seconds are over and the
        // getter runs again.
        Assert.Equal([1, 1, 2], [cached.Value, After(4.9), After(0.2)]);
    }

    [Fact]
    public void An_unordered_removal_fills_the_gap_with_the_last_and_a_missing_element_has_no_index()
    {
        List<char> list = ['a', 'b', 'c'];
        // The last element, c, moves into slot 0, so b keeps index 1.
        list.RemoveUnorderedAt(0);
        Assert.Equal(['c', 'b'], list);
        Assert.Equal(1, ListExtensions.IndexOf(list, 'b'));
        Assert.Equal("Element not found!", Assert.Throws<InvalidOperationException>(() => ListExtensions.IndexOf(list, 'a')).Message);
    }

    [Fact]
    public void Fetching_takes_the_components_of_active_descendants_only()
    {
        var root = new SceneObject("Root");
        var deep = root.AddChild(new SceneObject("Row")).AddChild(new SceneObject("Patch")).Add(new Markable());
        root.AddChild(new SceneObject("Hidden") { IsActive = false }).Add(new Markable());
        // The array starts with the root's own marker. The first fetch leaves it alone because it
        // isn't empty; the second replaces it with the marker two levels down, without the root's
        // own or the one under the inactive child.
        Markable[] points = [root.Add(new Markable())];
        root.Fetch(ref points, fetchOnlyIfEmpty: true);
        Assert.NotSame(deep, Assert.Single(points));
        root.Fetch(ref points, fetchOnlyIfEmpty: false);
        Assert.Equal([deep], points);
    }
}
