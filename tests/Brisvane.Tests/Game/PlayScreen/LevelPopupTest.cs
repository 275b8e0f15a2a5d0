/*
 * Gives the level popup tests their shared sketches, a lobby with a known save, and short steps
 * for moving, winning and reading results. A test calls Lobby first, then offers and starts a
 * level, and only then uses Move or Win.
 */
using Brisvane.Desktop.Rendering;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Tests.Game.PlayScreen;

/// <summary>A game whose levels are all one sketch, every seventh hard, and whose first move decides how the level goes.</summary>
public abstract class LevelPopupTest
{
    protected const int Levels = 60, Normal = 52, Hard = 56;
    /// <summary>
    /// Reds on a1, b1 and d1 with a gap at c1 let the swap of d1 and c1 match three.
    /// </summary>
    protected const string Board = "RR.R..... / ......... / ......... / ......... / ......... / ......... / ......... / .........";
    protected const string Endless = "mission Rainbow 99 / " + Board;
    protected const string OutOfMoves = "moves 1 / " + Endless;
    /// <summary>
    /// Three reds are enough to win, and thresholds of 1, 2 and 3 points give three stars for
    /// almost no score.
    /// </summary>
    protected const string ThreeStars = "moves 2 / stars 1 2 3 / mission Red 3 / " + Board;
    protected const string OneStar = "moves 2 / stars 1 9999998 9999999 / mission Red 3 / " + Board;

    /// <summary>The lobby of a player with 1000 gold and 30 gems.</summary>
    protected static TestGame Lobby(string sketch, int level, bool adverts = false, Action<D_GameSave>? prepare = null,
        Vector2? size = null) =>
        new TestGame(MadeUpSummary.Of(Levels, sketch) with { Size = size ?? View.DesignSize }).ToQuietLobby(level, save =>
        {
            save.SetRemoveAds(!adverts);
            save.SetGold(1000);
            save.SetDia(30);
            save.SetJigsawPieceGet(false);
            D_AppSave.SetLuckyBoosterPopup(true);
            // This runs after the defaults, so a test can override them, and before the save, so
            // its changes are stored too.
            prepare?.Invoke(save);
            SecurityPlayerPrefs.Save();
        });

    protected static TestGame Move(TestGame game) => game.Swap("d1", "c1");

    protected static TestGame Win(TestGame game) => Move(game).Await<Popup_LevelSuccess>();

    protected static (long Gold, long Dia) Balances => (Save.Data.GetGold(), Save.Data.GetDia());

    /// <summary>
    /// The space after the name keeps a longer event name with the same beginning from being
    /// counted.
    /// </summary>
    protected static int Sent(TestGame game, string name) => game.Events.Count(line => line.StartsWith(name + " ", StringComparison.Ordinal));
}
