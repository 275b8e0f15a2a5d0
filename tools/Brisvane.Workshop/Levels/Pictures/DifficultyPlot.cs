/*
 * Draws a playtest's verdicts as a PNG chart, 250 levels to a strip and the strips below each
 * other. Write paints from back to front: bands, grid and labels, the thread between neighbours,
 * and last the dots, so that nothing hides the rates. At alone turns a level and a rate into a
 * point, which keeps all the layers aligned.
 */
using Brisvane.Workshop.Hosting;
using SkiaSharp;

namespace Brisvane.Workshop.Levels;

/// <summary>The bot's win rate level by level, in strips, over the band that each level should lie in.</summary>
internal static class DifficultyPlot
{
    private const int PerStrip = 250, Step = 6, Left = 60, Top = 70, Height = 170, Gap = 50;

    private static readonly SKColor Ink = new(0xFF333344), Grid = new(0xFFD8D8E0), Band = new(0xFFE4F2E0), Thread = new(0xFFA8B4CC);
    /// <summary>
    /// Indexed by the value of LevelRole, so a new role needs a colour here too.
    /// </summary>
    private static readonly SKColor[] RoleColours = [new(0xFF2F6FD0), new(0xFFD93030), new(0xFFE09A00), new(0xFF8A3FC0)];

    public static void Write(IReadOnlyList<Verdict> verdicts, string file)
    {
        // Level 250 still fits one strip, and 251 opens a second. An empty list of verdicts makes
        // Max throw.
        int strips = (verdicts.Max(verdict => verdict.Level) - 1) / PerStrip + 1;
        using var surface = SKSurface.Create(new SKImageInfo(Left + (PerStrip + 4) * Step, Top + strips * (Height + Gap)));
        using var typeface = SKTypeface.FromFile(Path.Combine(PackagedContent.Folder, "Fonts", "Baloo2-ExtraBold.ttf"));
        using var font = new SKFont(typeface, 16);
        using var paint = new SKPaint { IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);

        canvas.DrawText($"The greedy bot's win rate by level ({verdicts[0].Games} games each). Green: the level's band.", Left, 34, SKTextAlign.Left, font, In(Ink));
        foreach (var role in Enum.GetValues<LevelRole>())
            canvas.DrawText($"• {role}", 1100 + 110 * (int)role, 34, SKTextAlign.Left, font, In(RoleColours[(int)role]));
        foreach (var verdict in verdicts)
        {
            // The high end of the band has the smaller y. Each bar is one step wide and centred on
            // its level, so neighbouring bars touch.
            SKPoint high = At(verdict.Level, verdict.Plan.Band.High), low = At(verdict.Level, verdict.Plan.Band.Low);
            canvas.DrawRect(high.X - Step / 2f, high.Y, Step, low.Y - high.Y, In(Band));
        }
        for (int first = 1; first <= strips * PerStrip; first += PerStrip)
        {
            for (int percent = 0; percent <= 100; percent += 25)
            {
                var start = At(first, percent / 100.0);
                canvas.DrawLine(start, At(first + PerStrip - 1, percent / 100.0), In(Grid));
                canvas.DrawText($"{percent}%", start.X - 10, start.Y + 5, SKTextAlign.Right, font, In(Ink));
            }
            // Labels the levels 25, 50 and so on up to 250 in the first strip, and from 275 in the
            // second.
            for (int level = first + 24; level < first + PerStrip; level += 25)
                canvas.DrawText($"{level}", At(level, 0) + new SKPoint(0, 20), SKTextAlign.Center, font, In(Ink));
        }
        // The pair 250 and 251 is left out, because its line would run back across the picture to
        // the start of the next strip.
        foreach (var (from, to) in verdicts.Zip(verdicts.Skip(1)).Where(pair => pair.First.Level % PerStrip != 0))
            canvas.DrawLine(At(from.Level, from.Rate), At(to.Level, to.Rate), In(Thread));
        foreach (var verdict in verdicts)
            canvas.DrawCircle(At(verdict.Level, verdict.Rate), 2.8f, In(RoleColours[(int)verdict.Plan.Role]));

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());

        // There is one paint for everything, so its colour holds only until the next call. Use the
        // result at once.
        SKPaint In(SKColor colour)
        {
            paint.Color = colour;
            return paint;
        }
    }

    /// <summary>
    /// A rate of 1 lies at the top of a strip and 0 at its bottom. Level 251 at .5 gives x = 60 and
    /// y = 70 + 220 + 85 = 375.
    /// </summary>
    private static SKPoint At(int level, double rate) =>
        new(Left + (level - 1) % PerStrip * Step, Top + (level - 1) / PerStrip * (Height + Gap) + (float)(1 - rate) * Height);
}
