/*
 * Checks the play screen's display against the state of the board: mission counters, star gauge,
 * flying boosters, bonus time, pause button and layout. Tests start from TestGame.OnBoard with a
 * small sketch, drive the game by swaps, clicks or direct calls on Screen, and advance it by
 * frames or seconds. The model changes first and the display follows when an icon or booster
 * lands, so several tests look at the time in between. Screen reads the current UIPlay instance at
 * each use, so it need not be fetched again when a new level starts.
 */
using Brisvane.Engine;
using Brisvane.Engine.Widgets;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Services;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Game.PlayScreen;

public sealed class HudTests
{
    /// <summary>Swapping d1 and c1 matches three reds, and no red ever falls.</summary>
    private const string Rows = "colours YGBPO / RRYR..... / ......... / ......... / .........";

    private static UIPlay Screen => UIPlay.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missions_count_falls_as_each_icon_arrives_with_or_without_a_window(bool draws)
    {
        // The donut mission is still open when the third red is counted, so the level is not won
        // while the icons are in flight.
        using var game = TestGame.OnBoard("mission Red 3 / mission Donut 9 /" + Rows, new() { Draws = draws });
        var slot = game.Root.Find<MissionItem>()!;
        // The mission count reaches 0 as soon as the reds are collected, while the label still has
        // to wait for the icons.
        game.Swap("d1", "c1").Until(() => game.Missions.MissionGetCnt(MissionType.Red) == 0);
        long collected = game.Stage.Frame;

        // Each wait runs the game on until the label shows the next number, and ToList makes the
        // waits run once, in order, before the display is checked.
        var arrivals = new[] { "2", "1", "0" }.Select(left => game.Until(() => slot.m_Label.Text == left).Stage.Frame - collected).ToList();

        // The first icon lands 72 frames after the count and the others follow 4 frames apart, the
        // same with and without drawing.
        Assert.Equal([72, 76, 80], arrivals);
        Assert.True(slot.m_Check.Active && !slot.m_Label.IsLive);
        Assert.Contains("29", game.Texts);
    }

    /// <summary>
    /// Reaching a threshold is enough: 250 passes 100 and 200 and lights two stars, and a score of
    /// 0 lights three when the thresholds are 0.
    /// </summary>
    [Theory]
    [InlineData("100 200 300", 99, 0)]
    [InlineData("100 200 300", 250, 2)]
    [InlineData("100 200 300", 9000, 3)]
    [InlineData("0 0 0", 0, 3)]
    public void Stars_light_at_their_thresholds(string thresholds, int score, int stars)
    {
        using var game = TestGame.OnBoard(Rows);
        Screen.Init_Score(new() { score = [.. thresholds.Split(' ').Select(int.Parse)] });
        Screen.SetScore(score);

        Assert.Equal(stars, Screen.m_StarIndex);
        // The gauge must have reached at least the last lit star, so two stars ask for a fill of
        // 2/3 or more.
        Assert.InRange(Screen.Node.Find<Gauge>()!.Fill, stars / 3f, 1);
    }

    [Fact]
    public void Nothing_in_flight_lands_on_the_next_level()
    {
        using var game = TestGame.OnBoard("mission Red 9 /" + Rows, new() { Draws = true });
        int landed = 0;
        game.Swap("d1", "c1").Until(() => game.Missions.MissionGetCnt(MissionType.Red) < 9);
        Screen.CreateBooster(BlockType.Booster_Bomb, game["e2"], () => landed++);
        Screen.CreateBooster4Move(() => landed++);

        // Three frames are too few for anything to land, so the new level starts with icons and
        // boosters in the air; the three seconds after it would let a leftover arrive.
        game.Tick(3).PlaySketch("mission Red 9 /" + Rows).Seconds(3);

        // A late arrival would show as a callback run, a changed move count or a mission label
        // below 9.
        Assert.Equal((0, 30, "9"), (landed, game.Missions.m_MoveCount, game.Root.Find<MissionItem>()!.m_Label.Text));
        Assert.Empty(game.Specials);
        Assert.DoesNotContain(game.Root.FindAll<E_BoosterSprite>(), flier => flier.IsLive);
    }

