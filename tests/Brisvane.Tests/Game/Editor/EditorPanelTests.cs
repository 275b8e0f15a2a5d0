/*
 * Works the editor's settings, mission, mystery, spawn and rule panels and checks what they write
 * into the level. Open loads a full board changed by a test's own orders. The test then clicks,
 * types and chooses in a panel and reads the result from Level or from the panel itself, mostly
 * without saving. Input that a panel refuses must leave both the level and the text in the box at
 * their last good value.
 */
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Editor;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Tests.Game.Editor;

public sealed class EditorPanelTests
{
    /// <summary>
    /// Read through the instance at each use, so that it follows the level when another one is
    /// loaded.
    /// </summary>
    private static D_Level Level => ConstructManager.Instance.m_DataLv;

    [Fact]
    public void The_settings_write_the_level_and_refuse_what_is_no_number()
    {
        // The order "board" starts a second board. Two full boards have 162 cells and glass takes
        // the block from two of them, which leaves 160 Basic. Glass is counted by layers, two
        // cells of 2 making 4.
        using var game = Open($"mission Red 5 / put Glass:2 a1 b1 / put BearSpawn c1 / board / {TestGame.FullBoard}")
            .Tap(TextId.EditorSettings);
        var info = game.Editor.LevelInfo;
        Assert.Equal("[Basic, 160]\n[Glass, 4][BearSpawn, 1]", info.Comp_Info.Text);

        // A negative number is still a number and is taken; "lots" is refused and the score stays
        // at 5000.
        game.Enter(info.Input_MoveCount.Input, "-17").Enter(info.Input_Scores[1].Input, "lots");
        // The list of board positions starts with the second board, so its entry 0 writes
        // boards[1].
        game.Click(info.Checkbox_HardLevel).Click(info.Checkbox_Colors[0]).Tap(TextId.EditorTreasure)
            .Choose(info.List_BoardCreatePos[0], "B");

        Assert.Equal((-17, 1, 0, CellDir.B), (Level.movecount, Level.hardlevel, Level.spawncolor[0], Level.boards[1].cpos));
        Assert.Equal((5000, "5000"), (Level.score[1], info.Input_Scores[1].Input.Text));
        // The Treasure button has replaced the Red mission with this pair.
        Assert.Equal([MissionType.Wall, MissionType.Treasure], Level.mission.Select(mission => mission.t));
        // Entry 1 would belong to a third board, which this level does not have.
        Assert.False(info.List_BoardCreatePos[1].IsLive);
        // Loading reads the file again, so the unsaved -17 gives way to the stored 30.
        Assert.Equal("30", game.Tap(TextId.EditorLoad).Editor.LevelInfo.Input_MoveCount.Input.Text);
    }

    [Fact]
    public void A_level_takes_four_missions_in_the_order_ticked()
    {
        using var game = Open("mission Bread 7").Tap(TextId.EditorMissions);
        var rows = game.Editor.MissionInfo.List_MissionUnit.ToDictionary(row => row.m_MissionType);

        // An amount typed before its row is ticked is kept, and goes into the level with the tick.
        game.Enter(rows[MissionType.Blue].Input_Cnt.Input, "20");
        // Bread is already there, so Jam, Blue and Bear fill the four places and Red is refused.
        // The second click on Bear takes it out again, which leaves three.
        foreach (var type in new[] { MissionType.Jam, MissionType.Blue, MissionType.Bear, MissionType.Red, MissionType.Bear })
            game.Click(rows[type].Checkbox_Mission);
        game.Enter(rows[MissionType.Bread].Input_Cnt.Input, "9").Enter(rows[MissionType.Bread].Input_Cnt.Input, "x");

        Assert.Equal([(MissionType.Bread, 9), (MissionType.Jam, 0), (MissionType.Blue, 20)],
            Level.mission.Select(mission => (mission.t, mission.c)));
        Assert.Equal((false, "9"), (rows[MissionType.Red].Checkbox_Mission.IsOn, rows[MissionType.Bread].Input_Cnt.Input.Text));
    }

    [Fact]
    public void Mystery_rows_edit_the_table_in_place()
    {
        // The default table takes the place of the single Donut entry.
        using var game = Open("mystery Donut 5").Tap(TextId.EditorSettings).Tap(TextId.EditorMysteryButton)
            .Tap(TextId.EditorMysteryDefault);
        var table = game.Editor.LevelInfo.AS_Mystery;
        var (blocks, bread) = (table.Array_MysteryUnit_Block, table.Array_MysteryUnit_Panel[0]);

        // A second type joins the entry of its row, while None as the first type removes the whole
        // entry.
        game.Choose(blocks[0].Popup_MysteryType2, "Cage2").Choose(blocks[1].Popup_MysteryType, "None");
        // None as the second type only takes that type away, so the third row ends with a single
        // type again.
        game.Choose(blocks[2].Popup_MysteryType2, "Cage1").Choose(blocks[2].Popup_MysteryType2, "None")
            .Choose(blocks[3].Popup_MysteryType, "Bomb");
        game.Choose(bread.Popup_MysteryType, "Bread3").Enter(bread.Input_Percent.Input, "8").Enter(bread.Input_Percent.Input, "%");

        // An entry reads as its types and its percentage. Bomb, 6, now stands in two rows, and the
        // two entries are kept apart instead of being merged.
        Assert.Equal("1,52=20 3=10 6=10 5=10 6=10 7=2 53=8",
            string.Join(' ', Level.mystery.Select(entry => $"{string.Join(',', entry.t)}={entry.p}")));
        Assert.Equal("8", bread.Input_Percent.Input.Text);
        Assert.False(game.Tap("Btn_Close").Editor.LevelInfo.AS_Mystery.Node.Active);
        Assert.True(game.Tap("Btn_Mystery").Editor.LevelInfo.AS_Mystery.Node.Active);
    }

