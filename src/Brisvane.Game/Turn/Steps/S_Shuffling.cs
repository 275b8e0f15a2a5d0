/*
 * Shuffles the board, then moves on only if Shuffling is still the current step.
 */
namespace Brisvane.Game.Turn;

public sealed class S_Shuffling : Step
{
    public override void Play() => Board.Shuffling(EndShuffling);

    private static void EndShuffling()
    {
        if (Step_Mgr.m_StateStep == StateStep.Shuffling)
            Step_Mgr.NextStep();
    }
}
