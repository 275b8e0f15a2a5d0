namespace Brisvane.Game.Turn;

public enum S_CheckState { Wall_Check = 0, Boss_Check = 1 }

/// <summary>Asks whether a board is finished, and leads on to the next if it is.</summary>
public abstract class Check : Step
{
    protected static S_Check m_CheckStep => Step_Mgr.GetStateStep<S_Check>(StateStep.Check);

    protected static Board? NextBoard => Play_Mgr.GetBoard(Board.index + 1);
}

/// <summary>Runs the checks that apply to the board, on every pass.</summary>
public sealed class S_Check : Step
{
    private readonly Check[] Dic_CheckStep = [new SC_Wall(), new SC_Boss()];
    private readonly List<S_CheckState> List_CheckStep = [];
    private S_CheckState m_CheckState;

    private Check m_CheckStep => Dic_CheckStep[(int)m_CheckState];

    public override bool CheckAddStep()
    {
        CheckAddStep_CheckGroup();
        return List_CheckStep.Count > 0;
    }

    public override void Init()
    {
        SelectCheckStep(List_CheckStep[0]);
        List_CheckStep.ForEach(check => Dic_CheckStep[(int)check].Init());
    }

    public override void Play()
    {
        // A level that is over leads nowhere, whatever its bonus time breaks.
        if (Play_Mgr.m_PlayState == PlayState.Play)
            m_CheckStep.Play();
        else
            Step_Mgr.NextStep();
    }

    public override void Process() => m_CheckStep.Process();

    public void SelectCheckStep(S_CheckState check) => m_CheckState = check;

    /// <summary>The selected check has finished.</summary>
    public void NextCheckStep()
    {
        int next = (List_CheckStep.IndexOf(m_CheckState) + 1) % List_CheckStep.Count;
        SelectCheckStep(List_CheckStep[next]);
        if (next == 0)
            Step_Mgr.NextStep();
        else
            Play();
    }

    private void CheckAddStep_CheckGroup()
    {
        List_CheckStep.Clear();
        List_CheckStep.AddRange(Enum.GetValues<S_CheckState>().Where(check => Dic_CheckStep[(int)check].CheckAddStep()));
    }
}

/// <summary>A board whose walls are all down gives way to the next.</summary>
public sealed class SC_Wall : Check
{
    public override bool CheckAddStep() => Board.GetCheckPanelCount(PanelType.Wall) > 0;

    public override void Play()
    {
        if (CheckAddStep() || NextBoard == null)
            m_CheckStep.NextCheckStep();
        else
            Play_Mgr.BoardNextSelect();
    }
}
