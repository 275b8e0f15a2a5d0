namespace Brisvane.Engine.Widgets;

/// <summary>Puts children in the middles of equal cells, left to right and then downwards. The first stands on the origin.</summary>
public sealed class Grid(float cellWidth, float cellHeight, int columns = 1) : Layout
{
    /// <summary>As the number of columns: never begin a second row.</summary>
    public const int OneRow = int.MaxValue;

    public Vector2 CellSize { get; set; } = new(cellWidth, cellHeight);

    public int Columns { get; set; } = columns;

    /// <summary>Each row, even a short last one, is centred on the origin's x.</summary>
    public bool Centred { get; init; }

    protected override Rect Place(IReadOnlyList<Node> children)
    {
        Rect? all = null;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            float middle = Centred ? (Math.Min(Columns, children.Count - row * Columns) - 1) / 2f : 0;
            var centre = new Vector2(column - middle, -row) * CellSize;
            children[i].LocalPosition = centre.WithZ(children[i].Z);
            var cell = Rect.Around(centre, CellSize);
            all = all?.Union(cell) ?? cell;
        }
        return all ?? default;
    }
}
