namespace Brisvane.Game.Boards;

/// <summary>Draws a band through one point after another, with a cross-section of a picture across it.</summary>
/// <param name="acrossPicture">The picture's axis that lies across the band.</param>
internal struct Ribbon(Painter painter, Picture picture, Vector2 acrossPicture)
{
    private (Vertex Left, Vertex Right)? last;

    /// <param name="across">From one edge of the band to the other.</param>
    public void To(Vector2 point, Vector2 across, Colour colour)
    {
        var middle = new Vector2(.5f);
        Vertex left = new(point - across / 2, middle - acrossPicture / 2, colour);
        Vertex right = new(point + across / 2, middle + acrossPicture / 2, colour);
        if (last is { } from && from.Left.Colour.A + colour.A > 0)
            painter.Polygon(picture, [from.Left, left, right, from.Right], 1 / painter.PixelsPerUnit);
        last = (left, right);
    }
}
