/*
 * Puts a new block on a cell's feeding side and sends it moving with BlockMove. A seeded board
 * takes the next prepared colour; otherwise the cell's spawn rules are asked in rotation, and a
 * basic block fills in when none applies. The check of a rule can also remove it from the cell and
 * the board, so asking has side effects.
 */
namespace Brisvane.Game.Boards;

public partial class Cell
{
    private int Cond_Index;

    public List<SpawnInfo> List_Cell_SpawnInfo { get; } = [];

    /// <summary>The kinds that a stargate gives back to their spawn rule when it swallows one.</summary>
    public static bool ComesBackFromStargate(BlockType type) =>
        type is BlockType.Chameleon or BlockType.TimeBomb or BlockType.Mystery or BlockType.BossAttack;

    private void BlockMove_Spawn(CellDir bcd)
    {
        if (m_Board.m_IsSeed)
        {
            CreateBlock_Spawn(BlockType.Basic, m_Board.List_Seed[0], 0, bcd);
            m_Board.List_Seed.RemoveAt(0);
        }
        else if (NextSpawnInfo() is { } info)
        {
            CreateBlock_Spawn(info.Type, info.Color, info.Stack, bcd);
            info.SpawnCount++;
            info.TotalCount++;
        }
        else
        {
            CreateBlock_Spawn(BlockType.Basic, ColorType.RD, 0, bcd);
        }
        BlockMove(null, side: false, emptypass: false, bcd);
    }

    // The cell's rules take turns.
    private SpawnInfo? NextSpawnInfo()
    {
        // The number of tries is fixed beforehand. Each try removes at most one rule, so the list
        // cannot run empty before the last try, and the remainder below never divides by zero.
        for (int tries = List_Cell_SpawnInfo.Count; tries > 0; tries--)
        {
            Cond_Index = (Cond_Index + 1) % List_Cell_SpawnInfo.Count;
            var info = List_Cell_SpawnInfo[Cond_Index];
            if (CondSpwanCheck(info))
                return info;
        }
        return null;
    }

    private bool CondSpwanCheck(SpawnInfo si)
    {
        if ((si.Cond_Max != 0 && m_Board.GetCheckBlockCount(si.Type) >= si.Cond_Max)
            || si.SpawnInterval < si.Cond_Interval || si.SpawnCount >= si.Cond_Spawn)
            return false;
        bool spent = si.Cond_Total != 0 && si.TotalCount >= si.Cond_Total;
        // A spent rule is only skipped while a stargate may still give it something back.
        if (spent && m_Board.CheckExist_Stargate && ComesBackFromStargate(si.Type))
            return false;
        // Bonus time lasts while there are firecrackers, so it must not be fed new ones.
        if (!spent && (si.Type != BlockType.Firecracker || Play_Mgr.m_PlayState != PlayState.Bonus))
            return true;
        m_Board.List_SpawnInfo.Remove(si);
        List_Cell_SpawnInfo.Remove(si);
        // Steps back because the next rule slides into this place: removing index 1 gives 0, and
        // the next advance asks 1 again. Index 0 gives −1, which advances to 0.
        Cond_Index--;
        return false;
    }
}
