using System.Diagnostics;
using Brisvane.Desktop.Rendering;
using Brisvane.Game.Boards;
using Brisvane.Game.Services;
using SkiaSharp;

namespace Brisvane.Workshop.Hosting;

/// <summary>Plays a level of plain blocks in the real window by looking at it, since that game's chance cannot be known.</summary>
public sealed class ScreenPlayer
{
    /// <summary>The blocks' hues in degrees, by <see cref="ColorType"/>.</summary>
    private static readonly float[] Hues = [355, 52, 104, 193, 302, 34];

    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(.3);
    private static readonly TimeSpan LongestLevel = TimeSpan.FromMinutes(6);

    private readonly RealWindow window;
    private readonly int level;
    private readonly Dictionary<(int X, int Y), Vector2> places;
    private readonly HashSet<int> wanted;
    private readonly Random dice = new(1);
    private Dictionary<(int X, int Y), int> seen = [];

    /// <summary>Learns where the cells are, and which colours are wanted, from the same level without a window.</summary>
    public ScreenPlayer(RealWindow window, int level)
    {
        (this.window, this.level) = (window, level);
        using var game = new TestGame().ToTitle().PlayLevel(level);
        places = game.Board.List_Cell.Where(cell => cell.m_Block != null)
            .ToDictionary(cell => (cell.X, cell.Y), cell => (game.ScreenPoint(cell) - View.DesignSize / 2) * new Vector2(1, -1));
        wanted = [.. game.Missions.List_Mission.Select(mission => (int)mission.type)];
    }

    /// <summary>Goes from the title into the level, which must be the furthest that is open.</summary>
    public ScreenPlayer Begin() => RepeatUntil("play", PressGreenButton);

    public ScreenPlayer Win() => RepeatUntil("clear", Look);

    /// <summary>Does something again and again until the game has written an analytics event of the level.</summary>
    private ScreenPlayer RepeatUntil(string name, Action act)
    {
        string file = Path.Combine(window.DataFolder, "analytics.jsonl");
        string[] Events() => File.Exists(file) ? File.ReadAllLines(file) : [];
        bool Happened(string line) => line.Contains($"\"event\":\"{name}\"") && line.Contains($"\"{AnalyticsManager.GetEventLevel(level)}\"");

        for (var waited = Stopwatch.StartNew(); !Events().Any(Happened); Thread.Sleep(Glance))
        {
            if (window.Process.HasExited || waited.Elapsed > LongestLevel)
                throw new TimeoutException($"No \"{name}\" of level {level}.\n{string.Join('\n', Events())}\n{window.Errors}\n{window.Log}");
            act();
        }
        return this;
    }

    /// <summary>Clicks the screen's main button, which is the only wide, bright green thing on it, if there is one.</summary>
    private void PressGreenButton()
    {
        using var picture = window.Screenshot();
        for (int y = -600; y < 100; y += 4)
        {
            if (Enumerable.Range(-10, 21).All(step => At(picture, new(step * 10, y)) is { Green: > 190, Red: < 150, Blue: < 110 }))
            {
                window.Click(0, y);
                return;
            }
        }
    }

    /// <summary>Makes a move if the board looks as it did last time. Where none shows, a tap turns the tutorial's page.</summary>
    private void Look()
    {
        using var picture = window.Screenshot();
        var before = seen;
        seen = places.ToDictionary(cell => cell.Key, cell => ColourAt(picture, cell.Value));
        if (!seen.SequenceEqual(before))
            return;
        var best = places.Keys.SelectMany(cell => new[] { (From: cell, To: (cell.X + 1, cell.Y)), (From: cell, To: (cell.X, cell.Y + 1)) })
            .Where(move => places.ContainsKey(move.To))
            .Select(move => (move.From, move.To, Worth: Worth(move.From, move.To) + Worth(move.To, move.From)))
            .MaxBy(move => move.Worth + dice.NextDouble());
        if (best.Worth > 0)
            window.Drag(places[best.From].X, places[best.From].Y, places[best.To].X, places[best.To].Y);
        else
            window.Click(-340, 400);
        seen = [];
    }

    // The blocks in the lines that one would make by moving, with those of a wanted colour counting more.
    private int Worth((int X, int Y) from, (int X, int Y) to)
    {
        int colour = seen[from];
        int Run(int dx, int dy) => Enumerable.Range(1, 2).Select(step => (to.X + dx * step, to.Y + dy * step))
            .TakeWhile(cell => cell != from && seen.GetValueOrDefault(cell, -1) == colour).Count();
        int[] lines = [Run(1, 0) + Run(-1, 0), Run(0, 1) + Run(0, -1)];
        return colour < 0 || colour == seen[to] ? 0 : lines.Where(others => others >= 2).Sum() * (wanted.Contains(colour) ? 4 : 1);
    }

    /// <summary>The hue that most of a cell's middle has; −1 for one that is dimmed, covered or empty.</summary>
    private int ColourAt(SKBitmap picture, Vector2 middle)
    {
        var votes = new int[Hues.Length];
        for (int i = 0; i < 49; i++)
        {
            At(picture, middle + new Vector2(i % 7 - 3, i / 7 - 3) * 6).ToHsv(out float hue, out float saturation, out float value);
            if (saturation > 35 && value > 70)
                votes[Hues.Index().MinBy(known => Math.Abs(MathF.IEEERemainder(known.Item - hue, 360))).Index]++;
        }
        return votes.Max() >= 15 ? Array.IndexOf(votes, votes.Max()) : -1;
    }

    private SKColor At(SKBitmap picture, Vector2 point) => picture.GetPixel(window.PixelOf(point.X, point.Y).X, window.PixelOf(point.X, point.Y).Y);
}
