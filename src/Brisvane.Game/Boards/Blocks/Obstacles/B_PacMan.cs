/*
 * Stores the special that the gobbler ate and shows it as a small picture on its body. Init, Copy
 * and Co_Eat change it through SetEatBlock, which keeps the picture and the finger in step with
 * the stored kind. Animation_Eat starts Co_Eat, which plays the meal, stores it, returns to idle
 * and then calls Complete.
 */
namespace Brisvane.Game.Boards;

/// <summary>The gobbler. Every move it eats its strongest neighbour, and it keeps the last special that it ate.</summary>
public sealed partial class B_PacMan : CheckBlock
{
    /// <summary>
    /// The second picture is listed twice so that it stays for two steps.
    /// </summary>
    private static readonly string[] EatFrames = ["gobbler_eat_1", "gobbler_eat_2", "gobbler_eat_2", "gobbler_eat_3", "gobbler_eat_4"];
    private static readonly PerGame<bool> oneTimeFinger = new(() => true);

    private PieceSprite m_SprSkill = null!;
    private FrameAnimation m_SprAnim = null!;
    private Node m_Finger = null!;

    /// <summary>The stored special, or None.</summary>
    public BlockType m_EatType { get; private set; }

    public ColorType m_EatColor { get; private set; }

    /// <summary>A finger points at a fed gobbler until the player has chosen one once.</summary>
    private static ref bool OneTimeFinger => ref oneTimeFinger.Value;

    public override void Init(Cell? cell, ColorType color, int stack, bool copy)
    {
        base.Init(cell, color, stack, copy);
        // None is not Basic, so this does clear what a reused gobbler had stored.
        SetEatBlock(BlockType.None, ColorType.N);
        Animation_Idle();
    }

    public override void Copy(Cell? cell, Block block)
    {
        base.Copy(cell, block);
        SetEatBlock(((B_PacMan)block).m_EatType, ((B_PacMan)block).m_EatColor);
    }

    /// <summary>A basic block leaves the stored special as it is.</summary>
    public void SetEatBlock(BlockType b_type, ColorType b_color)
    {
        // With a LineX stored, eating a Basic keeps the LineX and its colour, while eating a Bomb
        // replaces both.
        if (b_type != BlockType.Basic)
            (m_EatType, m_EatColor) = (b_type, b_color);
        // Shown even when nothing was stored anew, because Co_Eat has hidden the picture. None has
        // no template, so it passes null, and a colour without a picture of its own falls back to
        // the kind's first.
        m_SprSkill.Show(BlockManager.GetBlock_Original(m_EatType)?.PictureOf(m_EatColor));
        m_Finger.Active = OneTimeFinger && m_EatType != BlockType.None;
    }

    public void Animation_Eat(BlockType b_type, ColorType b_color, Action Complete) => StartRoutine(Co_Eat(b_type, b_color, Complete));

    protected override void Awake()
    {
        base.Awake();
        m_SprAnim = m_SpriteRender.Node.Add(new FrameAnimation());
        m_SprSkill = m_Root.AddChild(new PieceSprite { UnitScale = PieceSprite.ArtScale * .55f, Motion = IdleMotion.Breathe }, .18f, -.18f);
        m_Finger = m_Root.AddChild(new PieceSprite("finger") { Motion = IdleMotion.Sway }, .1f, -.5f, GameDefine.Panel_Order_Over).Node;
        m_Finger.Active = false;
    }

    private void Animation_Idle()
    {
        m_SprAnim.Pause();
        SetSprite(0);
        m_SpriteRender.SetIdleFrames("gobbler_");
    }

    /// <summary>
    /// Complete comes last, so the caller finds the new special already stored. Until the frames
    /// end, m_EatType still holds the old one.
    /// </summary>
    private IEnumerable<Wait> Co_Eat(BlockType b_type, ColorType b_color, Action Complete)
    {
        m_SprSkill.Show(null);
        Animation_Stop();
        m_SprAnim.Play(EatFrames, 8);
        yield return Wait.While(() => m_SprAnim.IsPlaying);
        SetEatBlock(b_type, b_color);
        Animation_Idle();
        Complete();
    }
}
