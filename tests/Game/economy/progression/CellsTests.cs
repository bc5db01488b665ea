/*
 * Checks that a row of cells built from a template mirrors a progression node's level and that
 * upgrading through the display stops at the display's own maximum.
 */
using Modules.Progression;

namespace Shopfloor.Tests.Game;

public sealed class CellsTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void As_many_cells_light_as_the_level_the_next_one_can_be_marked_and_a_full_row_raises_nothing()
    {
        var node = TestAssets.Node("cells");
        var row = new SceneObject("Cells");
        var display = TestRun.Spawn(new VMProgressionCellsDisplay
        {
            _node = node,
            _maxLevel = 5,
            _cellTemplate = TestWorld.Plain<VMProgressionCell>(),
            _cellsContainer = row,
        });
        display.SceneObject.AddChild(row);
        var cells = row.Children.Select(cell => cell.Get<VMProgressionCell>()!).ToList();
        // Reads the cells afresh on each call, one digit per cell: 0 is unlit, 1 the marked next
        // cell and 2 lit, so level 2 after Select gives "22100".
        string States() => string.Concat(cells.Select(cell => cell.State.Value));

        Assert.Equal(("00000", true), (States(), display.CanUpgrade.Value));
        node.SetProgress(2, rewarded: false);
        display.Select();
        Assert.Equal("22100", States());
        Assert.True(display.Upgrade(rewarded: false));
        Assert.Equal("22200", States());

        // Level 7 exceeds the five cells: all light up, nothing is marked, and the refused upgrade
        // leaves the node at 7.
        node.SetProgress(7, rewarded: false);
        display.Select();
        Assert.Equal(("22222", false, false), (States(), display.CanUpgrade.Value, display.Upgrade(rewarded: false)));
        Assert.Equal(7, node.Progress.Value);
    }
}
