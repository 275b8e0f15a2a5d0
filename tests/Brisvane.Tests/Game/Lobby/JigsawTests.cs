/*
 * Tests the jigsaw album from the shapes of its pieces to the completion of its ten pictures.
 * Pieces are won by a free gift, by adverts or by a hard level, wait in the save as JPD entries
 * with a stage and a cell index, and move to the board when they are dropped on the right cell.
 * OpenAlbum starts with a chosen hand of pieces, and NextDay renews the daily gifts.
 */
using Brisvane.Engine;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Tests.Game.Lobby;

public sealed class JigsawTests
{
    [Fact]
    public void The_pieces_cover_the_picture_once_and_every_one_reaches_into_a_neighbour()
    {
        var chance = new Chance(5);
        for (int i = 0; i < 3000; i++)
        {
            var point = new Vector2(chance.Range(-300f, 300f), chance.Range(-300f, 300f));
            // Counts the triangles that hold the point, over all shapes: 0 would be a gap and 2 an
            // overlap. Subtracting Home moves the point into the shape's own coordinates. A
            // triangle holds it when it lies left of all three edges, so the corners must keep one
            // winding order.
            Assert.Equal(1, JigsawCut.Shapes.Sum(shape => shape.Triangles.Chunk(3).Count(corners =>
                Enumerable.Range(0, 3).All(at =>
                    IsLeftOf(shape.Outline[corners[at]], shape.Outline[corners[(at + 1) % 3]], point - shape.Home)))));
        }
        Assert.All(JigsawCut.Shapes, shape => Assert.True(Math.Max(shape.Bounds.Size.X, shape.Bounds.Size.Y) > JigsawCut.Cell + 30));

        static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Dot((to - from).Left(), point - from) > 0;
    }

    [Fact]
    public void A_day_gives_one_free_piece_and_three_for_adverts_that_were_watched()
    {
        using var game = OpenAlbum().Tap(TextId.JigsawFreePiece).Tap("Blocker");
        // The handler is called directly, past the button, to show that a second free piece is
        // refused. The advert closed early adds nothing either, which leaves one piece.
        game.Album.Btn_GetPiece_Free();
        game.Tap(TextId.JigsawAdvertPiece).CloseAdvert().Seconds(2);
        Assert.Single(Save.Data.GetList_JigsawPiece());

        for (int i = 0; i < 3; i++)
            game.Tap(TextId.JigsawAdvertPiece).WatchAdvert().Back().Seconds(2);
        // Reports a fourth advert reward without an advert. The count must stay at 1 free + 3
        // watched = 4.
        game.Album.WatchCompltet_JigsawPuzzle();

        Assert.Equal(4, game.Album.List_Get_Piece.DistinctBy(piece => piece.Index).Count());
        Assert.Equal(4, Save.Data.GetList_JigsawPiece().Count);
        Assert.Null(game.FindButton(KX_Text.Get(TextId.JigsawAdvertPiece)));
    }

    [Fact]
    public void A_piece_that_was_won_outlives_a_crash()
    {
        using var game = OpenAlbum().Tap(TextId.JigsawFreePiece);
        var won = Assert.Single(Save.Data.GetList_JigsawPiece());
        game.Restart(crash: true).ToTitle();
        Assert.Equal(won, Assert.Single(Save.Data.GetList_JigsawPiece()));
        // The used gift must survive together with the piece, or a crash would give a second one
        // on the same day.
        Assert.False(Save.Data.GetJigsawPieceFree());
    }

