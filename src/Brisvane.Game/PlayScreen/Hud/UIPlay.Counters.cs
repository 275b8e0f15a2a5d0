/*
 * Shows the missions, the moves and the score from values passed in. Init_Mission and Init_Score
 * prepare a level and must come before the updates: slots need their mission, and SetScore needs
 * the thresholds. SetScore also tracks the stars earned, while most of the animation is skipped
 * when nobody watches.
 */
namespace Brisvane.Game.PlayScreen;

// The missions, the moves and the score.
public sealed partial class UIPlay
{
    /// <summary>For one to four missions: the slots' scale, and the distance between them.</summary>
    private static readonly (float Scale, float Step)[] SlotLayouts = [(1, 0), (1, 100), (.9f, 80), (.8f, 64)];

    private int[] Arry_Score = new int[StarGauge.Stars];
    private float MissionScale;

    /// <summary>How many stars the score has earned so far.</summary>
    public int m_StarIndex { get; private set; }

    public void Init_Mission(List<Mission> missions)
    {
        // An empty list gives count 0, which hides every slot and uses the first layout; three
        // missions give scale .9 and step 80.
        int count = Math.Min(missions.Count, m_List_MissionItem.Count);
        (MissionScale, float step) = SlotLayouts[Math.Max(count - 1, 0)];
        foreach (var (i, slot) in m_List_MissionItem.Index())
        {
            slot.Node.Active = i < count;
            if (i >= count)
                continue;
            slot.Place(i, count, step, MissionScale);
            slot.Init(missions[i]);
        }

        if (missions.Count > count)
            Log.Error("왜 미션이 4개 초과인가??"); // There are more missions than slots.
    }

    public void Mission_Update(int index, float count)
    {
        m_List_MissionItem[index].SetCount(count);
        if (!IsWatched)
            return;
        var slot = m_List_MissionItem[index].Node;
        // A pulse still running is stopped and its scale reset, or the new one would start from a
        // half-grown slot.
        slot.KillTweens();
        slot.SetScale(MissionScale);
        slot.ScaleTo(1.5f * MissionScale, .05f).SetLoops(2, yoyo: true);
    }

    public void SetMoveCount(int cnt) => m_MoveCount.SetGameText(cnt.ToText());

    public void SetMoveCount_Add(int cnt, int add)
    {
        SetMoveCount(cnt);
        StartRoutine(Co_SetMoveAnim());
    }

    /// <summary>
    /// Needs one threshold for each star, lowest first, as SetScore stops at the first one not
    /// reached. The star index is reset before SetScore(0) uses it.
    /// </summary>
    public void Init_Score(D_Level dlv)
    {
        (Arry_Score, m_StarIndex) = (dlv.score, 0);
        m_ScoreGauge.Init(Array.ConvertAll(Arry_Score, ShareOfGauge));
        SetScore(0);
    }

    public void SetScore(int score)
    {
        // One call can pass several thresholds: with 100, 200 and 300, going from 50 to 250 lights
        // two stars. The index only grows here, so a star isn't lit twice.
        while (m_StarIndex < StarGauge.Stars && score >= Arry_Score[m_StarIndex])
        {
            var star = m_ScoreGauge.Light(m_StarIndex++);
            if (IsWatched && IsLive)
                StartRoutine(Co_StarEffect(star, last: m_StarIndex == StarGauge.Stars));
        }

        m_ScoreGauge.Show(score, ShareOfGauge(score));
    }

    /// <summary>
    /// The last threshold is a full bar: 150 of 300 gives .5, and higher scores exceed 1. A last
    /// threshold of 0 gives 1 instead of dividing by it.
    /// </summary>
    private float ShareOfGauge(int score) => Arry_Score[^1] > 0 ? (float)score / Arry_Score[^1] : 1;

    private IEnumerable<Wait> Co_SetMoveAnim()
    {
        PlayEffect(PlayTemplates.PF_EffectScoreStar, m_MoveCount.Node.Position);
        m_MoveCount_Root.SetScale(2);
        m_MoveCount_Root.ScaleTo(1, .3f).SetEase(Ease.InQuart);
        yield return Wait.Seconds(.3f);
        // Reads the live count, which may have changed during the wait.
        SetMoveCount(Mission_Mgr.m_MoveCount);
    }

    private IEnumerable<Wait> Co_StarEffect(Node star, bool last)
    {
        star.SetScale(2);
        star.ScaleTo(1, .4f).SetEase(Ease.InCubic);
        yield return Wait.Seconds(.4f);
        PlayEffect(PlayTemplates.PF_EffectScoreStar, star.Position);
        if (last)
            PlayEffect(PlayTemplates.PF_EffectScoreStar, star.Position);
    }
}
