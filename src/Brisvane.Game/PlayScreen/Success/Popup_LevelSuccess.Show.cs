/*
 * Animates the saved result in routines that run side by side. Co_ParticlEffectShow stamps the
 * stars and then starts the day mission display. Co_Star3Reward_Effect launches one flight per
 * gem, and each flight calls back on landing to raise m_TotalRewardCnt and redraw it. The gems
 * live under m_RewardPanel until it is cleared.
 */
namespace Brisvane.Game.PlayScreen;

// The stars land one by one, and the gems for all three fly from their badge into the reward.
public partial class Popup_LevelSuccess
{
    private const int GemScatter = 30;

    /// <summary>
    /// Init calls this after StopRoutines, because a flight stopped midway leaves its gem in the
    /// panel.
    /// </summary>
    public void Reward_Object_Clear() => m_RewardPanel.DestroyChildren();

    private void ShowRewardCount() => m_RewardCnt.SetGameText("+" + m_TotalRewardCnt.ToText());

    private void ShowScore()
    {
        m_ScoreNumber.SetGameText(Formats.Number(Mission_Mgr.m_TotalScore));
        m_BestSpr.Active = m_IsBestScore;
        m_Score_Root.X = m_IsBestScore ? 80 : 130;
    }

    private IEnumerable<Wait> Co_ParticlEffectShow(int stars)
    {
        m_Stars.Show(0);
        yield return Wait.Frame;
        foreach (var (index, star) in m_Stars.Stars.Take(stars).Index())
        {
            // The last star earned also sets off the confetti: with two stars that is index 1, and
            // with none the loop does not run.
            m_Stars.Stamp(index, () => Burst(star.Position, last: index == stars - 1));
            // The star sounds must follow one another in the enum, since the index is added to the
            // first.
            Sound.EFS_Play(EFS_UI.Popup_ClearStar1 + index);
            yield return Wait.Seconds(.4f);
        }
        m_Action_DayMission.Action_Start();
    }

    private void Burst(Vector3 star, bool last)
    {
        m_Fanfare.Sparkle(star);
        if (last)
            m_Fanfare.Confetti(m_Stars.Node.Position);
    }

    private IEnumerable<Wait> Co_Star3Reward_Effect()
    {
        yield return Wait.Seconds(.8f);
        m_Star3_Reward_Root.Active = false;
        yield return Wait.Seconds(.3f);
        // Starts at the full number, not at zero, so that the wait below also covers gems that are
        // still to be launched.
        int flying = GameDefine.Star3Success_Reward_Cnt;
        for (int i = 0; i < GameDefine.Star3Success_Reward_Cnt; i++)
        {
            StartRoutine(Co_Reward_Fly_Effect(() =>
            {
                flying--;
                m_TotalRewardCnt++;
                ShowRewardCount();
            }));
            yield return Wait.Seconds(.1f);
        }
        yield return Wait.While(() => flying > 0);
        yield return Wait.Seconds(1);
        Reward_Object_Clear();
    }

    private IEnumerable<Wait> Co_Reward_Fly_Effect(Action complete)
    {
        var scatter = new Vector3(Chance.Looks.Range(-GemScatter, GemScatter), Chance.Looks.Range(-GemScatter, GemScatter), 0);
        var gem = m_RewardPanel.AddPicture("icon_gem", size: 44).Node;
        // The badge is inactive by now but still supplies the starting point.
        gem.LocalPosition = m_Star3_Reward_Root.LocalPosition + scatter;
        gem.SetScale(.2f);
        gem.ScaleTo(1.5f, .3f);
        yield return Wait.Seconds(.3f);

        var (from, to) = (gem.LocalPosition, m_RewardPanel.ToLocal(m_RewardSpr.Position));
        // The middle point takes the scatter off again to bend the path. A gem that starts 20 to
        // the right would still be 8 off at .6 of the way, so it passes 12 to the left.
        gem.MoveLocalAlong([from, Vector3.Lerp(from, to, .6f) + Vector3.UnitY * 90 - scatter, to], .8f).SetEase(Ease.InCubic);
        yield return Wait.Seconds(.8f);

        m_Fanfare.Sparkle(gem.Position);
        gem.ScaleTo(0, .2f);
        gem.FadeTo(0, .2f);
        yield return Wait.Seconds(.2f);
        // Counted only after growing, flying and fading, about 1.3 seconds after launch.
        complete();
    }
}
