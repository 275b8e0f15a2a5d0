/*
 * Builds one mesh for the ribbon from the cells of a floor. Each traced outline is scaled to board
 * units, shifted off the floor's edge, rounded into a strip and textured, and the strips are then
 * joined. An empty floor gives an empty mesh.
 */
namespace Brisvane.Game.Boards;

/// <summary>The gold ribbon around a board's floor and around the holes in it. Its lengths are hundredths of a board unit.</summary>
public sealed class Border : MeshGraphic
{
    private const float BlockSize = 80;
    private const float Radius = 16;
    private const int RoundPoint = 7;
    private const float LineWidth = 7;
    private const float LinePos = 3;
    private const float LineRepeat = 2;

    public void SetBorderMesh(List<Point> data) =>
        Mesh = CreateBorderMesh(data, BlockSize / 100, Radius / 100, RoundPoint, LineWidth / 100, LinePos / 100, LineRepeat);

    public static Mesh CreateBorderMesh(
        List<Point> source, float blocksize, float radius, int roundpoint, float linewidth, float linepos, float linerepeat)
    {
        var strips = Outlines.Trace(source).Select(outline =>
        {
            var corners = outline.Corners.ConvertAll(corner => new Vector2(corner.X + .5f, corner.Y + .5f) * blocksize);
            // Holes are walked in the same sense as islands, but with the floor on the other side.
            // The changed sign and the flipped texture keep the ribbon the same way round towards
            // the floor.
            var centreLine = BorderStrip.LinePositionCorrection(corners, outline.IsHole ? -linepos : linepos);
            var pairs = BorderStrip.MakeRoundVertices(centreLine, radius, roundpoint, linewidth);
            return BorderStrip.CreateLineMesh(pairs, linerepeat, uvFlip: outline.IsHole);
        });
        // Each strip numbers its vertices from 0, so its triangles move up by the vertices already
        // joined. A single cell gives 4 corners × 7 pairs + 1 closing pair = 58 vertices, and the
        // next strip starts at 58.
        return strips.Aggregate(new Mesh([], [], []), (all, strip) => new Mesh(
            [.. all.Vertices, .. strip.Vertices],
            [.. all.Uvs, .. strip.Uvs],
            [.. all.Triangles, .. strip.Triangles.Select(i => i + all.Vertices.Length)]));
    }

    protected override void Awake()
    {
        Picture = Art.Get("board_border");
        UnitScale = 2 * LineWidth / 100 / Picture.Size.Y;
        // The mesh's y grows with the rows, which run downwards.
        Node.Scale = new(1, -1);
    }
}
