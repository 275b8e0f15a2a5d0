namespace Brisvane.Engine.Widgets;

/// <summary>Stacks children of any size in rows that hang from the origin, each row centred and as tall as its tallest child.</summary>
public sealed class Table(float gap = 0, int columns = 1) : Layout
{
    protected override Rect Place(IReadOnlyList<Node> children)
    {
        float top = 0, widest = 0;
        foreach (var row in children.Select(child => (Node: child, Room: RoomOf(child))).Chunk(columns))
        {
            float width = row.Sum(cell => cell.Room.Size.X + gap) - gap, height = row.Max(cell => cell.Room.Size.Y), left = -width / 2;
            foreach (var (child, room) in row)
            {
                (child.X, child.Y) = (left - room.Min.X, top - height / 2 - room.Centre.Y);
                left += room.Size.X + gap;
            }
            (top, widest) = (top - height - gap, Math.Max(widest, width));
        }
        return new(new(-widest / 2, Math.Min(top + gap, 0)), new(widest / 2, 0));
    }

    private static Rect RoomOf(Node child) => (child.Measure() ?? default).Transform(Matrix3x2.CreateScale(child.Scale));
}
