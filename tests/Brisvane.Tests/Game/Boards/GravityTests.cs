using System.Numerics;
using Brisvane.Engine;
using Brisvane.Engine.Scenes;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Playtests;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Tests.Game.Boards;

public class GravityTests
{
    [Theory]
    [InlineData("m / .", "a2", "a2")]
    [InlineData("m. / flow / >>", "b1", "b1")]
    [InlineData(". / m / flow / ^ / ^", "a1", "a1")]
    [InlineData("m / # / # / .", "a4", "a4")]
    [InlineData("m#. / warp a1 c1", "c1", "c1")]
    [InlineData("xm / ..", "a2", "a2")]
    [InlineData("#m / f. / .. / key f Fixed / put Mail b2 / put Basic b1", "a3", "a3")]
    [InlineData("m / x / .", "a3", "a1")]
    public void A_gap_is_filled_along_the_flow(string board, string gap, string lands)
    {
        using var game = OnBoard(board);
        game[gap].DestroyBlock();
        game.Pass();
        Assert.Equal("Mail", game.On(lands));
    }

    [Fact]
    public void A_column_that_ends_above_a_closed_hole_still_refills()
    {
        using var game = OnBoard(". / . / x / .", stillHoles: false);
        Assert.NotNull(game.Hit("a2")["a1"].m_Block);
    }

    [Fact]
    public void A_spawn_rule_keeps_its_pace_and_its_total()
    {
        // The pocket of the spare move counts towards the total.
        using var game = OnBoard(". / . / . / . / spawn Pocket every 2 total 3 at a1");
        int[] pockets = [.. Enumerable.Range(0, 6).Select(_ =>
        {
            game["a1"].DestroyBlock();
            return game.Pass()["a1"].Holds(BlockType.Pocket) ? 1 : 0;
        })];
        Assert.Equal([0, 1, 0, 1, 0, 0], pockets);
    }

    [Theory]
    [InlineData("Chameleon", true)]
    [InlineData("Pocket", true)]
    [InlineData("TimeBomb", true)]
    [InlineData("Mail", false)]
    [InlineData("LineX:R", false)]
    public void A_spawn_rules_maximum_counts_the_obstacles_on_the_board(string piece, bool limited)
    {
        // The maximum counts the obstacles that the board keeps a registry of; mail and specials keep none.
        using var game = OnBoard($". / . / . / . / spawn {piece} count 2 every 1 max 1 at a1");
        var type = Enum.Parse<BlockType>(piece.Split(':')[0]);
        int[] counts = [.. Enumerable.Range(0, 6).Select(_ =>
        {
            game["a4"].DestroyBlock();
            return game.Pass().Board.List_Cell.Count(cell => cell.m_Block?.m_Type == type);
        })];
        Assert.Equal(limited, counts.Max() == 1);
    }

    [Theory]
    [InlineData("... / ... / ...", 1, 0)]
    [InlineData("... / .#. / ...", 1, 1)]
    [InlineData(".# / #.", 1, 0)]
    [InlineData(".#. / ###", 2, 0)]
    [InlineData(".... / .#.. / ..#. / ....", 1, 2)]
    public void The_outline_runs_round_every_island_and_every_hole_in_one(string drawing, int islands, int holes)
    {
        var board = Sketch.Parse(drawing).boards[0];
        List<Point> floor =
            [.. Enumerable.Range(0, 81).Where(cell => board.panels[cell][0].p == PanelType.Floor)
                .Select(cell => new Point(cell % 9, cell / 9))];
        var outlines = Outlines.Trace(floor).ToList();

        Assert.Equal((islands, holes), (outlines.Count(outline => !outline.IsHole), outlines.Count(outline => outline.IsHole)));
        int edges = floor.Sum(cell =>
            Directions.Straight.ToArray().Count(dir => !floor.Contains(new(cell.X + dir.Step().X, cell.Y + dir.Step().Y))));
        Assert.Equal(edges, outlines.Sum(outline => outline.Corners.Count));
    }

