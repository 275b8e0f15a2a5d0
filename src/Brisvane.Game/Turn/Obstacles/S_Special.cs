namespace Brisvane.Game.Turn;

/// <summary>The obstacle steps, in the order in which they act.</summary>
public enum StateSpecialStep { Chameleon, Bear, PacMan, ConveyerBelt, Stargate, Chocolate, BombBox, Boss, TimeBomb }

/// <summary>What follows an obstacle's turn.</summary>
public enum NextSpecialStepType
{
    /// <summary>The next obstacle, at once.</summary>
    NextSpecialStep = 0,
    /// <summary>No further obstacle acts in this move.</summary>
    NextSpecialStep_None = 1,
    /// <summary>A match pass that settles the board, and then the same obstacle again.</summary>
    NextMatchStep_ComebackCurrentStep = 2,
    /// <summary>Such a pass, and then the next obstacle.</summary>
    NextMatchStep_ComebackNextStep = 3,
}

/// <summary>One kind of obstacle's turn. It lasts until everything that it started has ended.</summary>
public abstract class Special : Step
{
    private int _cnt;

    private static S_Special m_SpecialStep => Step_Mgr.GetStateStep<S_Special>(StateStep.Special);

    public override void Init() => _cnt = 0;

    public sealed override void Play()
    {
        if (!Act())
            m_SpecialStep.NextSpecialStep();
    }

    public override void Process()
    {
        if (_cnt <= 0)
            m_SpecialStep.NextSpecialStep();
    }

    public virtual NextSpecialStepType NextMatchStep() => NextSpecialStepType.NextMatchStep_ComebackNextStep;

    /// <summary>Starts the obstacles' doings. False hands over at once.</summary>
    protected abstract bool Act();

    /// <summary>Counts one more doing, and returns what to call when it has ended.</summary>
    protected Action Begin()
    {
        _cnt++;
        return () => _cnt--;
    }

    protected static bool HasSpawnRule(D_Board board, BlockType type) => board.spawncond.Exists(rule => rule.b == type);
}

/// <summary>Gives every kind of obstacle on the board its turn, once a move.</summary>
public sealed class S_Special : Step
{
    private static readonly PerGame<bool> isActiveStep = new();

    private readonly Special[] Dic_SpecialStep =
    [
        new SS_Chameleon(), new SS_Bear(), new SS_PacMan(), new SS_ConveyerBelt(), new SS_Stargate(),
        new SS_Chocolate(), new SS_BombBox(), new SS_Boss(), new SS_TimeBomb(),
    ];

    private StateSpecialStep m_StateSpecialStep;

    /// <summary>A move has been made, and the obstacles have not all had their turn yet.</summary>
    public static ref bool IsActiveStep => ref isActiveStep.Value;

    public List<StateSpecialStep> List_StateSpecialStep { get; } = [];

    private Special m_SpecialStep => Dic_SpecialStep[(int)m_StateSpecialStep];

    public override bool CheckAddStep()
    {
        CheckAddStep_SpecialGroup();
        return List_StateSpecialStep.Count > 0;
    }

    public override void Init()
    {
        SelectSpecialStep(List_StateSpecialStep[0]);
        List_StateSpecialStep.ForEach(step => Dic_SpecialStep[(int)step].Init());
    }

    public override void Play()
    {
        if (IsActiveStep && List_StateSpecialStep.Count > 0)
            m_SpecialStep.Play();
        else
            Step_Mgr.NextStep();
    }

    public override void Process() => m_SpecialStep.Process();

    public void SelectSpecialStep(StateSpecialStep step) => m_StateSpecialStep = step;

    public void RemoveStep(StateSpecialStep step)
    {
        if (step == m_StateSpecialStep && List_StateSpecialStep.Count > 1)
            Log.Error("NextSpecialStep을 먼저 호출한 후에 스탭을 지워야 합니다."); // Hand over before removing a step.
        else
            List_StateSpecialStep.Remove(step);
    }

    /// <summary>The selected obstacle has finished.</summary>
    public void NextSpecialStep()
    {
        var next = m_SpecialStep.NextMatchStep();
        if (next != NextSpecialStepType.NextMatchStep_ComebackCurrentStep)
            Advance(skipTheRest: next == NextSpecialStepType.NextSpecialStep_None);
        if (next is NextSpecialStepType.NextSpecialStep or NextSpecialStepType.NextSpecialStep_None)
            Play();
        else
            Step_Mgr.BeforeStep();
    }

    private void Advance(bool skipTheRest)
    {
        int next = skipTheRest ? 0 : (List_StateSpecialStep.IndexOf(m_StateSpecialStep) + 1) % List_StateSpecialStep.Count;
        SelectSpecialStep(List_StateSpecialStep[next]);
        IsActiveStep = next > 0;
    }

    private void CheckAddStep_SpecialGroup()
    {
        List_StateSpecialStep.Clear();
        List_StateSpecialStep.AddRange(Enum.GetValues<StateSpecialStep>().Where(step => Dic_SpecialStep[(int)step].CheckAddStep()));
    }
}
