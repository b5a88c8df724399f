namespace Wreckridge.Platform.UI;

/// <summary>Lines its children up left to right.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Children take the whole height inside the padding; otherwise they keep their own.</summary>
    public bool StretchChildren { get; set; }

    internal override void Arrange()
    {
        var children = ActiveChildren();
        var height = RectTransform.Size.Y - Padding.Top - Padding.Bottom;
        var across = Padding.Left;
        for (var i = 0; i < children.Count; i++)
        {
            var size = children[i].Size;
            if (StretchChildren)
            {
                size.Y = height;
            }
            Place(children[i], across, Padding.Top, size);
            across += size.X + (i < children.Count - 1 ? Spacing : 0);
        }
        if (FitContent)
        {
            RectTransform.SetSize(RectTransform.Size with { X = across + Padding.Right });
        }
    }
}
