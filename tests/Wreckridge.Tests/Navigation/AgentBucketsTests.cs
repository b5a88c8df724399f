/*
 * Checks the grid that sorts agents into cells so that close pairs can be found without testing
 * everyone against everyone. Build files the agents from their positions, radii and a margin, and
 * has to run before any query. GetRange then gives the block of cells an agent covers, Cell lists
 * who is in one cell, and IsFirstSharedCell picks a single cell for a pair that shares several.
 * One test watches allocation when a grid is built again, the other compares the pairs found with
 * a brute-force distance check.
 */
using System.Numerics;
using Wreckridge.Platform.Navigation;

namespace Wreckridge.Tests.Navigation;

[Collection(RunAlone.Name)]
public class AgentBucketsTests
{
    /// <summary>A crowd that spreads from one corner over the whole arena must not grow the buckets mid-match.</summary>
    [Fact]
    public void Agents_spreading_out_sort_into_their_cells_without_allocating()
    {
        var buckets = new AgentBuckets();
        var crowd = new Vector3[50];
        var radii = Enumerable.Repeat(0.5f, crowd.Length).ToArray();
        for (var i = 0; i < crowd.Length; i++)
        {
            // Five columns by ten rows, one unit apart: x runs from 0 to 4 and z from 0 to 9.
            crowd[i] = new Vector3(i % 5, 0, i / 5);
        }
        buckets.Build(crowd, radii, 0.3f);
        for (var i = 0; i < crowd.Length; i++)
        {
            // The remainder wraps positions into 0 to 300 on both axes; agent 41, for instance,
            // lands near x = 299.
            crowd[i] = new Vector3(i * 7.3f % 300f, 0, i * 11.9f % 300f);
        }

        // The first Build may allocate, so counting starts only here. The counter covers this
        // thread alone, which keeps tests running on other threads out of the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        buckets.Build(crowd, radii, 0.3f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Allocating nothing is not enough: the second Build must also have filed agent 7 in the
        // cells its own range covers.
        Assert.Contains(7, Covered(buckets, 7));
    }

    /// <summary>
    /// Every pair closer than their radii and the margin meets exactly once, whatever the mix of sizes:
    /// small agents packed round bosses, a lone giant, and agents all on one spot.
    /// </summary>
    [Theory]
    [InlineData(1, 400, 20f, 0.6f, 2.4f, 3)]
    [InlineData(2, 300, 8f, 0.6f, 2.4f, 10)]
    [InlineData(3, 200, 40f, 0.3f, 12f, 1)]
    [InlineData(4, 60, 0f, 0.5f, 0.5f, 0)]
    public void Each_near_pair_meets_once_with_mixed_agent_sizes(int seed, int count, float spread, float small, float large, int bosses)
    {
        // In the last row all 60 agents stand at the origin, and 0 is less than 0.5 + 0.5 + 0.3,
        // so each agent must meet the 59 others.
        const float margin = 0.3f;
        var random = new Random(seed);
        var positions = new Vector3[count];
        var radii = new float[count];
        for (var i = 0; i < count; i++)
        {
            positions[i] = new Vector3((random.NextSingle() - 0.5f) * spread, 0, (random.NextSingle() - 0.5f) * spread);
            radii[i] = i < bosses ? large : small;
        }
        var buckets = new AgentBuckets();
        buckets.Build(positions, radii, margin);

        for (var a = 0; a < count; a++)
        {
            var met = new List<int>();
            buckets.GetRange(a, out var column0, out var row0, out var column1, out var row1);
            // Both ends of the range are inclusive, hence the <= in the two loops.
            for (var row = row0; row <= row1; row++)
            {
                for (var column = column0; column <= column1; column++)
                {
                    foreach (var b in buckets.Cell(column, row))
                    {
                        if (b != a && buckets.IsFirstSharedCell(a, b, column, row))
                        {
                            met.Add(b);
                        }
                    }
                }
            }
            // A repeat here would mean that two cells shared by a and b both passed as the first
            // one.
            Assert.Equal(met.Count, met.Distinct().Count());
            for (var b = 0; b < count; b++)
            {
                var offset = positions[a] - positions[b];
                // The check runs one way: near pairs must be found, but a pair further apart may
                // turn up in met as well.
                if (b != a && offset.Length() < radii[a] + radii[b] + margin)
                {
                    Assert.Contains(b, met);
                }
            }
        }
    }

    /// <summary>
    /// Lists who is in the agent's cells without the first-shared-cell filter, so an agent spanning
    /// several cells can appear more than once.
    /// </summary>
    static List<int> Covered(AgentBuckets buckets, int agent)
    {
        var found = new List<int>();
        buckets.GetRange(agent, out var column0, out var row0, out var column1, out var row1);
        for (var row = row0; row <= row1; row++)
        {
            for (var column = column0; column <= column1; column++)
            {
                found.AddRange(buckets.Cell(column, row).ToArray());
            }
        }
        return found;
    }
}
