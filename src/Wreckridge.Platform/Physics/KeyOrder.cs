namespace Wreckridge.Platform.Physics;

/// <summary>
/// Puts 64-bit keys in order, stably, by counting 8-bit digits, least significant first; a digit that is
/// the same in every key takes no pass. Linear in the keys, where a comparison sort grew faster than a
/// crowd's contacts. Scratch arrays grow with the keys and are kept.
/// </summary>
internal sealed class KeyOrder(int capacity)
{
    const int DigitBits = 8;
    const int Digits = 1 << DigitBits;

    readonly int[] counts = new int[Digits];
    ulong[] keys = new ulong[capacity];
    ulong[] keysBack = new ulong[capacity];
    int[] order = new int[capacity];
    int[] orderBack = new int[capacity];

    /// <summary>The positions of <paramref name="source"/> from the smallest key up, equal keys in the order given.</summary>
    public ReadOnlySpan<int> Sort(ReadOnlySpan<ulong> source)
    {
        var n = source.Length;
        Grow(n);
        source.CopyTo(keys);
        var all = 0UL;
        var none = ~0UL;
        for (var i = 0; i < n; i++)
        {
            order[i] = i;
            all |= source[i];
            none &= source[i];
        }
        for (var shift = 0; shift < 64; shift += DigitBits)
        {
            // A digit every key shares leaves the order as it is.
            if (((all ^ none) >> shift & (Digits - 1)) != 0)
            {
                Pass(n, shift);
            }
        }
        return order.AsSpan(0, n);
    }

    void Pass(int n, int shift)
    {
        Array.Clear(counts);
        for (var i = 0; i < n; i++)
        {
            counts[(int)(keys[i] >> shift) & (Digits - 1)]++;
        }
        var start = 0;
        for (var d = 0; d < Digits; d++)
        {
            var count = counts[d];
            counts[d] = start;
            start += count;
        }
        for (var i = 0; i < n; i++)
        {
            var at = counts[(int)(keys[i] >> shift) & (Digits - 1)]++;
            keysBack[at] = keys[i];
            orderBack[at] = order[i];
        }
        (keys, keysBack) = (keysBack, keys);
        (order, orderBack) = (orderBack, order);
    }

    void Grow(int n)
    {
        if (keys.Length >= n)
        {
            return;
        }
        var size = Math.Max(n, keys.Length * 2);
        keys = new ulong[size];
        keysBack = new ulong[size];
        order = new int[size];
        orderBack = new int[size];
    }
}
