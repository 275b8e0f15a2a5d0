/*
 * Plays small sketched levels in a headless TestGame and checks what obstacles do when they are
 * burst, when a move passes, and when a fight or a board comes to its end. Most tests call the
 * private OnBoard, which parses the sketch and starts the level; they then drive play with Hit,
 * Pass, Seconds or Until and read back cell texts, mission counters, sounds and pictures. Tests
 * that must edit the level, watch its first frames or let it end build it themselves. The tower
 * tests wake the tower through AwakeTower before they send a dart, and Tints plays frames while it
 * records a panel's colour.
 */
using Brisvane.Engine;
using Brisvane.Engine.Skeletons;
using Brisvane.Engine.Drawing;
using Brisvane.Workshop.Levels;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Turn;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Tests.Game.Boards;

/// <summary>
/// Cells are named by column letter and by row number counted from the top, with nine cells to a
/// row of the board: a1 is index 0, and c5 is 4 * 9 + 2 = 38. A cell that holds just a basic block
/// reads as an empty text in On, so "" in a test means that the obstacle is gone, not that the cell
/// is bare.
/// </summary>
public class ObstacleTests
{
    /// <summary>
    /// Five rows of five open cells. Sketch parts are joined by " / ", so pieces, missions or a
    /// second board can be put before or after it.
    /// </summary>
    private const string Room = "..... / ..... / ..... / ..... / .....";

    // A red block on b2 is burst; the piece lies on c2 beside it, or on b2 itself.
    [Theory]
    [InlineData("Bread:2 c2", "c2", "Bread:1", MissionType.Bread, 1)]
    [InlineData("Chocolate:1 c2", "c2", "", MissionType.Chocolate, 1)]
    [InlineData("Cracker:R:2 c2", "c2", "Cracker:1", MissionType.Cracker, 1)]
    [InlineData("Cracker:G:2 c2", "c2", "Cracker:2", MissionType.Cracker, 0)]
    [InlineData("IceCage:2 c2", "c2", "IceCage:1", MissionType.IceCage, 1)]
    [InlineData("Cage:2 c2", "c2", "Cage:2", MissionType.Cage, 0)]
    [InlineData("Cage:2 b2", "b2", "Cage:1", MissionType.Red, 0)]
    [InlineData("BossCage b2", "b2", "", MissionType.Red, 0)]
    [InlineData("Cloud:2 c2", "c2", "Cloud:1", MissionType.Red, 1)]
    [InlineData("Wafer:2 b2", "b2", "Wafer:1", MissionType.Wafer, 1)]
    [InlineData("Wafer:2 c2", "c2", "Wafer:2", MissionType.Wafer, 0)]
    [InlineData("Fixed c2", "c2", "Fixed:0", MissionType.Red, 1)]
    [InlineData("Donut c2", "c2", "", MissionType.Donut, 1)]
    [InlineData("Spiral c2", "c2", "", MissionType.Spiral, 1)]
    [InlineData("Mail c2", "c2", "", MissionType.Mail, 1)]
    [InlineData("Mushroom:2 c2", "c2", "Mushroom", MissionType.Mushroom, 0)]
    [InlineData("Mushroom:1 c2", "c2", "", MissionType.Mushroom, 1)]
    [InlineData("Ring:2 c2", "c2", "Ring", MissionType.Ring, 0)]
    [InlineData("Ring:1 c2", "c2", "", MissionType.Ring, 1)]
    [InlineData("Glass:R:2 e5", "e5", "Glass:1", MissionType.Glass, 0)]
    [InlineData("Glass:R:1 e5", "e5", "", MissionType.Glass, 1)]
    [InlineData("Glass:B:1 c2", "c2", "Glass:1", MissionType.Glass, 0)]
    [InlineData("PotionBox:GRYB c2", "c2", "PotionBox:1", MissionType.PotionBox, 1)]
    [InlineData("PotionBox:GGYB c2", "c2", "PotionBox:1", MissionType.PotionBox, 0)]
    [InlineData("Carpet:R:3 c2", "e2", "", MissionType.Carpet, 0)]
    [InlineData("Carpet:R:1 c2", "c2", "", MissionType.Carpet, 1)]
    [InlineData("BombBox:3 c2", "d3", "BombBox:2", MissionType.BombBox, 0)]
    [InlineData("Treasure:3 c2", "d3", "Treasure:2", MissionType.Treasure, 1)]
    [InlineData("WitchCauldron:2 c2", "c2", "WitchCauldron:1", MissionType.Cauldron, 0)]
    [InlineData("WitchCauldron:1 c2", "c2", "WitchCauldron:2", MissionType.Cauldron, 1)]
    [InlineData("Flowergarden c2", "c2", "Flowergarden:0", MissionType.Butterfly, 2)]
    [InlineData("MailBox:2 c2", "c2", "MailBox:1", MissionType.Mail, 0)]
    [InlineData("JamBottle:1 c2", "c2", "", MissionType.Jam, 4)]
    [InlineData("FirecrackerBox c2", "c2", "", MissionType.FCBox, 1)]
    public void A_burst_does_to_an_obstacle_what_its_rule_says(string piece, string cell, string after, MissionType mission, int counted)
    {
        // The garden's butterflies go for the bread, far from it.
        string decoy = mission == MissionType.Butterfly ? "put Bread:5 e5" : "";
        // The mission asks for 50, far above the highest expected count of 4, so the hit can't
        // complete it. Most rows leave the decoy empty, and the sketch then ends in an empty part.
        using var game = OnBoard($"mission {mission} 50 / {Room} / put Basic:R b2 / put {piece} / {decoy}");
        // Mission counters run down towards zero, so progress is the value before the hit minus
        // the value after it: the jam bottle takes 50 to 46 and counts 4.
        float before = game.Missions.MissionGetCnt(mission);
        game.Hit("b2");

        // The cell read need not be the one the piece was put on. A crate or chest put on c2 is
        // read on d3, the far corner of the four cells it covers, and the carpet on c2 is read on
        // e2 to see that its whole strip has gone.
        Assert.Equal((after, counted), (game.On(cell), (int)(before - game.Missions.MissionGetCnt(mission))));
    }

