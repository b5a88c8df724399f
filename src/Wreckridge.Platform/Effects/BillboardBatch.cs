namespace Wreckridge.Platform.Effects;

/// <summary>
/// Every particle of one blend to draw this frame, refilled each frame. It holds a fixed budget: a burst
/// bigger than any before would otherwise grow it (and the renderer's sort buffers) in the middle of a
/// match, on whichever frame the crowd first got that thick; past the budget a frame draws no more.
/// </summary>
public sealed class BillboardBatch
{
    public const int Capacity = 4096;

    readonly Billboard[] items = new Billboard[Capacity];

    public int Count { get; private set; }

    public ReadOnlySpan<Billboard> Items => items.AsSpan(0, Count);

    internal void Clear() => Count = 0;

    internal void Add(in Billboard billboard)
    {
        if (Count < items.Length)
        {
            items[Count++] = billboard;
        }
    }
}
