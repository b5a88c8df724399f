using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Navigation;

/// <summary>
/// Walking cost from every cell of a grid to the cell of one target, found with a bucket queue
/// (straight steps cost 10, diagonal 14, no cutting past a blocked corner). Agents step to the
/// neighbour that costs least. Refreshed when the target enters another cell or the grid changes.
/// </summary>
public sealed class FlowField
{
    public const int Unreached = int.MaxValue;

    const int Straight = 10;
    const int Diagonal = 14;
    const int Buckets = Diagonal + 1;

    readonly int[] cost;
    readonly int[] bucketHead = new int[Buckets];
    int[] entryCell = new int[256];
    int[] entryCost = new int[256];
    int[] entryNext = new int[256];
    int entries;
    int gridVersion = -1;

    internal FlowField(NavGrid grid, Transform target)
    {
        Grid = grid;
        Target = target;
        cost = new int[grid.CellCount];
        TargetCell = -1;
    }

    public NavGrid Grid { get; }
    public Transform Target { get; }

    /// <summary>The cell the field leads to; -1 before the first refresh.</summary>
    public int TargetCell { get; private set; }

    /// <summary>The physics step in which an agent last followed it.</summary>
    internal int LastUsedStep;

    internal int RefreshedStep = -1;

    public int CostAt(int cell) => cost[cell];

    internal bool IsStale(int cell) => cell != TargetCell || gridVersion != Grid.Version;

    /// <summary>
    /// The open neighbour that costs least from <paramref name="cell"/>, if it costs less than the
    /// cell itself; from a blocked or unreached cell, any reached neighbour (the way out).
    /// </summary>
    public bool TryGetNextCell(int cell, out int next)
    {
        next = -1;
        var columns = Grid.Columns;
        var column = cell % columns;
        var row = cell / columns;
        var best = cost[cell];
        var stuck = best == Unreached || Grid.IsBlocked(cell);
        if (stuck)
        {
            best = Unreached;
        }
        for (var dz = -1; dz <= 1; dz++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var c = column + dx;
                var r = row + dz;
                if ((dx == 0 && dz == 0) || c < 0 || c >= columns || r < 0 || r >= Grid.Rows)
                {
                    continue;
                }
                var neighbour = r * columns + c;
                if (!stuck && dx != 0 && dz != 0 && (Grid.IsBlocked(row * columns + c) || Grid.IsBlocked(r * columns + column)))
                {
                    continue;
                }
                if (cost[neighbour] < best)
                {
                    best = cost[neighbour];
                    next = neighbour;
                }
            }
        }
        return next >= 0;
    }

    internal void Refresh(int targetCell)
    {
        TargetCell = targetCell;
        gridVersion = Grid.Version;
        Array.Fill(cost, Unreached);
        Array.Fill(bucketHead, -1);
        entries = 0;
        cost[targetCell] = 0;
        Push(targetCell, 0);
        var pending = 1;
        for (var level = 0; pending > 0; level++)
        {
            var bucket = level % Buckets;
            while (bucketHead[bucket] >= 0)
            {
                var entry = bucketHead[bucket];
                bucketHead[bucket] = entryNext[entry];
                pending--;
                var cell = entryCell[entry];
                if (entryCost[entry] == cost[cell])
                {
                    pending += Expand(cell);
                }
            }
        }
    }

    /// <summary>Lowers the neighbours' costs through this cell; returns how many were queued.</summary>
    int Expand(int cell)
    {
        var blocked = Grid.Blocked;
        var columns = Grid.Columns;
        var row = cell / columns;
        var column = cell - row * columns;
        var here = cost[cell];
        var west = column > 0;
        var east = column < columns - 1;
        var south = row > 0;
        var north = row < Grid.Rows - 1;
        // A diagonal step needs both of its sides open, so no corner is cut.
        var openWest = west && !blocked[cell - 1];
        var openEast = east && !blocked[cell + 1];
        var openSouth = south && !blocked[cell - columns];
        var openNorth = north && !blocked[cell + columns];
        var queued = 0;
        queued += Relax(cell - 1, here + Straight, openWest);
        queued += Relax(cell + 1, here + Straight, openEast);
        queued += Relax(cell - columns, here + Straight, openSouth);
        queued += Relax(cell + columns, here + Straight, openNorth);
        queued += Relax(cell - columns - 1, here + Diagonal, openSouth && openWest && !blocked[cell - columns - 1]);
        queued += Relax(cell - columns + 1, here + Diagonal, openSouth && openEast && !blocked[cell - columns + 1]);
        queued += Relax(cell + columns - 1, here + Diagonal, openNorth && openWest && !blocked[cell + columns - 1]);
        queued += Relax(cell + columns + 1, here + Diagonal, openNorth && openEast && !blocked[cell + columns + 1]);
        return queued;
    }

    int Relax(int neighbour, int through, bool open)
    {
        if (!open || through >= cost[neighbour])
        {
            return 0;
        }
        cost[neighbour] = through;
        Push(neighbour, through);
        return 1;
    }

    void Push(int cell, int value)
    {
        if (entries == entryCell.Length)
        {
            Array.Resize(ref entryCell, entries * 2);
            Array.Resize(ref entryCost, entries * 2);
            Array.Resize(ref entryNext, entries * 2);
        }
        var bucket = value % Buckets;
        entryCell[entries] = cell;
        entryCost[entries] = value;
        entryNext[entries] = bucketHead[bucket];
        bucketHead[bucket] = entries;
        entries++;
    }
}
