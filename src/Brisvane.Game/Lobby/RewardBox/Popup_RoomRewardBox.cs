namespace Brisvane.Game.Lobby;

/// <summary>
/// Presents a list of rewards as a gift box. The daily reward and the album pay when Get is pressed, so closing the box before
/// that leaves them due; anyone else has paid before opening it.
/// </summary>
public sealed partial class Popup_RoomRewardBox : Popup
{
    private readonly List<(TableItemType Kind, int Count)> List_GetItem = [];
    private AdsRewardType m_RewardType;
    private bool isRewardAds;
    private bool isAskingAds;
    private Action? OnComplete;

    /// <summary>The plain box, and the grand one.</summary>
    public enum RewardBoxType { Box_1 = 0, Box_2 = 1 }

    private bool IsWaitingForGet => IsShow && m_Btn_Get_Root.Active;

    /// <summary>An empty box, to be filled with <c>SetGetItem</c> and then played.</summary>
    public static Popup_RoomRewardBox Show(AdsRewardType type)
    {
        var box = UI_Popup.PopupShow<Popup_RoomRewardBox>(PopupType.RoomRewardBox, PopupInType.None, PopupOutType.None);
        box.SetRewardType(type);
        return box;
    }

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        List_GetItem.Clear();
        ClearStage();
    }

    public void SetRewardType(AdsRewardType type)
    {
        (m_RewardType, isRewardAds, isAskingAds) = (type, false, false);
        m_Btn_Get_Ads.Active = type == AdsRewardType.Daily;
    }

    /// <summary>The doubling advert is asked for by itself once the rewards are out, and Get waits for its answer.</summary>
    public void AskDoubling() => isAskingAds = m_RewardType == AdsRewardType.Daily;

    public void SetGetItem(TableItemType kind, int count) => List_GetItem.Add((kind, count));

    public void SetGetItem(CashItemType item, int count) => SetGetItem(item.ToReward(), count);

    /// <param name="complete">Runs when the box has closed, whether or not its rewards were collected.</param>
    /// <param name="wrapping">For a box that has been seen in another paper than its style's own.</param>
    public void Play(Node start, RewardBoxType type, float startscale, Action? complete, Wrapping? wrapping = null)
    {
        OnComplete = complete ?? OnComplete;
        Wrap(wrapping ?? (type == RewardBoxType.Box_2 ? Wrapping.Gold : Wrapping.Red));
        StartRoutine(Co_Effect_Box(start.Position, type, startscale));
    }

    public void Btn_Get_Ads()
    {
        Click();
        AdsManager.Instance.ShowRewardAd(AdsRewardType.Daily);
    }

    public void Btn_Get_Ads_Complete()
    {
        if (!(IsWaitingForGet || IsShow && isAskingAds) || m_RewardType != AdsRewardType.Daily || isRewardAds)
            return;
        isRewardAds = true;
        m_Btn_Get_Ads.Active = false;
        ShowDoubled();
    }

    public void Btn_Get()
    {
        if (!IsWaitingForGet)
            return;
        m_Btn_Get_Root.Active = false;
        Click();
        int multiplier = isRewardAds ? 2 : 1;
        Get_Reward(multiplier);
        StartRoutine(Co_Get_Action(multiplier));
    }

    protected override void Close()
    {
        var complete = OnComplete;
        OnComplete = null;
        complete?.Invoke();
    }

    private void Get_Reward(int multiplier)
    {
        if (m_RewardType == AdsRewardType.JigsawPuzzle)
            UI_Popup.GetPopup<Popup_RoomJigsawPuzzle>(PopupType.RoomJigsawPuzzle).GetReward();
        else if (m_RewardType == AdsRewardType.Daily)
            UI_Popup.GetPopup<Popup_RoomDaily>(PopupType.RoomDaily).GetReward(multiplier);
    }

    private IEnumerable<Wait> Co_Get_Action(int multiplier)
    {
        foreach (var ((kind, count), entry) in List_GetItem.Zip(List_RewardItem))
        {
            this.FlyReward(kind, count * multiplier, entry.Node.Position, (int)entry.m_Item.Width);
            entry.Node.Active = false;
        }
        yield return Wait.Frame;
        yield return RewardFlights.Landed;
        yield return Wait.Seconds(1);
        Popup_Close();
    }
}
