/*
 * Photographs the opening position of each board and lays the pictures out on numbered PNG sheets,
 * up to 40 on each. Boards splits a level into levels of one board, and Write plays them one after
 * another in a single test game, shared by all sheets. The game plays them all under the same
 * sketch number, so the real number travels beside the level for the caption and the file name.
 */
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Shots;
using SkiaSharp;

namespace Brisvane.Workshop.Levels;

/// <summary>Contact sheets of levels as they start, a picture for every board, through the real renderer.</summary>
internal static class LevelSheets
{
    private const int Columns = 8, Rows = 5, Tile = 250, TileHeight = 266, Caption = 20, ArrowsStart = 2;

    private static readonly Vector2 Window = new(360, 640);
    /// <summary>
    /// The part of the window that is copied. Its 360 by 383 has nearly the proportions of the 248
    /// by 264 picture on the sheet, so another size here would distort the boards.
    /// </summary>
    private static readonly SKRect BoardArea = new(0, 173, 360, 556);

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
            // Rounds up, so that the last sheet is only as tall as it needs to be: 9 pictures take
            // 2 rows.
            int rows = (sheet.Length + Columns - 1) / Columns;
            using var surface = SKSurface.Create(new SKImageInfo(Columns * Tile, rows * (TileHeight + Caption)));
            surface.Canvas.Clear(SKColors.Black);
            foreach (var (i, (number, level)) in sheet.Index())
            {
                // The wait comes before the check, because a check made before the arrows appear
                // would pass at once and they could end up in the picture.
                game.PlayLevel(TestGame.SketchLevel, level).Seconds(ArrowsStart).Until(() => !ShowsFlowArrows(game));
                using var picture = studio.Photograph(game);
                var place = SKRect.Create(i % Columns * Tile, i / Columns * (TileHeight + Caption), Tile - 2, TileHeight - 2);
                surface.Canvas.DrawImage(picture, BoardArea, place, new SKSamplingOptions(SKCubicResampler.Mitchell));
                // The pattern's shelf is dropped, so "ordinary/moat" shows as "moat". A level
                // without a recipe shows only its number and moves.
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

    private static bool ShowsFlowArrows(TestGame game) =>
        game.Root.FindAll<PieceSprite>().Exists(sprite => sprite.Node is { IsLive: true, Name: "MoveArrow" });

    /// <summary>A level for each board, with a mission that the board cannot meet by just standing there.</summary>
    private static IEnumerable<(int Number, D_Level Level)> Boards(int number) =>
        PackagedLevels.Load(PackagedContent.Files, number).boards.Select(board =>
        {
            // Loaded anew for each board, because the next lines overwrite the level's boards and
            // missions, which the other pictures still need.
            var level = PackagedLevels.Load(PackagedContent.Files, number);
            level.boards = [board];
            level.mission = [.. level.mission.Where(Supply.IsFood).Take(D_Level.MaxMissions).DefaultIfEmpty(new(MissionType.Rainbow, 99))];
            return (number, level);
        });
}
