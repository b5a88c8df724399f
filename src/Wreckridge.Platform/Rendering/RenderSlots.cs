namespace Wreckridge.Platform.Rendering;

/// <summary>
/// Lists of drawables that come and go every frame with pooled objects: each remembers its slot, so
/// leaving is a swap with the last one instead of a search.
/// </summary>
static class RenderSlots
{
    public static void Add<T>(List<T> list, T item) where T : IRenderSlot
    {
        if (item.RenderIndex >= 0)
        {
            return;
        }
        item.RenderIndex = list.Count;
        list.Add(item);
    }

    public static void Remove<T>(List<T> list, T item) where T : IRenderSlot
    {
        var index = item.RenderIndex;
        if (index < 0)
        {
            return;
        }
        var last = list[^1];
        list[index] = last;
        last.RenderIndex = index;
        list.RemoveAt(list.Count - 1);
        item.RenderIndex = -1;
    }
}
