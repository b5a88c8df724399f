using System.Numerics;

namespace Wreckridge.Platform.UI;

/// <summary>
/// Places its active children one after another, from its top-left corner inward by the padding, every
/// frame after LateUpdate and before drawing (inner layouts first). Children keep their pivots and
/// are anchored to the top-left; with <see cref="FitContent"/> the layout also grows or shrinks along
/// its flow to hold them, which a scroll view's content needs.
/// </summary>
public abstract class LayoutGroup : UiBehaviour
{
    readonly List<RectTransform> children = [];

    public Padding Padding { get; set; }
    public bool FitContent { get; set; }

    internal abstract void Arrange();

    /// <summary>The children that take part: active and with a rect transform.</summary>
    protected List<RectTransform> ActiveChildren()
    {
        children.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (child.ActiveSelf && child.GetComponent<RectTransform>() is { } rect)
            {
                children.Add(rect);
            }
        }
        return children;
    }

    /// <summary>
    /// Puts a child's top-left corner at (x, down) from this element's top-left, with the given size.
    /// Its scale is left out, so a pulsing card swells about its pivot and its neighbours stay put.
    /// </summary>
    protected static void Place(RectTransform child, float x, float down, Vector2 size)
    {
        child.AnchorMin = new Vector2(0, 1);
        child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(x + child.Pivot.X * size.X, -(down + (1 - child.Pivot.Y) * size.Y));
    }

    protected override void OnEnable() => GameObject.World.System<UiLayoutSystem>().Add(this);

    protected override void OnDisable() => GameObject.World.System<UiLayoutSystem>().Remove(this);
}
