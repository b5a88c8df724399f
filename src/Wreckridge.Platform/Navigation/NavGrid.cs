using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Platform.Navigation;

/// <summary>
/// Walkable cells of a map on the ground plane (x, z). A cell is blocked when an agent's centre there
/// would put the agent inside an obstacle, so obstacles are grown by <see cref="AgentRadius"/>.
/// Outside the grid nothing is known and nothing is blocked.
/// </summary>
public sealed class NavGrid
{
    readonly bool[] blocked;

    public NavGrid(Vector2 min, Vector2 max, float cellSize = 1f, float agentRadius = 0.5f)
    {
        CellSize = cellSize > 0 && float.IsFinite(cellSize) ? cellSize : 1f;
        AgentRadius = MathF.Max(0, agentRadius);
        Origin = min;
        Columns = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / CellSize));
        Rows = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / CellSize));
        blocked = new bool[Columns * Rows];
    }

    /// <summary>The (x, z) corner of cell (0, 0).</summary>
    public Vector2 Origin { get; }
    public float CellSize { get; }
    public float AgentRadius { get; }
    public int Columns { get; }
    public int Rows { get; }
    public int CellCount => blocked.Length;

    /// <summary>Grows with every change of the blocked cells, so flow fields know to refresh.</summary>
    public int Version { get; private set; }

    /// <summary>A grid over min..max with the colliders of every active <see cref="NavObstacle"/> of the world blocked.</summary>
    public static NavGrid Bake(World world, Vector2 min, Vector2 max, float cellSize = 1f, float agentRadius = 0.5f)
    {
        var grid = new NavGrid(min, max, cellSize, agentRadius);
        grid.BlockObstacles(world);
        return grid;
    }

    public void BlockObstacles(World world)
    {
        foreach (var gameObject in world.Objects)
        {
            if (!gameObject.ActiveInHierarchy || gameObject.GetComponent<NavObstacle>() is null)
            {
                continue;
            }
            foreach (var component in gameObject.Components)
            {
                if (component is Collider collider)
                {
                    BlockCollider(collider);
                }
            }
        }
    }

    /// <summary>Blocks the cells an agent could not stand in next to this collider, at any height.</summary>
    public void BlockCollider(Collider collider)
    {
        var shape = collider.ComputeShape();
        var reach = AgentRadius;
        ForCellsIn(new Vector2(shape.Min.X - reach, shape.Min.Z - reach), new Vector2(shape.Max.X + reach, shape.Max.Z + reach), (in WorldShape s, Vector2 c) =>
        {
            if (s.IsBox)
            {
                var local = s.ToBoxSpace(new Vector3(c.X, s.Center.Y, c.Y));
                return Vector3.Distance(local, Vector3.Clamp(local, -s.HalfExtents, s.HalfExtents)) <= reach;
            }
            var a = new Vector2(s.A.X, s.A.Z);
            var b = new Vector2(s.B.X, s.B.Z);
            var onSegment = Segments.ClosestPoint(new Vector3(a, 0), new Vector3(b, 0), new Vector3(c, 0));
            return Vector2.Distance(new Vector2(onSegment.X, onSegment.Y), c) <= s.Radius + reach;
        }, shape);
    }

    /// <summary>Blocks a rectangle of the ground plane (corners in x, z), grown by the agent radius.</summary>
    public void BlockRectangle(Vector2 min, Vector2 max)
    {
        var reach = new Vector2(AgentRadius);
        ForCellsIn(min - reach, max + reach, static (in WorldShape _, Vector2 _) => true, default);
    }

    public bool IsBlocked(int cell) => blocked[cell];

    internal bool[] Blocked => blocked;

    /// <summary>Whether an agent's centre may not be here; false outside the grid.</summary>
    public bool IsBlocked(Vector3 position) => TryGetCell(position, out var cell) && blocked[cell];

    public bool TryGetCell(Vector3 position, out int cell)
    {
        var column = (int)MathF.Floor((position.X - Origin.X) / CellSize);
        var row = (int)MathF.Floor((position.Z - Origin.Y) / CellSize);
        var inside = column >= 0 && column < Columns && row >= 0 && row < Rows;
        cell = inside ? row * Columns + column : -1;
        return inside;
    }

    /// <summary>The nearest cell to a position, for positions that may lie outside.</summary>
    public int NearestCell(Vector3 position)
    {
        var column = Math.Clamp((int)MathF.Floor((position.X - Origin.X) / CellSize), 0, Columns - 1);
        var row = Math.Clamp((int)MathF.Floor((position.Z - Origin.Y) / CellSize), 0, Rows - 1);
        return row * Columns + column;
    }

    public Vector3 CellCenter(int cell, float height) =>
        new(Origin.X + (cell % Columns + 0.5f) * CellSize, height, Origin.Y + (cell / Columns + 0.5f) * CellSize);

    /// <summary>
    /// Whether the straight way from one point to another crosses only open cells (the cell
    /// <paramref name="ignored"/> aside), looking at no more than <paramref name="maximumCells"/> cells.
    /// </summary>
    public bool HasLineOfSight(Vector3 from, Vector3 to, int ignored, int maximumCells)
    {
        var x = (from.X - Origin.X) / CellSize;
        var z = (from.Z - Origin.Y) / CellSize;
        var dx = (to.X - Origin.X) / CellSize - x;
        var dz = (to.Z - Origin.Y) / CellSize - z;
        var column = (int)MathF.Floor(x);
        var row = (int)MathF.Floor(z);
        var endColumn = (int)MathF.Floor(x + dx);
        var endRow = (int)MathF.Floor(z + dz);
        var stepColumn = Math.Sign(dx);
        var stepRow = Math.Sign(dz);
        var deltaColumn = dx != 0 ? MathF.Abs(1 / dx) : float.MaxValue;
        var deltaRow = dz != 0 ? MathF.Abs(1 / dz) : float.MaxValue;
        var nextColumn = dx != 0 ? (stepColumn > 0 ? column + 1 - x : x - column) * deltaColumn : float.MaxValue;
        var nextRow = dz != 0 ? (stepRow > 0 ? row + 1 - z : z - row) * deltaRow : float.MaxValue;
        for (var visited = 0; visited <= maximumCells; visited++)
        {
            if (column >= 0 && column < Columns && row >= 0 && row < Rows)
            {
                var cell = row * Columns + column;
                if (cell != ignored && blocked[cell])
                {
                    return false;
                }
            }
            if (column == endColumn && row == endRow)
            {
                return true;
            }
            if (nextColumn < nextRow)
            {
                column += stepColumn;
                nextColumn += deltaColumn;
            }
            else
            {
                row += stepRow;
                nextRow += deltaRow;
            }
        }
        return false;
    }

    delegate bool CellTest(in WorldShape shape, Vector2 center);

    void ForCellsIn(Vector2 min, Vector2 max, CellTest test, in WorldShape shape)
    {
        var x0 = Math.Max(0, (int)MathF.Floor((min.X - Origin.X) / CellSize));
        var x1 = Math.Min(Columns - 1, (int)MathF.Floor((max.X - Origin.X) / CellSize));
        var z0 = Math.Max(0, (int)MathF.Floor((min.Y - Origin.Y) / CellSize));
        var z1 = Math.Min(Rows - 1, (int)MathF.Floor((max.Y - Origin.Y) / CellSize));
        for (var row = z0; row <= z1; row++)
        {
            for (var column = x0; column <= x1; column++)
            {
                var center = new Vector2(Origin.X + (column + 0.5f) * CellSize, Origin.Y + (row + 0.5f) * CellSize);
                var cell = row * Columns + column;
                if (!blocked[cell] && test(shape, center))
                {
                    blocked[cell] = true;
                }
            }
        }
        Version++;
    }
}
