using Brisvane.Game.Core;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Shots;
using SkiaSharp;

namespace Brisvane.Workshop.Levels;

/// <summary>Contact sheets of levels as they start, a picture for every board, through the real renderer.</summary>
internal static class LevelSheets
{
    private const int Columns = 8, Rows = 5, Tile = 250, Caption = 20, ArrowsGone = 3;

    private static readonly Vector2 Window = new(360, 640);
    private static readonly SKRect BoardArea = new(0, 177, 360, 537);

    public static void Write(IEnumerable<int> numbers, string folder)
    {
        using var studio = new Studio();
        using var game = new TestGame(new() { Size = Window, Draws = true }).ToTitle();
        using var typeface = SKTypeface.FromFile(Path.Combine(PackagedContent.Folder, "Fonts", "Baloo2-ExtraBold.ttf"));
        using var font = new SKFont(typeface, 15);
        using var ink = new SKPaint { Color = SKColors.White };
        var ledger = Ledger.Load();
        foreach (var sheet in numbers.SelectMany(Boards).Chunk(Columns * Rows))
        {
            using var surface = SKSurface.Create(new SKImageInfo(Columns * Tile, (sheet.Length + Columns - 1) / Columns * (Tile + Caption)));
            surface.Canvas.Clear(SKColors.Black);
            foreach (var (i, (number, level)) in sheet.Index())
            {
                using var picture = studio.Photograph(game.PlayLevel(TestGame.SketchLevel, level).Seconds(ArrowsGone));
                var place = SKRect.Create(i % Columns * Tile, i / Columns * (Tile + Caption), Tile - 2, Tile - 2);
                surface.Canvas.DrawImage(picture, BoardArea, place, new SKSamplingOptions(SKCubicResampler.Mitchell));
                string caption = $"{number} {Path.GetFileName(ledger.GetValueOrDefault(number)?.Pattern)} ({level.movecount})";
                surface.Canvas.DrawText(caption, place.MidX, place.Bottom + Caption - 5, SKTextAlign.Center, font, ink);
            }
            string file = Path.Combine(folder, $"levels-{sheet[0].Number:0000}-{sheet[^1].Number:0000}.png");
            using var image = surface.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, png.ToArray());
            Console.WriteLine(file);
        }
    }

    /// <summary>A level for each board, with a mission that the board cannot meet by just standing there.</summary>
    private static IEnumerable<(int Number, D_Level Level)> Boards(int number) =>
        PackagedLevels.Load(PackagedContent.Files, number).boards.Select(board =>
        {
            var level = PackagedLevels.Load(PackagedContent.Files, number);
            level.boards = [board];
            level.mission = [.. level.mission.Where(Supply.IsFood).Take(D_Level.MaxMissions).DefaultIfEmpty(new(MissionType.Rainbow, 99))];
            return (number, level);
        });
}
