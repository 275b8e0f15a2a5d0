namespace Brisvane.Game.Turn;

// The two cameras behind the interface, and the scenery.
public sealed partial class PlayManager
{
    /// <summary>The board's camera lies behind the interface, except while an overlay lets the player choose a cell.</summary>
    public const int BehindInterface = -1, AboveInterface = 1;

    private const float HalfViewWidth = 3.7f, HalfViewHeight = 6.57778f;

    /// <summary>The player's level from which each further background comes into the draw.</summary>
    private static readonly int[] BackgroundsOpenAt = [1, 10, 11, 41, 91, 201, 501, 801];

    private static readonly string[] List_PlayBG_Hard = ["bg_hard_1", "bg_hard_2"];

    private Camera m_BGCamera = null!;
    private Sprite SpriteRender_PlayBG = null!;
    private string? nextBackground;

    public Camera m_MainCamera { get; private set; } = null!;

    /// <summary>The parent of the boards and of their effects. Moving it slides them.</summary>
    public Node BoardRoot { get; private set; } = null!;

    public void SetMatchCameraSize()
    {
        float ratio = Screen.Size.Y / Screen.Size.X;
        m_MainCamera.HalfHeight = m_BGCamera.HalfHeight = ratio > GameDefine.GameSize_Ratio_Up ? ratio * HalfViewWidth : HalfViewHeight;
    }

    protected override void Awake()
    {
        Node.Active = false;
        m_BGCamera = Node.Parent!.AddChild(new Camera { Depth = BehindInterface - 1, Background = Colour.Hex(0x170E3A), Enabled = false });
        SpriteRender_PlayBG = m_BGCamera.Node.AddChild(new Sprite { UnitScale = 2 * HalfViewWidth / GameDefine.GameSize_Width });
        m_MainCamera = Node.Add(new Camera { Depth = BehindInterface });
        BoardRoot = Node.AddChild("BoardRoot");
        Node.AddChild(new BlockManager());
        Node.AddChild(new BurstManager());
        Node.AddChild(new StepManager());
        Node.AddChild(new MissionManager());
        Node.AddChild(new BlockControlManager());
        Node.AddChild(new EffectManager { BoardRoot = BoardRoot });
        Node.OnFit(SetMatchCameraSize);
        Node.OnRefit(late: SetBoardPos_Resolution);
    }

    protected override void OnEnable() => m_BGCamera.Enabled = true;

    protected override void OnDisable()
    {
        m_BGCamera.Enabled = false;
        StopLevel();
    }

    /// <summary>Chooses the scenery, and has it painted while the booster popup is still up.</summary>
    private void ChoosePlayBG()
    {
        int open = BackgroundsOpenAt.Count(level => Save.Data.GetCurrentLevel() >= level);
        nextBackground = m_PlayType == PlayType.Quest ? "bg_quest"
            : m_HardLevel ? Chance.Looks.Pick(List_PlayBG_Hard)
            : "bg_play_" + Chance.Looks.Range(1, open + 1).ToText();
        Art.Prepare(nextBackground);
    }
}
