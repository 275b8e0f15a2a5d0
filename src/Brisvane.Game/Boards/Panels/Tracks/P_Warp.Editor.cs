namespace Brisvane.Game.Boards;

public abstract partial class P_Warp
{
    /// <summary>Nearer the middle than in play, so that it is plain which cell has the warp.</summary>
    private const float LevelEdge = .3f;

    public override void Init_Level(Cell cell, int kind, int stack, bool dataload)
    {
        base.Init_Level(cell, kind, stack, dataload);
        SetWarpPosition(LevelEdge);
        if (dataload)
            SetNumbering();
        else
            AutoNumbering(LevelCell.m_LevelBoard);
    }

    public void SetNumbering()
    {
        var place = Side.Offset(length: 26);
        ShowLevelText(m_Stack.ToText(), place.X, place.Y);
    }

    /// <summary>Entrances and exits are numbered apart, so the next of each make a pair.</summary>
    public void AutoNumbering(LevelBoard board)
    {
        m_Stack = FreeNumber(board, other => other.m_Stack, m_Stack);
        SetNumbering();
        SetSprite_Stack(m_Kind, m_Stack);
    }

    /// <summary>Frees this warp's number in a list that says which are taken, from 1 on.</summary>
    public void RemoveNumbering(List<bool> taken) => taken[m_Stack - 1] = false;
}