    [Theory]
    [InlineData(".. / .. / flow / ^> / <v", "in a circle")]
    [InlineData(". / . / warp a2 a1", "in a circle")]
    [InlineData(".. / put BombBox a1", "beyond the board's floor")]
    [InlineData("... / ... / put BombBox a1 / put Treasure b1", "overlap")]
    [InlineData("... / put ConveyerBelt a1", "no such sides")]
    [InlineData("... / ... / belt a1 c1 / put Empty b1", "breaks off")]
    [InlineData(".. / .. / put BombBox a1 / belt a1 b1", "cannot carry a large panel")]
    [InlineData(". / put Warp_In:1 a1", "exactly one Warp_Out")]
    [InlineData(". / put Wall a1", "no board follows")]
    [InlineData(". / put Boss a1", "neither a tower nor a further board")]
    [InlineData(". / put Boss a1 / board / .", "has no boss")]
    [InlineData(".. / .. / put Tower a1", "no boss to wake it")]
    [InlineData(". / put Mystery a1", "no outcome")]
    [InlineData(". / put Donut:2 a1", "cannot have the stack")]
    [InlineData(". / put Bread:0 a1", "at least 1")]
    public void A_level_that_could_not_be_played_is_refused_with_the_reason(string sketch, string reason) =>
        Assert.Contains(LevelValidator.Check(Sketch.Parse(sketch)), fault => fault.Reason.Contains(reason, StringComparison.Ordinal));

    [Fact]
    public void A_block_on_an_obstacle_and_an_endless_belt_are_refused()
    {
        var level = Sketch.Parse("... / ... / put Bread c1 / loop a1 b1 b2 a2");
        level.boards[0].blocks[2] = BlockType.Basic;
        foreach (var piece in level.boards[0].panels.SelectMany(cell => cell).Where(panel => panel.p == PanelType.ConveyerBelt))
            piece.k = (BeltKind.Of(piece.k) with { Order = CVBOrder.M }).Number;

        Assert.Equal(
            ["no block may stand on Bread", "the belt piece leads to no end"],
            LevelValidator.Check(level).Select(fault => fault.Reason));
    }

    [Fact]
    public void A_pinwheel_keeps_every_diagonal_supply_that_its_flow_offers_and_still_settles()
    {
        // Four quarters that feed each other round a hole: a diagonal link there closes a circle, and a block may still not
        // slide straight back into the cell that it has just left.
        var level = Sketch.Parse("""
            mission Red 500
            ......... / ......... / ......... / ......... / ....#.... / ......... / ......... / ......... / .........
            flow
            vvvv<<<<< / vvvv<<<<< / vvvv<<<<< / vvvv<<<<< / vvvvo^^^^ / >>>>>^^^^ / >>>>>^^^^ / >>>>>^^^^ / >>>>>^^^^
            """);
        using (var game = new TestGame().ToTitle().PlayLevel(TestGame.SketchLevel, level))
            Assert.Equal([game["d8"]], game["e9"].List_SideCell);
        foreach (ulong seed in new ulong[] { 1, 2, 3 })
        {
            var result = Playtest.Play(TestGame.SketchLevel, level, Bot.Greedy, seed);
            Assert.True(result.Outcome is Outcome.Won or Outcome.Lost, result.Fault);
        }
    }

    [Fact]
    public void A_wave_of_flow_arrows_runs_on_past_a_join_that_its_later_supply_reaches_after_the_first()
    {
        // c3 draws from c2 above and, two cells later, from b3 beside it by way of a3: both waves run on down to c5.
        using var game = OnFlowOfFive("vvvvv / vvvvv / v>vvv / vvvvv / vvvvv / put from:T_L c3");

        var room = game.Board.List_Cell.Where(cell => cell.Index % 9 < 5 && cell.Index / 9 < 5).Select(NameOf);
        Assert.Equal(Listed(room.ToDictionary(cell => cell, cell => cell is "c3" or "c4" or "c5" ? 2 : 1)), Listed(ArrowRuns(game)));
    }

