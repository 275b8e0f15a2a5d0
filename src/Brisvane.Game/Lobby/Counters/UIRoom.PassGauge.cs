/*
 * Shows the running season on the pass widget and animates newly won stars. Pass_Season_Ing draws
 * the gauge at the old count, then starts the star shower and a routine that fills the gauge once
 * stars begin to land. Pass_Star_Before links one call to the next.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class UIRoom
{
    /// <summary>The pass stars that the widget shows, or is filling up to.</summary>
    private int Pass_Star_Before;
    private Routine? Co_Gauge;

    public StarShower m_StarShower { get; private set; } = null!;

    private bool IsGaugeFilling => Co_Gauge?.IsRunning == true;

    /// <summary>Shows the running season. Stars won since it was last shown fly in.</summary>
    public void Pass_Season_Ing()
    {
        ShowSeason(true);
        m_Pass_Widget.ShowTicket(Save.Data.GetPassPremiumTicket());
        Co_Gauge?.Stop();

        int stars = Save.Data.GetPassStar(), reached = Save.Data.GetPassCurrentStep();
        int step = Math.Min(reached + 1, Popup_RoomPass.LastStep), need = Popup_RoomPass.StarsFor(step);
        bool finished = reached >= Popup_RoomPass.LastStep;
        // If the save holds fewer stars than were shown, the start drops to that count and no
        // negative gain is played. Shown 8 and saved 3 gives 3, and the method returns below.
        Pass_Star_Before = Math.Min(Pass_Star_Before, stars);
        m_Pass_Widget.m_Pass_Gauge_Step.SetGameText(step);
        m_Pass_Widget.m_Pass_Gauge.Show(finished ? need : Math.Min(Pass_Star_Before, need), need);
        if (finished || Pass_Star_Before == stars)
            return;

        ShowPage(m_Room_Room);
        m_StarShower.Play(stars - Pass_Star_Before, after: m_DiaShower);
        Co_Gauge = StartRoutine(Co_Pass_Gauge_Anim(need));
        Pass_Star_Before = stars;
    }

    private IEnumerable<Wait> Co_Pass_Gauge_Anim(int need)
    {
        yield return Wait.Seconds(.2f);
        // Asked after the first wait because the gem shower takes out its icons only after .2
        // seconds of its own. Stars start later behind gems, so the gauge does too.
        yield return Wait.Seconds(m_DiaShower.IsFlying ? 2 : 1.5f);

        var gauge = m_Pass_Widget.m_Pass_Gauge;
        int stars = Math.Min(Save.Data.GetPassStar(), need);
        float percent = (float)stars / need;
        gauge.Caption.SetGameText(Formats.Progress(stars, need));
        do
        {
            // The cap makes the last step land on the target, which ends the loop. From 4 of 6 to
            // full takes about 34 frames.
            gauge.Fill = Math.Min(gauge.Fill + .01f, percent);
            yield return Wait.Frame;
        }
        while (gauge.Fill < percent);

        Pass_UpdatePopup();
    }
}
