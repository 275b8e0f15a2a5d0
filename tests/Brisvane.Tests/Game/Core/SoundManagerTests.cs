/*
 * Checks what the sound manager lets through to the audio device, with time driven by the test.
 * Effects are counted after two plays a few frames apart. The music tests start from PlayingIntro,
 * ask for a change or a stop in the middle of a fade, and use Heard to see which track is left.
 */
using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.Core;

public class SoundManagerTests
{
    private static SoundManager Sounds => SoundManager.Instance;

    /// <summary>
    /// Two frames must be shorter than 45 ms and three longer: at 60 frames a second they take
    /// about 33 and 50 ms.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void An_effect_repeats_only_after_45_ms_and_never_blocks_another(int framesApart, int heard)
    {
        using var game = CoreScene.Start();
        Sound.EFS_Play(EFS_Block.EFS_Basic);
        Sound.EFS_Play(EFS_Play.EFS_Swap);
        Sound.EFS_Play(EFS_UI.None);
        game.Tick(framesApart);
        Sound.EFS_Play(EFS_Block.EFS_Basic);
        Sounds.SetEFS(false);
        Sound.EFS_Play(EFS_UI.Btn_Click);

        // The one extra effect is the swap. None makes no sound, and the click comes after effects
        // were switched off.
        Assert.Equal((heard, heard + 1), (game.Audio.CountOf("EFS_Basic"), game.Audio.Effects.Count));
    }

    [Fact]
    public void A_faded_change_lets_the_old_track_end_first()
    {
        using var game = PlayingIntro();
        Sounds.BGM_Play(BGM_Type.BGM_Play1);
        // The old track is still heard at 0.4 s and the new one at 0.6 s, so the change falls
        // between.
        Assert.Equal("BGM_Intro1", Heard(game.Seconds(.4)));
        Assert.Equal("BGM_Play1", Heard(game.Seconds(.2)));
    }

    [Fact]
    public void A_track_that_is_asked_for_while_it_fades_out_comes_back()
    {
        using var game = PlayingIntro();
        Sounds.BGM_Stop();
        // Still inside the fade, as the intro is heard for at least 0.4 s after a change begins.
        game.Seconds(.2);
        Sounds.BGM_Play(BGM_Type.BGM_Intro1);
        Assert.Equal("BGM_Intro1", Heard(game.Seconds(2)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_switched_off_during_a_change_stays_off(bool fade)
    {
        using var game = PlayingIntro();
        Sounds.BGM_Play(BGM_Type.BGM_Play1);
        game.Seconds(.2);
        Sounds.SetBGM(false);
        Sounds.BGM_Stop(fade);
        Sounds.BGM_Play(BGM_Type.BGM_Play2);
        // Two seconds outlast the fade, so a late start of either requested track would be heard.
        Assert.Null(Heard(game.Seconds(2)));
    }

    private static TestGame PlayingIntro()
    {
        var game = CoreScene.Start();
        Sounds.BGM_Play(BGM_Type.BGM_Intro1);
        return game.Tick(2);
    }

    /// <summary>
    /// Null when nothing plays. SingleOrDefault throws on two tracks at once, so each use also
    /// checks that tracks do not overlap.
    /// </summary>
    private static string? Heard(TestGame game) => Path.GetFileNameWithoutExtension(game.Audio.Music.SingleOrDefault());
}
