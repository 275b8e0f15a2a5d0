using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using static Brisvane.Game.Core.TableItemType;
using static Brisvane.Tests.Game.Lobby.Holdings;

namespace Brisvane.Tests.Game.Lobby;

/// <summary>One way in which a popup pays a reward. A new reward popup is one more row of <see cref="All"/>.</summary>
/// <param name="Buttons">What the player presses, in order, by name or text. Adverts are removed, so they pay at once.</param>
/// <param name="Prizes">Every gain that counts as being paid once.</param>
internal sealed record RewardClaim(
    PopupType Popup, string[] Buttons, Action<D_GameSave> MakeDue, Func<D_GameSave, bool> IsDue, Func<IEnumerable<string>> Prizes)
{
    public static IReadOnlyDictionary<string, RewardClaim> All { get; } = new Dictionary<string, RewardClaim>
    {
        ["daily"] = new(PopupType.RoomDaily, ["Btn_Attendance", "Btn_Get"], SeventhDay, save => save.GetIsDaily(), () => [DailyPrize(1)]),
        ["daily, doubled"] = new(PopupType.RoomDaily, ["Btn_Attendance", "Btn_Get_Ads", "Btn_Get"], SeventhDay,
            save => save.GetIsDaily(), () => [DailyPrize(2)]),
        ["daily, Get x2"] = new(PopupType.RoomDaily, ["Btn_Attendance_Ads", "Btn_Get"], SeventhDay, save => save.GetIsDaily(),
            () => [DailyPrize(2)]),
        ["free gold"] = new(PopupType.RoomFreeGold, ["Btn_FreeGold_Watch"], save => AfterAdverts(save, 0),
            save => save.GetFreeGoldDay() == 0, () => [Describe((Gold, 40))]),
        ["free gold's box"] = new(PopupType.RoomFreeGold, ["Btn_FreeGold_Watch", "Btn_Get"], save => AfterAdverts(save, 4),
            save => save.GetFreeGoldDay() == 4,
            () => Enum.GetValues<TableItemType>().Where(Rewards.IsCashItem).Select(item => Describe((Gold, 40), (item, 1)))),
        ["mystery box"] = new(PopupType.RoomGamble, ["Free", "Btn_Make_Get"], save => save.SetDiaGambleCount(0),
            save => save.GetDiaGambleCount() == 0, () => Tables.List_TD_GBItem_Dia.Select(row => Describe((row.itemtype, row.count)))),
        ["pass step"] = new(PopupType.RoomPass, ["Btn_Get_Free"], FirstStep, save => save.GetPassStepTakeFree(1) == 0,
            () => [Describe((Tables.List_TD_Pass[0].free_item, Tables.List_TD_Pass[0].free_cnt))]),
        ["pass premium step"] = new(PopupType.RoomPass, ["Btn_Get_Premium"], FirstPremiumStep, save => save.GetPassStepTakePremium(1) == 0,
            () => [Describe((Tables.List_TD_Pass[0].premium_item, Tables.List_TD_Pass[0].premium_cnt))]),
        ["pass grand prize"] = new(PopupType.RoomPass, ["Btn_Get_LastReward"], LastStep, save => !save.GetPassTakeLastReward(),
            () => [Describe(Popup_RoomPass_LastReward.Prizes.Select(kind => (kind, 1L)))])
        { Seconds = 5.5 },
        ["jigsaw picture"] = new(PopupType.RoomJigsawPuzzle, ["Btn_GetStageReward", "Btn_Get"], FullBoard, save => save.GetJigsawStage() == 1,
            () => [Describe(Tables.List_TD_Jigsaw.Where(row => row.stage == 1).Select(row => (row.type, (long)row.count)))]),
        ["wheel"] = new(PopupType.RoomMagicWheel, ["Btn_Spin_Free", "Btn_Reset"], save => save.SetWheelFree(true),
            save => save.GetWheelFree(), WheelPrizes),
        ["wheel, for an advert"] = new(PopupType.RoomMagicWheel, ["Btn_Spin_Ads", "Btn_Reset"], FirstAdvertSpin,
            save => save.GetWheelDay() == 0, WheelPrizes),
        ["day mission"] = new(PopupType.RoomDayMission, ["Btn_MissionComplete"], MissionDone, save => save.GetIsDayMission(),
            () => [Describe((Dia, Popup_RoomDayMission.Reward_Gold))]),
        ["day mission, doubled"] = new(PopupType.RoomDayMission, ["Btn_MissionComplete_Ads"], MissionDone, save => save.GetIsDayMission(),
            () => [Describe((Dia, Popup_RoomDayMission.Reward_Gold * 2))]),
        ["VIP gift"] = new(PopupType.RoomVIP_Pay, ["Btn_OK"], VipDay, save => save.GetIsVIPDay(),
            () => [Describe(VIPGift.Contents.Select(gift => (gift.Kind, (long)gift.Count)))])
        { Open = game => game.Room.VIP_Pay() },
    };

    /// <summary>How long the show goes on after the last press.</summary>
    public double Seconds { get; init; } = 3;

    /// <summary>For a popup that the player cannot open at will.</summary>
    public Action<TestGame>? Open { get; init; }

    private static TableDataManager Tables => TableDataManager.Instance;

    private static string DailyPrize(long times) => Describe(Popup_RoomDaily.RewardsOf(6).Select(row => (row.type, row.count * times)));

    private static IEnumerable<string> WheelPrizes() => Tables.List_TD_Wheel.Select(row => Describe((row.itemtype, row.count)));

    private static void SeventhDay(D_GameSave save)
    {
        save.SetDailyCount(6);
        save.SetIsDaily(true);
    }

    private static void AfterAdverts(D_GameSave save, int watched)
    {
        save.SetFreeGoldDay(watched);
        D_AppSave.SetFreeGoldDelay(false);
    }

    private static void FirstStep(D_GameSave save)
    {
        save.SetPassCurrentStep(1);
        save.SetPassStepTakeFree(1, 0);
    }

    private static void FirstPremiumStep(D_GameSave save)
    {
        save.SetPassCurrentStep(1);
        save.SetPassPremiumTicket(true);
        save.SetPassStepTakePremium(1, 0);
    }

    private static void LastStep(D_GameSave save)
    {
        save.SetPassCurrentStep(Popup_RoomPass.LastStep);
        save.SetPassPremiumTicket(true);
        save.SetPassTakeLastReward(false);
    }

    private static void FullBoard(D_GameSave save)
    {
        save.SetJigsawStage(1);
        save.SetJigsawBoard([.. Enumerable.Repeat(1, JigsawCut.Count)]);
    }

    private static void FirstAdvertSpin(D_GameSave save)
    {
        save.SetWheelFree(false);
        save.SetWheelDay(0);
        D_AppSave.SetMagicWheelDelay(false);
    }

    private static void MissionDone(D_GameSave save)
    {
        save.SetIsDayMission(true);
        save.SetDayMissionCount(UIRoom.DayMission_Target);
    }

    private static void VipDay(D_GameSave save)
    {
        save.SetIsVIP(true);
        save.SetIsVIPDay(true);
    }
}
