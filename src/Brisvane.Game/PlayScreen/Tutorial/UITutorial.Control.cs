namespace Brisvane.Game.PlayScreen;

// A page that lifts a control of the play screen or of the booster popup.
public sealed partial class UITutorial
{
    private Vector3 m_UI_Target_Pos;

    /// <summary>The control that the page on the screen has lifted.</summary>
    public TutorialTarget? m_UI_Target { get; private set; }

    // A popup may still be on its way in when its page is shown.
    protected override void LateUpdate()
    {
        if (m_UI_Target != null && m_UI_Target.Target.Position != m_UI_Target_Pos)
            Tutorial_ReShow();
    }

    private void Tutorial_UI(TT_UI page)
    {
        var targets = m_Level == Tutorial.BoosterPopupLevel ? UI_Popup.List_Tutorial_UI : UI_Play.List_Tutorial_UI;
        m_UI_Target = targets.Find(target => target.Name == page.target && target.Target.IsLive);
        m_TalkBox.Say(page.m_TableTextIndex);
        TurnByTap(!page.m_Touch || m_UI_Target == null);
        if (m_UI_Target == null)
        {
            Log.Error("타겟을 찾지 못했습니다.!!"); // The target was not found.
            m_TalkBox.Node.Active = false;
            return;
        }

        m_UI_Target.Target.RaiseTo(LiftedDepth);
        m_UI_Target_Pos = m_UI_Target.Target.Position;
        var place = Node.ToLocal(m_UI_Target_Pos).XY();
        if (page.m_TalkBox_Pos is { } offset)
            m_TalkBox.Node.LocalPosition = (place + offset).WithZ(0);
        else
            PlaceBoxBeside(place.Y + 130, place.Y - 80);

        // At the foot of the view the hand would be cut off, so it comes from above there.
        bool low = place.Y < 200 - AutoResolution.GameHeight / 2f;
        if (page.m_Touch)
            m_Finger.Press(place + (page.m_Finger_Pos ?? new(8, low ? 24 : -16)), page.m_Finger_Rot ?? (low ? 135 : 0));
    }

    private void LeaveControl()
    {
        m_UI_Target?.Target.PutBack();
        m_UI_Target = null;
    }
}
