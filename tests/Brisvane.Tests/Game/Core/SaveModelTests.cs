/*
 * Checks the player's save: its defaults, its keys, and the cloud image that ToCloudImage writes
 * and Save.Restore reads. Images are made in a game of their own, which is disposed before the
 * test starts the one to restore into. Most restores are followed by a comparison with that image,
 * and a crash shows what had reached the disk. The helpers at the end play a fixed set of changes,
 * so that two runs can be compared byte for byte.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;

namespace Brisvane.Tests.Game.Core;

public class SaveModelTests
{
    /// <summary>
    /// The empty name is the invariant culture, which serves as the yardstick. Turkish has its own
    /// casing of the letter i, German a decimal comma, and Swedish may have a minus sign that is
    /// not the ASCII one.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    public void What_is_stored_does_not_depend_on_the_culture(string culture) => Assert.Equal(StoredUnder(""), StoredUnder(culture));

    [Fact]
    public void A_fresh_save_has_its_defaults_and_an_unknown_language_is_English()
    {
        using var game = CoreScene.Start();
        // 99 is no known language. Reading with load: true goes back to the stored text and must
        // fall back to English.
        SecurityPlayerPrefs.SetString("Language", "99");
        var save = Save.Data;

        Assert.Equal((1, 1, Language.EN), (save.GetCurrentLevel(), save.GetJigsawStage(), save.GetLanguage(load: true)));
        Assert.True(save.GetIsFirst() && save.GetBGM() && save.GetEFS() && save.GetHint() && save.GetNoti() && save.GetIsShowTerms());
        Assert.Equal(new int[16], save.GetJigsawBoard());
        Assert.Equal(new DateTime(2026, 5, 13).Ticks, save.GetDayMissionDay());
    }

    [Fact]
    public void Each_reward_kind_lands_under_its_key()
    {
        using var game = CoreScene.Start();
        string[] keys =
        [
            "Gold", "Dia", "Booster0", "Booster1", "Booster2", "Booster3",
            "CashItem0", "CashItem1", "CashItem2", "CashItem3", "LuckyBooster_Up",
        ];
        // Each kind gets an amount one above its own number, so the keys in enum order must read 1
        // to 11. Two swapped keys would show as two swapped numbers.
        foreach (var kind in Enum.GetValues<TableItemType>())
            Rewards.Grant(kind, (int)kind + 1);
        Assert.Equal(Enumerable.Range(1, 11), keys.Select(key => SecurityPlayerPrefs.GetInt(key, 0)));
    }

    [Fact]
    public void A_restore_replaces_the_whole_save_and_outlives_a_crash()
    {
        byte[] image = ImageAfterPlay();
        Assert.StartsWith("{\"InstallVersion\":0,\"LSD_Version\":\"1|1|1\",\"LSD_BestScore\":\"100|200|300\",",
            Encoding.UTF8.GetString(image));
        using var game = CoreScene.Start(content: ("Table/Text/IT.txt", "1|Ciao"));
        // Levels 4 to 8, pass step 1 and the win streak are not in the image. The first two must
        // be gone after the restore, while the streak, kept by D_AppSave, must stay at 3.
        Win(levels: 8);
        Save.Data.SetPassStepTakeFree(1, 1);
        D_AppSave.SetWinStreakCnt(3);

        Assert.True(Save.Restore(image));

        // The image was saved in Italian, and the test itself loads no text table, so the restore
        // must have switched the texts as well.
        Assert.Equal("Ciao", TableDataManager.Instance.Get_TD_Text(1));
        // Nothing here calls SecurityPlayerPrefs.Save, so the image can only survive the crash if
        // Restore wrote it out.
        CoreScene.Crash(game);
        Assert.Equal(image, Save.Data.ToCloudImage());
        Assert.Equal((1, 0), (Save.Data.GetPassStepTakeFree(0), Save.Data.GetPassStepTakeFree(1)));
        Assert.Equal((default, 6, 3), (Save.Data.GetLSD(5), Save.Data.GetTotalStar(), D_AppSave.GetWinStreakCnt()));
    }

    [Fact]
    public void An_older_pass_restored_over_other_claims_is_stored_as_it_was_saved()
    {
        byte[] image = ImageAfter(() => Claim(step: 5, free: [1, 3, 4, 5], premium: [1]));
        using var game = CoreScene.Start();
        // This pass is further on than the image, with claims up to step 11 against 5. A restore
        // that only wrote the older, shorter lists over these would leave later claims behind.
        Claim(step: 12, free: [1, 2, 4, 5, 6, 7, 8, 9, 10, 11], premium: [2, 3, 4, 5, 6, 11]);

        Assert.True(Save.Restore(image));

        Assert.Equal(image, Save.Data.ToCloudImage());
        // The comparison before the crash covers the values in memory, the one after it those read
        // back from the disk.
        CoreScene.Crash(game);
        Assert.Equal(image, Save.Data.ToCloudImage());

        static void Claim(int step, int[] free, int[] premium)
        {
            Save.Data.SetPassCurrentStep(step);
            Array.ForEach(free, taken => Save.Data.SetPassStepTakeFree(taken, 1));
            Array.ForEach(premium, taken => Save.Data.SetPassStepTakePremium(taken, 1));
        }
    }

    /// <summary>
    /// Each row names a field and the JSON that takes its place; a null argument leaves the field
    /// out, as for Dia. The rows cover lists of the wrong length, a number that does not parse, one
    /// too large at 256, a wrong kind of value and numbers below their range.
    /// </summary>
    [Theory]
    [InlineData("LSD_BestStar", "\"2|2\"")]
    [InlineData("LSD_BestScore", "\"100|x|300\"")]
    [InlineData("LSD_Reward_Treasure", "\"0|0|256\"")]
    [InlineData("Booster", "[1,2,3]")]
    [InlineData("CashItem", "[]")]
    [InlineData("PassStepTakeFree", "[0]")]
    [InlineData("JigsawBoard", "[]")]
    [InlineData("List_JPD", "null")]
    [InlineData("Gold", "\"much\"")]
    [InlineData("CurrentLevel", "0")]
    [InlineData("TodayTime", "-1")]
    [InlineData("Dia", null)]
    public void A_damaged_image_is_refused_before_anything_is_replaced(string field, string? json)
    {
        byte[] image = With(ImageAfterPlay(), field, json);
        using var game = CoreScene.Start();
        Win(levels: 8);
        // Written out first so that the preferences are clean. If the refused restore had set even
        // one value, IsDirty would be true at the end.
        SecurityPlayerPrefs.Save();
        byte[] before = Save.Data.ToCloudImage();

        Assert.StartsWith(field + ":", Assert.Throws<ContentException>(() => Save.Restore(image)).Reason);

        Assert.Equal(before, Save.Data.ToCloudImage());
        Assert.False(game.Platform.Preferences.IsDirty);
    }

    [Fact]
    public void An_image_may_have_empty_step_lists_and_an_unknown_language()
    {
        byte[] image = With(With(ImageAfterPlay(), "PassStepTakeFree", "[]"), "Language", "99");
        using var game = CoreScene.Start();
        // Step 30 is claimed before the restore. An empty list in the image must clear it in the
        // store too, hence the read with load: true.
        Save.Data.SetPassStepTakeFree(30, 1);

        Save.Restore(image);

        Assert.Equal((0, Language.EN), (Save.Data.GetPassStepTakeFree(30, load: true), Save.Data.GetLanguage()));
    }

    /// <summary>
    /// Levels count from 1. Three wins give the scores 100, 200 and 300 and make level 4 the
    /// current one.
    /// </summary>
    private static void Win(int levels)
    {
        for (int level = 1; level <= levels; level++)
            Save.Data.SetLSD(level, new() { Version = 1, BestScore = level * 100, BestStar = 2 });
        Save.Data.SetCurrentLevel(levels + 1);
    }

    private static void Play()
    {
        Win(levels: 3);
        var save = Save.Data;
        save.SetTotalStar_Plus(6);
        // A fresh save has no gold, so this leaves -1,234,567: a number with a sign and enough
        // digits for group separators to show if a culture crept in.
        save.SetGold_Minus(1_234_567);
        save.SetLanguage(Language.IT);
        save.SetBoosterBuyCount_Plus(2);
        save.SetPassCurrentStep(5);
        save.SetPassStepTakeFree(0, 1);
        save.SetJigsawBoard_Index(15, 1);
        save.SetList_JigsawPiece_Add(new() { s = 1, i = 4 });
    }

    private static byte[] ImageAfterPlay() => ImageAfter(Play);

    private static byte[] ImageAfter(Action play)
    {
        using var game = CoreScene.Start();
        play();
        return Save.Data.ToCloudImage();
    }

    /// <summary>
    /// Gives back the image with one field replaced or, when json is null, removed. The text "null"
    /// is different: it parses to a JSON null and the field stays. A replaced field moves to the
    /// end of the object.
    /// </summary>
    private static byte[] With(byte[] image, string field, string? json)
    {
        var fields = JsonNode.Parse(image)!.AsObject();
        // Fails on a misspelt field name, which would otherwise add a field and leave the real one
        // sound.
        Assert.True(fields.Remove(field));
        if (json != null)
            fields[field] = JsonNode.Parse(json);
        return Encoding.UTF8.GetBytes(fields.ToJsonString());
    }

    private static string StoredUnder(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        // Set before the game starts, so loading, saving and reading back all run under this
        // culture. It is put back in the finally block because the thread may go on to run other
        // tests.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var game = CoreScene.Start();
            Play();
            SecurityPlayerPrefs.SetFloat("Ratio", -1.5f);
            SecurityPlayerPrefs.Save();
            // The values must also be read back correctly under the culture, not just written
            // alike.
            CoreScene.Crash(game);
            Assert.Equal((-1_234_567, Language.IT), (Save.Data.GetGold(), Save.Data.GetLanguage()));
            Assert.Equal(-1.5f, SecurityPlayerPrefs.GetFloat("Ratio", 0));
            return game.Data.ReadText("prefs.json") + Encoding.UTF8.GetString(Save.Data.ToCloudImage());
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
