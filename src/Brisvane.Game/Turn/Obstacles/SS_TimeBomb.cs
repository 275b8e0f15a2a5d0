/*
 * Lowers the count of every time bomb by one a turn, and warns or explodes according to what is
 * left. An explosion sets the mission manager's flag and is waited for; warnings are not. With no
 * explosion Act returns false, and no match pass follows in either case.
 */
namespace Brisvane.Game.Turn;

/// <summary>Every time bomb counts down. One that reaches zero stays on the board, and the mission step ends the level.</summary>
public sealed class SS_TimeBomb : Special
{
    private static IReadOnlyList<Block> Bombs => Board.GetCheckBlockList(BlockType.TimeBomb);

    /// <summary>
    /// The spawn rules of all the level's boards are looked at here, not just those of the current
    /// one.
    /// </summary>
    public override bool CheckAddStep() => Bombs.Count > 0
        || Play_Mgr.m_cLevel.boards.Exists(board => HasSpawnRule(board, BlockType.TimeBomb))
        || Block_Mgr.MysteryCanGive(MysteryUnitType.TimeBomb);

    public override NextSpecialStepType NextMatchStep() => NextSpecialStepType.NextSpecialStep;

    protected override bool Act()
    {
        int explosions = 0;
        foreach (var bomb in Bombs.Cast<B_TimeBomb>())
        {
            // A bomb that has just appeared only loses its mark, so its count first drops in the
            // following turn.
            if (bomb.m_NowSpawn)
                bomb.m_NowSpawn = false;
            else if (--bomb.m_TimeCount <= 0)
                Action_TimeBomb(bomb, shakes: ++explosions == 1, Begin());
            else if (bomb.m_TimeCount <= B_TimeBomb.WarningCount)
                Warn(bomb.m_Root);
        }
        return explosions > 0;
    }

    private static void Warn(Node bomb)
    {
        // The scale is reset before the pulse, so that one cut short cannot leave the bomb
        // enlarged.
        bomb.SetScale(1);
        bomb.ScaleTo(1.2f, .2f).SetLoops(2, yoyo: true);
        Sound.EFS_Play(EFS_Block.EFS_TimeBombWarning);
    }

    private static void Action_TimeBomb(B_TimeBomb bomb, bool shakes, Action done)
    {
        Mission_Mgr.m_IsTimeBombOver = true;
        Tween.Sequence(bomb.Node)
            .Append(bomb.Node.ScaleTo(1.5f, .3f))
            .AppendCall(() =>
            {
                Effect_Mgr.EffectBomb2(bomb.Position);
                Sound.EFS_Play(EFS_Block.EFS_TimeBombBurst);
                if (shakes)
                    Ctrl_Mgr.Shake(.06f, 8);
            })
            .InsertCall(.8f, () => bomb.Node.SetScale(1))
            .OnComplete(done);
    }
}
