namespace Brisvane.Game.Boards;

/// <summary>A block with an action of its own, or the booster that imitates it.</summary>
public abstract class SpecialBlock : Block
{
    private static readonly Colour[] ShineTints =
    [
        Colour.Bytes(255, 200, 200), Colour.Bytes(255, 255, 200), Colour.Bytes(200, 255, 200),
        Colour.Bytes(200, 255, 255), Colour.Bytes(255, 200, 255), Colour.Bytes(255, 200, 150),
    ];

    protected PieceSprite m_ShineSprite { get; private set; } = null!;

    public override void SetColor(ColorType color, bool level)
    {
        base.SetColor(color, level);
        m_ShineSprite.Colour = (m_Color.IsHue() ? ShineTints[(int)m_Color] : Colour.White).Faded(.6f);
    }

    /// <summary>Of two specials the stronger one combines. A booster fires when swapped with anything else.</summary>
    public override CombineType CombineCheck(BlockType c_block) =>
        c_block.IsSpecial() && Rank(c_block) <= Rank(m_Type) ? CombineType.Combine
        : m_Type.IsBooster() ? CombineType.Swap
        : CombineType.None;

    protected override void Awake()
    {
        base.Awake();
        m_ShineSprite = m_Root.AddChild(new PieceSprite("special_shine") { Motion = IdleMotion.Breathe });
        m_ShineSprite.Node.MoveToBack();
    }

    protected void Report(MissionType type, int value, DayMissionType day)
    {
        Report(type, take: true, value);
        Mission_Mgr.SetDayMissionLevel_Plus(day, 1);
    }

    private static BlockType Rank(BlockType type) => type.Imitated() == BlockType.LineY ? BlockType.LineX : type.Imitated();
}
