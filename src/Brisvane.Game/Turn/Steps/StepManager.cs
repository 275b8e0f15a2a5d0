namespace Brisvane.Game.Turn;

/// <summary>
/// Drives a level's turns: wait for a move, match, let the obstacles act, check the board and the missions, shuffle, wait.
/// </summary>
public sealed class StepManager : Singleton<StepManager>
{
    private readonly OrderedDictionary<StateStep, Step> Dic_StateStep = new()
    {
        [StateStep.Shuffling] = new S_Shuffling(),
        [StateStep.Booster] = new S_Booster(),
        [StateStep.Wait] = new S_Wait(),
        [StateStep.Match] = new S_Match(),
        [StateStep.Special] = new S_Special(),
        [StateStep.Check] = new S_Check(),
        [StateStep.Mission] = new S_Mission(),
    };

    private Step? m_Step;

    /// <summary>The steps that apply to the current board.</summary>
    public List<StateStep> List_StateStep { get; } = [];

    public StateStep m_StateStep { get; private set; }

    /// <summary>A board has become current. The caller chooses the step to go on with.</summary>
    public void Init()
    {
        S_Special.IsActiveStep = false;
        List_StateStep.Clear();
        List_StateStep.AddRange(Dic_StateStep.Keys.Where(step => Dic_StateStep[step].CheckAddStep()));
        List_StateStep.ForEach(step => Dic_StateStep[step].Init());
    }

    /// <summary>No step runs until the next level starts one.</summary>
    public void Stop() => (m_Step, m_StateStep) = (null, StateStep.Shuffling);

    public void ChangeStep(StateStep step)
    {
        (m_StateStep, m_Step) = (step, Dic_StateStep[step]);
        m_Step.Play();
    }

    public void ChangeSpecialStep(StateStep step) => ChangeStep(step);

    /// <summary>Something has left the board, which must now refill and match again.</summary>
    public void EnsureMatch()
    {
        if (m_StateStep != StateStep.Match)
            ChangeStep(StateStep.Match);
    }

    /// <summary>
    /// Something has left the board that no step was waiting for. It refills once no other step is under way, so that an
    /// obstacle's turn, a shuffle or a landing booster is not cut short; before the level's first turn, at once.
    /// </summary>
    public void EnsureMatchAtRest() => StartRoutine(Co_EnsureMatchAtRest());

    public void NextStep() => ChangeStep(List_StateStep[(List_StateStep.IndexOf(m_StateStep) + 1) % List_StateStep.Count]);

    public void BeforeStep() =>
        ChangeStep(List_StateStep.IndexOf(m_StateStep) is > 0 and var at ? List_StateStep[at - 1] : List_StateStep[^1]);

    public void RemoveStep(StateStep step)
    {
        if (step == m_StateStep && List_StateStep.Count > 1)
            Log.Error("NextStep을 먼저 호출한 후에 스탭을 지워야 합니다."); // Leave a step before removing it.
        else
            List_StateStep.Remove(step);
    }

    public Step GetStateStep(StateStep step) => Dic_StateStep[step];

    public T GetStateStep<T>(StateStep step) where T : Step => (T)Dic_StateStep[step];

    protected override void Update() => m_Step?.Process();

    private IEnumerable<Wait> Co_EnsureMatchAtRest()
    {
        yield return Wait.While(() => m_Step is S_Special or S_Check or S_Shuffling or S_Booster);
        EnsureMatch();
    }
}
