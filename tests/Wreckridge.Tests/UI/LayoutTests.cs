/*
 * Checks where layout groups put their children and how they fit their own size to them.
 * MakeLayout builds a group with its children, the test sets options and runs one step, and Placed
 * reads the result. Options must be set before that step, because it applies the layout.
 */
using System.Numerics;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.UI;

public class LayoutTests
{
    /// <summary>Each child's rectangle measured from the layout's top-left corner, y down (canvas scale 1).</summary>
    static Rect[] Placed(RectTransform layout)
    {
        // Screen y points up, so the distance down from the top is the difference of the two upper
        // edges. Inactive children are included, so indices match the child order.
        var box = layout.ScreenRect;
        var rects = new Rect[layout.Transform.ChildCount];
        for (var i = 0; i < rects.Length; i++)
        {
            var child = layout.Transform.GetChild(i).GameObject.GetComponent<RectTransform>()!.ScreenRect;
            rects[i] = new Rect(child.X - box.X, box.Max.Y - child.Max.Y, child.Width, child.Height);
        }
        return rects;
    }

    static T MakeLayout<T>(UiFixture ui, Vector2 size, params Vector2[] children) where T : LayoutGroup, new()
    {
        var element = UiBuilder.CreateElement(ui.Root, typeof(T).Name, size);
        foreach (var child in children)
        {
            UiBuilder.CreateElement(element, "Child", child);
        }
        return element.GameObject.AddComponent<T>();
    }

    [Fact]
    public void A_vertical_layout_stacks_children_inside_its_padding_and_fits_its_height_to_them()
    {
        var ui = new UiFixture();
        var layout = MakeLayout<VerticalLayout>(ui, new Vector2(300, 10), new Vector2(100, 50), new Vector2(120, 70));
        layout.Padding = new Padding(10, 20, 30, 40);
        layout.Spacing = 5;
        layout.StretchChildren = true;
        layout.FitContent = true;

        ui.Step();

        // Padding takes left, right, top, bottom: the width is 300 - 10 - 20 = 270 and the second
        // child starts at 30 + 50 + 5 = 85. Stretching replaces the children's own widths.
        Assert.Equal([new Rect(10, 30, 270, 50), new Rect(10, 85, 270, 70)], Placed(layout.RectTransform), new RectComparer(0.01f));
        // The height is 30 + 50 + 5 + 70 + 40 = 195, replacing the initial 10.
        Assert.Equal(195f, layout.RectTransform.Size.Y, 3);
    }

    [Fact]
    public void A_horizontal_layout_lines_children_up_and_skips_inactive_ones()
    {
        var ui = new UiFixture();
        var layout = MakeLayout<HorizontalLayout>(ui, new Vector2(10, 100), new Vector2(60, 40), new Vector2(80, 40), new Vector2(50, 30));
        layout.Transform.GetChild(1).GameObject.SetActive(false);
        layout.Padding = new Padding(8);
        layout.Spacing = 12;
        layout.FitContent = true;

        ui.Step();

        var placed = Placed(layout.RectTransform);
        Assert.Equal(new Rect(8, 8, 60, 40), placed[0], new RectComparer(0.01f));
        // The inactive child takes neither width nor spacing, so the third starts at 8 + 60 + 12 =
        // 80, and the total is 80 + 50 + 8 = 138.
        Assert.Equal(new Rect(80, 8, 50, 30), placed[2], new RectComparer(0.01f));
        Assert.Equal(138f, layout.RectTransform.Size.X, 3);
    }

    [Fact]
    public void A_grid_fills_rows_with_as_many_cells_as_fit_and_a_list_around_it_fits_the_grid()
    {
        var ui = new UiFixture();
        var list = MakeLayout<VerticalLayout>(ui, new Vector2(400, 10));
        list.FitContent = true;
        var gridRect = UiBuilder.CreateElement(list.RectTransform, "Grid", new Vector2(340, 10));
        for (var i = 0; i < 7; i++)
        {
            UiBuilder.CreateElement(gridRect, "Cell", new Vector2(1));
        }
        var grid = gridRect.GameObject.AddComponent<GridLayout>();
        // Padding leaves 330 of the 340 units. Three cells with two gaps need 320 and a fourth
        // would need 430, so seven cells form rows of 3, 3 and 1.
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10);
        grid.Padding = new Padding(5);
        grid.FitContent = true;

        ui.Step();

        var cells = Placed(gridRect);
        Assert.Equal(new Rect(225, 5, 100, 50), cells[2], new RectComparer(0.01f));
        Assert.Equal(new Rect(115, 65, 100, 50), cells[4], new RectComparer(0.01f));
        Assert.Equal(new Rect(5, 125, 100, 50), cells[6], new RectComparer(0.01f));
        // Three rows give 5 + 3 * 50 + 2 * 10 + 5 = 180. The list must reach the same height in
        // that single step, so the grid's fitted size has to be known before the list is fitted.
        Assert.Equal(180f, gridRect.Size.Y, 3);
        Assert.Equal(180f, list.RectTransform.Size.Y, 3);
    }
}
