using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.UI;

/// <summary>
/// Arranges layout groups after LateUpdate, so drawing sees this frame's children, deepest first so
/// an inner list has its size before the outer one places it; then keeps scroll views in bounds.
/// </summary>
public sealed class UiLayoutSystem : IWorldSystem
{
    readonly List<LayoutGroup> layouts = [];
    readonly List<ScrollView> scrollViews = [];
    readonly List<(int Depth, LayoutGroup Layout)> order = [];

    public SystemPhase Phase => SystemPhase.AfterLateUpdate;

    public void Run(World world)
    {
        order.Clear();
        foreach (var layout in layouts)
        {
            var depth = 0;
            for (var t = layout.Transform.Parent; t is not null; t = t.Parent)
            {
                depth++;
            }
            var at = order.Count;
            while (at > 0 && order[at - 1].Depth < depth)
            {
                at--;
            }
            order.Insert(at, (depth, layout));
        }
        foreach (var (_, layout) in order)
        {
            layout.Arrange();
        }
        foreach (var scrollView in scrollViews)
        {
            scrollView.Clamp();
        }
    }

    internal void Add(LayoutGroup layout)
    {
        if (!layouts.Contains(layout))
        {
            layouts.Add(layout);
        }
    }

    internal void Remove(LayoutGroup layout) => layouts.Remove(layout);

    internal void Add(ScrollView scrollView)
    {
        if (!scrollViews.Contains(scrollView))
        {
            scrollViews.Add(scrollView);
        }
    }

    internal void Remove(ScrollView scrollView) => scrollViews.Remove(scrollView);
}
