/*
 * Shows which rows are open and plays the two lock animations. ShowSteps puts the list at rest for
 * a step; Co_StepLock_Update then climbs from the old step to the new one, and Co_PremiumLock_Open
 * uncovers the premium column. They share isStepOpenAnim, which holds the premium opening back
 * until the climb is over.
 */
namespace Brisvane.Game.Lobby;

// The rows, and the opening of their locks.
public sealed partial class Popup_RoomPass
{
    private const float ScrollStrength = 10;

    private Routine? m_StepAnim;

    public bool isStepOpenAnim { get; private set; }

    public void SetStepOpen(int step)
    {
        List_Step.ForEach(row => row.SetOpen(step >= row.m_Step, m_PremiumTicket));
        LastReward.SetOpen(step >= LastStep, m_PremiumTicket);
    }

    /// <summary>Puts the lock on the row after <paramref name="step"/>.</summary>
    public void SetStepLock(int step) => List_Step.ForEach(row => row.SetStepLock(row.m_Step == step + 1));

    public void UpdateListPosition(int step, bool fromStart)
    {
        if (fromStart)
            m_Step_Scrollview.ResetPosition();
        int half = ((int)(m_Step_Scrollview.ViewLength / Popup_RoomPass_Step.Height) + 1) / 2;
        // With a view length of 800, half is (4 + 1) / 2 = 2: steps 1 and 2 go to the start,
        // LastStep to the far end, and those between to their own row.
        float target = step <= half ? 0 : step > LastStep + 1 - half ? float.MaxValue : m_Step_Scrollview.PositionOf(RowOf(step).Node);
        m_Step_Scrollview.SpringTo(target, ScrollStrength);
    }

    public void PremiumLock_Open()
    {
        m_PremiumLock_OpenEffect = false;
        StartRoutine(Co_PremiumLock_Open());
    }

    private Popup_RoomPass_Step RowOf(int step) => List_Step.Find(row => row.m_Step == step) ?? List_Step[0];

    /// <summary>Shows the list at rest, cutting short a climb that is under way.</summary>
    private void ShowSteps(int step)
    {
        m_StepAnim?.Stop();
        // A stopped climb never gets to its own reset, and Co_PremiumLock_Open would wait on this
        // flag for good.
        isStepOpenAnim = false;
        SetStepOpen(step);
        SetStepLock(step);
    }

    private IEnumerable<Wait> Co_StepLock_Update(int before, int current)
    {
        isStepOpenAnim = true;
        UpdateListPosition(before + 1, false);
        yield return Wait.Seconds(.5f);
        RowOf(before + 1).SetLockOpen(() =>
        {
            SetStepOpen(current);
            m_Fox.Play(0, Fox.Cheer);
        });
        yield return Wait.Seconds(2);
        // No row follows the last step, so there is no lock to close and the flag must be cleared
        // here.
        if (current == LastStep)
        {
            isStepOpenAnim = false;
            yield break;
        }
        if (current - before > 1)
            UpdateListPosition(current, false);
        yield return Wait.Seconds(.5f);
        RowOf(current + 1).SetLockClose(() => isStepOpenAnim = false);
    }

    private IEnumerable<Wait> Co_PremiumLock_Open()
    {
        yield return Wait.While(() => isStepOpenAnim);
        List_Step.ForEach(row => row.SetPremiumLockOpen());
        LastReward.SetPremiumLockOpen();
        yield return Wait.Seconds(1);
        Sound.EFS_Play(EFS_UI.SeasonPass_StepOpen);
        m_Fox.Play(0, Fox.Dance);
        yield return Wait.Seconds(1);
        // The real ticket is taken over only now; until then m_PremiumTicket may be held at false,
        // which keeps the premium buttons hidden while the locks open.
        m_PremiumTicket = Save.Data.GetPassPremiumTicket();
        SetStepOpen(Step_Current);
    }
}
