using System.Numerics;

namespace Wreckridge.Platform.Navigation;

/// <summary>
/// Agents sorted into square cells of the ground plane each step (counting sort into flat arrays), each
/// into every cell its reach touches, so an agent finds its neighbours without looking at all of them.
/// Cells fit the crowd's average agent: a boss covers many of them instead of widening every cell, so
/// a pile of small agents round a boss does not put hundreds of them in each cell.
/// </summary>
internal sealed class AgentBuckets
{
    const int MaximumCellsPerSide = 128;

    // At most 129 × 129 cells (the side is capped, plus the cell the far edge falls in). Sized for that
    // at once, so agents spreading out over a match never grow them in the middle of a frame.
    const int MaximumCells = (MaximumCellsPerSide + 1) * (MaximumCellsPerSide + 1);

    readonly int[] cellStart = new int[MaximumCells + 1];
    readonly int[] cellFill = new int[MaximumCells];
    int[] entries = [];
    int[] ranges = [];
    float originX;
    float originZ;
    float cellSize = 1;
    int columns = 1;
    int rows = 1;

    /// <summary>
    /// Sorts the agents in: each covers the square of its radius plus half of <paramref name="margin"/>
    /// round its position, so two agents closer than their radii and the margin share a cell.
    /// </summary>
    public void Build(ReadOnlySpan<Vector3> positions, ReadOnlySpan<float> radii, float margin)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var radiusSum = 0f;
        for (var i = 0; i < positions.Length; i++)
        {
            var reach = Reach(radii[i], margin);
            min = Vector2.Min(min, new Vector2(positions[i].X - reach, positions[i].Z - reach));
            max = Vector2.Max(max, new Vector2(positions[i].X + reach, positions[i].Z + reach));
            radiusSum += radii[i];
        }
        if (positions.Length == 0)
        {
            min = max = Vector2.Zero;
        }
        var extent = max - min;
        var typical = positions.Length > 0 ? radiusSum / positions.Length : 0;
        cellSize = MathF.Max(MathF.Max(typical * 2 + margin, 1e-3f), MathF.Max(extent.X, extent.Y) / MaximumCellsPerSide);
        originX = min.X;
        originZ = min.Y;
        columns = Math.Min((int)(extent.X / cellSize) + 1, MaximumCellsPerSide + 1);
        rows = Math.Min((int)(extent.Y / cellSize) + 1, MaximumCellsPerSide + 1);
        var cells = columns * rows;
        Grow(ref ranges, positions.Length * 4);
        Array.Clear(cellStart, 0, cells + 1);
        var total = 0;
        for (var i = 0; i < positions.Length; i++)
        {
            var reach = Reach(radii[i], margin);
            var x0 = Column(positions[i].X - reach);
            var z0 = Row(positions[i].Z - reach);
            var x1 = Column(positions[i].X + reach);
            var z1 = Row(positions[i].Z + reach);
            ranges[i * 4] = x0;
            ranges[i * 4 + 1] = z0;
            ranges[i * 4 + 2] = x1;
            ranges[i * 4 + 3] = z1;
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    cellStart[z * columns + x + 1]++;
                }
            }
            total += (x1 - x0 + 1) * (z1 - z0 + 1);
        }
        for (var c = 0; c < cells; c++)
        {
            cellStart[c + 1] += cellStart[c];
            cellFill[c] = cellStart[c];
        }
        // Room for each agent in four cells, as an agent no wider than a cell takes at most: a crowd
        // that spreads out or closes in does not grow it, only a bigger crowd or more bosses.
        Grow(ref entries, Math.Max(total, positions.Length * 4));
        for (var i = 0; i < positions.Length; i++)
        {
            GetRange(i, out var x0, out var z0, out var x1, out var z1);
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    entries[cellFill[z * columns + x]++] = i;
                }
            }
        }
    }

    /// <summary>The cells an agent covers, as a range of columns and rows.</summary>
    public void GetRange(int agent, out int column0, out int row0, out int column1, out int row1)
    {
        column0 = ranges[agent * 4];
        row0 = ranges[agent * 4 + 1];
        column1 = ranges[agent * 4 + 2];
        row1 = ranges[agent * 4 + 3];
    }

    /// <summary>The agents covering a cell, in the order they were given.</summary>
    public ReadOnlySpan<int> Cell(int column, int row)
    {
        var index = row * columns + column;
        return entries.AsSpan(cellStart[index], cellStart[index + 1] - cellStart[index]);
    }

    /// <summary>Two agents sharing several cells meet only in the lowest one, so each neighbour counts once.</summary>
    public bool IsFirstSharedCell(int agent, int other, int column, int row) =>
        column == Math.Max(ranges[agent * 4], ranges[other * 4]) && row == Math.Max(ranges[agent * 4 + 1], ranges[other * 4 + 1]);

    // A hair over the exact reach, so rounding never keeps apart two agents the exact test counts as near.
    static float Reach(float radius, float margin) => MathF.Max(0, radius + margin * 0.5f) * 1.01f;

    int Column(float x) => Math.Clamp((int)((x - originX) / cellSize), 0, columns - 1);

    int Row(float z) => Math.Clamp((int)((z - originZ) / cellSize), 0, rows - 1);

    static void Grow(ref int[] array, int needed)
    {
        if (array.Length < needed)
        {
            array = new int[Math.Max(needed, array.Length * 2)];
        }
    }
}
