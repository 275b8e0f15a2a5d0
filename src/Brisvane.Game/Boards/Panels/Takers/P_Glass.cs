/*
 * Each call of Fill sends one drop from a burst block's cell to the glass and takes one off the
 * stack at the start of the flight. Several drops can fly at once, so m_FillCount tracks them and
 * the glass is removed only when the last has landed and the stack is 0. Init enters the glass in
 * its board's registry by colour, and Restore takes it out.
 */
namespace Brisvane.Game.Boards;

/// <summary>
/// Fills with the basic blocks of its colour that burst anywhere. Its kind is order × 10 + colour, its stack the blocks needed.
/// </summary>
public sealed partial class P_Glass : Panel
{
    private const float FlightTime = .8f;

    private int m_FillCount;
    /// <summary>
    /// A third of the starting stack less one, the step between pictures.
    /// </summary>
    private int third;

    /// <summary>Glasses of one colour fill in this order.</summary>
    public int m_GlassOrder => m_Kind / 10;

    public ColorType m_GlassColor => (ColorType)(m_Kind % 10);

    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        // Comes before the base call, since SetSprite_Stack reads third.
        SetOrderInfo(stack);
        base.Init(cell, kind, stack, copy);
        cell.m_Board.AddCheckGlass(m_GlassColor, this);
    }

    public override Panel Copy(Cell copycell)
    {
        // The base copy goes through Init with the remaining stack, which gives too small a third.
        // A glass of 10 with 4 left must keep 3, not 1, to show the same picture.
        var copy = (P_Glass)base.Copy(copycell);
        copy.third = third;
        copy.SetSprite_Stack(m_Kind, m_Stack);
        copycell.m_Board.SortChekGlass();
        return copy;
    }

    public override bool IsKindRandom() => m_GlassColor == ColorType.RD;

    public override int GetKindRandom() => m_GlassOrder * 10 + (int)Chance.Rules.Pick(Block.m_SpawnColor);

    /// <summary>
    /// A starting stack of 10 has a third of 3: 8 to 10 show picture 4, 5 to 7 picture 3, 2 to 4
    /// picture 2, and 1 or less picture 1.
    /// </summary>
    public override void SetSprite_Stack(int kind, int stack) =>
        base.SetSprite_Stack((int)m_GlassColor, stack <= 1 ? 1 : stack <= third + 1 ? 2 : stack <= 2 * third + 1 ? 3 : 4);

    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        Log.Error("유리잔은 여기 안탐!"); // No hit should ever reach a glass.
        // Burst must answer exactly once, even here.
        complete(PanelHit.Refused);
    }

    public override void MissionApply() => Report(MissionType.Glass);

    public override void Restore()
    {
        base.Restore();
        m_Cell.m_Board.RemoveCheckGlass(m_GlassColor, this);
    }

    public void Fill(Block block) => StartRoutine(Co_Fill(block.m_Cell));

    private void SetOrderInfo(int stack) => (third, m_FillCount) = ((stack - 1) / 3, 0);

    private IEnumerable<Wait> Co_Fill(Cell source)
    {
        (m_FillCount, m_Stack, m_Cell.m_PanelBursting) = (m_FillCount + 1, m_Stack - 1, true);
        var drop = source.CreateBlock_Obj(BlockType.Basic, m_GlassColor);
        Vector2 from = source.Node.LocalPosition.XY(), to = m_Cell.Node.LocalPosition.XY();
        var bow = (to - from).Left() / (from.X > to.X ? -6 : 6);
        drop.Node.Z = GameDefine.Effect_Order_4;
        drop.Node.MoveLocalAlong([((from + to) / 2 + bow).WithZ(drop.Node.Z), to.WithZ(drop.Node.Z)], FlightTime).SetEase(Ease.Linear);
        drop.Node.ScaleTo(.55f, FlightTime).SetEase(Ease.InQuad);
        yield return Wait.Seconds(FlightTime);

        drop.Restore();
        SetSprite_Stack(m_Kind, m_Stack);
        m_SpriteRender.Land();
        // With two drops flying and the stack at 0, the first landing only lowers the count to 1;
        // the second makes the glass full.
        bool full = --m_FillCount == 0 && m_Stack == 0;
        Sound.EFS_Play(full ? EFS_Panel.EFS_GlassBurst : EFS_Panel.EFS_GlassFill);
        if (full)
            Effect_Mgr.EffectGlassBurst(Position, m_GlassColor);
        else
            Effect_Mgr.EffectGlassFill(Position);
        if (m_FillCount == 0)
            m_Cell.PanelRemoveAction(0, this, full ? PanelHit.Scored : PanelHit.Refused, destroy: full);
    }
}