    /// <summary>
    /// Each row plays the given number of moves and then reads one cell. With bears every 2, the
    /// den on c5 is still empty after one move and holds a bear after two. On the loop the bread
    /// moves one cell a move, b2 to c2 to d2 to d3; on the straight belt the donut leaves the end
    /// at e3 and comes in again at a3 with its cage still on it.
    /// </summary>
    [Theory]
    [InlineData("put Bear c4", 1, "c3", "Bear")]
    [InlineData("put Bear c1", 1, "c1", "")]
    [InlineData("put Bear c1 / warp a5 c1", 1, "a5", "Bear")]
    [InlineData("put BearSpawn c5 / bears every 2", 1, "c5", "")]
    [InlineData("put BearSpawn c5 / bears every 2", 2, "c5", "Bear")]
    [InlineData("put PacMan c5 / put Bomb d5 / put LineX b5", 1, "d5", "PacMan")]
    [InlineData("put Donut e3 / put Cage:2 e3 / belt a3 e3", 1, "a3", "Donut Cage:2")]
    [InlineData("put Bread:2 b2 / loop b2 d2 d4 b4", 3, "d3", "Bread:2")]
    [InlineData("put Bomb:R c5 / put Stargate:R c5", 1, "c5", "")]
    [InlineData("put Bomb:R c5 / put Stargate:B c5", 1, "c5", "Bomb")]
    [InlineData("put Chocolate:2 a5 / put Donut a4", 1, "b5", "Chocolate:2")]
    [InlineData("put ChocolateCreator a5 / put Donut a4", 1, "b5", "Chocolate:1")]
    [InlineData("put Boss a1 / put Tower d4", 1, "b2", "Boss:6")]
    [InlineData("put Boss a1 / put Tower d4", 1, "a1", "BossCage:1")]
    [InlineData("put Food:R c5 / put FoodEnd c5 / mission Food_1 2", 1, "c5", "")]
    [InlineData("put Food:R c5 / put FoodEnd c5 / put Cage c5 / mission Food_1 2", 1, "c5", "Food Cage:1")]
    public void An_obstacle_takes_its_turn_after_every_move(string pieces, int moves, string cell, string after)
    {
        using var game = OnBoard($"{Room} / {pieces}");
        Assert.Equal(after, game.Pass(moves).On(cell));
    }

