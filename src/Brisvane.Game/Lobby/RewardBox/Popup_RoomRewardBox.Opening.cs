/*
 * Runs the show from the box's flight to the Get button. Play wraps the box and starts
 * Co_Effect_Box, which throws out one entry for each item of List_GetItem. The entries join
 * List_RewardItem in the same order, and both the doubling and the collecting pair the two lists
 * by position. The button comes last, because Btn_Get works only while it is active.
 */
namespace Brisvane.Game.Lobby;

// The box flies to the middle and opens, and the rewards jump out into a row.
public sealed partial class Popup_RoomRewardBox
{
    private const float FlightSeconds = .5f, OpeningSeconds = 1.4f;
    private const float RowY = 300, RowStep = 160;

    private readonly List<RewardItem> List_RewardItem = [];

    /// <summary>
    /// Queues the animation numbered index + 2 behind the opening, so the numbers in GiftBox must
    /// keep that distance.
    /// </summary>
    public void PlaySkeletonAnimation(int index)
    {
        m_Box_Skeleton.Play(0, index);
        m_Box_Skeleton.AddPlay(0, index + 2);
        m_Box_Skeleton.AnimationUpdate(0);
    }

    private IEnumerable<Wait> Co_Effect_Box(Vector3 start, RewardBoxType type, float startscale)
    {
        m_BlackBG.Alpha = 0;
        m_BlackBG.FadeTo(.75f, .3f);
        (m_Box_Move.Position, m_Box_Move.Scale) = (start, new(startscale));
        m_Box_Move.MoveLocalTo(Vector3.Zero, FlightSeconds);
        m_Box_Move.ScaleTo(1, FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);

        PlaySkeletonAnimation(type == RewardBoxType.Box_2 ? GiftBox.OpenGrand : GiftBox.Open);
        yield return Wait.Seconds(GiftBox.Bursts);
        Sound.EFS_Play(m_RewardType == AdsRewardType.FreeGold ? EFS_UI.FreeGoldBox_Get : EFS_UI.Daily_Get);
        m_Fanfare.Confetti(m_Box_Move.Position);
        // The opening's time counts from the start of its animation, so the wait before the burst
        // is taken off.
        yield return Wait.Seconds(OpeningSeconds - GiftBox.Bursts);

        Reveal(m_Box_Shine_Particle);
        Reveal(m_Title);
        for (int i = 0; i < List_GetItem.Count; i++)
        {
            ThrowOut(i);
            yield return Wait.Seconds(.3f);
        }
        if (isAskingAds)
        {
            // Get waits for the advert's answer, so that it cannot be pressed before the doubling has landed.
            var ads = AdsManager.Instance;
            ads.ShowRewardAd(AdsRewardType.Daily);
            yield return Wait.Frame;
            // The button is still hidden here, so Btn_Get_Ads_Complete accepts the doubling on the
            // strength of isAskingAds, which must stay set until this wait ends.
            yield return Wait.While(() => ads.isShowAds || ads.isReward);
            isAskingAds = false;
        }
        Reveal(m_Btn_Get_Root);
    }

    private static void Reveal(Node node)
    {
        node.Active = true;
        node.PopIn();
    }

    private void ThrowOut(int index)
    {
        Sound.EFS_Play(EFS_UI.RewardBox_Open);
        var entry = AddEntry(List_GetItem[index].Kind, List_GetItem[index].Count);
        List_RewardItem.Add(entry);
        entry.Node.Bob(5, phase: index * .3f).SetScale(.25f);
        entry.Node.ScaleTo(1, .5f).SetEase(Ease.OutBack);
        entry.Node.MoveLocalTo(new(Kit.Spread(index, List_GetItem.Count, RowStep), RowY, 0), .5f).SetEase(Ease.OutBack);
        m_Fanfare.Sparkle(m_Box_Move.Position);
    }

    /// <summary>
    /// Changes only the texts. List_GetItem keeps its single counts, and Btn_Get applies the
    /// multiplier when it pays and sends the rewards flying.
    /// </summary>
    private void ShowDoubled()
    {
        Sound.EFS_Play(EFS_UI.Daily_Get);
        foreach (var ((_, count), entry) in List_GetItem.Zip(List_RewardItem))
        {
            entry.m_Cnt.Text = Formats.Number(count * 2);
            entry.m_Cnt.Node.Punch(.7f, .7f);
        }
        m_Fanfare.Confetti(m_Panel2_Item.ToWorld(new(0, RowY, 0)));
    }

    /// <summary>Removes all that an earlier opening left, however far it got.</summary>
    private void ClearStage()
    {
        // Comes first, as a routine still running would go on adding entries to the emptied lists.
        StopRoutines();
        List_RewardItem.Clear();
        m_Panel2_Item.DestroyChildren();
        m_Box_Move.DestroyChildren();
        m_Box_Move.KillTweens();
        m_BlackBG.KillTweens();
        m_Fanfare.Clear();
        m_Btn_Get_Root.Active = m_Box_Shine_Particle.Active = m_Title.Active = false;
    }
}
