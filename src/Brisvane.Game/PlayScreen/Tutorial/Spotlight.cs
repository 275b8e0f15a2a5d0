namespace Brisvane.Game.PlayScreen;

/// <summary>Holes in the tutorial's dark layer, with a rounded, glowing edge. Only the holes let the pointer through.</summary>
public sealed class Spotlight : Component
{
    /// <summary>The z that a dark layer must have to be cut.</summary>
    public const float DarkZ = -.5f;

    /// <summary>The edge's measures, in cells.</summary>
    private const float EdgeRadius = .2f, EdgeHalfWidth = .2f, EdgeOutset = .03f;

    private const int CornerPoints = 7;

    private static readonly Template<UIMask> PF_Mask = new(nameof(PF_Mask), node => node.Add(new UIMask { createBoxCollider = false }));

    private readonly List<UIMask> List_Mask = [];
    private Node edges = null!;

    public void Show(List<TTCell> cells, Func<TTCell, Vector2> placeOf, float side)
    {
        foreach (var cell in cells)
        {
            var mask = ObjectPool.Instance.GetObject(PF_Mask, Node);
            (mask.Node.LocalPosition, mask.anchorOffset, mask.size) = (placeOf(cell).WithZ(0), new(side / 2), new(side));
            mask.Build();
            List_Mask.Add(mask);
        }

        // Only cells that are shifted alike lie on one grid, and can share an edge.
        foreach (var group in cells.GroupBy(cell => cell.Offset))
        {
            var first = group.First();
            AddEdge([.. group.Select(cell => new Point(cell.X, cell.Y))], placeOf(first) - new Vector2(first.X, -first.Y) * side, side);
        }
    }

    public void Clear()
    {
        List_Mask.ForEach(ObjectPool.Instance.Restore);
        List_Mask.Clear();
        edges.DestroyChildren();
    }

    protected override void Awake()
    {
        Node.Add(new Dark(List_Mask));
        edges = Node.AddChild("Edges");
    }

    /// <param name="origin">The middle of the grid's upper left cell.</param>
    private void AddEdge(List<Point> cells, Vector2 origin, float side)
    {
        var picture = Art.Get("spotlight_edge");
        var mesh = Border.CreateBorderMesh(cells, blocksize: 1, EdgeRadius, CornerPoints, EdgeHalfWidth, EdgeOutset, linerepeat: 1);
        var edge = new MeshGraphic { Mesh = mesh, Picture = picture, UnitScale = 2 * EdgeHalfWidth / picture.Size.Y };
        edges.AddChild(edge, origin.X, origin.Y).Node.Scale = new(side, -side);
    }

    private sealed class Dark(List<UIMask> holes) : Collider(Kit.Everywhere)
    {
        public override bool Covers(Vector2 local)
        {
            foreach (var hole in holes)
            {
                if (hole.ThisBoxCollider.Area.Contains(local - hole.Node.LocalPosition.XY()))
                    return false;
            }

            return true;
        }
    }
}
