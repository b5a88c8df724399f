using System.Numerics;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// A uniform grid on the ground plane (x, z). Rebuilt each step by counting sort into flat arrays,
/// so it allocates only when the number of shapes or cells grows. Shapes outside the grid's area
/// fall into its border cells: still correct, only slower.
/// </summary>
internal sealed class BroadphaseGrid
{
    const int MaximumCellsPerSide = 256;

    int[] cellStart = [];
    int[] cellFill = [];
    int[] entries = [];
    int[] ranges = [];
    float originX;
    float originZ;
    float cellSize = 1;
    int columns = 1;
    int rows = 1;

    public float PreferredCellSize { get; set; } = 4f;

    public int Columns => columns;

    /// <summary>Spreads the grid over <paramref name="min"/>..<paramref name="max"/> and sorts the shapes into it.</summary>
    public void Build(ReadOnlySpan<WorldShape> shapes, Vector3 min, Vector3 max)
    {
        var width = MathF.Max(max.X - min.X, 1e-3f);
        var depth = MathF.Max(max.Z - min.Z, 1e-3f);
        cellSize = MathF.Max(PreferredCellSize, MathF.Max(width, depth) / MaximumCellsPerSide);
        originX = min.X;
        originZ = min.Z;
        columns = Math.Max(1, (int)MathF.Ceiling(width / cellSize));
        rows = Math.Max(1, (int)MathF.Ceiling(depth / cellSize));
        var cells = columns * rows;
        Grow(ref cellStart, cells + 1);
        Grow(ref cellFill, cells);
        Grow(ref ranges, shapes.Length * 4);
        Array.Clear(cellStart, 0, cells + 1);
        var total = 0;
        for (var i = 0; i < shapes.Length; i++)
        {
            CellRange(shapes[i].Min, shapes[i].Max, out var x0, out var z0, out var x1, out var z1);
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
        Grow(ref entries, total);
        for (var i = 0; i < shapes.Length; i++)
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

    public void GetRange(int shape, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = ranges[shape * 4];
        z0 = ranges[shape * 4 + 1];
        x1 = ranges[shape * 4 + 2];
        z1 = ranges[shape * 4 + 3];
    }

    public void CellRange(Vector3 min, Vector3 max, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = Column(min.X);
        x1 = Column(max.X);
        z0 = Row(min.Z);
        z1 = Row(max.Z);
    }

    /// <summary>The shapes whose bounds touch cell (x, z).</summary>
    public ReadOnlySpan<int> Cell(int x, int z)
    {
        var index = z * columns + x;
        return entries.AsSpan(cellStart[index], cellStart[index + 1] - cellStart[index]);
    }

    int Column(float x) => Math.Clamp((int)MathF.Floor((x - originX) / cellSize), 0, columns - 1);

    int Row(float z) => Math.Clamp((int)MathF.Floor((z - originZ) / cellSize), 0, rows - 1);

    static void Grow(ref int[] array, int needed)
    {
        if (array.Length < needed)
        {
            array = new int[Math.Max(needed, array.Length * 2)];
        }
    }
}
