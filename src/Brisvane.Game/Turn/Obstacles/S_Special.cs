namespace Brisvane.Game.Turn;

/// <summary>The obstacle steps, in the order in which they act.</summary>
public enum StateSpecialStep { Chameleon, Bear, PacMan, ConveyerBelt, Stargate, Chocolate, BombBox, Boss, TimeBomb }

/// <summary>What follows an obstacle's turn: the next obstacle at once, or first a match pass that settles the board.</summary>
public enum NextSpecialStepType { NextSpecialStep = 0, NextMatchStep_ComebackNextStep = 3 }

/// <summary>One kind of obstacle's turn. It lasts until everything that it started has ended.</summary>
public abstract class Special : Step
{
    private int _cnt;

    public override void Init() => _cnt = 0;

    public sealed override void Play()
    {
        if (!Act())
            HandOver();
    }

    public override void Process()
    {
        if (_cnt <= 0)
            HandOver();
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

    private static void HandOver() => Step_Mgr.GetStateStep<S_Special>(StateStep.Special).NextSpecialStep();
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

    private int selected;

    /// <summary>A move has been made, and the obstacles have not all had their turn yet.</summary>
    public static ref bool IsActiveStep => ref isActiveStep.Value;

    public List<StateSpecialStep> List_StateSpecialStep { get; } = [];

    private Special m_SpecialStep => Dic_SpecialStep[(int)List_StateSpecialStep[selected]];

    public override bool CheckAddStep()
    {
        List_StateSpecialStep.Clear();
        List_StateSpecialStep.AddRange(Enum.GetValues<StateSpecialStep>().Where(step => Dic_SpecialStep[(int)step].CheckAddStep()));
        return List_StateSpecialStep.Count > 0;
    }

    public override void Init()
    {
        selected = 0;
        List_StateSpecialStep.ForEach(step => Dic_SpecialStep[(int)step].Init());
    }

    public override void Play()
    {
        if (IsActiveStep)
            m_SpecialStep.Play();
        else
            Step_Mgr.NextStep();
    }

    public override void Process() => m_SpecialStep.Process();

    /// <summary>The selected obstacle has finished.</summary>
    public void NextSpecialStep()
    {
        var next = m_SpecialStep.NextMatchStep();
        selected = (selected + 1) % List_StateSpecialStep.Count;
        IsActiveStep = selected > 0;
        if (next == NextSpecialStepType.NextSpecialStep)
            Play();
        else
            Step_Mgr.BeforeStep();
    }
}
