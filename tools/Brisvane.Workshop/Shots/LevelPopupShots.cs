/*
 * Lists shots of the popups round a level: boosters before it, pauses and purchases during it, and
 * clearing or failing at its end. A sketch in the shot's options sets the level's moves and goals,
 * so that a single swap of d1 and c1 brings the wanted ending. Lobby prepares the save, Playing
 * and Quest go on into play, and Win makes the winning swap. BothLooks, BothOffers and EveryLook
 * repeat a scene for normal and hard levels, without and with adverts.
 */
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Workshop.Shots;

internal sealed class LevelPopupShots : IShotList
{
    /// <summary>
    /// Two level numbers that give the popups their normal and their hard look.
    /// </summary>
    private const int Normal = 52, Hard = 56;
    /// <summary>
    /// The first row is row 1, so swapping d1 with c1 moves the red next to a1 and b1 and matches
    /// three.
    /// </summary>
    private const string Board = "RR.R..... / ......... / ......... / ......... / ......... / ......... / ......... / ......... / .........";
    private const string Goals = "mission Red 3 / mission Blue 24 / mission Bomb 2 / ";
    /// <summary>
    /// The swap leaves five of the six moves, which is what "five-moves" waits for.
    /// </summary>
    private const string Long = "moves 6 / " + Goals + Board;
    /// <summary>
    /// The single move gathers three reds, but the blue and bomb goals are still open, so the level
    /// is lost.
    /// </summary>
    private const string Lost = "moves 1 / " + Goals + Board;
    /// <summary>
    /// The time bomb at i9 has a count of 1, so it ends the level on the first swap, with no need
    /// to run out of moves.
    /// </summary>
    private const string Bombed = "timebomb 1 / " + Goals + Board + " / put TimeBomb i9";
    /// <summary>
    /// Three reds are the whole goal here, so the same swap wins.
    /// </summary>
    private const string Won = "moves 3 / stars 1 2 3 / mission Red 3 / " + Board;

    public IEnumerable<Shot> Shots =>
    [
        .. BothLooks("booster", Long, (game, level) => Lobby(game, level).Offer(level).Tap("Booster1")),
        Of("booster-first", Long, game => Lobby(game, 3).Offer(3).Tap("Booster1")),
        Of("booster-free", Long, game => Lobby(game, 10).Offer(10).Seconds(1)),
        Of("booster-replay", Long, game => Lobby(game, 20).Offer(12).Tap("Booster4")),
        Of("booster-quest", Long, game => Lobby(game, Normal).Offer(40, PlayType.Quest)),
        .. BothLooks("booster-help", Long, (game, level) => Lobby(game, level).Offer(level).Tap("Btn_BoosterHelp")),
        .. BothLooks("booster-buy", Long, (game, level) => Lobby(game, level).Offer(level).Tap("Booster3")),
        Of("unlocked", Long, game => game.ToQuietLobby(18, save => save.SetBoosterOpen(1, 0)).Seconds(.7)),
        .. BothLooks("start", Long, (game, level) => Lobby(game, level).Offer(level).Tap(TextId.LevelPlay).Await<Popup_LevelStart>().Seconds(1)),
        Of("five-moves", Long, game => Playing(game, Normal).Swap("d1", "c1").Await<Popup_Level5Move>().Seconds(.8)),
        Of("lucky", Long, game => Playing(game, Normal)
            .Open<Popup_LevelBoosterLucky>(PopupType.LevelBoosterLuchy, popup => popup.SetInfo(BlockType.Booster_Cross))),
        .. BothLooks("item-buy", Long, (game, level) => Playing(game, level)
            .Open<Popup_CashItemBuy>(PopupType.LevelCashItemBuy, popup => popup.SetInfo(CashItemType.Cash1_Hammer))),
        Of("shop", Long, game => Playing(game, Normal, adverts: true).Open(PopupType.LevelShop)),
        Of("shop-end-plain", Long, game => Playing(game, Normal).Open(PopupType.LevelShop).Wheel(new(360, 700), -60).Seconds(2)),
        Of("shop-end", Long, game => Playing(game, Normal, adverts: true).Open(PopupType.LevelShop).Wheel(new(360, 700), -60).Seconds(2)),
        .. BothLooks("pause", Long, (game, level) => Playing(game, level).Back().Seconds(.6).Tap("Btn_BGM")),
        Of("pause-quest", Long, game => Quest(game).Back().Seconds(.6)),
        .. BothLooks("exit", Long, (game, level) => Playing(game, level).Back().Seconds(.6).Tap("Btn_LevelRoom")),
        .. BothLooks("clear", Won, (game, level) => Win(Playing(game, level)).Seconds(1.35)),
        Of("clear-motion", Won, game => Win(Playing(game, Normal))) with { Strip = new(12, 26) },
        .. EveryLook("success", Won, game => Win(game).Await<Popup_LevelSuccess>().Seconds(3)),
        Of("success-quest", Won, game => Win(Quest(game)).Await<Popup_LevelSuccess>().Seconds(3)),
        .. EveryLook("continue", Lost, game => game.Swap("d1", "c1").Await<Popup_LevelContinue>()),
        .. BothOffers("continue-spent", Bombed, game =>
        {
            // Set after play has begun but before the swap, so that the continue popup finds one
            // continue already used today.
            Save.Data.SetContinueDayCnt(1);
            game.Swap("d1", "c1").Await<Popup_LevelContinue>();
        }),
        .. EveryLook("fail", Lost, game => game.Swap("d1", "c1").GiveUp().Seconds(.5)),
        Of("fail-quest", Lost, game => Quest(game).Swap("d1", "c1").Await<Popup_LevelFail>().Seconds(.5)),
    ];

