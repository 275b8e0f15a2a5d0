namespace Brisvane.Game.Lobby;

/// <summary>A calendar of seven gifts. Only taking one moves it on, so a missed day costs nothing.</summary>
public sealed partial class Popup_RoomDaily : Popup
{
    public const int Days = 7;

    /// <summary>How a day's box is drawn.</summary>
    public enum ShowType { Off = 0, Sprite = 1, Animation = 2 }

    private static int DayIndex => (int)(Save.Data.GetDailyCount() % Days);

    public static List<TD_Daily> RewardsOf(int index) => TableDataManager.Instance.List_TD_Daily.FindAll(row => row.day == index + 1);

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        Init_Daily();
    }

    public override void Popup_Close() => Leave(Close, click: false);

    public void Init_Daily()
    {
        bool due = Save.Data.GetIsDaily();
        // A finished week stays on the calendar until the next one begins.
        int taken = DayIndex == 0 && !due ? Days : DayIndex;
        for (int day = 0; day < Days; day++)
        {
            bool today = due && day == taken;
            SetBoxSprite(day < taken ? ShowType.Off : today ? ShowType.Animation : ShowType.Sprite, day);
            List_Day[day].Mark(taken: day < taken, today);
        }
        m_Btn_Get.Active = m_Btn_Get_Ads.Active = due;
        m_Info_Text.Active = !due;
    }

    public void SetBoxSprite(ShowType type, int index) => List_Day[index].ShowBox(type);

    public void Btn_Attendance() => Attend(doubled: false);

    /// <summary>Get x2: the same box, which asks for the doubling advert as soon as its rewards are out.</summary>
    public void Btn_Attendance_Ads() => Attend(doubled: true);

    private void Attend(bool doubled)
    {
        if (!Save.Data.GetIsDaily())
            return;
        Click();
        var day = List_Day[DayIndex];
        SetBoxSprite(ShowType.Off, DayIndex);
        var box = Popup_RoomRewardBox.Show(AdsRewardType.Daily);
        RewardsOf(DayIndex).ForEach(row => box.SetGetItem(row.type, row.count));
        if (doubled)
            box.AskDoubling();
        var style = DayIndex == Days - 1 ? Popup_RoomRewardBox.RewardBoxType.Box_2 : Popup_RoomRewardBox.RewardBoxType.Box_1;
        box.Play(day.Box, style, .4f, Init_Daily, day.Wrapping);
    }

    /// <summary>The reward box's Get.</summary>
    public void GetReward(int multiplier)
    {
        if (!Save.Data.GetIsDaily())
            return;
        foreach (var row in RewardsOf(DayIndex).Where(row => row.type.IsStock()))
            Rewards.Grant(row.type, row.count * multiplier);
        Save.Data.SetIsDaily(false);
        Save.Data.SetDailyCount_Plus();
        SecurityPlayerPrefs.Save();
    }

    protected override void Close()
    {
        UIRoom.Instance.m_Room_Event.Daily_Init();
        UIRoom.Instance.Icon_Update();
    }
}
