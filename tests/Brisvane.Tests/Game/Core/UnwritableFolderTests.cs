/*
 * Plays the game on a disk that refuses writes. The first test uses a real folder and a full
 * device, then makes room and expects the new value to follow. The second uses an in-memory disk
 * that denies each change for good, and expects a message and a game that still runs.
 */
using Brisvane.Engine;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Soaks.Monkeys;

namespace Brisvane.Tests.Game.Core;

public sealed class UnwritableFolderTests
{
    [Fact]
    public void When_the_disk_fills_up_the_player_is_told_the_old_save_stays_and_the_new_one_follows_when_there_is_room()
    {
        var folder = Directory.CreateTempSubdirectory("brisvane-full");
        var disk = new DiskFileSystem(folder.FullName);
        using var game = new TestGame(new() { Data = disk }).ToQuietLobby(level: 3).MinimiseFor(TimeSpan.Zero);
        byte[] old = disk.Read(PreferenceStore.FileName);
        // Every write to this device fails for lack of space.
        var full = File.CreateSymbolicLink(disk.Describe(PreferenceStore.FileName + ".tmp"), "/dev/full");

        Save.Data.SetGold(70);
        Assert.False(SecurityPlayerPrefs.Save());

        Assert.Contains(KX_Text.Get(TextId.SaveWriteFailed, disk.Describe(PreferenceStore.FileName)), game.Seconds(1).Texts);
        Assert.Equal(old, disk.Read(PreferenceStore.FileName));
        // Removes only the link. The running game must then save by itself within six seconds,
        // since the crash keeps nothing from memory.
        full.Delete();
        game.Seconds(6).Restart(crash: true).ToTitle();
        Assert.Equal(70, Save.Data.GetGold());
        folder.Delete(recursive: true);
    }

    [Fact]
    public void On_a_read_only_folder_the_player_is_told_and_the_whole_game_can_be_played()
    {
        var disk = new MemoryFileSystem();
        // Level 25 and the sign-in are stored before the disk is closed, so the lobby starts from
        // a real save.
        using var game = new TestGame(new() { Data = disk }).ToTitle(save => save.SetCurrentLevel(25)).SignIn().Restart();
        disk.BeforeChange = path => throw new IOException($"Access to {path} is denied.");

        game.ToLobby().MinimiseFor(TimeSpan.Zero);

        Assert.Equal(25, Save.Data.GetCurrentLevel());
        Assert.Contains(KX_Text.Get(TextId.SaveWriteFailed, PreferenceStore.FileName), game.Seconds(1).Texts);
        // No check follows: an exception during the 2000 is what would fail the test.
        new Monkey(game, new Chance(1)) { Forgiving = true }.Play(2000);
    }
}
