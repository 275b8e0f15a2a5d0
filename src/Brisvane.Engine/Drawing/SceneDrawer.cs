/*
 * Builds one frame by taking the cameras from the lowest depth up: each may fill the view, then
 * the walker collects its graphics, which are sorted and painted into commands one by one. List,
 * painter and walker are reused, so the returned list holds this frame only until the next Draw.
 */
using System.Runtime.InteropServices;

namespace Brisvane.Engine.Drawing;

/// <summary>Turns a stage into a <see cref="DrawList"/>. Once its buffers have grown it allocates nothing.</summary>
public sealed class SceneDrawer
{
    private readonly DrawList list = new();
    private readonly Painter painter = new();
    private readonly SceneWalker<Graphic> walker = new();
    private readonly List<Camera> cameras = [];

    public DrawList Draw(Stage stage)
    {
        list.Clear();
        Camera.Collect(stage, cameras);
        foreach (var camera in cameras)
        {
            if (camera.Background is { } background)
                Fill(camera, background);
            walker.Walk(camera);
            CollectionsMarshal.AsSpan(walker.Found).Sort(SceneWalker<Graphic>.BackToFront);
            foreach (var placed in walker.Found)
            {
                var graphic = (Graphic)placed.Component;
                if (placed.Tint.A * graphic.Colour.A <= 0)
                    continue;
                painter.Begin(list, placed, graphic.Colour, graphic.Additive, walker.Masks);
                stage.Guard((graphic, painter), static job => job.graphic.Paint(job.painter));
            }
        }
        return list;
    }

    private void Fill(Camera camera, Colour colour)
    {
        var view = new Rect(Vector2.Zero, Screen.Size);
        // Drops what the cameras behind have added, since the background takes over the whole
        // view.
        list.Clear();
        // Masks left from the previous camera's walk could otherwise cut holes in the background;
        // the Walk that follows collects this camera's own.
        walker.Masks.Clear();
        painter.Begin(list, new(camera, Matrix3x2.Identity, 0, Colour.White, view, 0, 0), colour, additive: false, walker.Masks);
        painter.Quad(null, view, Rect.Unit, Colour.White);
    }
}
