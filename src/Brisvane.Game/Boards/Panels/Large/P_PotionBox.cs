/*
 * Holds one sprite for each potion, and a sprite's Enabled flag is the record of whether its
 * potion is still there. Burst picks a potion, hides it and remembers its index, which
 * MissionApply then reads to report the right colour from the right place. The stack plays no part
 * until the last potion goes, when it is set to 0.
 */
namespace Brisvane.Game.Boards;

/// <summary>
/// Four potions, each taken by a neighbour of its colour or by a direct hit. The kind's four digits are their colours plus one.
/// </summary>
public sealed class P_PotionBox : PanelLarge
{
    public const int Potions = 4;

    private readonly PieceSprite[] List_PotionSprite = new PieceSprite[Potions];
    private int m_PotionIndex;

    public override PanelStructureType m_StructureType => PanelStructureType.Multiple;

    protected override int TargetCapacity => GetPotionCnt();

    private List<int> Untaken => [.. Enumerable.Range(0, Potions).Where(index => List_PotionSprite[index].Enabled)];

    /// <summary>
    /// Index 0 is the leftmost digit. For kind 1234, index 1 gives 1234 / 100 % 10 - 1 = 1.
    /// </summary>
    public static ColorType ColorOf(int kind, int index) => (ColorType)(kind / (int)Math.Pow(10, Potions - 1 - index) % 10 - 1);

    public int GetPotionCnt() => Untaken.Count;

    public bool HasPotion(ColorType color) => Untaken.Exists(index => ColorOf(m_Kind, index) == color);

    public override void SetKindStack(int kind, int stack, bool level)
    {
        (m_Kind, m_Stack) = (kind, stack);
        for (int i = 0; i < Potions; i++)
        {
            List_PotionSprite[i].Enabled = true;
            List_PotionSprite[i].Show(ColorOf(kind, i).IsHue() ? "potion_" + ColorOf(kind, i).Hue() : null);
        }
    }

    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        m_PotionIndex = ChoosePotion(actor);
        if (m_PotionIndex < 0)
        {
            complete(PanelHit.Refused);
            return;
        }
        // Hidden before the count below, which goes by the enabled sprites.
        List_PotionSprite[m_PotionIndex].Enabled = false;
        Sound.EFS_Play(EFS_Panel.EFS_PotionBox2);
        Effect_Mgr.EffectPotion(List_PotionSprite[m_PotionIndex].Node.Position, ColorOf(m_Kind, m_PotionIndex));
        if (GetPotionCnt() == 0)
        {
            m_Stack = 0;
            Sound.EFS_Play(EFS_Panel.EFS_PotionBox1);
            Effect_Mgr.EffectPotionBox(Position);
        }
        complete(PanelHit.Scored);
    }

    public override void MissionApply() =>
        Mission_Mgr.MissionApply(
            MissionType.PotionBox, List_PotionSprite[m_PotionIndex].Node, take: false, (int)ColorOf(m_Kind, m_PotionIndex));

    public override Vector3 GetLarge_TargetPos(Cell targetcell, BlockType type) => RandomCell(CellsWithPotions()).Position;

    public override Cell GetLarge_TargetBurstCell(Cell targetcell, BlockType type) => TakeRandomCell(CellsWithPotions());

    protected override void Awake()
    {
        base.Awake();
        // Potions 0 and 1 are the upper row, 2 and 3 the lower. This is the order of
        // List_ContainCell, so one index serves for both a potion and its cell.
        for (int i = 0; i < Potions; i++)
            List_PotionSprite[i] =
                m_Root.AddChild(new PieceSprite(), (i % 2 - .5f) * GameDefine.Cell_Size, (.5f - i / 2) * GameDefine.Cell_Size);
    }

    private List<Cell> CellsWithPotions() => Untaken.ConvertAll(index => List_ContainCell[index]);

    /// <summary>
    /// A hit on a covered cell takes that cell's potion, or a random one if it is gone already. A
    /// hit from outside takes the last potion of the block's colour; with no match, or no block,
    /// the result is -1 and Burst refuses the hit.
    /// </summary>
    private int ChoosePotion(Cell actor)
    {
        var untaken = Untaken;
        int covered = List_ContainCell.IndexOf(actor);
        if (covered >= 0)
            return untaken.Contains(covered) ? covered : Chance.Rules.Pick(untaken);
        if (actor.m_Block == null)
            Log.Error("포션박스..이런경우가 있다고!!"); // A hit from a neighbour that has no block.
        return untaken.LastOrDefault(index => ColorOf(m_Kind, index) == actor.m_Block?.m_Color, -1);
    }
}