    [Fact]
    public void Boosters_and_rewards_land_once_each()
    {
        using var game = TestGame.OnBoard(Rows);
        int landed = 0;
        Screen.CreateBooster(BlockType.Booster_Bomb, game["e2"], () => landed++);
        Screen.CreateWinStreakReward(BlockType.Butterfly, game["c1"], () => landed++);
        Screen.CreateWinStreakReward(BlockType.LineC, game["a1"], () => landed++);
        Screen.CreateBooster4Move(() => landed++);
        game.Seconds(3);

        Assert.Equal(4, landed);
        // The butterfly keeps the yellow of the block that stood on c1, and the bomb has the
        // colour N. The LineC reward runs its callback but leaves no block of its own type in this
        // list.
        Assert.Equal([(BlockType.Butterfly, ColorType.Y), (BlockType.Booster_Bomb, ColorType.N)],
            game.Blocks.Where(block => block.m_Type != BlockType.Basic).Select(block => (block.m_Type, block.m_Color)));
        // The level starts with 30 moves and none is spent here, so the move booster adds 3.
        Assert.Contains("33", game.Texts);
    }

    [Fact]
    public void Skipping_bonus_time_drops_the_firecrackers_in_flight_and_pays_for_every_move()
    {
        using var game = TestGame.OnBoard("mission Red 3 /" + Rows);
        game.Swap("d1", "c1").Until(() => game.PlayState == PlayState.Bonus).Tick(8);
        int score = game.Missions.m_TotalScore;

        game.Tap(TextId.Skip).Settle();

        Assert.DoesNotContain(game.Blocks, block => block.m_Type == BlockType.Firecracker);
        // The winning swap leaves 29 of 30 moves, so skipping adds 29 * 800 = 23200, including the
        // moves whose firecrackers were dropped in flight.
        Assert.Equal(score + 29 * 800, game.Missions.m_TotalScore);
    }

    [Fact]
    public void Pause_opens_only_while_the_board_is_idle()
    {
        using var game = TestGame.OnBoard(Rows);
        // The click comes while the swap is still running, so it must open nothing.
        Assert.Null(game.Swap("d1", "c1").Click(Screen.m_Setting).TopPopup);
        Assert.Equal(PopupType.LevelPause, game.Settle().Click(Screen.m_Setting).TopPopup?.m_Type);
    }

    /// <summary>
    /// Growth has reached 1.05 at 3:4 and is no greater in a square view, so the button goes from
    /// 98 units to at most 102.9 in these rows.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(900, 1280, 1.0375)]
    [InlineData(1536, 2048, 1.05)]
    [InlineData(2048, 2048, 1.05)]
    public void The_row_of_buttons_grows_with_a_wide_view_and_its_round_buttons_stay_round(int width, int height, double growth)
    {
        using var game = TestGame.OnBoard(Rows).Resize(width, height);
        var pause = Screen.m_Setting.Get<Button>()!;
        // Both corners are taken to world space, so the scale of the parents is included and an
        // uneven stretch would make X and Y differ.
        var size = pause.Node.ToWorld(pause.Area.Max.WithZ(0)) - pause.Node.ToWorld(pause.Area.Min.WithZ(0));
        float unitsPerWorld = AutoResolution.GameHeight / 2f;

        Assert.Equal(98 * growth, size.X * unitsPerWorld, .01);
        Assert.Equal(98 * growth, size.Y * unitsPerWorld, .01);
    }

    [Fact]
    public void Removing_the_adverts_gives_the_banners_room_to_the_bar_and_the_board()
    {
        using var game = TestGame.OnBoard(Rows).Seconds(3);
        Assert.True(AdsManager.Instance.IsShowBanner);
        var (bar, board) = (Screen.m_GameArea_Start.Position.Y, game["a1"].Position.Y);

        Save.Data.SetRemoveAds(true);
        Screen.BannerAd_Hide(purchase: true);
        game.Tick(3);

        Assert.False(AdsManager.Instance.IsShowBanner);
        // A greater Y is higher up, so both must have moved towards the top edge, where the banner
        // was.
        Assert.True(Screen.m_GameArea_Start.Position.Y > bar && game["a1"].Position.Y > board);
    }
}
