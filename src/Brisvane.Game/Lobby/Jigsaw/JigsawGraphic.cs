namespace Brisvane.Game.Lobby;

/// <summary>Draws one piece of a picture with a bevelled edge, around the middle of its cell.</summary>
public sealed class JigsawGraphic : Graphic
{
    private const float Bevel = 7, Seam = 1.1f, ShadowBlur = 7;

    private static readonly Vector2 ToLight = Vectors.FromAngle(125);

    private Picture? picture;

    public JigsawShape Shape { get; private set; } = JigsawCut.Shapes[0];

    /// <summary>How far the piece is held above what lies under it. At 0 it casts no shadow.</summary>
    public float Lift { get; set; }

    public static string PictureOf(int stage) => "jigsaw_" + stage.ToText();

    public void Show(int stage, int index) => (picture, Shape) = (Art.Get(PictureOf(stage)), JigsawCut.Shapes[index]);

    /// <summary>A line along a piece's outline that fades to both sides. It also hides the steps of the pixels there.</summary>
    internal static void DrawSeam(Painter painter, JigsawShape shape, Vector2 origin, Colour colour)
    {
        float reach = Seam + 1 / painter.PixelsPerUnit;
        DrawRim(painter, shape, origin, reach, colour);
        DrawRim(painter, shape, origin, -reach, colour);
    }

    protected override void Draw(Painter painter)
    {
        if (picture == null)
            return;
        if (Lift > 0)
        {
            var (offset, shade) = (new Vector2(.3f, -1) * Lift, Theme.Night.Faded(.4f));
            DrawFace(painter, null, offset, shade);
            DrawRim(painter, Shape, offset, ShadowBlur, shade);
        }
        DrawFace(painter, picture, Vector2.Zero, Colour.White);
        DrawRim(painter, Shape, Vector2.Zero, -Bevel, colour: null);
        DrawSeam(painter, Shape, Vector2.Zero, Theme.Night);
    }

    /// <summary>A band that fades away from the outline: outwards, or inwards for a negative width.</summary>
    /// <param name="colour">Without one, it is light or dark as the edge faces the light.</param>
    private static void DrawRim(Painter painter, JigsawShape shape, Vector2 origin, float width, Colour? colour)
    {
        var (_, outline, outwards, _) = shape;
        for (int from = outline.Length - 1, to = 0; to < outline.Length; from = to++)
        {
            Vector2 start = origin + outline[from], end = origin + outline[to];
            var tone = colour ?? Shading((start - end).Direction().Left());
            painter.Polygon(null, [
                new(start, default, tone), new(end, default, tone),
                new(end + outwards[to] * width, default, tone.Faded(0)), new(start + outwards[from] * width, default, tone.Faded(0)),
            ]);
        }
    }

    private static Colour Shading(Vector2 facing)
    {
        float light = Vector2.Dot(facing, ToLight);
        return light > 0 ? Colour.White.Faded(light * .85f) : Theme.Night.Faded(-light * .65f);
    }

    private void DrawFace(Painter painter, Picture? image, Vector2 offset, Colour colour)
    {
        int[] triangles = Shape.Triangles;
        for (int i = 0; i < triangles.Length; i += 3)
            painter.Polygon(image, [Corner(triangles[i]), Corner(triangles[i + 1]), Corner(triangles[i + 2])]);

        Vertex Corner(int index)
        {
            var onPicture = (Shape.Home + Shape.Outline[index]) / JigsawCut.Side;
            return new(Shape.Outline[index] + offset, new(.5f + onPicture.X, .5f - onPicture.Y), colour);
        }
    }
}

/// <summary>The lines of the cut on an empty board.</summary>
public sealed class JigsawSockets : Graphic
{
    protected override void Draw(Painter painter)
    {
        for (int i = 0; i < JigsawCut.Count; i++)
            JigsawGraphic.DrawSeam(painter, JigsawCut.Shapes[i], JigsawCut.Shapes[i].Home, Colour.White);
    }
}
