namespace Brisvane.Game.PlayScreen;

/// <summary>Square holes in the tutorial's dark layer, with a golden line around them. Only the holes let the pointer through.</summary>
public sealed class Spotlight : Graphic
{
    /// <summary>The z that a dark layer must have to be cut.</summary>
    public const float DarkZ = -.5f;

    private const float LineWidth = 4;

    private static readonly Template<UIMask> PF_Mask = new(nameof(PF_Mask), node => node.Add(new UIMask { createBoxCollider = false }));
    private static readonly Vector2[] Sides = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    private readonly List<UIMask> List_Mask = [];
    private readonly List<Rect> lines = [];

    public void Show(List<Vector2> centres, float side)
    {
        foreach (var centre in centres)
        {
            var mask = ObjectPool.Instance.GetObject(PF_Mask, Node);
            (mask.Node.LocalPosition, mask.anchorOffset, mask.size) = (centre.WithZ(0), new(side / 2), new(side));
            mask.Build();
            List_Mask.Add(mask);

            foreach (var outwards in Sides.Where(step => !centres.Exists(other => Vector2.Distance(other, centre + step * side) < 1)))
            {
                var middle = centre + outwards * side / 2;
                var half = (Vector2.One - Vector2.Abs(outwards)) * side / 2 + new Vector2(LineWidth / 2);
                lines.Add(new(middle - half, middle + half));
            }
        }
    }

    public void Clear()
    {
        List_Mask.ForEach(ObjectPool.Instance.Restore);
        List_Mask.Clear();
        lines.Clear();
    }

    protected override void Awake() => Node.Add(new Dark(List_Mask));

    protected override void Draw(Painter painter)
    {
        var gold = Colour.Lerp(Theme.Gold, Theme.Cream, .4f + .4f * Motions.Wave(1.4f, 0));
        foreach (var line in lines)
            painter.Quad(null, line, Rect.Unit, gold);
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
