/*
 * Gives every chameleon a new colour at the same moment, after a short burst of particles. Each
 * change marks its cell for the match check, and the inherited NextMatchStep then asks for a match
 * pass, so that new colours can form matches.
 */
namespace Brisvane.Game.Turn;

public sealed class SS_Chameleon : Special
{
    private static IReadOnlyList<Block> Chameleons => Board.GetCheckBlockList(BlockType.Chameleon);

    public override bool CheckAddStep() =>
        Chameleons.Count > 0 || HasSpawnRule(Board.m_BoardData, BlockType.Chameleon) || Block_Mgr.MysteryCanGive(MysteryUnitType.Chameleon);

    protected override bool Act()
    {
        if (Chameleons.Count == 0)
            return false;
        Sound.EFS_Play(EFS_Block.EFS_ChameleonAction);
        foreach (var chameleon in Chameleons.Cast<B_Chameleon>())
            Action_Chameleon(chameleon, Begin());
        return true;
    }

    private static void Action_Chameleon(B_Chameleon chameleon, Action done)
    {
        chameleon.PlayParticle();
        // The callback comes last, so the step cannot hand over before the colour has changed.
        chameleon.CallAfter(.2f, () =>
        {
            chameleon.SetColorRandomOther();
            chameleon.m_Cell.m_MatchCheck = true;
            done();
        });
    }
}
