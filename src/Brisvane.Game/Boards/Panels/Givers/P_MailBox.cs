/*
 * Opens on the first hit and then hands its letters to Ctrl_Mgr, keeping count of those not yet
 * sent. The stack reaches 0 only with the last letter.
 */
namespace Brisvane.Game.Boards;

/// <summary>The first hit opens it and the next sends its letters; it goes when all are sent.</summary>
public sealed class P_MailBox : Panel
{
    public const int Letters = 3;

    private const int Open = 1;

    private int m_Mail_Cnt;

    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        base.Init(cell, kind, stack, copy);
        m_Mail_Cnt = Letters;
    }

    public override Panel Copy(Cell copycell)
    {
        var copy = (P_MailBox)base.Copy(copycell);
        // A box that has sent some of its letters must not get a full set again when copied.
        copy.m_Mail_Cnt = m_Mail_Cnt;
        return copy;
    }

    public override void SetSprite_Stack(int kind, int stack)
    {
        base.SetSprite_Stack(kind, stack);
        if (stack == Open)
            m_SpriteRender.SetIdleFrames("mailbox_1_idle_");
        else
            Animation_Stop();
    }

    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        // An open box subtracts the number that Action_MailBox returns. If 2 of 3 go out, 1 stays
        // for the next hit and the box remains open.
        if (m_Stack > Open)
        {
            LoseLayer();
            Effect_Mgr.EffectMailBox2(m_Cell.Position);
        }
        else if ((m_Mail_Cnt -= Ctrl_Mgr.Action_MailBox(m_Cell, m_Mail_Cnt)) == 0)
        {
            m_Stack = 0;
            Effect_Mgr.EffectMailBox1(m_Cell.Position);
        }
        complete(PanelHit.Scored);
    }
}
