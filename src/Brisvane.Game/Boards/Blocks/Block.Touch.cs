/*
 * Passes presses on a block to Ctrl_Mgr, telling a double press from a single one.
 */
namespace Brisvane.Game.Boards;

public abstract partial class Block
{
    private const float DoublePressTime = .5f;

    private Collider m_Collider = null!;
    private double endTime;

    public virtual void PressDown()
    {
        // A double press leaves endTime alone, so the half second runs from the last single press:
        // presses at 0, 0.3 and 0.45 give one single and two doubles.
        if (m_DoubleClickBurst && Time.UnscaledNow < endTime + DoublePressTime)
        {
            Ctrl_Mgr.BlockToucDobleClick(this);
            return;
        }
        endTime = Time.UnscaledNow;
        Ctrl_Mgr.BlockTouchDown(this);
    }

    public virtual void PressEnter() => Ctrl_Mgr.BlockTouchEnter(this);

    public virtual void PressUp() => Ctrl_Mgr.BlockTouchUp();

    private void ListenToPointer()
    {
        m_Collider = Node.Add(new Collider(GameDefine.Cell_Size, GameDefine.Cell_Size));
        m_Collider.Pressed += PressDown;
        m_Collider.Entered += PressEnter;
        m_Collider.Released += PressUp;
    }
}
