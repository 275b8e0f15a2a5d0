namespace Brisvane.Engine.Drawing;

/// <summary>Textured triangles: every three indices are one.</summary>
public sealed record Mesh(Vector2[] Vertices, Vector2[] Uvs, int[] Triangles);

/// <summary>Shows a mesh. Texture coordinates outside the picture are held at its edge.</summary>
public class MeshGraphic : Graphic
{
    public Mesh? Mesh { get; set; }

    public Picture? Picture { get; set; }

    /// <summary>How many units of the object's space one unit of the picture covers, roughly: it chooses the sharpness.</summary>
    public float UnitScale { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        if (Mesh is not { } mesh)
            return;
        for (int i = 0; i + 2 < mesh.Triangles.Length; i += 3)
            painter.Polygon(Picture, [Corner(mesh, i), Corner(mesh, i + 1), Corner(mesh, i + 2)], UnitScale);
    }

    private static Vertex Corner(Mesh mesh, int index) =>
        new(mesh.Vertices[mesh.Triangles[index]], Vector2.Clamp(mesh.Uvs[mesh.Triangles[index]], Vector2.Zero, Vector2.One), Colour.White);
}
