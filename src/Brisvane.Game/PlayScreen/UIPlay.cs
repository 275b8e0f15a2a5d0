/*
 * Lets a level run against a screen that displays nothing: the setters and text calls return at
 * once. The block-creating methods take a `complete` action and run it, either straight away or at
 * the end of a routine, so a turn that waits on it goes on. Awake supplies the two nodes that mark
 * the play area, and it must run before anything reads them.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>What the turn engine asks of the play screen. It draws nothing yet.</summary>
public sealed partial class UIPlay() : UIBase(GameScene.Play)
{
    public static UIPlay Instance => Singleton<UIPlay>.Instance;

    /// <summary>
    /// Null until Awake has run. While a level is played, the tutorial puts its skip button 35
    /// units below this node (+10, then -45).
    /// </summary>
    public Node m_GameArea_Start { get; private set; } = null!;

    public Node m_GameArea_End { get; private set; } = null!;

    public CashItemType m_CashItem => CashItemType.None;

    public int m_StarIndex => 0;

    public void Init_Level(int level) { }

    public void Init_Mission(List<Mission> mission) { }

    public void Init_Score(D_Level dlv) { }

    public void Mission_Update(int index, float count) { }

    public void SetMoveCount(int cnt) { }

    public void SetMoveCount_Add(int cnt, int add) { }

    public void SetScore(int score) { }

    public void ShowTextScore(Cell cell, int score, ColorType color) { }

    public void ShowTextBooster(Vector3 position) { }

    public void ComboText(int combo) { }

    public void ShuffleText() { }

    public void Reward_Action(Node target) { }

    public void Character_Success() { }

    public void ShowBonusTimeSkip(bool onoff) { }

    public void CashItem_Action(Cell cell, Panel? panel) { }

    public void ShowWinStreakBox(int WinStreakCnt) { }

    public void EmptyWinStreakBox() { }

    public void HideWinStreakBox() { }

    /// <summary>
    /// Calls `complete` before returning and makes no block, so the caller's next step runs inside
    /// this very call.
    /// </summary>
    public void CreateWinStreakReward(BlockType type, Cell cell, Action complete) => complete();

    public void CreateBooster(BlockType type, Cell cell, Action complete) => complete();

    public void CreateBooster4Move(Action complete) => complete();

    public IEnumerable<Wait> Co_CreateSpecialBolck(Cell cell, Action complete)
    {
        yield return Wait.Seconds(.5f);
        // The block goes in before `complete` runs, so what follows can find it in the cell.
        cell.CreateBlock(BlockType.Firecracker, ColorType.RD);
        complete();
    }

    public IEnumerable<Wait> TakeMissionAnim(Node target, int index, MissionType type, int order, int spritenumber, Action action) => [];

    public IEnumerable<Wait> TakeMissionAnim_Stele(Node target, int index, MissionType type, int order, int steletype, Action action) => [];

    public IEnumerable<Wait> TakeMissionAnim_Cauldron(Node target, int index, MissionType type, int order, int spritenumber, Action action) => [];

    protected override void Awake() => (m_GameArea_Start, m_GameArea_End) = (Node.AddChild("Top", y: 330), Node.AddChild("Bottom", y: -490));
}
