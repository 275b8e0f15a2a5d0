/*
 * Shows the current mission and pays its reward. SetInfo reads the save and picks the progress,
 * reward or complete panel. Both claim buttons lead to MissionComplete, the second by way of an
 * advert; it writes the payment to the save first and plays the gems afterwards. While they fly,
 * isDiaGetEffect blocks closing and further claims.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Shows the day's mission and pays for it.</summary>
public sealed partial class Popup_RoomDayMission : Popup
{
    /// <summary>Paid in gems, and twice over after an advert.</summary>
    public const int Reward_Gold = 200;

    private bool isDiaGetEffect;

    private static bool IsRewardDue => Save.Data.GetIsDayMission() && Save.Data.GetDayMissionCount() >= UIRoom.DayMission_Target;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        // A show stopped midway would leave this set, and the popup could then be neither closed
        // nor claimed from.
        isDiaGetEffect = false;
        SetInfo();
    }

    public override void Popup_Close()
    {
        if (!isDiaGetEffect)
            Leave(Close, click: false);
    }

    public void SetInfo()
    {
        int weekday = UIRoom.DayMission_Weekday, target = UIRoom.DayMission_Target;
        string? icon = UIRoom.Instance.DayMission_GetIconName(weekday);
        m_DayMission_Title.SetTableText(TextId.DayMissionTitles + weekday);
        m_DayMission_Text.SetTableText(TextId.DayMissionTasks + weekday, target);
        m_DayMission_Spr.Show(icon);
        m_Progress_Mission.Show(icon);
        m_Progress_Bar.Show(Save.Data.GetDayMissionCount(), target);
        MarkWeekday(weekday);

        m_Complete_Root.Active = !Save.Data.GetIsDayMission();
        m_Reward_Root.Active = IsRewardDue;
        // A reward is due only while the mission is open, so the first two panels exclude each
        // other and this one takes the remaining case. It reads their Active flags, so it must
        // come after them.
        m_Progress_Root.Active = !m_Complete_Root.Active && !m_Reward_Root.Active;
        m_Done_Mark.Active = !m_Progress_Root.Active;
        m_Fox.SetIdle(m_Reward_Root.Active ? Fox.Dance : Fox.Idle);
    }

    public void Btn_MissionComplete() => MissionComplete(1);

    public void Btn_MissionComplete_Ads()
    {
        if (!isDiaGetEffect)
            AdsManager.Instance.ShowRewardAd(AdsRewardType.DayMission);
    }

    /// <summary>Pays the reward so many times over. An advert may report late, so the save decides whether it is still due.</summary>
    public void MissionComplete(int itemcount)
    {
        // The save flag is cleared below, so a repeated call ends here and pays nothing.
        if (isDiaGetEffect || !IsRewardDue)
            return;

        int gems = Reward_Gold * itemcount;
        Save.Data.SetDia_Plus(gems);
        Save.Data.SetIsDayMission(false);
        // A mission from an earlier day has held up today's, which starts in the same write.
        UIRoom.Instance.DayMission_Update();
        // Gems and the cleared mission are written together before any animation, so leaving
        // during the show loses nothing.
        SecurityPlayerPrefs.Save();

        // If the popup is no longer showing, there is nowhere to play the gems, so the room is
        // refreshed directly.
        if (IsShow)
            StartRoutine(DiaEffectShow(gems));
        else
            Close();
    }

    protected override void Close()
    {
        // Without effect the counter jumps to the new total and the gems count as shown, so the
        // room does not repeat the shower.
        UIRoom.Instance.Money_Update(false);
        UIRoom.Instance.m_Room_Event.DayMission_Init();
        UIRoom.Instance.Icon_Update();
    }

    private IEnumerable<Wait> DiaEffectShow(int gems)
    {
        isDiaGetEffect = true;
        Sound.EFS_Play(EFS_UI.Daily_Get);
        m_Fanfare.Confetti(m_Dia_StartPos.Position);
        m_Fox.Play(0, Fox.Cheer);
        this.FlyReward(TableItemType.Dia, gems, m_Dia_StartPos.Position);
        yield return RewardFlights.Landed;
        isDiaGetEffect = false;
        // DayMission_Update may have started a new mission, so the panel that pops in next can be
        // progress instead of complete.
        SetInfo();
        (m_Complete_Root.Active ? m_Complete_Root : m_Progress_Root).PopIn();
    }
}
