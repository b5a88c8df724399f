namespace Wreckridge.Platform.Effects;

/// <summary>Every particle of one blend to draw this frame, refilled each frame without allocating once it has grown.</summary>
public sealed class BillboardBatch
{
    Billboard[] items = new Billboard[256];

    public int Count { get; private set; }

    public ReadOnlySpan<Billboard> Items => items.AsSpan(0, Count);

    internal void Clear() => Count = 0;

    internal void Add(in Billboard billboard)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, Count * 2);
        }
        items[Count++] = billboard;
    }
}
