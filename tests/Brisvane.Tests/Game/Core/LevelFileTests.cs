/*
 * Checks how level files are written, read and refused. The first test takes a boardless level
 * through the editor's save and load, where only a load for editing accepts it. The second damages
 * one spot in the JSON of the plain level from CoreScene and expects a message that names the
 * file, the field and the reason.
 */
using System.Text.RegularExpressions;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;

namespace Brisvane.Tests.Game.Core;

public class LevelFileTests
{
    [Fact]
    public void An_unfinished_level_is_saved_in_the_fixed_form_and_loads_only_for_the_editor()
    {
        const string Json =
            """{"version":1,"hardlevel":0,"booster":0,"contents":0,"movecount":0,"score":[0,0,0],""" +
            """
            "spawncolor":[1,1,1,1,1,1],"timebomb":15,"mission":[],"mystery":[],"boards":[]}
            """;
        using var game = CoreScene.Start();
        // A level file that does not exist yet gives null, not an exception.
        Assert.Null(DataManager.LoadEditorLevel(7, "Test"));

        DataManager.SaveEditorLevel(7, new D_Level(isNew: true), "Test");

        Assert.Equal(Json, game.Data.ReadText("Test/7.txt"));
        Assert.Equal(Json, JJsonMgr.ToJson(DataManager.LoadEditorLevel(7, "Test", LevelUse.Edit)));
        // The same file that just loaded with LevelUse.Edit is refused without it, because boards
        // is empty.
        var refusal = Assert.Throws<ContentException>(() => DataManager.LoadEditorLevel(7, "Test"));
        Assert.Equal("Test/7.txt: boards: the level has no board", refusal.Message);
        Assert.Throws<ContentException>(() => DataManager.SaveEditorLevel(7, CoreScene.Level(), "../Test"));
    }

    /// <summary>
    /// Each row holds the text to find, its replacement and the start of the message. Taking "1,"
    /// out of blocks leaves 80 of 81 entries. The row that puts a mission in front moves the
    /// level's own one to index 1, so the duplicate is reported at mission[1].
    /// </summary>
    [Theory]
    [InlineData("\"blocks\":[1,", "\"blocks\":[", "boards[0].blocks: needs 81 entries but has 80")]
    [InlineData("\"blocks\":[1,", "\"blocks\":[999,", "boards[0].blocks[0]: 999 is not a BlockType")]
    [InlineData("{\"p\":0,", "{\"p\":7,", "boards[0].panels[0][0].p: 7 is not a PanelType")]
    [InlineData("{\"p\":0,\"k\":0,\"s\":0,\"v\":\"\"}", "", "boards[0].panels[0]: the cell is neither floor nor hole")]
    [InlineData("\"focus\":[]", "\"focus\":[81]", "boards[0].focus: 81 is not a cell")]
    [InlineData("\"spawncond\":[]", "\"spawncond\":[{\"ci\":[-1]}]", "boards[0].spawncond[0].ci: -1 is not a cell")]
    [InlineData("\"swap\":[]", "\"swap\":null", "boards[0].swap: the wrong kind of value")]
    [InlineData("[1,1,1,1,1,1]", "[0,0,2,0,0,0]", "spawncolor: no colour may spawn")]
    [InlineData("[1,1,1,1,1,1]", "[1,0,1,0,0,0]", "spawncolor: with fewer than 3 colours")]
    [InlineData("\"movecount\":20", "\"movecount\":-1", "movecount: the moves are not from 0 to")]
    [InlineData("\"mission\":[", "\"mission\":[{\"t\":0,\"c\":1},", "mission[1].t: Red is asked for twice")]
    [InlineData("\"mission\":[", "\"mission\":[null,", "mission[0]: is null")]
    [InlineData("\"mystery\":[]", "\"mystery\":[{\"t\":[],\"p\":5}]", "mystery[0].t: needs one or two entries")]
    [InlineData("\"movecount\":20", "\"movecount\":2x", "movecount: not valid JSON")]
    public void A_broken_level_is_refused_with_its_file_field_and_reason(string sound, string broken, string fault)
    {
        string json = JJsonMgr.ToJson(CoreScene.Level());
        // Only the first match is replaced, since texts such as "1,1" can recur in the file.
        // Escape is needed for the brackets. If the text were not found, level 7 would stay sound
        // and the expected exception would not come.
        string damaged = new Regex(Regex.Escape(sound)).Replace(json, broken, count: 1);
        using var game = CoreScene.Start(content: [("Data/Level/6.json", json), ("Data/Level/7.json", damaged)]);

        // The undamaged text must load unchanged, which shows that level 7 is refused for its
        // damage alone.
        Assert.Equal(json, JJsonMgr.ToJson(DataManager.LoadLevel(6)));
        Assert.StartsWith("Data/Level/7.json: " + fault, Assert.Throws<ContentException>(() => DataManager.LoadLevel(7)).Message);
    }
}
