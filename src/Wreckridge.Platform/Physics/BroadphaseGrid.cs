using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Physics;

/// <summary>
/// A uniform grid on the ground plane (x, z). Rebuilt each step by counting sort into flat arrays,
/// so it allocates only when the number of shapes or cells grows. Shapes outside the grid's area
/// fall into its border cells: still correct, only slower.
/// </summary>
internal sealed class BroadphaseGrid
{
    const int MaximumCellsPerSide = 256;

    readonly CellRangeSort sorted = new();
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
        sorted.Begin(shapes.Length, columns, rows);
        for (var i = 0; i < shapes.Length; i++)
        {
            CellRange(shapes[i].Min, shapes[i].Max, out var x0, out var z0, out var x1, out var z1);
            sorted.Place(i, x0, z0, x1, z1);
        }
        sorted.Finish();
    }

    public void GetRange(int shape, out int x0, out int z0, out int x1, out int z1) => sorted.GetRange(shape, out x0, out z0, out x1, out z1);

    public void CellRange(Vector3 min, Vector3 max, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = Column(min.X);
        x1 = Column(max.X);
        z0 = Row(min.Z);
        z1 = Row(max.Z);
    }

    /// <summary>The shapes whose bounds touch cell (x, z).</summary>
    public ReadOnlySpan<int> Cell(int x, int z) => sorted.Cell(x, z);

    int Column(float x) => Math.Clamp((int)MathF.Floor((x - originX) / cellSize), 0, columns - 1);

    int Row(float z) => Math.Clamp((int)MathF.Floor((z - originZ) / cellSize), 0, rows - 1);
}