    [Theory]
    [InlineData(1, 6, true)]
    [InlineData(1, 7, false)]
    [InlineData(2, 6, false)]
    public void A_piece_stays_only_on_its_own_cell_of_its_own_picture(int stage, int cell, bool stays)
    {
        using var game = OpenAlbum(new JPD { s = stage, i = 6 });
        var piece = game.Album.List_Get_Piece[0];
        var slot = piece.ScreenCentre;

        // The piece is dropped 60 units off the centre on both axes, and must still snap to within
        // half a unit of the cell's centre. On a wrong cell or picture it returns to its slot.
        game.Drag(slot, game.JigsawCell(cell) + new Vector2(60, -60)).Seconds(.5);

        Assert.InRange(Vector2.Distance(stays ? game.JigsawCell(6) : slot, piece.ScreenCentre), 0, .5f);
        // First the pieces laid, then those still in hand: a piece that stays moves from one list
        // to the other and is never in both.
        Assert.Equal(stays ? (1, 0) : (0, 1), (Save.Data.GetJigsawBoard().Sum(), Save.Data.GetList_JigsawPiece().Count));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void Closing_in_mid_drag_lets_the_piece_go(int framesUntilRelease)
    {
        using var game = OpenAlbum(new JPD { s = 1, i = 6 });
        game.Press(game.Album.List_Get_Piece[0].ScreenCentre).MoveTo(game.JigsawCell(6));
        Assert.NotNull(JigsawPiece.C_DragPiece);

        // The button is released one frame after Back, or 60 frames later. Neither may lay the
        // piece, and the album opened next must accept a new drag.
        game.Back().Tick(framesUntilRelease).Release().WaitForPopup();
        Assert.Equal(0, Save.Data.GetJigsawBoard().Sum());

        game.Open(PopupType.RoomJigsawPuzzle).LayPiece();
        Assert.Equal(1, Save.Data.GetJigsawBoard()[6]);
    }

    [Fact]
    public void Pieces_come_stage_by_stage_and_run_out_exactly_with_the_last()
    {
        using var game = OpenAlbum();
        // Cell 3 of the first picture is already laid, so 159 of the 160 pieces remain and that
        // one may not be won again.
        Save.Data.SetJigsawBoard_Index(3, 1);
        var won = new List<JPD>();
        while (Save.Data.GetJigsawPieceGet() && won.Count < 200)
            won.Add(Popup_RoomJigsawPuzzle.GetJigsawPiece());

        // The first picture has only 15 pieces left, so number / 16 moves on at the right place:
        // 15 gives stage 1, 16 gives stage 2 and 159 gives stage 10.
        Assert.Equal(Enumerable.Range(1, 159).Select(number => 1 + number / 16), won.Select(piece => piece.s));
        Assert.Distinct(won.Append(new() { s = 1, i = 3 }));
        game.ClosePopups().Open(PopupType.RoomJigsawPuzzle);
        Assert.Null(game.FindButton(KX_Text.Get(TextId.JigsawFreePiece)));
    }

    [Fact]
    public void A_hard_level_shows_its_piece_for_a_second_before_the_success_may_follow()
    {
        const int level = 12;
        var record = Sketch.Parse(TestGame.FullBoard);
        record.mission.Add(new(MissionType.Rainbow, 99));
        record.hardlevel = 1;
        using var game = new TestGame().ToTitle(save => save.SetCurrentLevel(level)).PlayLevel(level, record).SkipTutorial();

        // The reward state is set by hand, so the 99 rainbows need not be collected.
        PlayManager.Instance.SetPlayState(PlayState.Reward);
        // A tap and a Back straight after the opening must both be ignored; only the tap after the
        // pause below leads on to the success popup.
        game.Tick().Tap("Blocker").Back();
        Assert.Equal((PopupType.RoomJigsawRewardPiece, PlayState.Reward), (game.TopPopup!.m_Type, game.PlayState));

        game.Seconds(.6).Tap("Blocker");
        Assert.Equal((PopupType.LevelClearScene, PlayState.Success), (game.TopPopup!.m_Type, game.PlayState));
        Assert.Single(Save.Data.GetList_JigsawPiece());
    }

    [Fact]
    public void The_album_is_completed_in_forty_days_and_then_starts_again()
    {
        using var game = new TestGame().ToQuietLobby(level: 1);
        var rewards = TableDataManager.Instance.List_TD_Jigsaw;
        long gold = Save.Data.GetGold() + rewards.Where(row => row.type == TableItemType.Gold).Sum(row => row.count);
        // One free piece and three from adverts make 4 a day. A picture of 16 cells is therefore
        // full every fourth day, and ten pictures take 40 days.
        for (int day = 1; day <= 40; day++)
        {
            NextDay(game).Tap(TextId.LobbyJigsaw).Tap(TextId.JigsawFreePiece).Tap("Blocker").LayPiece();
            for (int i = 0; i < Popup_RoomJigsawPuzzle.AdvertPiecesPerDay; i++)
                game.Tap(TextId.JigsawAdvertPiece).WatchAdvert().Tap("Blocker").LayPiece().Seconds(2);
            if (day % 4 == 0)
                game.Tap(TextId.JigsawClaim).TapGet().Until(() => game.TopPopup == game.Album);
        }
        // Asks for a reward once more after the last claim. The gold expected is the sum of the
        // table's rows, so paying any row twice would show.
        game.Album.GetReward();

        Assert.Contains(KX_Text.Get(TextId.JigsawAlbumDone), game.Texts);
        Assert.Equal((gold, rewards.Count(row => row.type == TableItemType.BoosterLuckyUp)),
            (Save.Data.GetGold(), Save.Data.GetLuckyBooster_Up()));
        game.Tap("Stage7");
        Assert.Equal("jigsaw_7", game.Album.m_JigsawBoard.m_CompleteTexture.Picture!.Name);

        NextDay(game).Tap(TextId.LobbyJigsaw).Tap(TextId.JigsawFreePiece).Back().LayPiece();
        Assert.Equal(1, Assert.Single(game.Album.List_Board_Piece).Stage);
    }

    /// <summary>
    /// Closes open popups, moves the clock on a day, gives the lobby two seconds to notice, and
    /// closes whatever the new day brought up.
    /// </summary>
    private static TestGame NextDay(TestGame game)
    {
        game.ClosePopups().Clock.Advance(TimeSpan.FromDays(1));
        return game.Seconds(2).ClosePopups();
    }

    private static TestGame OpenAlbum(params JPD[] held) =>
        new TestGame().ToLobby(save => save.SetList_JigsawPiece([.. held])).ClosePopups().Open(PopupType.RoomJigsawPuzzle);
}