    /// <summary>
    /// The 57 passed here is one past Hard, the highest level that the shots play.
    /// </summary>
    private static Shot Of(string name, string sketch, Action<TestGame> drive) =>
        new("popup-" + name, drive) { Options = MadeUpSummary.Of(Hard + 1, sketch) with { Draws = true } };

    /// <summary>
    /// Gives two shots, the second with "-hard" in its name, and leaves it to the action to reach
    /// the level it is handed.
    /// </summary>
    private static Shot[] BothLooks(string name, string sketch, Action<TestGame, int> drive) =>
        [Of(name, sketch, game => drive(game, Normal)), Of(name + "-hard", sketch, game => drive(game, Hard))];

    /// <summary>
    /// Unlike BothLooks, this starts play itself, so the action begins on the board.
    /// </summary>
    private static Shot[] BothOffers(string name, string sketch, Action<TestGame> drive, int level = Normal) =>
    [
        Of(name, sketch, game => drive(Playing(game, level))),
        Of(name + "-advert", sketch, game => drive(Playing(game, level, adverts: true))),
    ];

    /// <summary>
    /// Gives four shots: "fail", for instance, becomes fail, fail-advert, fail-hard and
    /// fail-hard-advert.
    /// </summary>
    private static Shot[] EveryLook(string name, string sketch, Action<TestGame> drive) =>
        [.. BothOffers(name, sketch, drive), .. BothOffers(name + "-hard", sketch, drive, Hard)];

    /// <summary>
    /// Stocks boosters 0 and 1 alone, so a tap on Booster3 leads to buying. Level 12 has two stars
    /// for the replay shot. Adverts are off unless asked for, since the save holds their removal.
    /// </summary>
    private static TestGame Lobby(TestGame game, int level, bool adverts = false) => game.ToQuietLobby(level, save =>
    {
        save.SetRemoveAds(!adverts);
        save.SetGold(2480);
        save.SetDia(36);
        save.SetBooster(0, 2);
        save.SetBooster(1, 3);
        save.SetJigsawPieceGet(false);
        save.SetLSD(12, new() { BestStar = 2 });
        D_AppSave.SetWinStreakCnt(2);
        D_AppSave.SetLuckyBoosterPopup(true);
    });

    /// <summary>
    /// Goes through the lobby's offer and its play button, so the board is reached the way a player
    /// would reach it.
    /// </summary>
    private static TestGame Playing(TestGame game, int level, bool adverts = false) => Lobby(game, level, adverts).Offer(level).PressPlay();

    /// <summary>
    /// The lobby stands at level 52 while the quest plays level 40, with adverts on.
    /// </summary>
    private static TestGame Quest(TestGame game) => Lobby(game, Normal, adverts: true).Offer(40, PlayType.Quest).PressPlay();

    /// <summary>
    /// Needs the Won sketch: with the others the swap doesn't meet the goals, and the clear scene
    /// it waits for doesn't come.
    /// </summary>
    private static TestGame Win(TestGame game) => game.Swap("d1", "c1").Until(() => game.TopPopup is Popup_LevelClearScene);
}
