/*
 * Checks the settings popup and the cloud save through the buttons a player would press. Settings
 * are changed, the popup is closed and the game is restarted as after a crash, so a value that is
 * read back must have been stored by then. The cloud test runs two games one after the other, each
 * with its own files in memory, and lets them share nothing but a temporary folder on the real
 * disk.
 */
using System.Text.Json;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Tests.Game.Lobby;

public sealed class SettingsTests
{
    [Fact]
    public void Opening_changes_nothing_and_the_switches_are_on_disk_once_the_popup_has_closed()
    {
        using var game = new TestGame().ToQuietLobby(1).Seconds(3);
        // Copied into an array, because comparing the live collection with itself would hide a
        // change.
        string[] music = [.. game.Audio.Music];
        var settings = OpenSettings(game);
        Assert.Equal(music, game.Audio.Music);

        foreach (var slider in new[] { settings.m_Slider_BGM, settings.m_Slider_EFS, settings.m_Slider_Hint, settings.m_Slider_Noti })
            game.Click(slider).Seconds(.3);
        Assert.Empty(game.Audio.Music);

        game.Tap("Close").Restart(crash: true).ToQuietLobby(1);
        Assert.Equal((false, false, false, false), (Save.Data.GetBGM(), Save.Data.GetEFS(), Save.Data.GetHint(), Save.Data.GetNoti()));
        // Turning the music back on must start one piece, not stack several.
        game.Click(OpenSettings(game).m_Slider_BGM).Seconds(2);
        Assert.Single(game.Audio.Music);
    }

    [Fact]
    public void A_picked_language_shows_at_once_and_after_a_restart()
    {
        // Replaces the German text table with a single line, the text's id and its wording parted
        // by a bar.
        var german = new Dictionary<string, string?> { ["Table/Text/DE.txt"] = $"{TextId.SettingsTitle}|Einstellungen" };
        using var game = new TestGame(new() { Content = german }).ToQuietLobby(1);
        var list = OpenSettings(game).m_PopupList;
        Assert.Equal(("Language", 12), (list.Value, list.Items.Count));

        // The rows are indexed by the enum value, so they have to stand in the order of Language.
        game.Click(list).Seconds(.3).Click(list.Rows[(int)Language.DE]);
        Assert.Equal("Deutsch", list.Value);
        Assert.Contains("Einstellungen", game.Texts);

        game.ClosePopups().Restart(crash: true).ToQuietLobby(1);
        Assert.Equal("Deutsch", OpenSettings(game).m_PopupList.Value);
    }

    [Fact]
    public void A_stored_language_without_an_entry_shows_the_caption()
    {
        using var game = new TestGame().ToTitle(save =>
        {
            save.SetLanguage(Language.TH);
            save.SetChangeLang(true);
        }).Open(PopupType.RoomSetting);
        Assert.Equal("Language", Assert.IsType<Popup_RoomSetting>(game.TopPopup).m_PopupList.Value);
    }

    [Fact]
    public void The_cloud_buttons_carry_a_game_to_another_computer_and_warn_of_unsaved_purchases()
    {
        var cloud = Directory.CreateTempSubdirectory("brisvane-cloud");
        try
        {
            // The first game is disposed before the second starts, since both are reached through
            // the same static Save.Data.
            using (var home = Computer(cloud, level: 12, gold: 777))
            {
                home.Tap(TextId.TabAwards).ConfirmSignIn().Seconds(1).Tap("Btn_DataSave").Tap(TextId.Yes);
                home.Until(() => home.Texts.Contains(KX_Text.Get(TextId.CloudSaved)));
            }

            // The purchase made here is not in the cloud yet, which is what brings up the extra
            // warning before the usual question.
            using var away = Computer(cloud, level: 3, gold: 5).Buy(ProductItem.Gold1).ClosePopups().SignIn().Tap(TextId.TabAwards);
            Assert.Contains(KX_Text.Get(TextId.CloudLoadLosesPurchases), away.Tap("Btn_DataLoad").Texts);
            Assert.Contains(KX_Text.Get(TextId.CloudLoadQuestion), away.Tap(TextId.Yes).Texts);
            away.Tap(TextId.No);
            // Answering No to the second question must leave both the level and the mark of the
            // unsaved purchase as they were.
            Assert.Equal((3, true), (Save.Data.GetCurrentLevel(), D_AppSave.GetInAppCloudSave()));

            // Two confirmations are needed, one for the purchases that would be lost and one for
            // the loading itself.
            away.Tap("Btn_DataLoad").Tap(TextId.Yes).Tap(TextId.Yes).Until(() => away.Texts.Contains(KX_Text.Get(TextId.CloudLoaded)));
            away.ClosePopups().Seconds(2);
            Assert.Equal((12, 777), (Save.Data.GetCurrentLevel(), away.Room.m_GoldCounter.Value));
            // Loading has cleared the mark, so the usual question now comes first.
            Assert.Contains(KX_Text.Get(TextId.CloudLoadQuestion), away.Tap(TextId.TabAwards).Tap("Btn_DataLoad").Texts);
        }
        finally
        {
            // The second game's using scope ends with the try block, so it is disposed before its
            // folder is deleted.
            cloud.Delete(recursive: true);
        }
    }

    private static Popup_RoomSetting OpenSettings(TestGame game) => Assert.IsType<Popup_RoomSetting>(game.Tap("Btn_Setting").TopPopup);

    private static TestGame Computer(DirectoryInfo cloud, int level, int gold)
    {
        // The settings file has to be in place before the game is built, so that it starts with
        // the cloud folder known.
        var data = new MemoryFileSystem();
        data.ReplaceText(Settings.FileName, JsonSerializer.Serialize(new { CloudFolder = cloud.FullName }));
        return new TestGame(MadeUpSummary.Of(100) with { Data = data }).ToQuietLobby(level, save => save.SetGold(gold));
    }
}
