namespace Brisvane.Game.Turn;

/// <summary>Refills the board and bursts its matches every frame, until everything rests.</summary>
public sealed partial class S_Match : Step
{
    private static readonly PerGame<Counters> counters = new();
    private static readonly BlockType[] ShapesByStrength =
        [BlockType.Rainbow, BlockType.Bomb, BlockType.LineX, BlockType.Butterfly, BlockType.Basic];

    private readonly List<Cell> looked = [];
    private readonly List<Cell> walked = [];
    private bool m_IsCombo;

    /// <summary>How often the step has been entered on this board.</summary>
    public static int m_StepCount => counters.Value.Steps;

    /// <summary>How many shapes have been matched on this board.</summary>
    public static long m_MatchCount => counters.Value.Matches;

    /// <summary>The actions that are running. The step does not end while there is one.</summary>
    public static ref int m_Keep => ref counters.Value.Keep;

    /// <summary>The board only settles, at double speed, and makes no new matches.</summary>
    public static ref bool m_BonusTimeSkip => ref counters.Value.Skip;

    public override void Init() => (counters.Value, m_IsCombo, Time.Scale) = (default, false, 1);

    public override void Play()
    {
        counters.Value.Steps++;
        Ctrl_Mgr.Step_Wait.All_Focus_Stop();
    }

    public override void Process()
    {
        var cells = Board.List_Cell;
        Move();
        if (m_BonusTimeSkip)
            Time.Scale = 2;
        else if (cells.Exists(static cell => cell.m_MatchCheck))
            Match();

        if (m_IsCombo && Play_Mgr.m_PlayState == PlayState.Play)
            Mission_Mgr.ComboPlus(sound: true);
        m_IsCombo = false;
        if (m_Keep != 0 || cells.Exists(IsBusy))
            return;
        Time.Scale = 1;
        Mission_Mgr.ComboText();
        Step_Mgr.NextStep();
    }

    private static bool IsBusy(Cell cell) =>
        cell.m_BlockBursting || cell.m_PanelBursting || !cell.BlockMoveComplete();

    private static void Move()
    {
        foreach (var end in Board.List_MECell)
            end.MoveProcess(side: false);
    }

    private void Match()
    {
        looked.Clear();
        walked.Clear();
        foreach (var cell in Board.List_Cell)
        {
            if (cell.m_MatchCheck)
                looked.Add(cell);
        }
        foreach (var shape in ShapesByStrength)
            Match_Check(shape);
        // A mark is looked at once. A caged run whose cages took the hit stands, until a block lands by it or a blast hits it.
        foreach (var cell in Board.List_Cell)
            cell.m_MatchCheck = false;
        foreach (var cell in looked)
            cell.m_MatchCheck = !cell.m_MatchBurst && IsCutShort(cell);
        foreach (var cell in Board.List_Cell)
            cell.m_MatchBurst = false;
    }

    // A shape's cells are taken for the frame, so a run through one of them that another marked cell would have made is looked
    // for again in the next frame: without that, two free blocks could stand in a run with a caged one whose cage took the hit.
    // A taken cell whose block was hit, or whose cage is breaking, leaves the run to its removal, which marks the cell again.
    private static bool IsCutShort(Cell cell)
    {
        if (!cell.Cond_Mix_BlockMatch)
            return false;
        var color = cell.m_Block!.m_Color;
        foreach (var dir in Directions.Straight)
        {
            for (var next = cell[dir]; next is { Cond_Mix_BlockMatch: true } && next.m_Block!.m_Color == color; next = next[dir])
            {
                if (next is { m_MatchBurst: true, m_BlockBursting: false, m_PanelBursting: false })
                    return true;
            }
        }
        return false;
    }

    // The runs are walked once a frame, by the first pass. The later passes take them as they were, less the cells that a shape
    // has taken since (a run may so reach past a taken cell); only a cell marked after the first pass has its runs walked then.
    private void CollectRuns(Cell cell, bool first)
    {
        if (first || !walked.Contains(cell))
        {
            cell.GetMatchBlockHV();
            walked.Add(cell);
            return;
        }
        var color = cell.m_Block!.m_Color;
        LeaveTaken(cell.List_Match_H, color);
        LeaveTaken(cell.List_Match_V, color);
    }

    // Besides the taken cells, a cell that something else has hit since, or that has changed, drops out too.
    private static void LeaveTaken(List<Cell> run, ColorType color)
    {
        for (int i = run.Count - 1; i >= 0; i--)
        {
            if (!Cell.CheckColorMatch(color, run[i], panelcond: true))
                run.RemoveAt(i);
        }
    }

    private void Match_Check(BlockType type)
    {
        foreach (var cell in Board.List_Cell)
        {
            if (cell is not { m_MatchCheck: true, m_MatchBurst: false, m_BlockMoving: false, m_BlockBursting: false }
                || !cell.Cond_Mix_BlockMatch)
                continue;
            if (type != BlockType.Butterfly)
                CollectRuns(cell, first: type == BlockType.Rainbow);
            if (FindShape(cell, type) is not var (shape, special))
                continue;
            counters.Value.Matches++;
            m_IsCombo = true;
            shape.ForEach(static taken => (taken.m_MatchCheck, taken.m_MatchBurst) = (false, true));
            if (special != BlockType.None)
                CreatSpecailBlock(cell, shape, special);
            if (shape.Exists(static taken => taken.Cond_Jam_Spread))
                shape.ForEach(static taken => taken.CreatPanel_Jam());
            NotEffectCellBurst(shape);
        }
    }

    private struct Counters
    {
        public int Steps, Keep;
        public long Matches;
        public bool Skip;
    }
}