    // On the first board, and on a further one that the last wall opens: no move is made, and no match step runs for it.
    [Theory]
    [InlineData("put Food:R c5 / put FoodEnd c5", "")]
    [InlineData("put Wall c3 / board / ..... / ..... / ..... / ..... / ..... / put Food:R c5 / put FoodEnd c5", "c3")]
    public void A_treat_that_stands_on_its_exit_is_taken_before_the_next_move_and_the_exit_refills(string pieces, string wall)
    {
        // The mission asks for two treats and the board holds one, so taking it brings the counter
        // from 2 to 1 and leaves the mission open.
        using var game = OnBoard($"mission Food_1 2 / {Room} / {pieces}");
        // An empty wall name means that the treat is on the first board. Otherwise the wall is hit
        // first, and the test waits for board index 1 and for its opening to finish, or it would
        // read the old board.
        if (wall != "")
            game.Hit(wall).Until(() => game.Board.index == 1).Seconds(2).Settle();

        // A move count still at 30 shows that the treat was taken without a move being spent.
        Assert.Equal((1f, 30, BlockType.Basic),
            (game.Missions.MissionGetCnt(MissionType.Food_1), game.Missions.m_MoveCount, game["c5"].m_Block?.m_Type));
    }

    [Fact]
    public void A_spare_treat_is_of_no_colour_and_counts_for_no_mission()
    {
        // The red treat on a1 is the only one that the mission asks for, and it is still on the board.
        using var game = OnBoard($"mission Food_1 1 / {Room} / put Food:R a1 / put FoodEnd c5");
        // The cell is emptied first, so that the spare treat is the block that stands on the exit.
        game["c5"].DestroyBlock();
        game["c5"].CreateBlock(BlockType.Food, ColorType.RD);
        Assert.Equal(ColorType.RD, game["c5"].m_Block!.m_Color);

        // Half a second and a settle give the exit time to take the spare treat and the cell time
        // to refill. The counter must still be 1, and the red treat must still be on a1.
        game.Seconds(.5).Settle();
        Assert.Equal((1f, BlockType.Basic, "Food"),
            (game.Missions.MissionGetCnt(MissionType.Food_1), game["c5"].m_Block?.m_Type, game.On("a1")));
    }

    [Fact]
    public void The_dens_keep_to_their_maximum_from_the_turn_after_the_first_bear_on()
    {
        // Two dens with a count of 2 and a maximum of 1: the first turn goes over the maximum, as
        // no bear stands on the board yet.
        using var game = OnBoard($"{Room} / put BearSpawn b5 d5 / bears count 2 every 1 max 1");
        // The collection expression runs the moves in order, so entry n is the count after move n
        // + 1. The bears stand on row 5 after the first move and on row 1 after the fifth, and
        // leave on the sixth, when one new bear comes.
        int[] bears = [.. Enumerable.Range(0, 7).Select(_ => game.Pass().Board.GetCheckBlockCount(BlockType.Bear))];

        // Both dens open on the first turn; then none while the two climb; once both have left at the top, one.
        Assert.Equal([2, 2, 2, 2, 2, 1, 1], bears);
    }

    [Fact]
    public void A_den_lets_out_a_bear_while_the_last_one_jumps_off_it()
    {
        using var game = OnBoard($"{Room} / put BearSpawn c5 / bears count 1 every 1");
        // The leading 0 is the count before the first move; without it the four moves would give
        // just three differences. The counts 0, 1, 2, 2, 3 give 1, 1, 0, 1.
        int[] standing = [0, .. Enumerable.Range(0, 4).Select(_ => game.Pass().Board.GetCheckBlockCount(BlockType.Bear))];

        // No bear reaches the top in four moves. The third finds the second bear still on the den, held by the first above it.
        Assert.Equal([1, 1, 0, 1], standing.Zip(standing.Skip(1), (before, after) => after - before));
    }

