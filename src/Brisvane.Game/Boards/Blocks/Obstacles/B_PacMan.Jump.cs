/*
 * Runs the choice on two pieces of shared state, S_PacMan and the controller's touch state.
 * PressUp sets both, starts the pulse and opens the overlay. PacMan_Action then flies the gobbler
 * to a cell and fires there, and PacMan_Init, passed on as the completion callback, clears both
 * again.
 */
namespace Brisvane.Game.Boards;

// A tap chooses a fed gobbler, and a second tap sends it anywhere on the board to fire its special there.
public sealed partial class B_PacMan
{
    private static readonly PerGame<B_PacMan?> selected = new();

    public static ref B_PacMan? S_PacMan => ref selected.Value;

    private static Popup_ActionFacMan Overlay => UI_Popup.GetPopup<Popup_ActionFacMan>(PopupType.ActionFacMan);

    public override void PressDown()
    {
        // While a choice is open, a press on the chosen gobbler closes the overlay and a press on
        // another gobbler does nothing.
        if (Ctrl_Mgr.m_TouchState != BlockTouchState.PacMan)
            base.PressDown();
        else if (S_PacMan == this)
            Overlay.Popup_Close();
    }

    public override void PressUp()
    {
        // A gobbler with nothing stored, or a release in another touch state, is handled as an
        // ordinary release.
        if (m_EatType == BlockType.None || Ctrl_Mgr is not { TakesInput: true, m_TouchState: BlockTouchState.Swap_BlockA })
        {
            base.PressUp();
            return;
        }
        (S_PacMan, Ctrl_Mgr.m_TouchState, OneTimeFinger) = (this, BlockTouchState.PacMan, false);
        // Clearing OneTimeFinger only keeps new fingers from showing; those already up are hidden
        // here.
        foreach (var gobbler in m_Cell.m_Board.GetCheckBlockList(m_Type).Cast<B_PacMan>())
            gobbler.m_Finger.Active = false;
        StartRoutine(Co_Pulse());
        UI_Popup.PopupShow(PopupType.ActionFacMan, PopupInType.None, PopupOutType.None, true);
    }

    /// <summary>Ends the choice.</summary>
    public void PacMan_Init() => (S_PacMan, Ctrl_Mgr.m_TouchState) = (null, BlockTouchState.Wait);

    public void PacMan_Action(Cell cell)
    {
        Overlay.Popup_Close_Action();
        Node.Z = GameDefine.Panel_Order_Over;
        // Growing and shrinking take half a second each and the move, inserted at 0, takes one
        // second, so the gobbler is largest midway and lands at normal size.
        Tween.Sequence(Node)
            .Append(Node.ScaleTo(2, .5f).SetEase(Ease.OutCubic))
            .Append(Node.ScaleTo(1, .5f).SetEase(Ease.InCubic))
            .Insert(0, Node.MoveLocalTo(cell.Node.LocalPosition.WithZ(Node.Z), 1).SetEase(Ease.Linear))
            .OnComplete(() =>
            {
                if (m_Cell.Cond_Jam_Spread)
                    cell.CreatPanel_Jam();
                Ctrl_Mgr.Action_FacMan(cell, PacMan_Init);
            });
    }

    private IEnumerable<Wait> Co_Pulse()
    {
        var pulse = m_Root.ScaleTo(1.2f, .6f).SetEase(Ease.InOutQuad).SetLoops(Tween.Forever, yoyo: true);
        // Leaving the PacMan touch state, by whatever path, ends the endless pulse, and the scale
        // is then put back from wherever it stopped.
        yield return Wait.While(() => Ctrl_Mgr.m_TouchState == BlockTouchState.PacMan);
        pulse.Kill();
        m_Root.SetScale(1);
    }
}
