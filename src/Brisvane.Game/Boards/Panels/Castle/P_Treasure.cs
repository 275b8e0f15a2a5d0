/*
 * Counts a chest down hit by hit, opens it at zero and may pay the level's gems. m_Guage holds the
 * hits left and m_Stack follows it, except that Open sets the stack back to 1 for the chest that
 * completes the mission. Code that asks whether a chest is used up must therefore look at m_Guage.
 */
namespace Brisvane.Game.Boards;

/// <summary>A chest. The one that completes the treasure mission stays open on the board and pays gems, once a level.</summary>
public sealed partial class P_Treasure : PanelLarge
{
    private SkeletonController m_SkeletonController = null!;
    private Label m_Hp = null!;
    private int m_Guage;

    /// <summary>
    /// Taken from the gauge, since a chest left open has a stack of 1 but no hits left to take.
    /// </summary>
    protected override int TargetCapacity => m_Guage;

    public override void SetKindStack(int kind, int stack, bool level)
    {
        (m_Kind, m_Stack, m_Guage) = (kind, stack, stack);
        m_Hp.Text = m_Guage.ToText();
        SetSprite_Stack(kind, stack);
    }

    /// <summary>A closed chest gives a shake, which is also how it shows itself when the board is set; an empty one opens.</summary>
    public override void SetSprite_Stack(int kind, int stack)
    {
        if (stack != 0)
        {
            m_SkeletonController.Play(0, Chance.Looks.Coin() ? Chest.Rock : Chest.Hop);
            return;
        }
        m_SkeletonController.Play(0, Chest.Open);
        m_SkeletonController.AddPlay(0, Chest.OpenIdle);
    }

    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        if (m_Guage == 0)
        {
            complete(PanelHit.Refused);
            return;
        }
        m_Stack = --m_Guage;
        m_Hp.Text = m_Guage > 0 ? m_Guage.ToText() : "";
        Effect_Mgr.EffectTreasure(Position);
        Sound.EFS_Play(m_Guage > 0 ? EFS_Contents.EFS_TreasureBurst : EFS_Contents.EFS_TreasureOpen);
        // Must run before Open, which may set the stack to 1: the opening animation plays only for
        // a stack of 0.
        SetSprite_Stack(m_Kind, m_Stack);
        if (m_Guage == 0)
            Open();
        complete(m_Guage > 0 ? PanelHit.Taken : PanelHit.Scored);
    }

    public override void MissionApply() => Report(MissionType.Treasure);

    protected override void Awake()
    {
        base.Awake();
        // The skeleton draws the chest, so the panel's own sprite is hidden.
        m_SpriteRender.Enabled = false;
        var chest = m_Root.AddChild("Chest");
        chest.SetScale(PieceSprite.ArtScale);
        m_SkeletonController = Chest.Create(chest);
        m_Hp = BoardText.Add(m_Root, BoardText.Outlined with { Size = 64 }, 76, -76);
    }

    private void Open()
    {
        // Only a chest that finds the mission's count at exactly 1 goes on; any other keeps its
        // stack of 0.
        if (Mission_Mgr.MissionGetCnt(MissionType.Treasure) != 1)
            return;
        m_Stack = 1;
        if (Play_Mgr.m_PlayType == PlayType.Level)
            Contents_Reward();
    }

    private void Contents_Reward()
    {
        // Play from the level editor shows the reward but saves nothing.
        if (!GameDefine.LevelEditorPlay)
        {
            var result = Save.Data.GetLSD(Play_Mgr.m_Level);
            // The flag is kept with the level's saved result, so a replay neither pays nor shows
            // the reward again. Flag and gems are both set before the one save.
            if (result.Reward_Treasure != 0)
                return;
            result.Reward_Treasure = 1;
            Save.Data.SetLSD(Play_Mgr.m_Level, result);
            Save.Data.SetDia_Plus(GameDefine.TreasureBox_Reward_Cnt);
            SecurityPlayerPrefs.Save();
            Mission_Mgr.m_IsTreasureReward = true;
        }
        UI_Play.Reward_Action(Node);
    }
}