    [Fact]
    public void A_chameleon_changes_its_colour_and_a_time_bomb_counts_down()
    {
        using var game = OnBoard($"timebomb 9 / {Room} / put Chameleon:R a5 / put TimeBomb e5");
        game.Pass();
        // The test asks just that the colour is no longer red, and leaves open which one takes its
        // place.
        Assert.NotEqual(ColorType.R, game["a5"].m_Block!.m_Color);
        Assert.Equal(8, ((B_TimeBomb)game["e5"].m_Block!).m_TimeCount);
    }

    [Fact]
    public void Chocolate_that_was_hit_does_not_grow_and_new_chocolate_raises_the_mission()
    {
        using var game = OnBoard($"mission Chocolate / {Room} / put Chocolate:3 c5");
        // The hit takes the chocolate from 3 to 2, and the move after it adds nothing because the
        // chocolate was hit in that turn.
        Assert.Equal(2, game.Hit("c5").Pass().Missions.MissionGetCnt(MissionType.Chocolate));
        // In a quiet turn the chocolate copies itself to a neighbour with its stack of 2, which
        // raises the counter from 2 to 4.
        Assert.Equal(4, game.Pass().Missions.MissionGetCnt(MissionType.Chocolate));
    }

    [Fact]
    public void A_powder_crate_mends_from_the_second_quiet_move_and_sweeps_the_board_when_it_breaks()
    {
        // The crate on a1 covers b2 as well, so the hits on b2 below strike it and bring its stack
        // from 3 to 1.
        using var game = OnBoard($"{Room} / put BombBox:3 a1 / put Bread:2 e5");
        game.Hit("b2", times: 2);
        Assert.Equal(
            ["BombBox:1", "BombBox:1", "BombBox:2", "BombBox:3", "BombBox:3"],
            Enumerable.Range(0, 5).Select(_ => game.Pass().On("a1")).ToList());
        // By now the crate has mended to its starting 3 and no further, so three hits are needed
        // to break it. The sweep then reaches the bread in the far corner and takes it from 2 to
        // 1.
        game.Hit("a1", times: 3);
        Assert.Equal(("", "Bread:1"), (game.On("b2"), game.On("e5")));
    }

    /// <summary>
    /// The rows lie on either side of the limit: a hit that takes the stack from 9 to 8 is heard,
    /// and one that takes it from 10 to 9 is not.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 0)]
    public void A_powder_crate_sounds_its_damage_only_within_its_pictured_eight_hits(int stack, int heard)
    {
        using var game = OnBoard($"{Room} / put BombBox:{stack} a1");
        game.Hit("a1");
        Assert.Equal(heard, game.Audio.CountOf("EFS_BBDemage"));
    }

    [Fact]
    public void An_open_mail_box_sends_three_letters_and_a_relic_comes_free_with_its_last_cover()
    {
        // The relic lies over a1 and a2 with a cover on both. The counter reads 2 while a2 is
        // still covered and 1 once that last cover has gone.
        using var game = OnBoard($"mission Stele 1 / {Room} / put MailBox:1 e5 / put Stele:1x2 a1 / put SteleCover a1 a2");
        Assert.Equal(2, game.Hit("a1").Missions.MissionGetCnt(MissionType.Stele));
        Assert.Equal(1, game.Hit("a2").Missions.MissionGetCnt(MissionType.Stele));
        // A tuple is evaluated from left to right, so the box is hit before the letters are
        // counted. Swapping the two parts would count them too early.
        Assert.Equal(("", 3), (game.Hit("e5").On("e5"), game.Blocks.Count(block => block is B_Mail)));
    }

    [Fact]
    public void Jam_spreads_to_every_cell_of_a_match_that_touches_it()
    {
        // This is the helper of TestGame, which takes a drawing of colours, not the private
        // OnBoard below.
        using var game = TestGame.OnBoard("RRB / GYR / put Jam a1");
        // The swap brings the red block of c2 up to c1 and makes the top row R R R, with jam under
        // a1. Play stops as soon as the match has scored, and the jam must then lie on indices 0,
        // 1 and 2, which are a1, b1 and c1.
        game.Swap("c2", "c1").Until(() => game.Missions.m_TotalScore > 0);
        Assert.Equal([0, 1, 2], game.Board.List_Cell.Where(cell => cell.m_IsJamPanel).Select(cell => cell.Index));
    }

