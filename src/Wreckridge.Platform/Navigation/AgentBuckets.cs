using System.Numerics;
using Wreckridge.Platform.Core;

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

    readonly CellRangeSort sorted = new(MaximumCells);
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
        sorted.Begin(positions.Length, columns, rows);
        for (var i = 0; i < positions.Length; i++)
        {
            var reach = Reach(radii[i], margin);
            sorted.Place(i, Column(positions[i].X - reach), Row(positions[i].Z - reach), Column(positions[i].X + reach), Row(positions[i].Z + reach));
        }
        // Room for each agent in four cells, as an agent no wider than a cell takes at most: a crowd
        // that spreads out or closes in does not grow it, only a bigger crowd or more bosses.
        sorted.Finish(positions.Length * 4);
    }

    /// <summary>The cells an agent covers, as a range of columns and rows.</summary>
    public void GetRange(int agent, out int column0, out int row0, out int column1, out int row1) =>
        sorted.GetRange(agent, out column0, out row0, out column1, out row1);

    /// <summary>The agents covering a cell, in the order they were given.</summary>
    public ReadOnlySpan<int> Cell(int column, int row) => sorted.Cell(column, row);

    /// <summary>Two agents sharing several cells meet only in the lowest one, so each neighbour counts once.</summary>
    public bool IsFirstSharedCell(int agent, int other, int column, int row)
    {
        sorted.GetRange(agent, out var column0, out var row0, out _, out _);
        sorted.GetRange(other, out var otherColumn0, out var otherRow0, out _, out _);
        return column == Math.Max(column0, otherColumn0) && row == Math.Max(row0, otherRow0);
    }

    // A hair over the exact reach, so rounding never keeps apart two agents the exact test counts as near.
    static float Reach(float radius, float margin) => MathF.Max(0, radius + margin * 0.5f) * 1.01f;

    int Column(float x) => Math.Clamp((int)((x - originX) / cellSize), 0, columns - 1);

    int Row(float z) => Math.Clamp((int)((z - originZ) / cellSize), 0, rows - 1);
}
