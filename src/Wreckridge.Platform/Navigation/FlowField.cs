using System.Numerics;
using System.Runtime.CompilerServices;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Navigation;

/// <summary>
/// Walking cost from every cell of a grid to the cell of one target, found with a bucket queue
/// (straight steps cost 10, diagonal 14, no cutting past a blocked corner). Agents step to the
/// neighbour that costs least. Refreshed when the target enters another cell or the grid changes.
/// The search runs only as far out as the cells asked about: agents near the target do not pay
/// for the whole map, and every cost read is final.
/// </summary>
public sealed class FlowField
{
    public const int Unreached = int.MaxValue;

    const int Straight = 10;
    const int Diagonal = 14;
    const int Buckets = Diagonal + 1;

    readonly int[] cost;
    readonly int[] bucketHead = new int[Buckets];
    readonly byte[] moves;
    readonly int[] moveOffset;
    Entry[] queue = new Entry[256];
    int entries;
    int pending;
    int level;
    int gridVersion = -1;

    internal FlowField(NavGrid grid, Transform target)
    {
        Grid = grid;
        Target = target;
        cost = new int[grid.CellCount];
        Array.Fill(cost, Unreached);
        moves = new byte[grid.CellCount];
        var columns = grid.Columns;
        // In the order of the bits in moves: west, east, south, north, then the diagonals.
        moveOffset = [-1, 1, -columns, columns, -columns - 1, -columns + 1, columns - 1, columns + 1];
        TargetCell = -1;
    }

    public NavGrid Grid { get; }
    public Transform Target { get; }

    /// <summary>The cell the field leads to; -1 before the first refresh.</summary>
    public int TargetCell { get; private set; }

    /// <summary>The physics step in which an agent last followed it.</summary>
    internal int LastUsedStep;

    internal int RefreshedStep = -1;

    public int CostAt(int cell)
    {
        SettleThrough(cell);
        return cost[cell];
    }

    internal bool IsStale(int cell) => cell != TargetCell || gridVersion != Grid.Version;

    /// <summary>
    /// The open neighbour that costs least from <paramref name="cell"/>, if it costs less than the
    /// cell itself; from a blocked or unreached cell, any reached neighbour (the way out).
    /// </summary>
    public bool TryGetNextCell(int cell, out int next)
    {
        next = -1;
        SettleThrough(cell);
        var columns = Grid.Columns;
        var column = cell % columns;
        var row = cell / columns;
        var best = cost[cell];
        var stuck = best == Unreached || Grid.IsBlocked(cell);
        if (stuck)
        {
            // Any neighbour may be the way out, so all of them need their final costs.
            SettleThrough(-1);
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
        if (gridVersion != Grid.Version)
        {
            gridVersion = Grid.Version;
            FindMoves();
        }
        Array.Fill(cost, Unreached);
        Array.Fill(bucketHead, -1);
        level = 0;
        cost[targetCell] = 0;
        queue[0] = new Entry(targetCell, -1);
        bucketHead[0] = 0;
        entries = 1;
        pending = 1;
    }

    /// <summary>
    /// Runs the search on until <paramref name="cell"/>'s cost is final (to the end for -1 or an
    /// unreached cell). A cost is final once every lower level is expanded; cells still waiting only
    /// ever cost more than the level reached, so no step between final cells can change.
    /// </summary>
    // A short run (a headless day) would otherwise spend much of its search in unoptimised first-call code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void SettleThrough(int cell)
    {
        var costs = cost.AsSpan();
        while (pending > 0 && (cell < 0 || level <= costs[cell]))
        {
            // A cell's steps cost 10 or 14 more, never a multiple of the 15 buckets: nothing lands in the
            // bucket being emptied, and everything in it was queued at this very level.
            var bucket = level % Buckets;
            for (var head = bucketHead[bucket]; head >= 0;)
            {
                var entry = queue[head];
                head = entry.Next;
                pending--;
                if (costs[entry.Cell] == level)
                {
                    Expand(entry.Cell, level);
                }
            }
            bucketHead[bucket] = -1;
            level++;
        }
    }

    /// <summary>Lowers the neighbours' costs through this cell and queues the ones it lowered.</summary>
    void Expand(int cell, int here)
    {
        var costs = cost.AsSpan();
        var offsets = moveOffset.AsSpan(0, 8);
        var open = (uint)moves[cell];
        var needed = entries + BitOperations.PopCount(open);
        if (needed > queue.Length)
        {
            Array.Resize(ref queue, Math.Max(needed, queue.Length * 2));
        }
        for (; open != 0; open &= open - 1)
        {
            var move = BitOperations.TrailingZeroCount(open);
            var neighbour = cell + offsets[move];
            var through = here + (move < 4 ? Straight : Diagonal);
            ref var slot = ref costs[neighbour];
            if (through < slot)
            {
                slot = through;
                var bucket = through % Buckets;
                queue[entries] = new Entry(neighbour, bucketHead[bucket]);
                bucketHead[bucket] = entries++;
                pending++;
            }
        }
    }

    /// <summary>
    /// For every cell, the steps out of it that stay on the grid and in open cells, a diagonal only
    /// with both of its sides open so no corner is cut; worked out again when the grid changes.
    /// </summary>
    void FindMoves()
    {
        var blocked = Grid.Blocked;
        var columns = Grid.Columns;
        var rows = Grid.Rows;
        for (var cell = 0; cell < moves.Length; cell++)
        {
            var row = cell / columns;
            var column = cell - row * columns;
            var west = column > 0 && !blocked[cell - 1];
            var east = column < columns - 1 && !blocked[cell + 1];
            var south = row > 0 && !blocked[cell - columns];
            var north = row < rows - 1 && !blocked[cell + columns];
            var open = 0;
            open |= west ? 1 : 0;
            open |= east ? 1 << 1 : 0;
            open |= south ? 1 << 2 : 0;
            open |= north ? 1 << 3 : 0;
            open |= south && west && !blocked[cell - columns - 1] ? 1 << 4 : 0;
            open |= south && east && !blocked[cell - columns + 1] ? 1 << 5 : 0;
            open |= north && west && !blocked[cell + columns - 1] ? 1 << 6 : 0;
            open |= north && east && !blocked[cell + columns + 1] ? 1 << 7 : 0;
            moves[cell] = (byte)open;
        }
    }

    /// <summary>A cell queued at the level of its bucket, and the entry queued before it in the same bucket.</summary>
    readonly record struct Entry(int Cell, int Next);
}
