/*
 * Checks FlowField, which gives the cost and the next step from a cell to a target cell and
 * searches only as far as the questions need. FullSearch works out the same costs independently
 * with a plain Dijkstra search, and a second field that has already finished its search supplies
 * the expected next cells. All of them run on the grid from Maze. Refresh sets the target cell and
 * comes before the reads, except in the test of a field that has none.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;

namespace Wreckridge.Tests.Navigation;

public sealed class FlowFieldTests
{
    /// <summary>A 30 by 20 grid with a wall that has a gap, a closed box and a blocked cell in the open.</summary>
    static NavGrid Maze()
    {
        var grid = new NavGrid(Vector2.Zero, new Vector2(30, 20), cellSize: 1f, agentRadius: 0f);
        // Edges set 0.2 inside the cells keep a rectangle off the neighbouring cells. This one
        // blocks column 10, rows 0 to 14, and leaves rows 15 to 19 as the gap.
        grid.BlockRectangle(new Vector2(10.2f, 0.2f), new Vector2(10.8f, 14.8f));
        grid.BlockRectangle(new Vector2(20.2f, 5.2f), new Vector2(24.8f, 5.8f));
        grid.BlockRectangle(new Vector2(20.2f, 9.2f), new Vector2(24.8f, 9.8f));
        grid.BlockRectangle(new Vector2(20.2f, 5.2f), new Vector2(20.8f, 9.8f));
        grid.BlockRectangle(new Vector2(24.2f, 5.2f), new Vector2(24.8f, 9.8f));
        grid.BlockRectangle(new Vector2(4.2f, 17.2f), new Vector2(4.8f, 17.8f));
        return grid;
    }

    /// <summary>Every cell's cost by a plain search over the whole grid, the same moves and step costs.</summary>
    static int[] FullSearch(NavGrid grid, int target)
    {
        var cost = Enumerable.Repeat(FlowField.Unreached, grid.CellCount).ToArray();
        var queue = new PriorityQueue<int, int>();
        cost[target] = 0;
        queue.Enqueue(target, 0);
        while (queue.TryDequeue(out var cell, out var at))
        {
            // A cell is queued again whenever a cheaper way to it is found; entries with an
            // outdated cost are dropped here.
            if (at != cost[cell])
            {
                continue;
            }
            var (column, row) = (cell % grid.Columns, cell / grid.Columns);
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var (c, r) = (column + dx, row + dz);
                    if ((dx, dz) == (0, 0) || c < 0 || c >= grid.Columns || r < 0 || r >= grid.Rows)
                    {
                        continue;
                    }
                    var next = r * grid.Columns + c;
                    // A diagonal step needs both cells beside it open: (9, 14) to (10, 15) is
                    // refused because (10, 14) is blocked.
                    var cutsCorner = dx != 0 && dz != 0 && (grid.IsBlocked(row * grid.Columns + c) || grid.IsBlocked(r * grid.Columns + column));
                    var through = at + (dx != 0 && dz != 0 ? 14 : 10);
                    if (!grid.IsBlocked(next) && !cutsCorner && through < cost[next])
                    {
                        cost[next] = through;
                        queue.Enqueue(next, through);
                    }
                }
            }
        }
        return cost;
    }

    /// <summary>
    /// The targets lie left of the wall, inside the closed box and on the lone blocked cell, so the
    /// last search starts from a cell it could not otherwise enter.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(22, 7)]
    [InlineData(4, 17)]
    public void Costs_and_next_cells_read_before_the_search_is_done_are_those_of_the_whole_search(int column, int row)
    {
        var grid = Maze();
        var target = row * grid.Columns + column;
        var expected = FullSearch(grid, target);
        var field = new FlowField(grid, new GameObject("target").Transform);
        var reference = new FlowField(grid, new GameObject("reference").Transform);
        reference.Refresh(target);
        // A cell in the wall is never reached, so asking for it runs the whole search.
        Assert.Equal(FlowField.Unreached, reference.CostAt(5 * grid.Columns + 10));

        // Each cell asked about first, when the search has gone no further than that cell needs.
        for (var cell = 0; cell < grid.CellCount; cell++)
        {
            field.Refresh(target);
            Assert.Equal(reference.TryGetNextCell(cell, out var wanted), field.TryGetNextCell(cell, out var next));
            Assert.Equal(wanted, next);
            Assert.Equal(expected[cell], field.CostAt(cell));
        }
        // Reads everything once more, since costs given early must not change as the search goes
        // on.
        Assert.Equal(expected, Enumerable.Range(0, grid.CellCount).Select(field.CostAt));
    }

    [Fact]
    public void A_field_never_led_anywhere_reaches_no_cell()
    {
        var field = new FlowField(Maze(), new GameObject("target").Transform);

        Assert.Equal(FlowField.Unreached, field.CostAt(5));
        Assert.False(field.TryGetNextCell(5, out _));
    }
}
