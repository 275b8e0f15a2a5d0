using System.Globalization;
using Brisvane.Desktop.Rendering;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;

namespace Brisvane.Workshop.Hosting;

/// <summary>The world that a <see cref="TestGame"/> starts in.</summary>
public sealed record TestGameOptions
{
    public ulong Seed { get; init; } = 1;

    /// <summary>The window in pixels.</summary>
    public Vector2 Size { get; init; } = View.DesignSize;

    /// <summary>The system's language and region.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The wall clock at the start: by default noon on a Wednesday in the middle of a month.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 5, 13, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The data folder; by default a new, empty one in memory.</summary>
    public IFileSystem? Data { get; init; }

    /// <summary>Files laid over the packaged content, by path. A null text takes the file away.</summary>
    public IReadOnlyDictionary<string, string?> Content { get; init; } = new Dictionary<string, string?>();

    public bool Editor { get; init; }

    /// <summary>The adverts' consent form has been answered, so it does not cover the title in the European Union.</summary>
    public bool AdvertConsentGiven { get; init; } = true;

    /// <summary>Runs particles and other decoration, as a game with a window does.</summary>
    public bool Draws { get; init; }

    /// <summary>An exception in the game fails the run instead of being logged.</summary>
    public bool Strict { get; init; } = true;

    /// <summary>Changes what the game is handed at every start, such as a service that a test plays itself.</summary>
    public Func<Platform, Platform>? Platform { get; init; }

    /// <summary>The same world, region included, on a system that speaks another language.</summary>
    public TestGameOptions In(Language language)
    {
        string code = language switch { Language.ZH_TW => "zh-Hant", Language.ZH_CN => "zh-Hans", _ => language.ToString() };
        return this with { Culture = CultureInfo.GetCultureInfo($"{code}-{new RegionInfo(Culture.Name).TwoLetterISORegionName}") };
    }
}