    [Fact]
    public void A_wave_of_flow_arrows_that_comes_back_into_its_own_way_through_a_diagonal_link_ends_there()
    {
        // c1 feeds b2 diagonally, and b2's chain runs down to b3 and round by c3, d3, d2 and d1 into c1. Both chains that enter
        // the circle, from c5 below and from a1 by way of b2, go once round it and end where they would pass a cell again.
        using var game = OnFlowOfFive("vo<^v / vvo^v / vvv>v / vv^vv / vv^vv / put from:B_L c3");

        Assert.Equal("a1:1 a2:1 a3:1 a4:1 a5:1 b2:2 b3:2 b4:2 b5:2 c1:2 c3:2 c4:1 c5:1 d1:2 d2:2 d3:2 d4:2 d5:2 e1:1 e2:1 e3:1 e4:1 e5:1",
            Listed(ArrowRuns(game)));
    }

    /// <summary>A level on a board of 5x5 cells with the given flow, settled.</summary>
    private static TestGame OnFlowOfFive(string flow)
    {
        var level = Sketch.Parse($"mission Rainbow 9 / ..... / ..... / ..... / ..... / ..... / flow / {flow}").WithSpareMove();
        return new TestGame().ToTitle().PlayLevel(TestGame.SketchLevel, level).Seconds(3);
    }

    // The arrows that one press of the button sets running, counted by the cell that each runs into, until all have ended.
    private static Dictionary<string, int> ArrowRuns(TestGame game)
    {
        var board = game.Board;
        var (runs, running) = (new Dictionary<string, int>(), new Dictionary<Node, Cell>());
        board.ShowMovePath();
        for (int frame = 0, quiet = 0; quiet < Time.TicksPerSecond / 2; frame++)
        {
            Assert.True(frame < 20 * Time.TicksPerSecond, "The arrows are still running after 20 s.");
            game.Tick();
            var now = board.Node.Children.Where(node => node.Active && node.Get<PieceSprite>()?.Picture?.Name == "move_arrow")
                .ToDictionary(node => node, node => Target(board, node));
            foreach (var (node, cell) in now.Where(arrow => running.GetValueOrDefault(arrow.Key) != arrow.Value))
                runs[NameOf(cell)] = runs.GetValueOrDefault(NameOf(cell)) + 1;
            (running, quiet) = (now, now.Count == 0 ? quiet + 1 : 0);
        }
        return runs;
    }

    private static string Listed(Dictionary<string, int> runs) => string.Join(' ', runs.OrderBy(run => run.Key, StringComparer.Ordinal).Select(run => $"{run.Key}:{run.Value}"));

    private static string NameOf(Cell cell) => $"{(char)('a' + cell.Index % 9)}{cell.Index / 9 + 1}";

    // An arrow slides into its cell, pointing the way it goes: of the cells on its line, the nearest one still ahead.
    private static Cell Target(Board board, Node arrow)
    {
        var (at, way) = (arrow.LocalPosition.XY(), Vectors.FromAngle(arrow.Rotation - 90));
        return board.List_Cell
            .Select(cell => (cell, offset: cell.Node.LocalPosition.XY() - at))
            .Where(cell => Vector2.Dot(cell.offset, way) > .01f && MathF.Abs(cell.offset.X * way.Y - cell.offset.Y * way.X) < .1f)
            .MinBy(cell => Vector2.Dot(cell.offset, way)).cell;
    }

    private static TestGame OnBoard(string drawing, bool stillHoles = true)
    {
        var level = Sketch.Parse($"mission Rainbow 9 / key m Mail / {drawing}").WithSpareMove();
        if (!stillHoles)
            level.boards[0].movedirs[Sketch.CellAt("a3")] = MoveDir.T;
        return new TestGame().ToTitle().PlayLevel(TestGame.SketchLevel, level);
    }
}