    [Theory]
    [InlineData("Bomb Cage2", "Bomb Cage:2")]
    [InlineData("Bread3", "Bread:3")]
    [InlineData("None", "")]
    public void A_mystery_block_turns_into_what_is_drawn_and_leaves_no_ghost_when_that_is_nothing(string outcome, string after)
    {
        // The sketch names a single outcome, so the draw can give no other.
        using var game = OnBoard($"mystery {outcome} 10 / {Room} / put Mystery c5");
        Assert.Equal(after, game.Hit("c5").On("c5"));
        // The text of c5 is also empty when a basic block has refilled it, so a leftover invisible
        // block would not show there; hence this look at the blocks themselves.
        Assert.All(game.Blocks, block => Assert.True(block.IsVisible));
    }

    [Fact]
    public void A_fed_gobbler_is_sent_to_a_cell_and_fires_its_special_there_for_free()
    {
        using var game = OnBoard($"{Room} / put PacMan a5 / put LineX b5 / put Bread:2 a1");
        // The move lets the gobbler eat the line special and step onto b5. The first tap chooses
        // it there, and the second, a tick later, sends it to e1, where the line runs along the
        // top row and hits the bread on a1.
        game.Pass().TapCell("b5").Tick().TapCell("e1").Settle();

        Assert.Equal(("PacMan", "Bread:1", 30), (game.On("e1"), game.On("a1"), game.Missions.m_MoveCount));
        // The meal is used up by the firing, so the gobbler can't fire it a second time.
        Assert.Equal(BlockType.None, ((B_PacMan)game["e1"].m_Block!).m_EatType);
    }

    [Theory]
    [InlineData("Booster_Bomb")]
    [InlineData("Firecracker:R")]
    public void A_chosen_gobbler_is_not_sent_into_a_cage(string caged)
    {
        using var game = OnBoard($"{Room} / put PacMan a5 / put LineX b5 / put {caged} e1 / put Cage:2 e1");
        // The move is played while the first part of the tuple is evaluated, so both blocks are
        // read after the gobbler has eaten and moved to b5.
        var (gobbler, special) = ((B_PacMan)game.Pass()["b5"].m_Block!, game["e1"].m_Block);
        game.TapCell("b5").Tick().TapCell("e1").Seconds(2);

        // The block's own text differs between the rows, so just the last word, the cage, is
        // compared; the block itself is checked by reference.
        Assert.Equal((special, "Cage:2"), (game["e1"].m_Block, game.On("e1").Split(' ')[^1]));
        // The refused tap changes nothing: the gobbler is still the chosen one, still on b5, and
        // still has its meal.
        Assert.Equal((gobbler, game["b5"], BlockType.LineX), (B_PacMan.S_PacMan, gobbler.m_Cell, gobbler.m_EatType));
    }

    [Fact]
    public void A_chest_gives_one_shake_when_the_board_is_set()
    {
        var level = Sketch.Parse($"mission Treasure / {Room} / put Treasure:3 b2").WithSpareMove();
        using var game = new TestGame().ToTitle().StartLevel(TestGame.SketchLevel, level);
        // The chest is looked at one tick after the level starts, while the shake is still
        // running. Either of the two clips will do.
        var chest = game.Tick()["b2"].GetPanel<P_Treasure>()!.Node.Find<Skeleton>()!;

        Assert.Contains(chest.CurrentClip(), new[] { "rock", "hop" });
        game.Seconds(1);
        // The skeleton must be switched off within the second, so a clip that loops would fail
        // here.
        Assert.False(chest.Enabled, "The chest goes on moving.");
    }

