/*
 * Checks what painting and erasing leave on the canvas and in the saved file. Paint opens the
 * editor with one new board and carries out strokes written as text. Saved then saves the level
 * and parses the file, so assertions on its board cover the saving as well as the canvas. The
 * palette item picked last stays selected in CompManager.Instance, and the next stroke uses it, so
 * the order of picks and strokes matters.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Editor;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Tests.Game.Editor;

public sealed class PaintingTests
{
    // A stroke is a type, perhaps with its kind, and the cells; "-" erases. A cell reads as its block and its panels' type:kind:stack.
    [Theory]
    [InlineData("Glass:3 a1", "a1", "None Glass:13:9")]
    [InlineData("Glass:3 a1 c1 / -Glass b1 / Glass:0 e5 / Glass:1 e6", "e5 e6", "None Glass:20:9 | None Glass:41:9")]
    [InlineData("Cage a1 / Jam a1 / Wafer a1 / IceCage a1", "a1", "Basic Jam:0:0 Wafer:0:1 IceCage:0:1")]
    [InlineData("Bread a1 / Donut a1 / Fixed a1", "a1", "None Fixed:0:0")]
    [InlineData("Jam a1 b1 / Empty:1 a1 b1 / -Empty b1 / -Floor c1", "a1 b1 c1", "None Empty:1:0 | Basic | None Empty:0:0")]
    [InlineData("Donut a1 c1 / -Donut a1 / -Spiral b1 / -Basic c1 d1", "a1 b1 c1 d1", "Basic | Donut | Donut | None")]
    [InlineData("Warp_In:2 a1 c1 / -Warp_In b1 / Warp_In:1 a1 / Warp_Out:1 a1", "a1", "Basic Warp_In:2:1 Warp_In:1:2 Warp_Out:1:1")]
    [InlineData("BombBox a1 b1 / Donut b2", "a1 b1 b2", "None BombBox:0:6 | None | None")]
    [InlineData("BombBox a1 / Bread a1 / Donut b2", "a1 b1 b2", "None Bread:0:1 | Basic | Donut")]
    [InlineData("Stele:2 a1 / Stele:3 a1 / Stele:0 a2 / Stele:0 b1", "a1 a2 b1", "Basic Stele:3:1 | Basic Stele:0:1 | Basic")]
    [InlineData("Carpet e5 b5", "e5 b5 a5", "None Carpet:3:4 | None | Basic")]
    [InlineData("Carpet a1 c1 c3", "a1 c1 c2", "None Carpet:4:3 | None | Basic")]
    [InlineData("Carpet a1 c1 / -Carpet a1", "a1 c1", "Basic | Basic")]
    [InlineData("ConveyerBelt a1 b1 b2", "a1 b1 b2", "Basic ConveyerBelt:340:10 | Basic ConveyerBelt:321:-1 | Basic ConveyerBelt:122:0")]
    [InlineData("ConveyerBelt a1 b1 / ConveyerBelt a1 / ConveyerBelt a1 / ConveyerBelt b1", "a1 b1",
        "Basic ConveyerBelt:240:1 | Basic ConveyerBelt:322:0")]
    public void Strokes_leave_sound_cells(string strokes, string cells, string expected)
    {
        // A stroke also covers the cells it passes: "Donut a1 c1" fills b1 too, and erasing a
        // Spiral there leaves the Donut alone. A BombBox on a1 covers b1 and b2, so a Donut on b2
        // is refused. Once Bread replaces the box, b1 turns Basic again and b2 takes the Donut. A
        // carpet from e5 to b5 is stored on e5 with length 4, and a cell off its line, such as c3
        // after a1 and c1, is ignored.
        using var game = Paint(strokes);
        var board = Saved(game);

        // Floor is left out because it would only add noise; a cell with nothing else on it reads
        // as its block alone.
        Assert.Equal(expected, string.Join(" | ", cells.Split(' ').Select(Sketch.CellAt).Select(cell => string.Join(' ',
            board.panels[cell].Where(panel => panel.p != PanelType.Floor).Select(panel => $"{panel.p}:{panel.k}:{panel.s}")
                .Prepend(board.blocks[cell].ToString())))));
    }

    [Fact]
    public void A_belt_whose_ends_are_turned_to_each_other_loses_its_portals()
    {
        // The belt runs round four cells, so that its ends, a1 and a2, are neighbours. Painting an
        // end once more turns it, and after two turns of a1 and one of a2 they face each other.
        using var game = Paint("ConveyerBelt a1 b1 b2 a2 / ConveyerBelt a1 / ConveyerBelt a1 / ConveyerBelt a2");
        var ends = game.Canvas.PanelsOf(PanelType.ConveyerBelt).Cast<P_ConveyerBelt>()
            .Where(piece => piece.m_CVB_Order != CVBOrder.M).ToList();
        Assert.Equal([false, false], ends.Select(end => end.m_IsPotal));

        // One more turn points a1 elsewhere, so both ends need their portals back.
        game.Paint("a1");
        Assert.Equal([true, true], ends.Select(end => end.m_IsPotal));
    }

    [Fact]
    public void Directions_marks_and_dens_reach_the_file()
    {
        using var game = Paint("BearSpawn a9 b9 / -BearSpawn a9");
        // The erase button is a switch: the first tap turns erasing on for b1, the second turns it
        // off for the strokes that follow.
        game.Pick<CompDir>(item => item.m_MoveDir == MoveDir.B_L).Paint("a1 b1")
            .Tap(TextId.EditorErase).Paint("b1").Tap(TextId.EditorErase);
        // Both strokes pass over b1, which is then erased. Focus cells are stored in ascending
        // order although c1 came first. Swap cells keep the order drawn, and coming back to c1
        // does not add it again.
        game.Pick<CompEtc>(item => item.m_EtcType == EtcType.Focus_Start).Paint("c1 a1").Erase("b1");
        game.Pick<CompEtc>(item => item.m_EtcType == EtcType.Focus_Swap).Paint("c1 a1 c1").Erase("b1");

        var board = Saved(game);
        // The painted a1 has its direction, the erased b1 reads N, and the untouched c1 still has
        // T.
        Assert.Equal([MoveDir.B_L, MoveDir.N, MoveDir.T], board.movedirs.Take(3));
        Assert.Equal([0, 2], board.focus);
        Assert.Equal([2, 0], board.swap);
        // The den left on b9 brings exactly one rule into the file. Painting Empty over it removes
        // the den, and the rule goes with it.
        Assert.Equal((PanelType.BearSpawn, 1, 2, 10, 0),
            board.actioncond.Select(rule => (rule.p, rule.a, rule.i, rule.m, rule.t)).Single());
        Assert.Empty(Saved(game.Pick(PanelType.Empty).Paint("b9")).actioncond);
    }

    [Fact]
    public void The_palette_offers_everything_and_each_item_can_be_clicked_and_names_itself()
    {
        using var game = Paint("");
        var items = game.Root.FindAll<Comp>();
        foreach (var item in items)
        {
            // Picking goes through a click on the palette, so an item that is hidden or covered by
            // another would fail here.
            Assert.Same(item, game.Pick<Comp>(other => other == item).Root.Find<CompManager>()!.SelectComp);
            Assert.Contains($"Paint: {item.Title}", game.Texts);
        }

        // A type may have several items, hence Distinct. A new block or panel type without a
        // palette item fails these two comparisons.
        Assert.Equal(BlockKind.Types.Order(), items.OfType<CompBlock>().Select(item => item.m_BlockType).Distinct().Order());
        Assert.Equal(Enum.GetValues<PanelType>(), items.OfType<CompPanel>().Select(item => item.m_PanelType).Distinct().Order());
        // The last item is still selected and its title shows anyway, so the pointer is moved to
        // the one before it.
        Assert.Contains(items[^2].Title, game.MoveTo(items[^2].Tile.ScreenCentre).Texts);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Typed_values_are_painted_unless_they_are_refused()
    {
        using var game = Paint("PotionBox a1");
        var rack = (CompPanel_Kind)CompManager.Instance.SelectComp;
        // "12" is refused as a kind, so the box and the next stroke keep 6543.
        game.Enter(rack.Input_Kind, "6543").Enter(rack.Input_Kind, "12").Paint("a1");
        var boss = (CompPanel_Glass)game.Pick(PanelType.Boss).Root.Find<CompManager>()!.SelectComp;
        game.Enter(boss.Input_Stack.Input, "25").Enter(boss.Input_Stack.Input, "many").Paint("c1");

        Assert.Equal(("6543", "25"), (rack.Input_Kind.Text, boss.Input_Stack.Input.Text));
        // Entry 0 of a cell is its floor; the painted panel lies on top of it as entry 1.
        Assert.Equal((6543, 25), (Saved(game).panels[0][1].k, Saved(game).panels[2][1].s));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_painting_and_erasing_always_leaves_a_file_that_loads_again(int seed)
    {
        using var game = Paint("");
        // A fixed seed repeats the same strokes, so a failing case can be run again.
        var random = new Random(seed);
        // Panels are grouped by type and other items by their sort. Drawing a group first gives a
        // type with many variants no more weight than a type with one.
        var families = game.Root.FindAll<Comp>()
            .GroupBy(item => (item as CompPanel)?.m_PanelType.ToString() ?? item.m_CompType.ToString()).ToList();
        for (int stroke = 1; stroke <= 600; stroke++)
        {
            // A corner only, so that the pieces keep running into each other.
            CompManager.Instance.SetSelectComp(families[random.Next(families.Count)].MinBy(_ => random.Next())!);
            game.Press(AnyCell());
            // A stroke makes up to three moves after the press. Control is set anew after each
            // move, held about one time in three, and so can change in the middle of a stroke.
            for (int turns = random.Next(4); turns > 0; turns--)
                game.MoveTo(AnyCell()).Stage.Keyboard.SetControl(random.Next(3) == 0);
            game.Release();
            // Saving and loading every 25th stroke gives 24 checks, and the painting goes on with
            // the pieces just loaded.
            if (stroke % 25 != 0)
                continue;

            game.Editor.LevelSave();
            game.Editor.LevelLoad();
            Assert.Empty(game.Log.Errors);
            // Whatever was painted, a cell must have exactly one base, either Floor or Empty.
            Assert.All(Saved(game).panels, cell => Assert.Single(cell, panel => panel.p is PanelType.Floor or PanelType.Empty));
        }

        // Rows and columns 4 to 8 make a corner of 25 cells.
        Vector2 AnyCell() => game.Canvas.GetLevelCell(4 + random.Next(5), 4 + random.Next(5))!.Collider.ScreenCentre;
    }

    private static D_Board Saved(TestGame game)
    {
        // The board is read from the file, so it has to be saved first.
        game.Editor.LevelSave();
        return JJsonMgr.FromJson<D_Level>(game.Data.ReadText(TestGame.FirstEditorFile)).boards[0];
    }

    private static TestGame Paint(string strokes)
    {
        var game = new TestGame().ToEditor().Tap(TextId.EditorAddBoard);
        // Empty entries are dropped, so that an empty text paints nothing and leaves the new board
        // as it is.
        foreach (string stroke in strokes.Split(" / ", StringSplitOptions.RemoveEmptyEntries))
        {
            // "-Glass:3 a1 c1" gives the item Glass with kind 3 and the cells "a1 c1"; the leading
            // minus is looked at again below to choose erasing.
            string[] words = stroke.TrimStart('-').Split(' ', 2), item = words[0].Split(':');
            // Panel names are tried first. Any other name has to be a block type, and a misspelt
            // one throws.
            _ = Enum.TryParse(item[0], out PanelType panel)
                ? game.Pick(panel, item.Length > 1 ? NumberBox.Parse(item[1]) : null)
                : game.Pick(Enum.Parse<BlockType>(item[0]));
            _ = stroke[0] == '-' ? game.Erase(words[1]) : game.Paint(words[1]);
        }
        return game;
    }
}
