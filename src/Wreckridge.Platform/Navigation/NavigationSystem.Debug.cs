/*
 * Draws what the latest Run left in the grid, fields and agents, and changes none of it.
 * AddDebugShapes marks the blocked cells, hands the fields in current use to AddFlow, then draws
 * the agents. Without a Grid only the agents appear.
 */
using System.Numerics;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Platform.Navigation;

/// <summary>Blocked cells, the way each followed field points and each agent's heading, for the debug view.</summary>
public sealed partial class NavigationSystem
{
    public void AddDebugShapes(DebugShapes output, float height = 0.05f)
    {
        var grid = Grid;
        if (grid is not null)
        {
            var half = grid.CellSize * 0.5f;
            for (var cell = 0; cell < grid.CellCount; cell++)
            {
                if (grid.IsBlocked(cell))
                {
                    output.Square(grid.CellCenter(cell, height), half * 0.9f, DebugColor.Blocked);
                }
            }
            foreach (var field in fields.Values)
            {
                // Run advances step and FieldFor stamps it on the field, so one left from an
                // earlier step or a replaced grid is skipped.
                if (field.Grid == grid && field.LastUsedStep == step)
                {
                    AddFlow(output, field, height);
                }
            }
        }
        foreach (var agent in agents)
        {
            var position = agent.Transform.Position;
            output.Circle(position, agent.Radius, DebugColor.Heading);
            var speed = agent.Velocity.Length();
            if (speed > 1e-4f)
            {
                output.Line(position, position + agent.Velocity / speed * (agent.Radius + 1f), DebugColor.Heading);
            }
        }
    }

    static void AddFlow(DebugShapes output, FlowField field, float height)
    {
        var grid = field.Grid;
        for (var cell = 0; cell < grid.CellCount; cell++)
        {
            if (grid.IsBlocked(cell) || !field.TryGetNextCell(cell, out var next))
            {
                continue;
            }
            var from = grid.CellCenter(cell, height);
            var toward = grid.CellCenter(next, height) - from;
            // At 0.4 of a cell from the centre, the line ends inside its own cell.
            output.Line(from, from + Vector3.Normalize(toward) * (grid.CellSize * 0.4f), DebugColor.Flow);
        }
    }
}
