using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Turn;
using Brisvane.Game.UI;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Hosting;

public sealed partial class TestGame
{
    /// <summary>A turn that takes longer than this is stuck.</summary>
    public const double LongestTurn = 120;

    /// <summary>A level without a tutorial, on which no special turns out a booster.</summary>
    public const int SketchLevel = 0;

    /// <summary>The drawing of a board that is all floor, for sketches that go on to put things on it.</summary>
    public const string FullBoard = "........./........./........./........./........./........./........./........./.........";

    public Board Board => PlayManager.Instance.m_cBoard;

    public PlayState PlayState => PlayManager.Instance.m_PlayState;

    public MissionManager Missions => MissionManager.Instance;

    public IEnumerable<Block> Blocks => Board.List_Cell.Select(cell => cell.m_Block).OfType<Block>();

    public IEnumerable<Block> Specials => Blocks.Where(block => block.m_Type.IsSpecial());

    /// <summary>The level has been won and its bonus time is over, or it has been lost.</summary>
    public bool LevelIsOver => PlayState > PlayState.Bonus;

    public Cell this[string cell] => Board.List_Cell[Sketch.CellAt(cell)];

    /// <summary>A game that waits for the first move on a sketched level. One without a mission gets one that is never met.</summary>
    public static TestGame OnBoard(string sketch, TestGameOptions? options = null) => new TestGame(options).ToTitle().PlaySketch(sketch);

    public TestGame PlaySketch(string sketch)
    {
        var level = Sketch.Parse(sketch);
        if (level.mission.Count == 0)
            level.mission.Add(new(MissionType.Rainbow, 99));
        return PlayLevel(SketchLevel, LevelValidator.Require(level, "sketch", LevelUse.Play));
    }

    /// <summary>Starts a level, from the title or anywhere later, without the booster popup, and waits for the first move.</summary>
    /// <param name="record">By default the packaged level.</param>
    public TestGame PlayLevel(int level, D_Level? record = null) => StartLevel(level, record).Settle();

    /// <summary>Starts a level as <see cref="PlayLevel"/> does, and returns at once, while its board is being set.</summary>
    public TestGame StartLevel(int level, D_Level? record = null)
    {
        PlayManager.Instance.PlayInfo(PlayType.Level, level, record ?? DataManager.LoadLevel(level), preset: false);
        if (GameManager.Instance.m_GameScene != GameScene.Play)
            GameManager.Instance.SetGameScene(GameScene.Play);
        PlayManager.Instance.PlayStart();
        return this;
    }

    public Vector2 ScreenPoint(Cell cell) => PlayManager.Instance.m_MainCamera.WorldToScreen(cell.Position);

    /// <summary>Drags a block onto a neighbour.</summary>
    public TestGame Swap(Cell from, Cell to) => Press(ScreenPoint(from)).MoveTo(ScreenPoint(to)).Release();

    public TestGame Swap(string from, string to) => Swap(this[from], this[to]);

    public TestGame TapCell(Cell cell) => Click(ScreenPoint(cell));

    public TestGame TapCell(string cell) => TapCell(this[cell]);

    /// <summary>Waits until the player may move again, or the level is over.</summary>
    public TestGame Settle()
    {
        var (control, popups) = (BlockControlManager.Instance, UIPopup.Instance);
        return Until(() => LevelIsOver || (control.IsIdle && popups.m_TopPopup == null), LongestTurn, "the turn has returned");
    }

    public TestGame SkipTutorial()
    {
        if (UITutorial.Instance.m_IsTutorial)
            UITutorial.Instance.Tutorial_Skip();
        return Settle();
    }
}
