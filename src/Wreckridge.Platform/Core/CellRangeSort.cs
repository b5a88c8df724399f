namespace Wreckridge.Platform.Core;

/// <summary>
/// Items sorted into the cells of a grid by the rectangle of cells each covers: a counting sort into flat
/// arrays, so sorting again allocates only when the items, the cells or the entries outgrow them. Each
/// cell lists its items in the order they were placed. Place every item once between
/// <see cref="Begin"/> and <see cref="Finish"/>, in order.
/// </summary>
internal sealed class CellRangeSort(int cellsAtStart = 0)
{
    int[] cellStart = new int[cellsAtStart + 1];
    int[] cellFill = new int[cellsAtStart];
    int[] entries = [];
    int[] ranges = [];
    int columns = 1;
    int cells;
    int items;
    int total;

    /// <summary>Starts a sort of <paramref name="count"/> items over <paramref name="columnCount"/> × <paramref name="rowCount"/> cells.</summary>
    public void Begin(int count, int columnCount, int rowCount)
    {
        columns = columnCount;
        cells = columnCount * rowCount;
        items = count;
        total = 0;
        Grow(ref cellStart, cells + 1);
        Grow(ref cellFill, cells);
        Grow(ref ranges, count * 4);
        Array.Clear(cellStart, 0, cells + 1);
    }

    /// <summary>Item <paramref name="item"/> covers columns <paramref name="x0"/>..<paramref name="x1"/> and rows <paramref name="z0"/>..<paramref name="z1"/>.</summary>
    public void Place(int item, int x0, int z0, int x1, int z1)
    {
        ranges[item * 4] = x0;
        ranges[item * 4 + 1] = z0;
        ranges[item * 4 + 2] = x1;
        ranges[item * 4 + 3] = z1;
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                cellStart[z * columns + x + 1]++;
            }
        }
        total += (x1 - x0 + 1) * (z1 - z0 + 1);
    }

    /// <summary>Fills the cells; the entries keep room for at least <paramref name="entriesAtLeast"/>, so a crowd that only moves does not grow them.</summary>
    public void Finish(int entriesAtLeast = 0)
    {
        for (var c = 0; c < cells; c++)
        {
            cellStart[c + 1] += cellStart[c];
            cellFill[c] = cellStart[c];
        }
        Grow(ref entries, Math.Max(total, entriesAtLeast));
        for (var i = 0; i < items; i++)
        {
            GetRange(i, out var x0, out var z0, out var x1, out var z1);
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    entries[cellFill[z * columns + x]++] = i;
                }
            }
        }
    }

    /// <summary>The cells an item covers, as a range of columns and rows.</summary>
    public void GetRange(int item, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = ranges[item * 4];
        z0 = ranges[item * 4 + 1];
        x1 = ranges[item * 4 + 2];
        z1 = ranges[item * 4 + 3];
    }

    /// <summary>The items covering cell (<paramref name="x"/>, <paramref name="z"/>).</summary>
    public ReadOnlySpan<int> Cell(int x, int z)
    {
        var index = z * columns + x;
        return entries.AsSpan(cellStart[index], cellStart[index + 1] - cellStart[index]);
    }

    static void Grow(ref int[] array, int needed)
    {
        if (array.Length < needed)
        {
            array = new int[Math.Max(needed, array.Length * 2)];
        }
    }
}
