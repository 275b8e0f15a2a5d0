namespace Brisvane.Game.Lobby;

/// <summary>Offers the day's quests: earlier levels, drawn by chance and played for gems.</summary>
public sealed partial class Popup_RoomQuest : Popup
{
    /// <summary>What the draw gives when there is nothing to draw from.</summary>
    public const int NoLevel = 0;

    private const int RewardStep = 20;

    /// <summary>The gems for a quest, given how many were started before it today.</summary>
    public static int RewardAfter(int started) => GameDefine.QuestSuccess_Reward_Cnt + RewardStep * started;

    /// <summary>A level from <paramref name="min"/> to below <paramref name="max"/> that teaches nothing and is no fifth one.</summary>
    public static int GetRandomLevel(int min, int max)
    {
        var levels = Enumerable.Range(min, Math.Max(max - min, 0))
            .Where(level => level % 5 != 0 && UITutorial.PagesOf(level).Count == 0).ToList();
        return levels.Count > 0 ? Chance.Rules.Pick(levels) : NoLevel;
    }

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        Init_Quest();
    }

    public override void Popup_Close() => Leave(click: false);

    public void Init_Quest()
    {
        int started = Save.Data.GetQuestDay();
        bool anyLeft = started < UIRoom.QuestsPerDay;
        m_GaugeBar.Fill = (float)started / UIRoom.QuestsPerDay;
        if (anyLeft)
            m_QuestInfo.SetTableText(TextId.QuestInfo, UIRoom.QuestsPerDay.ToText(), RewardAfter(started).ToText());
        else
            m_QuestInfo.SetTableText(TextId.QuestsDone);
        m_ChanceInfo.SetTableText(TextId.QuestsLeft, UIRoom.QuestsPerDay - started);
        (m_QuestStart.Active, m_NextFree_Obj.Active) = (anyLeft, !anyLeft);
        m_Trail.Show(started);
    }

    /// <summary>The quest is not used up here, but by the booster popup's Play.</summary>
    public void Quest_Start()
    {
        if (!IsShow)
            return;

        int level = GetRandomLevel(GameDefine.Quest_Early_Exclusion_Level, Save.Data.GetCurrentLevel());
        if (level == NoLevel)
        {
            Popup_GameNotice.Show(TextId.QuestNoLevel);
        }
        else
        {
            UIRoom.Instance.OfferLevel(PlayType.Quest, level, accepted: () =>
            {
                Sound.EFS_Play(EFS_UI.Quest_Go);
                Popup_Close();
            });
        }
    }
}
