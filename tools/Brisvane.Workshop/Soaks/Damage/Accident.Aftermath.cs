/*
 * Runs a game on the damaged file and decides how it coped. Play starts the game, waits for
 * loading and then hands over to one of the routes: Roam, UseServices, Restore or PlayLevel. A
 * result of true means that the game refused the file, false that it played on, and an exception
 * is a fault. Random choices come from the accident's own whim, so a seed leads down the same path
 * again.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;
using Brisvane.Workshop.Playtests;
using Brisvane.Workshop.Soaks.Monkeys;

namespace Brisvane.Workshop.Soaks.Damage;

// Each step goes where the damaged file is used, and says whether the game refused it.
public sealed partial class Accident
{
    /// <summary>
    /// Marks the write errors that Play causes on purpose, so that Complaints can leave them out.
    /// </summary>
    private const string Denied = "is read-only";
    private const int Doors = 8, Inputs = 8, Moves = 12;

    /// <summary>
    /// Returns true if the game refused the file at start-up, while loading, on the route or
    /// through an error in its log.
    /// </summary>
    private bool Play(Func<TestGame, bool> aftermath)
    {
        // Then the damaged file cannot even be set aside.
        if (whim.Range(0, 6) == 0)
            data.BeforeChange = path => throw new IOException($"{path} {Denied}");
        TestGame game;
        try
        {
            var now = new TestGameOptions().Now.AddDays(whim.Range(0, 9));
            game = new(new() { Seed = seed, Data = data, Content = content, Now = now, AdvertConsentGiven = false });
        }
        catch (ContentException refusal)
        {
            // A refusal this early is accepted only if its message names the damaged file.
            return NamesTheFile(refusal.Message);
        }

        using (game)
        {
            App.LoadScene(App.PlayScene);
            // The exit code is part of the condition because a game that gives up may never finish
            // loading.
            game.Tick().Until(() => !GameManager.Instance.IsLoading || game.Window.ExitCode != null);
            // The route runs before the log is read, so errors logged on the way count as well.
            return game.Window.ExitCode != null ? NamesTheFile(game.Window.ExitMessage) : aftermath(game) || Complaints(game).Any();
        }
    }

    private static IEnumerable<string> Complaints(TestGame game) =>
        game.Log.Errors.Where(line => !line.Contains(Denied, StringComparison.Ordinal));

    /// <summary>
    /// Gives true or throws, never false: a refusal that does not say which file is broken counts
    /// as a fault.
    /// </summary>
    private bool NamesTheFile(string? message) => message?.Contains(Path.GetFileName(file), StringComparison.Ordinal) == true
        ? true
        : throw new InvalidOperationException($"The message does not name the file: {message}");

    /// <summary>
    /// The monkey draws from the same whim as the rest of the accident, so its inputs also follow
    /// from the seed.
    /// </summary>
    private Monkey MonkeyIn(TestGame game) => new(game, whim) { Forgiving = true, Restarts = false };

    /// <summary>Looks into some of the lobby's features, which between them read every table and all of the save.</summary>
    private bool Roam(TestGame game)
    {
        var monkey = MonkeyIn(game);
        // A damaged save can leave the game at the title, and the doors are in the lobby.
        if (GameManager.Instance.m_GameScene == GameScene.Title)
            GameManager.Instance.SetGameScene(GameScene.Room);
        monkey.ComeToRest();
        var room = game.Room;
        List<Action> doors =
        [
            room.Btn_Daily, room.Btn_FreeGold, room.Btn_MagicWheel, room.Btn_DayMission, room.Btn_VIP, room.Btn_Setting,
            room.Btn_QuestStart, room.Btn_Inven, room.Btn_JigsawPuzzle, room.Btn_DiaBox, room.Btn_Shop, () => room.Btn_Pass(),
            room.Btn_GameService, room.Btn_LevelStart,
        ];
        bool InLobby() => GameManager.InstanceOrNull?.m_GameScene == GameScene.Room && room.IsLive;
        // The lobby is checked again before each door, because the monkey may have left it through
        // the one before.
        foreach (var door in whim.Take(doors, Doors).TakeWhile(_ => InLobby()))
        {
            door();
            game.WaitForPopup();
            monkey.Play(Inputs);
        }
        // Nothing is judged here; Play looks for complaints in the log afterwards.
        return false;
    }

    private bool UseServices(TestGame game)
    {
        var monkey = MonkeyIn(game);
        Action[] uses =
        [
            () => IAPManager.Instance.BuyShopProduct(ProductItem.SubMonthly), SocialManager.Instance.CloudSave,
            SocialManager.Instance.CloudLoad, SocialManager.Instance.ShowAchievementsUI,
            () => WebPages.Open(WebPages.Terms), () => game.MinimiseFor(TimeSpan.FromDays(1)),
        ];
        GameManager.Instance.SetGameScene(GameScene.Room);
        monkey.ComeToRest();
        // Coming to rest may have led out of the lobby, and then no service is used.
        if (GameManager.Instance.m_GameScene == GameScene.Room)
            whim.Pick(uses)();
        game.Seconds(1);
        monkey.Play(Inputs);
        return false;
    }

    private bool Restore(TestGame game)
    {
        game.Until(SocialManager.Instance.IsLoginSocial);
        // Taken before loading, to show later whether a refused slot changed the save.
        byte[] before = Save.Data.ToCloudImage();
        SocialManager.Instance.CloudLoad();
        game.Until(() => !UILoading.Instance.IsCovering);
        // If the slot was loaded, its data is now the save, and roaming puts it to use.
        if (game.Texts.Contains(KX_Text.Get(TextId.CloudLoaded, nameof(SavedGameRequestStatus.Success))))
            return Roam(game);
        // A refusal needs both a notice on top and a save that is the same byte for byte.
        return game.TopPopup?.m_Type == PopupType.GameNotice && before.AsSpan().SequenceEqual(Save.Data.ToCloudImage())
            ? true
            : throw new InvalidOperationException("A slot that is refused must be reported and change nothing.");
    }

    /// <summary>
    /// Plays a few moves of a level whose own file or tutorial may be damaged.
    /// </summary>
    private bool PlayLevel(TestGame game, int level)
    {
        Save.Data.SetCurrentLevel(level);
        D_AppSave.SetLuckyBoosterPopup(true);
        // A level that is turned away must name its file in the texts on screen.
        if (!PlayManager.Instance.PlayInfo(PlayType.Level, level, preset: false))
            return NamesTheFile(string.Join(' ', game.Texts));

        // A level that is let in is a level like any other.
        game.PlayLevel(level).SkipTutorial();
        // Or a win with a thousand moves in hand would take longer than any turn may.
        game.Missions.m_BounusTimeSkip = game.Missions.m_MoveCount > 100;
        for (int move = 0; move < Moves && !game.SkipTutorial().LevelIsOver; move++)
        {
            // The board is checked before each move, so a broken one is reported before the bot
            // acts on it.
            if (BoardInspector.FaultOf(game.Board) is { } fault)
                throw new InvalidOperationException(fault);
            Bot.Greedy.Choose(game.Board, whim).MakeIn(game);
        }
        // Once a damaged level file has been let in, an error in the log is a fault, not a
        // refusal. With a damaged tutorial the files differ, and Play counts the same error as a
        // refusal.
        return file == PackagedLevels.FileOf(level) && Complaints(game).FirstOrDefault() is { } complaint
            ? throw new InvalidOperationException(complaint)
            : false;
    }
}