    [Fact]
    public void The_last_wall_opens_the_next_board_whose_chest_pays_and_saves_its_gems_once()
    {
        // The Rainbow mission stays open, so opening the chest doesn't end the level before the
        // restart.
        var level = Sketch.Parse($"mission Treasure / mission Rainbow 9 / {Room} / put Wall c3 / board / {Room} / put Treasure:1 b2")
            .WithSpareMove();
        using var game = new TestGame(MadeUpSummary.Of(100)).ToTitle();
        // The same level is played twice on one save: the first round pays, and the second must
        // not pay again.
        for (int play = 0; play < 2; play++)
        {
            Assert.Equal(1, game.PlayLevel(100, level).SkipTutorial().Hit("c3").Board.index);
            // The hit comes before the reward flag is read. The chest stays on the board at stack
            // 1 in both rounds, so the flag is what tells a paying chest from one that has paid
            // before.
            Assert.Equal(("Treasure:1", play == 0), (game.Hit("b2").On("b2"), game.Missions.m_IsTreasureReward));
            // The game is broken off in the middle of the level, so the ten gems must have been
            // saved when the chest paid. Ten again after the second round shows that nothing was
            // added.
            game.Restart(crash: true).ToTitle();
            Assert.Equal(10, Save.Data.GetDia());
        }
    }

    [Theory]
    [InlineData("put Tower:1 a4")]
    [InlineData("put Tower:1 d4")]
    [InlineData($"board / {Room} / put Boss a1 / put Tower:1 a4")]
    public void A_beaten_boss_flees_into_its_tower_which_darts_then_break(string refuge)
    {
        // The boss has one point of life, so the dart from e1 beats it. The tower stands on the
        // same board in two rows and on the next board in the third.
        using var game = OnBoard(
            $"mission Boss / mission Tower / mission Rainbow 9 / {Room} / put Boss:1 a1 / put BossAttack e1 / {refuge}");
        // The board is read anew at every check, so the wait also follows the boss onto the next
        // board.
        game.Hit("e1").Until(() => game.Board.GetCheckPanel(PanelType.Tower, 0) is P_Tower { m_Active: true }).Settle();
        Assert.Equal((0f, 0), (game.Missions.MissionGetCnt(MissionType.Boss), game.Board.GetCheckPanelCount(PanelType.Boss)));

        var tower = game.Board.GetCheckPanel(PanelType.Tower, 0)!;
        game["c1"].CreateBlock(BlockType.BossAttack, ColorType.R);
        game.Hit("c1");
        // One more burst on the broken tower must change nothing: its stack stays at 0 and does
        // not go below it.
        tower.m_Cell.Burst(BurstManager.Instance.GetBurstIndex());
        Assert.Equal((0f, 0), (game.Missions.MissionGetCnt(MissionType.Tower), tower.m_Stack));
    }

    [Fact]
    public void A_tower_takes_no_hit_while_a_dart_flies_to_it_nor_until_the_last_of_two_has_landed()
    {
        using var game = OnBoard($"mission Tower / {Room} / put Boss a1 / put Tower:5 d4");
        var tower = AwakeTower(game);
        // A dart takes its point off the stack when it is sent, not when it lands, so two darts
        // bring 5 to 3 while both are still in the air.
        tower.TowerDamage(game["a5"], ColorType.R);
        game.Seconds(.3);
        tower.TowerDamage(game["a5"], ColorType.R);

        // In the first flight, between the landings, and after the second: on the tower's own cell, and on another that it covers.
        int[] stacks = [.. new[] { (.2, "d4"), (.35, "e5"), (.35, "d4") }.Select(((double Wait, string Cell) hit) =>
        {
            // The waits add up from the second dart, so the bursts fall about .5, .85 and 1.2
            // seconds after the first was sent. The first two are ignored and leave 3; the third,
            // with no dart in flight, takes the stack to 2.
            game.Seconds(hit.Wait)[hit.Cell].Burst(BurstManager.Instance.GetBurstIndex());
            return tower.m_Stack;
        })];
        Assert.Equal([3, 3, 2], stacks);
    }

    [Fact]
    public void A_tower_shows_the_stack_that_each_dart_left()
    {
        using var game = OnBoard($"mission Tower / {Room} / put Boss a1 / put Tower:2 d4");
        var tower = AwakeTower(game);
        // Both darts are sent before the first lands, so the stack is already 0 at the first
        // landing. The picture must still show the 1 that the first dart left.
        tower.TowerDamage(game["a5"], ColorType.R);
        game.Seconds(.3);
        tower.TowerDamage(game["a5"], ColorType.R);

        string[] pictures = [.. new[] { 1, 2 }.Select(landings =>
        {
            // The sound marks a landing. The darts are .3 seconds apart, so the count passes
            // through 1 before it reaches 2, and each picture is taken at its own landing.
            game.Until(() => game.Audio.CountOf("EFS_TowerAttack") == landings);
            return tower.m_SpriteRender.Picture!.Name;
        })];
        Assert.Equal(["tower_1", "tower_broken"], pictures);
    }

