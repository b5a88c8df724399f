namespace Wreckridge.Platform.Rendering;

/// <summary>
/// Render slots with what a frame reads of each kept beside them in a flat array, moved along with
/// them, so the frame walks a row of values instead of reaching into every drawable.
/// </summary>
sealed class SlotRows<TItem, TRow>(int capacity) where TItem : IRenderSlot
{
    readonly List<TItem> items = [];
    TRow[] rows = new TRow[capacity];

    public int Count => items.Count;

    public ref TRow this[int index] => ref rows[index];

    public void Add(TItem item, TRow row)
    {
        if (item.RenderIndex >= 0)
        {
            return;
        }
        if (rows.Length == items.Count)
        {
            Array.Resize(ref rows, rows.Length * 2);
        }
        rows[items.Count] = row;
        RenderSlots.Add(items, item);
    }

    public void Remove(TItem item)
    {
        var index = item.RenderIndex;
        if (index < 0)
        {
            return;
        }
        var last = items.Count - 1;
        rows[index] = rows[last];
        rows[last] = default!;
        RenderSlots.Remove(items, item);
    }

    /// <summary>A listed item's row rewritten after it changed; an item not listed is left out.</summary>
    public void Replace(TItem item, TRow row)
    {
        if (item.RenderIndex >= 0 && ReferenceEquals(items[item.RenderIndex], item))
        {
            rows[item.RenderIndex] = row;
        }
    }
}
