/*
 * Prices a hit on one cell for MoveJudge, by what the missions still need. The constructor turns
 * the missions with a count left into sets of wanted blocks and panels, and marks the cells that
 * food may pass through. OfHit and OfNearHit then add up those marks, the top panel and the block.
 * The sets and marks are taken once, so an instance suits the board only as it stood then; Bots
 * makes a new judge for each greedy choice.
 */
using Brisvane.Game.Boards;
using Brisvane.Game.Turn;

namespace Brisvane.Workshop.Playtests;

/// <summary>What a hit on each cell would do for the missions, in pieces of an ordinary mission.</summary>
internal sealed class CellWorth
{
    private const float AnyBlock = .08f, AnyObstacle = .8f, WantedColour = 1, WantedPiece = 2.5f;

    private readonly MissionManager missions = MissionManager.Instance;
    private readonly Board board;
    private readonly HashSet<BlockType> wantedBlocks = [];
    /// <summary>
    /// Walls are wanted whatever the missions are, because they lead on to the next board.
    /// </summary>
    private readonly HashSet<PanelType> wantedPanels = [PanelType.Wall];
    /// <summary>
    /// One entry for each cell of a 9 by 9 board, by Cell.Index. Zero also tells MarkWay that a
    /// cell has not been visited.
    /// </summary>
    private readonly float[] inFoodsWay = new float[81];

    public CellWorth(Board board)
    {
        this.board = board;
        foreach (var type in missions.List_Mission.Where(mission => mission.value > 0).Select(mission => mission.type))
        {
            wantedBlocks.UnionWith(type == MissionType.Boss ? [BlockType.BossAttack] : MissionPieces.BlocksOf(type));
            if ((type == MissionType.Butterfly ? PanelType.Flowergarden : MissionPieces.PanelOf(type)) is { } panel)
                wantedPanels.Add(panel);
        }
        foreach (var food in board.GetCheckBlockList(BlockType.Food))
            MarkWay(food.m_Cell);
    }

    public bool Wants(BlockType type) => wantedBlocks.Contains(type);

    /// <summary>A direct hit on a cell, if a block stood there.</summary>
    public float OfHit(Cell cell, Block? block, bool spreadsJam)
    {
        float worth = inFoodsWay[cell.Index] + OfPanel(cell.TopPanel);
        if (spreadsJam && cell.Cond_Jam_Possible && missions.Wants(MissionType.Jam))
            worth += WantedPiece;
        // Without a block that can burst, or under a panel that shields it, only the panel and the
        // food's way count.
        return block is { m_Burst: true } && cell.Cond_Panel_BlockBurst ? worth + OfBlock(block) : worth;
    }

    /// <summary>A block of a colour bursting next door.</summary>
    public float OfNearHit(Cell cell, ColorType color)
    {
        // A block that bursts from next door is counted before the panel; the panel's colour
        // matters only when there is no such block.
        if (cell is { Cond_Block_NearBurst: true, Cond_Panel_BlockBurst: true })
            return inFoodsWay[cell.Index] + OfBlock(cell.m_Block!);
        return cell.TopPanel is { m_PanelNearBurst: true } panel && TakesColour(panel, color) ? inFoodsWay[cell.Index] + OfPanel(panel) : 0;
    }

    private static bool TakesColour(Panel panel, ColorType color) => panel switch
    {
        P_Cracker => (ColorType)panel.m_Kind == color,
        P_PotionBox box => box.HasPotion(color),
        _ => true,
    };

    /// <summary>
    /// The order matters. A null panel ends in the first arm, so the later ones may read its
    /// members; a flower garden gets past that arm even with no stack.
    /// </summary>
    private float OfPanel(Panel? panel) => panel switch
    {
        not { m_PanelBurst: true, m_Stack: > 0 } and not P_FlowerGarden => 0,
        P_Stele or P_Tower { m_Active: false } => 0,
        P_Tower => WantedPiece,
        _ when wantedPanels.Contains(panel.m_Type) => WantedPiece,
        { m_PanelOnlyMission: true } => missions.Wants(MissionType.Jam) ? AnyObstacle : 0,
        _ => AnyObstacle,
    };

    /// <summary>
    /// A time bomb grows urgent as it runs down: 2.5 + 24 / 12 = 4.5 with 12 left, but 26.5 with 1.
    /// Max keeps a count of 0 from dividing by zero.
    /// </summary>
    private float OfBlock(Block block) => block switch
    {
        B_TimeBomb bomb => WantedPiece + 24f / Math.Max(bomb.m_TimeCount, 1),
        _ when wantedBlocks.Contains(block.m_Type) => WantedPiece,
        B_Basic when missions.Wants((MissionType)block.m_Color) || (board.IsCheckGlass(block.m_Color) && missions.Wants(MissionType.Glass)) => WantedColour,
        { m_NearBurst: true } => AnyObstacle / 2,
        _ => AnyBlock,
    };

    private void MarkWay(Cell from)
    {
        if (from.GetPanel_S(PanelType.FoodEnd) != null)
            return;
        // The filter runs as each cell comes up, and a cell is marked before the walk goes on from
        // it. So each is entered once at most, and a flow that runs in a circle still ends.
        foreach (var next in from.List_NextCell.Where(next => inFoodsWay[next.Index] == 0))
        {
            inFoodsWay[next.Index] = WantedColour * 1.5f;
            MarkWay(next);
        }
    }
}