    // A match beside the tower only wears it down; a dart's landing sounds, and flashes red.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_tower_sounds_and_flashes_only_for_a_dart(bool dart, int heard)
    {
        using var game = OnBoard($"mission Tower / {Room} / put Boss a1 / put Tower:3 d4");
        var tower = AwakeTower(game);
        if (dart)
            tower.TowerDamage(game["a5"], ColorType.R);
        else
            game["d4"].Burst(BurstManager.Instance.GetBurstIndex());
        // Tints plays the whole second before it returns, so the stack and the sounds below are
        // read after the dart has landed. Just the choice of the green part is put off until Min
        // asks for it.
        var greens = Tints(game, tower, seconds: 1).Select(colour => colour.G);

        // Both ways take the stack from 3 to 2 and show the same picture; the sounds and the flash
        // alone differ. White has a green of 1 and red a green of 0, so a lowest value under .5
        // means that the tower flashed.
        Assert.Equal((2, "tower_1", heard, heard, dart), (tower.m_Stack, tower.m_SpriteRender.Picture?.Name,
            game.Audio.CountOf("EFS_TowerAttack"), game.Audio.CountOf("EFS_TowerCage"), greens.Min() < .5f));
    }

    [Fact]
    public void A_tower_that_a_dart_lands_on_stays_red_for_a_tenth_and_a_powder_crate_that_is_hit_turns_as_red()
    {
        using var game = OnBoard($"mission Tower / {Room} / put Boss a1 / put Tower:3 d4 / put BombBox:3 a4");
        var tower = AwakeTower(game);
        tower.TowerDamage(game["a5"], ColorType.R);
        // The colours are timed from the landing, which the sound marks, and not from the sending
        // of the dart.
        game.Until(() => game.Audio.CountOf("EFS_TowerAttack") == 1);
        var tints = Tints(game, tower, seconds: .35);
        var red = new Colour(1, 0, 0);
        // Entry n - 1 holds the colour after n frames, so this reads the tint .15 seconds after
        // the landing and again at .35, when it must be white.
        Assert.Equal((red, Colour.White), (tints[(int)(.15 * Time.TicksPerSecond) - 1], tints[^1]));

        var crate = game.Board.GetCheckPanel(PanelType.BombBox, 0)!;
        game["a4"].Burst(BurstManager.Instance.GetBurstIndex());
        tints = Tints(game, crate, seconds: .5);
        // The frame in which the crate is reddest isn't fixed, so the one with the least green and
        // blue is picked; it must be as pure a red as the tower's.
        Assert.Equal((red, Colour.White), (tints.MinBy(colour => colour.G + colour.B), tints[^1]));
    }

    [Theory]
    [InlineData(10, .707f)]
    [InlineData(1, .05f)]
    public void A_darted_boss_shows_its_gauge_and_looks_hurt_for_half_a_second(int hp, float gauge)
    {
        using var game = OnBoard($"mission Boss / mission Rainbow 9 / {Room} / put Boss:{hp} a1 / put BossAttack e1 / put Tower:1 d4");
        var boss = (P_Boss)game.Board.GetCheckPanel(PanelType.Boss, 0)!;
        // Single fails the test unless exactly one sprite shows the gauge's filling.
        var fill = boss.Node.FindAll<Sprite>().Single(sprite => sprite.Picture?.Name == "boss_gauge_fill");
        Assert.Equal(1, fill.Fill);

        // The cell is burst directly and play goes on just until the hurt picture appears, so that
        // the gauge is read at the moment of the blow.
        game["e1"].Burst(BurstManager.Instance.GetBurstIndex());
        game.Until(() => boss.m_SpriteRender.Picture?.Name == "boss_hurt");
        // The gauge is shown while the boss has life left, and is hidden by the blow that takes
        // its last point.
        Assert.Equal((gauge, hp > 1), (MathF.Round(fill.Fill, 3), fill.Node.Parent!.Active));
        game.Seconds(.5);
        Assert.Equal("boss", boss.m_SpriteRender.Picture?.Name);
    }

