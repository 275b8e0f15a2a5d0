/*
 * Lists shots of the jigsaw album in its different states. Album writes the stage, laid pieces,
 * held pieces and free-piece state into the save before the popup opens, and the shots then take,
 * drag or lay pieces or claim the prize.
 */
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Shots;

internal sealed class JigsawShots : IShotList
{
    /// <summary>
    /// Places on the sixteen-piece board, from 0 to 15. Held pieces are chosen from the other
    /// numbers.
    /// </summary>
    private static readonly int[] Scattered = [0, 1, 4, 5, 6, 11, 14];

    public IEnumerable<Shot> Shots =>
    [
        new("jigsaw-new", game => Album(game, 1, [])),
        new("jigsaw-piece", game => Album(game, 1, []).Tap(TextId.JigsawFreePiece).Seconds(.2)) { Options = new() { Draws = true } },
        new("jigsaw-first-move", game => Album(game, 1, []).Tap(TextId.JigsawFreePiece).Back().Seconds(1.1)),
        new("jigsaw-dragging", game =>
        {
            Album(game, 5, Scattered, held: [2, 3, 7, 8, 9, 10, 12]);
            // Item 4 of the held list is piece 9, and it is carried to just beside cell 9, its own
            // place. The button isn't released, so the picture catches the drag.
            game.Press(game.Album.List_Get_Piece[4].ScreenCentre).MoveTo(game.JigsawCell(9) + new Vector2(30, 40));
        }),
        new("jigsaw-spent", game => Album(game, 2, Scattered, held: [2, 3, 16, 21], spent: true)),
        new("jigsaw-full", game => Album(game, 6, [.. Enumerable.Range(1, 15)], held: [0]).LayPiece().Seconds(.25))
        {
            Options = new() { Draws = true },
        },
        new("jigsaw-prize", game => Album(game, 5, [.. Enumerable.Range(0, 16)]).Tap(TextId.JigsawClaim).Seconds(3.5)),
        new("jigsaw-earlier-picture", game => Album(game, 4, Scattered).Tap("Stage3")),
        new("jigsaw-complete", game => Album(game, 11, [])),
    ];

    /// <param name="held">From 16 on, pieces of the next stage.</param>
    private static TestGame Album(TestGame game, int stage, int[] placed, int[]? held = null, bool spent = false) =>
        game.ToQuietLobby(12, save =>
        {
            save.SetJigsawStage(stage);
            // Becomes sixteen flags, 1 where a piece is laid and 0 elsewhere.
            save.SetJigsawBoard([.. Enumerable.Range(0, 16).Select(index => placed.Contains(index) ? 1 : 0)]);
            // With stage 2, held number 3 is piece 3 of stage 2, while 21 is piece 5 of stage 3.
            save.SetList_JigsawPiece([.. (held ?? []).Select(index => new JPD { s = stage + index / 16, i = index % 16 })]);
            save.SetJigsawPieceFree(!spent);
            // A spent day needs both: the free piece gone and three adverts counted.
            save.SetJigsawPieceAds(spent ? 3 : 0);
        }).Open(PopupType.RoomJigsawPuzzle);
}
