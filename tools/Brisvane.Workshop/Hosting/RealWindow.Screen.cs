using Brisvane.Desktop.Rendering;
using SkiaSharp;

namespace Brisvane.Workshop.Hosting;

// Points are interface units from the middle of the view, y upwards, as layouts have them.
public sealed partial class RealWindow
{
    private const float FillShare = .15f, OutlineShare = .15f;

    private string id = "";
    private Vector2 size;

    /// <summary>Presses and releases with no time in between, as a touchpad's tap does.</summary>
    public RealWindow Click(float x, float y, int times = 1) => Do($"{MoveTo(x, y)} click --repeat {times} --delay 0 1");

    /// <summary>Clicks the middle of a text, such as a button's caption.</summary>
    public RealWindow Click(ScreenText text) => Click(text.Place.Centre.X, text.Place.Centre.Y);

    public RealWindow ControlClick(float x, float y) => Do($"{MoveTo(x, y)} keydown Control_L click 1 keyup Control_L");

    public RealWindow Drag(float fromX, float fromY, float toX, float toY) =>
        Do($"{MoveTo(fromX, fromY)} mousedown 1 sleep 0.05 {MoveTo(toX, toY)} sleep 0.05 mouseup 1");

    /// <param name="notches">Upwards is positive.</param>
    public RealWindow Wheel(float x, float y, int notches) =>
        Do($"{MoveTo(x, y)} click --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");

    /// <param name="name">An X key name, such as Escape or F11.</param>
    public RealWindow Key(string name) => Do($"key {name}");

    public RealWindow Type(string text)
    {
        Run("xdotool", "type", "--", text);
        return this;
    }

    public RealWindow Resize(int width, int height)
    {
        string resized = $"Window {width}x{height}";
        int before = CountInLog(resized);
        size = new(width, height);
        return Do($"windowsize {id} {width} {height}").WaitForLog(resized, before + 1);
    }

    /// <summary>Gives the keyboard to the desktop behind the window.</summary>
    public RealWindow LoseFocus() => Do($"windowfocus {Run("xdotool", "search", "--maxdepth", "0", "--name", "")}");

    public RealWindow Minimise()
    {
        int before = CountInLog("Paused");
        return Do($"windowunmap {id}").WaitForLog("Paused", before + 1);
    }

    /// <summary>The window as it looks now.</summary>
    public SKBitmap Screenshot() => screen.Capture((int)size.X, (int)size.Y);

    public RealWindow WaitToShow(ScreenText text) => WaitUntil(() => Shows(text), $"{text} on the screen");

    /// <summary>
    /// Whether a text is drawn where its twin has it, in its own fill and outline: so it is neither dimmed nor covered, and the
    /// bright patches of a picture in its place are not taken for it.
    /// </summary>
    public bool Shows(ScreenText text)
    {
        var (fill, outline) = InkOf(text);
        return fill >= FillShare && (text.Outline == null || outline >= OutlineShare);
    }

    /// <summary>The shares of a text's box that its fill and its outline cover now.</summary>
    private (float Fill, float Outline) InkOf(ScreenText text)
    {
        using var picture = Screenshot();
        var (corner, far) = (PixelOf(text.Place.Min.X, text.Place.Max.Y), PixelOf(text.Place.Max.X, text.Place.Min.Y));
        var pixels = Enumerable.Range(corner.Y, far.Y - corner.Y)
            .SelectMany(y => Enumerable.Range(corner.X, far.X - corner.X).Select(x => picture.GetPixel(x, y))).ToList();
        return ((float)pixels.Count(text.IsFill) / pixels.Count, (float)pixels.Count(text.IsOutline) / pixels.Count);
    }

    /// <summary>The pixel of the window that shows a point.</summary>
    public SKPointI PixelOf(float x, float y)
    {
        var view = View.In(size);
        var pixel = Vector2.Round(view.Centre + new Vector2(x, -y) * View.Scale(view.Size));
        return new((int)pixel.X, (int)pixel.Y);
    }

    // There is no window manager to place the window or to give it the keyboard.
    private void Attach(int width, int height)
    {
        (id, size) = (Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Brisvane$"), new(width, height));
        Do($"windowmove {id} 0 0 windowfocus --sync {id}");
    }

    private string MoveTo(float x, float y) => $"mousemove {PixelOf(x, y).X} {PixelOf(x, y).Y}";

    private RealWindow Do(string commands)
    {
        Run("xdotool", commands.Split(' '));
        return this;
    }
}
