namespace Brisvane.Game.Turn;

public sealed partial class BlockControlManager
{
    /// <param name="c_block">The special that the butterfly carries and fires where it lands; None or Butterfly for a plain hit.</param>
    public void Action_Butterfly(int burstindex, Cell cell, ColorType color, BlockType c_block, Action? complete = null) =>
        StartRoutine(Co_Action_Butterfly(burstindex, cell, color, c_block, complete));

    private IEnumerable<Wait> Co_Action_Butterfly(int burstindex, Cell source, ColorType color, BlockType c_block, Action? complete)
    {
        complete?.Invoke();
        if (ButterflyTargets.GetTarget(source) is not { } first)
            yield break;
        S_Match.m_Keep++;
        Sound.EFS_Play(EFS_Block.EFS_ButterFly);
        var flier = (B_Butterfly)source.CreateBlock_Obj(color == ColorType.N ? BlockType.Booster_Rocket : BlockType.Butterfly, color);
        var flight = new ButterflyFlight(source, flier, first, c_block);
        yield return StartRoutine(flight.Co_Rocket_Circle());
        yield return StartRoutine(flight.Co_Rocket_Move());

        Effect_Mgr.EffectBurtterflyBurst(flier.Position, flier.m_Color);
        if (flight.Land() is { } cell)
            Deliver(burstindex, cell, flier, c_block, source.Cond_Jam_Spread);
        else
            flier.Restore();
        S_Match.m_Keep--;
    }

    private void Deliver(int burstindex, Cell cell, B_Butterfly flier, BlockType c_block, bool jam)
    {
        if (jam)
            cell.CreatPanel_Jam();
        if (c_block != BlockType.Bomb)
        {
            cell.Burst(burstindex);
            FireSpecial(burstindex, cell, c_block == BlockType.Butterfly ? BlockType.None : c_block, flier.m_Color, flier);
            flier.Restore();
            return;
        }

        // The cell goes with the first ring, and must still be there by then. One that is already bursting is another's to finish.
        bool holds = !cell.m_BlockBursting;
        cell.m_BlockBursting = true;
        Action_Bomb(burstindex, cell, flier, B_Bomb.Range, () =>
        {
            if (holds)
                cell.ReleaseHold();
            cell.Burst(burstindex);
            flier.Restore();
        });
    }

    /// <summary>Fires a special that a butterfly or a gobbler has carried to a cell.</summary>
    private void FireSpecial(int burstindex, Cell cell, BlockType special, ColorType color, Block carrier)
    {
        switch (special)
        {
            case BlockType.Butterfly: Action_Butterfly(burstindex, cell, color, BlockType.None); break;
            case BlockType.LineX: Action_LineX(burstindex, cell, color); break;
            case BlockType.LineY: Action_LineY(burstindex, cell, color); break;
            case BlockType.LineC: Action_LineC(burstindex, cell, color); break;
            case BlockType.Bomb: Action_Bomb(burstindex, cell, carrier, B_Bomb.Range); break;
            case BlockType.Rainbow: Action_Rainbow(burstindex, cell, BlockType.PacMan); break;
        }
    }
}
