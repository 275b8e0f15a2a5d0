namespace Brisvane.Desktop.Rendering;

/// <summary>
/// Where one frame differs from the one before it, as a few rectangles of whole tiles. The polygons that both frames draw alike
/// and in the same order are paired off; every other polygon of either frame marks the tiles that it may touch. Any pixel
/// outside them is covered by the same polygons in the same order in both, and so keeps its colour.
/// </summary>
internal sealed class Damage
{
    private const int Tile = 32;

    // How far ahead in either frame a polygon is looked for, when one has come or gone.
    private const int LookAhead = 48;

    private bool[] tiles = [];
    private int columns, rows;

    public List<Rect> Rects { get; } = [];

    /// <returns>The share of the target that differs.</returns>
    public float Between(Frame before, Frame after)
    {
        var window = after.Window;
        (columns, rows) = ((int)Math.Ceiling(window.X / Tile), (int)Math.Ceiling(window.Y / Tile));
        if (tiles.Length < columns * rows)
            tiles = new bool[columns * rows];
        Array.Clear(tiles, 0, columns * rows);
        Rects.Clear();

        if (before.Window != window)
            Mark(new Rect(Vector2.Zero, window));
        else
            Pair(before, after);
        return Gather(window);
    }

    private void Pair(Frame before, Frame after)
    {
        int old = 0, now = 0;
        while (old < before.Count && now < after.Count)
        {
            if (before.Same(old, after, now))
            {
                (old, now) = (old + 1, now + 1);
                continue;
            }
            int gone = Ahead(before, old, after, now, searchBefore: true);
            int come = Ahead(before, old, after, now, searchBefore: false);
            if (gone > 0 && (come == 0 || gone <= come))
            {
                for (int end = old + gone; old < end; old++)
                    Mark(before.BoundsOf(old));
            }
            else if (come > 0)
            {
                for (int end = now + come; now < end; now++)
                    Mark(after.BoundsOf(now));
            }
            else
            {
                Mark(before.BoundsOf(old++));
                Mark(after.BoundsOf(now++));
            }
        }
        for (; old < before.Count; old++)
            Mark(before.BoundsOf(old));
        for (; now < after.Count; now++)
            Mark(after.BoundsOf(now));
    }

    /// <summary>How many polygons of one frame come before the one that pairs with the other frame's next, if any does soon.</summary>
    private static int Ahead(Frame before, int old, Frame after, int now, bool searchBefore)
    {
        for (int distance = 1; distance <= LookAhead; distance++)
        {
            if (searchBefore ? old + distance < before.Count && before.Same(old + distance, after, now)
                : now + distance < after.Count && before.Same(old, after, now + distance))
                return distance;
        }
        return 0;
    }

    private void Mark(Rect bounds)
    {
        int left = Math.Max(0, (int)Math.Floor(bounds.Min.X / Tile)), right = Math.Min(columns, (int)Math.Ceiling(bounds.Max.X / Tile));
        int top = Math.Max(0, (int)Math.Floor(bounds.Min.Y / Tile)), bottom = Math.Min(rows, (int)Math.Ceiling(bounds.Max.Y / Tile));
        // A polygon beyond the target has bounds that are empty, and may lie past the last tile.
        if (left >= right)
            return;
        for (int row = top; row < bottom; row++)
            Array.Fill(tiles, true, row * columns + left, right - left);
    }

    // Runs of marked tiles along each row, and runs of the same columns down the rows, make the rectangles.
    private float Gather(Vector2 window)
    {
        int marked = 0;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (!tiles[row * columns + column])
                    continue;
                int end = column;
                while (end < columns && tiles[row * columns + end])
                    end++;
                marked += end - column;
                Add(new(new(column * Tile, row * Tile), Vector2.Min(window, new(end * Tile, (row + 1) * Tile))));
                column = end;
            }
        }
        return (float)marked / (columns * rows);
    }

    /// <summary>Adds a run of a row, or grows a rectangle that ends just above it and spans the same columns.</summary>
    private void Add(Rect run)
    {
        for (int i = 0; i < Rects.Count; i++)
        {
            if (Rects[i].Min.X == run.Min.X && Rects[i].Max.X == run.Max.X && Rects[i].Max.Y == run.Min.Y)
            {
                Rects[i] = Rects[i] with { Max = run.Max };
                return;
            }
        }
        Rects.Add(run);
    }
}
