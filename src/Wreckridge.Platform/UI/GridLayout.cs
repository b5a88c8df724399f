using System.Numerics;

namespace Wreckridge.Platform.UI;

/// <summary>Puts its children in equal cells, row by row from the top-left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Cells per row; 0 fits as many as the width inside the padding holds (at least one).</summary>
    public int Columns { get; set; }

    internal override void Arrange()
    {
        var children = ActiveChildren();
        var columns = ColumnCount();
        for (var i = 0; i < children.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            Place(children[i], Padding.Left + column * (CellSize.X + Spacing.X), Padding.Top + row * (CellSize.Y + Spacing.Y), CellSize);
        }
        if (FitContent)
        {
            var rows = (children.Count + columns - 1) / columns;
            var height = Padding.Top + Padding.Bottom + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
            RectTransform.SetSize(RectTransform.Size with { Y = height });
        }
    }

    int ColumnCount()
    {
        if (Columns > 0)
        {
            return Columns;
        }
        var width = RectTransform.Size.X - Padding.Left - Padding.Right;
        var pitch = CellSize.X + Spacing.X;
        return pitch > 0 ? Math.Max(1, (int)MathF.Floor((width + Spacing.X) / pitch)) : 1;
    }
}
