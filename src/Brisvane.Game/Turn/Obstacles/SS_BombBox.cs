/*
 * Lets every bomb box try to recover, and holds the turn for the recovery time only if at least
 * one of them did.
 */
namespace Brisvane.Game.Turn;

/// <summary>The powder crates that were left alone mend themselves.</summary>
public sealed class SS_BombBox : Special
{
    private static IReadOnlyList<Panel> Boxes => Board.GetCheckPanelList(PanelType.BombBox);

    public override bool CheckAddStep() => Boxes.Count > 0;

    public override NextSpecialStepType NextMatchStep() => NextSpecialStepType.NextSpecialStep;

    protected override bool Act()
    {
        // Count visits every box, whereas Any would stop at the first that recovers and leave the
        // rest unmended.
        bool mending = Boxes.Cast<P_BombBox>().Count(box => box.HP_Recovery()) > 0;
        if (mending)
            Board.CallAfter(P_BombBox.RecoveryTime, Begin());
        return mending;
    }
}