    // The check keeps such levels out of the game, but a level under test in the editor may still end this way.
    [Theory]
    [InlineData(MissionType.Wall, "put Wall c3", "c3")]
    [InlineData(MissionType.Boss, "put Boss:1 a1 / put BossAttack e1", "e1")]
    public void A_last_board_that_is_finished_goes_on_to_its_missions(MissionType mission, string pieces, string cell)
    {
        // OnBoard isn't used here, because the Cross mission that it adds would stay open and the
        // level could not be won.
        var level = Sketch.Parse($"mission {mission} / {Room} / {pieces}").WithSpareMove();
        using var game = new TestGame().ToTitle().PlayLevel(TestGame.SketchLevel, level);
        game.Hit(cell).Until(() => game.LevelIsOver);

        // Index 0 shows that play did not try to go on to a second board.
        Assert.Equal((PlayState.Success, 0), (game.PlayState, game.Board.index));
    }

    // The end of a belt that is fed by a ring of pieces must not be followed round the ring for ever.
    [Fact]
    public void A_belt_whose_way_back_runs_in_a_ring_stands_still_and_loses_nothing()
    {
        var level = Sketch.Parse($"mission Rainbow 9 / {Room} / put Donut a1 / loop a1 b1 b2 a2").WithSpareMove();
        // The list holds the level's own panel objects, so writing to them changes the level. They
        // come in cell order, which makes the piece on a1 the first.
        var belt = level.boards[0].panels.SelectMany(cell => cell).Where(panel => panel.p == PanelType.ConveyerBelt).ToList();
        // A piece's kind is packed into the number k, so it is unpacked, given a new order and
        // packed again. All become M first and one becomes E afterwards; the other way round the E
        // would be overwritten, and the ring would have no end piece.
        belt.ForEach(piece => piece.k = (BeltKind.Of(piece.k) with { Order = CVBOrder.M }).Number);
        belt[0].k = (BeltKind.Of(belt[0].k) with { Order = CVBOrder.E }).Number;
        using var game = new TestGame().ToTitle().PlayLevel(TestGame.SketchLevel, level);

        Assert.Equal("Donut", game.On("a1"));
        Assert.Equal("Donut", game.Pass(2).On("a1"));
        // The fault is logged once, and not again for the moves that follow.
        Assert.Single(game.Log.Errors);
    }

    // The panel's colour at the end of each frame, to a thousandth.
    private static List<Colour> Tints(TestGame game, Panel panel, double seconds)
    {
        var tints = new List<Colour>();
        // Rounding keeps a product that falls just short of a whole number from losing a frame.
        for (int frame = 0; frame < Math.Round(seconds * Time.TicksPerSecond); frame++)
        {
            // The tick comes first, so the list starts with the colour after one frame and doesn't
            // hold the one from before the call.
            game.Tick();
            var tint = panel.m_SpriteRender.Colour;
            // Rounding lets the tests compare with exact colours in spite of small float errors.
            tints.Add(new(MathF.Round(tint.R, 3), MathF.Round(tint.G, 3), MathF.Round(tint.B, 3), MathF.Round(tint.A, 3)));
        }
        return tints;
    }

    // The boss fight has woken it.
    private static P_Tower AwakeTower(TestGame game)
    {
        var tower = (P_Tower)game.Board.GetCheckPanel(PanelType.Tower, 0)!;
        // Waking it directly spares these tests the fight; in play a tower becomes active when the
        // beaten boss flees into it.
        tower.TowerActive();
        return tower;
    }

    private static TestGame OnBoard(string sketch)
    {
        var level = Sketch.Parse(sketch).WithSpareMove();
        // This extra mission stays open when a test completes the one in its sketch, so the level
        // goes on and the board can still be read.
        level.mission.Add(new(MissionType.Cross, 9));
        return new TestGame().ToTitle().PlayLevel(TestGame.SketchLevel, level);
    }
}
