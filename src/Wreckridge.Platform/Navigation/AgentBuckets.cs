using System.Numerics;

namespace Wreckridge.Platform.Navigation;

/// <summary>
/// Agents' positions sorted into square cells of the ground plane each step (counting sort into
/// flat arrays), so an agent finds its neighbours without looking at all of them.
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
    int[] cellOf = [];
    float originX;
    float originZ;
    float cellSize = 1;
    int columns = 1;
    int rows = 1;

    public void Build(ReadOnlySpan<Vector3> positions, float size)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in positions)
        {
            min = Vector2.Min(min, new Vector2(p.X, p.Z));
            max = Vector2.Max(max, new Vector2(p.X, p.Z));
        }
        if (positions.Length == 0)
        {
            min = max = Vector2.Zero;
        }
        var extent = max - min;
        cellSize = MathF.Max(size, MathF.Max(extent.X, extent.Y) / MaximumCellsPerSide);
        originX = min.X;
        originZ = min.Y;
        columns = (int)(extent.X / cellSize) + 1;
        rows = (int)(extent.Y / cellSize) + 1;
        var cells = columns * rows;
        Grow(ref entries, positions.Length);
        Grow(ref cellOf, positions.Length);
        Array.Clear(cellStart, 0, cells + 1);
        for (var i = 0; i < positions.Length; i++)
        {
            cellOf[i] = Row(positions[i].Z) * columns + Column(positions[i].X);
            cellStart[cellOf[i] + 1]++;
        }
        for (var c = 0; c < cells; c++)
        {
            cellStart[c + 1] += cellStart[c];
            cellFill[c] = cellStart[c];
        }
        for (var i = 0; i < positions.Length; i++)
        {
            entries[cellFill[cellOf[i]]++] = i;
        }
    }

    /// <summary>The cells around a position, as a range of columns and rows.</summary>
    public void Around(Vector3 position, out int column0, out int row0, out int column1, out int row1)
    {
        var column = Column(position.X);
        var row = Row(position.Z);
        column0 = Math.Max(0, column - 1);
        row0 = Math.Max(0, row - 1);
        column1 = Math.Min(columns - 1, column + 1);
        row1 = Math.Min(rows - 1, row + 1);
    }

    public ReadOnlySpan<int> Cell(int column, int row)
    {
        var index = row * columns + column;
        return entries.AsSpan(cellStart[index], cellStart[index + 1] - cellStart[index]);
    }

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
