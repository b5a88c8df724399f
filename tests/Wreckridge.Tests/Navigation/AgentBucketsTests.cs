using System.Numerics;
using Wreckridge.Platform.Navigation;

namespace Wreckridge.Tests.Navigation;

public class AgentBucketsTests
{
    /// <summary>A crowd that spreads from one corner over the whole arena must not grow the buckets mid-match.</summary>
    [Fact]
    public void Agents_spreading_out_sort_into_their_cells_without_allocating()
    {
        var buckets = new AgentBuckets();
        var crowd = new Vector3[50];
        for (var i = 0; i < crowd.Length; i++)
        {
            crowd[i] = new Vector3(i % 5, 0, i / 5);
        }
        buckets.Build(crowd, 1f);
        for (var i = 0; i < crowd.Length; i++)
        {
            crowd[i] = new Vector3(i * 7.3f % 300f, 0, i * 11.9f % 300f);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        buckets.Build(crowd, 1f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        buckets.Around(crowd[7], out var column0, out var row0, out var column1, out var row1);
        var found = false;
        for (var row = row0; row <= row1; row++)
        {
            for (var column = column0; column <= column1; column++)
            {
                found |= buckets.Cell(column, row).Contains(7);
            }
        }
        Assert.True(found);
    }
}
