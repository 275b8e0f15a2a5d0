namespace Brisvane.Game.Boards;

/// <summary>
/// Swallows the block on it after every move. Its kind is the colour that it takes: RD for any, N for one drawn at the start.
/// </summary>
public sealed class P_Stargate : Panel
{
    private ParticleEmitter m_Effect_Action = null!;

    protected override bool IsCheckPanel => true;

    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        base.Init(cell, kind, stack, copy);
        cell.m_Board.CheckExist_Stargate = true;
    }

    public override int GetKindRandom() => (int)Chance.Rules.Pick(Block.m_SpawnColor);

    public override void SetSprite_Stack(int kind, int stack) => base.SetSprite_Stack(kind, 1);

    public bool Accepts(Block block) =>
        (block.m_Match || block.m_Type == BlockType.Rainbow) && ((ColorType)m_Kind == ColorType.RD || (ColorType)m_Kind == block.m_Color);

    public void Action_Stargate() => m_Effect_Action.Play();

    protected override void Awake()
    {
        base.Awake();
        m_Effect_Action = Node.AddChild(new ParticleEmitter(Sparkles.StargateSwallow), z: GameDefine.Effect_Order_1 - Template.Depth);
    }
}
