/*
 * Scales one picture to cover the window and draws it only in the two bands on either side of the
 * view, into one list that each call clears and refills.
 */
namespace Brisvane.Desktop.Rendering;

/// <summary>What a window shows beside the game's view when it is too wide or too tall: the town, dim and out of focus.</summary>
internal sealed class Backdrop(ArtCatalog art)
{
    private const string PictureName = "bg_play_1";
    private const float Softness = .5f;

    private static readonly Colour Dim = Colour.Hex(0x4A4470);

    private readonly DrawList list = new();

    public DrawList Around(Rect view, Vector2 window)
    {
        list.Clear();
        if (view.Size == window || !art.TryGet(PictureName, out var picture))
            return list;
        // The larger ratio leaves no gap: a 1000 by 500 picture in a 1600 by 1000 window doubles,
        // and overhangs by 200 left and right.
        var cover = Rect.Around(window / 2, picture.Size * Math.Max(window.X / picture.Size.X, window.Y / picture.Size.Y));
        bool isWide = view.Size.X < window.X;
        AddBand(picture, cover, new(Vector2.Zero, isWide ? new(view.Min.X, window.Y) : new(window.X, view.Min.Y)));
        AddBand(picture, cover, new(isWide ? new(view.Max.X, 0) : new(0, view.Max.Y), window));
        return list;
    }

    private void AddBand(Picture picture, Rect cover, Rect band)
    {
        // Both bands measure from the same cover, so the picture seems to run on behind the view.
        Vertex Corner(float x, float y) => new(new(x, y), (new Vector2(x, y) - cover.Min) / cover.Size, Dim);
        var (min, max) = band;
        list.Add(picture, [Corner(min.X, min.Y), Corner(max.X, min.Y), Corner(max.X, max.Y), Corner(min.X, max.Y)], Softness);
    }
}
