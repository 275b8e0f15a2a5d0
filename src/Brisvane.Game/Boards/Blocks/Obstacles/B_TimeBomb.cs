namespace Brisvane.Game.Boards;

/// <summary>Counts down with every move; at zero the level is lost.</summary>
public sealed class B_TimeBomb : CheckBlock
{
    /// <summary>From this count down the bomb warns.</summary>
    public const int WarningCount = 5;

    private static readonly PerGame<int> timeNumber = new();
    private static readonly TextStyle Calm = new() { Size = 40, Fill = Colour.Hex(0x2E2270) };
    private static readonly TextStyle Urgent = Calm with { Size = 48, Fill = Colour.Hex(0xC8143F) };

    private Label m_Text = null!;

    /// <summary>The count with which the level's bombs start.</summary>
    public static ref int TimeNumber => ref timeNumber.Value;

    /// <summary>The bomb came in during this move, which it does not count.</summary>
    public bool m_NowSpawn { get; set; }

    public int m_TimeCount
    {
        get;
        set
        {
            field = value;
            (m_Text.Text, m_Text.Style) = (Math.Max(value, 0).ToText(), value <= WarningCount ? Urgent : Calm);
        }
    }

    public override void Init(Cell? cell, ColorType color, int stack, bool copy)
    {
        base.Init(cell, color, stack, copy);
        (m_NowSpawn, m_TimeCount) = (!Play_Mgr.m_PlaySetting, TimeNumber);
    }

    public override void Copy(Cell? cell, Block block)
    {
        base.Copy(cell, block);
        (m_NowSpawn, m_TimeCount) = (((B_TimeBomb)block).m_NowSpawn, ((B_TimeBomb)block).m_TimeCount);
    }

    public override void Burst(Action Complete)
    {
        if (m_IsBurstEffect)
        {
            Effect_Mgr.EffectTimeBomb(m_Cell.Position, m_Color);
            Sound.EFS_Play(EFS_Block.EFS_TimeBomb);
        }
        Complete();
    }

    public override void MissionApply() => Report(MissionType.TimeBomb, take: false, (int)m_Color);

    protected override void Awake()
    {
        base.Awake();
        m_Text = BoardText.Add(m_Root, Calm, y: -12);
    }
}
