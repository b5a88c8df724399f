namespace Wreckridge.Platform.UI;

/// <summary>Stacks its children top to bottom.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children take the whole width inside the padding; otherwise they keep their own.</summary>
    public bool StretchChildren { get; set; }

    internal override void Arrange()
    {
        var children = ActiveChildren();
        var width = RectTransform.Size.X - Padding.Left - Padding.Right;
        var down = Padding.Top;
        for (var i = 0; i < children.Count; i++)
        {
            var size = children[i].Size;
            if (StretchChildren)
            {
                size.X = width;
            }
            Place(children[i], Padding.Left, down, size);
            down += size.Y + (i < children.Count - 1 ? Spacing : 0);
        }
        if (FitContent)
        {
            RectTransform.SetSize(RectTransform.Size with { Y = down + Padding.Bottom });
        }
    }
}
