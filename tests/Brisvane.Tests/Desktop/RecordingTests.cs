using Brisvane.Engine.Storage;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Desktop;

/// <summary>What really leaves the sound device, in dB below full scale.</summary>
[Collection(OnTheirOwn.Name)]
public sealed class RecordingTests
{
    /// <summary>About a tenth of a second of both channels.</summary>
    private const int Moment = 9000;

    /// <summary>Above the dither, and far below any music.</summary>
    private const double Silence = -70;

    [Fact]
    public void A_played_level_has_music_throughout_and_effects_above_it_and_does_not_clip()
    {
        short[] samples = Record(music: true, effects: true, wins: true);
        var levels = Levels(samples).Order().ToList();

        Assert.True(levels.Count(level => level < Silence) < levels.Count / 10, "The music has gaps.");
        Assert.InRange(levels[levels.Count / 2], -27, -17);
        Assert.DoesNotContain(samples, sample => sample is short.MaxValue or short.MinValue);

        // The same level's effects alone carry a good share of all that is heard: here about half. How far the
        // loudest moment stands above the usual level shows nothing, since the music alone rises as far above its own.
        short[] effects = Record(music: false, effects: true, wins: true);
        Assert.InRange(Level(effects), Level(samples) - 8, Level(samples));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Each_switch_silences_its_own_sound(bool music, bool effects)
    {
        var levels = Levels(Record(music, effects, wins: false));

        // Only music goes on while the board waits for a move.
        Assert.Equal(music, levels[^10..].Max() > Silence);
        Assert.Equal(music || effects, levels.Max() > Silence);
    }

    /// <summary>
    /// The recording from the start of level 1: until it is won and the success has sung its stars, or else for ten seconds
    /// without a move.
    /// </summary>
    private static short[] Record(bool music, bool effects, bool wins)
    {
        using var window = new RealWindow { HasSound = true };
        using (var earlier = new TestGame(new() { Data = new DiskFileSystem(window.DataFolder) }))
        {
            earlier.ToTitle(save =>
            {
                save.SetBGM(music);
                save.SetEFS(effects);
            }).Platform.Preferences.Flush();
        }

        var player = new ScreenPlayer(window.Start().WaitForLog("Sound device opened"), level: 1).Begin();
        int start = window.Recording().Length;
        if (wins)
        {
            player.Win();
            int won = window.Recording().Length;
            window.WaitUntil(() => new FileInfo(window.SoundFile).Length / sizeof(short) > won + 30 * Moment);
        }
        else
            window.WaitUntil(() => new FileInfo(window.SoundFile).Length / sizeof(short) > start + 100 * Moment);
        Assert.Equal(0, window.Terminate());
        return window.Recording()[start..];
    }

    private static List<double> Levels(short[] samples) => [.. samples.Chunk(Moment).SkipLast(1).Select(Level)];

    private static double Level(short[] samples) => 10 * Math.Log10(samples.Average(sample => Math.Pow(sample / 32768.0, 2)));
}
