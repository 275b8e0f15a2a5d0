/*
 * Runs the bar's visibility from one routine, delay_co. A drag of the list or the bar stops the
 * routine and shows the bar; the end of the drag starts the wait that hides it.
 */
namespace Brisvane.Game.Lobby;

// The scroll bar shows only while the list is being moved, and for a while after.
public sealed partial class Room_LevelList
{
    private const float ScrollBarSeconds = 3;

    private Routine? delay_co;

    private void ListenToDrags()
    {
        m_Scrollview_List.DragStarted += ScrollView_DragStart;
        m_Scrollview_List.DragEnded += ScrollView_DragEnd;
        // A scroll step is treated as a drag that starts and ends at once, so each step begins the
        // three seconds anew.
        m_Scrollview_List.Scrolled += _ =>
        {
            ScrollView_DragStart();
            ScrollView_DragEnd();
        };
        m_ScrollBar.DragStarted += ScrollView_DragStart;
        m_ScrollBar.DragEnded += ScrollView_DragEnd;
    }

    private void ScrollView_DragStart()
    {
        delay_co?.Stop();
        m_ScrollBar.Node.Active = true;
    }

    private void ScrollView_DragEnd()
    {
        // Starts no second wait while one is running, and none when the node is not live.
        if (delay_co?.IsRunning != true && Node.IsLive)
            delay_co = StartRoutine(Co_ScrollBar_Hide());
    }

    private IEnumerable<Wait> Co_ScrollBar_Hide()
    {
        yield return Wait.Seconds(ScrollBarSeconds);
        m_ScrollBar.Node.Active = false;
    }
}