    /// <summary>
    /// Fixed shuts a1 but Bread does not shut b1. An Empty of kind 0 hands the spawning on to the
    /// cell below, so a1 to f1 give 9 to 14, while kind 1 ends its column. In the last case Fixed
    /// stops the holes of c to i and the warp feeds a1, so only b1 is left.
    /// </summary>
    [Theory]
    [InlineData("put Fixed a1 / put Bread b1", "1 2 3 4 5 6 7 8")]
    [InlineData("put Empty a1-f1 / put Empty:1 g1-i1", "9 10 11 12 13 14")]
    [InlineData("put Empty c1-i1 / put Fixed c2-i2 / warp e9 a1", "1")]
    public void Spawn_cells_are_those_fed_from_the_edge_or_from_a_still_open_hole(string pieces, string cells)
    {
        using var game = Open(pieces);
        Assert.Equal(cells, string.Join(' ', game.Canvas.GetStartLevelCell().Select(cell => cell.Index)));
    }

    [Fact]
    public void A_spawn_rule_lives_while_a_spawn_cell_has_it()
    {
        using var game = Open("put BearSpawn a9");
        var rules = Level.boards[0].spawncond;
        // A Bomb without a colour has no icon, so opening the panel takes the rule out of this
        // same list and logs errors.
        rules.Add(new() { b = BlockType.Bomb, c = ColorType.N, ci = [0] });
        var panel = game.Tap(TextId.EditorSpawns).Editor.SpawnBlockPopup;
        Assert.Empty(rules);
        Assert.Equal(2, game.Log.Errors.Count);

        var kind = new BlockKind(BlockType.Bomb, ColorType.G);
        game.Choose(panel.TypeList, new BlockKind(kind.Type).Title);
        // Cell 3 is clicked twice and so drops out again. The others stay in the order clicked,
        // giving "4 2".
        foreach (int cell in new[] { 4, 3, 2, 3 })
            game.Click(panel.List_SBL[cell].List_SB.Single(icon => icon.Kind == kind));
        var pacing = game.Tap(TextId.EditorRules).Editor.SpawnCond;
        game.Enter(pacing.List_SC[0].Inputs[2].Input, "6").Enter(pacing.List_SC[0].Inputs[2].Input, "x")
            .Enter(pacing.List_AC[0].Inputs[3].Input, "4");

        Assert.Equal((kind, 6, "4 2"), rules.Select(rule => (BlockKind.Of(rule), rule.m, string.Join(' ', rule.ci))).Single());
        Assert.Equal(("6", 4), (pacing.List_SC[0].Inputs[2].Input.Text, Level.boards[0].actioncond.Single().t));

        // Fixed on e1 means that cell 4 no longer spawns, and saving removes it from the rule.
        // When c1 goes the same way no cell is left, and the rule itself is deleted.
        game.Tap(TextId.EditorRules).Pick(PanelType.Fixed).Paint("e1").Tap(TextId.EditorSave);
        Assert.Equal([2], rules.Single().ci);
        game.Paint("c1").Tap(TextId.EditorSave);
        Assert.Empty(rules);
    }

    // A rule is kept only if one of the icons shows it, or the designer could never switch it off again.
    [Theory]
    [InlineData(BlockType.Bomb, ColorType.G, 0, true)]
    [InlineData(BlockType.Mushroom, ColorType.N, 2, true)]
    [InlineData(BlockType.Bomb, ColorType.G, 2, false)]
    [InlineData(BlockType.Mushroom, ColorType.N, 99, false)]
    [InlineData(BlockType.Mushroom, ColorType.N, 0, false)]
    public void A_spawn_rule_stays_only_if_an_icon_shows_it(BlockType type, ColorType color, int stack, bool stays)
    {
        using var game = Open("put BearSpawn a9");
        var rules = Level.boards[0].spawncond;
        // Type, colour and stack have to match an icon together: a green Bomb is kept with stack 0
        // and dropped with stack 2.
        rules.Add(new() { b = type, c = color, n = stack, ci = [2] });
        var panel = game.Tap(TextId.EditorSpawns).Editor.SpawnBlockPopup;

        Assert.Equal(stays, rules.Count == 1);
        // The icon has to be lit in the cell that the rule names, and only once.
        Assert.Equal(stays ? 1 : 0, panel.List_SBL[2].List_SB.Count(icon => icon.m_Select));
    }

    /// <summary>
    /// The orders follow the full board in the sketch, so that they draw over it.
    /// </summary>
    private static TestGame Open(string orders) => new TestGame().ToEditor(Sketch.Parse($"{TestGame.FullBoard} / {orders}"));
}
