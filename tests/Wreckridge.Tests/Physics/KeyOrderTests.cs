/*
 * Checks a sorter that leaves 64-bit keys where they are and returns their positions in rising key
 * order. Equal keys must keep the order they came in, and a sorter must be reusable with no trace
 * of its last input. Small chosen sets cover the edge cases, and a large random set is compared
 * with a stable library sort.
 */
using Wreckridge.Platform.Physics;

namespace Wreckridge.Tests.Physics;

public class KeyOrderTests
{
    public static TheoryData<ulong[]> Keys => new()
    {
        // Ids packed as contacts pack them: first in the high half, second in the low.
        { [(3UL << 32) | 9, (1UL << 32) | 700, (3UL << 32) | 2, (1UL << 32) | 5, (2UL << 32) | 5] },
        // Only the highest digit differs, then only the lowest.
        { [1UL << 63, 0, 1UL << 62, 3, 1, 2] },
        { [7, 7, 7] },
        { [] },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Gives_the_positions_from_the_smallest_key_up(ulong[] keys)
    {
        // The sorter is made with 2 but gets up to six keys, so it must cope with more than it was
        // made for.
        var order = new KeyOrder(2).Sort(keys).ToArray();

        Assert.Equal(keys.Order(), order.Select(i => keys[i]));
        // Each position must appear exactly once; the line above alone would accept one position
        // listed twice for equal keys.
        Assert.Equal(Enumerable.Range(0, keys.Length), order.Order());
    }

    [Fact]
    public void Equal_keys_keep_the_order_they_came_in_and_a_reused_sorter_forgets_the_last_sort()
    {
        var sorter = new KeyOrder(4);
        sorter.Sort([900, 5, 900, 1, 5, 900]);

        // The small key sits at 1 and 3 and the large one at 0, 2 and 4, giving 1, 3, 0, 2, 4.
        // This input is one key shorter than the last, so a leftover entry would show.
        var order = sorter.Sort([5UL << 32, 2, 5UL << 32, 2, 5UL << 32]).ToArray();

        Assert.Equal([1, 3, 0, 2, 4], order);
    }

    [Fact]
    public void A_large_random_set_matches_a_stable_sort()
    {
        var random = new Random(7);
        var keys = Enumerable.Range(0, 5000).Select(_ => ((ulong)random.Next(3000) << 32) | (uint)random.Next(3000)).ToArray();

        var order = new KeyOrder(16).Sort(keys).ToArray();

        // OrderBy is stable, so the positions can be compared directly, ties included.
        Assert.Equal(Enumerable.Range(0, keys.Length).OrderBy(i => keys[i]), order);
    }
}
