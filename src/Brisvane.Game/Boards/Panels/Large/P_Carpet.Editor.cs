namespace Brisvane.Game.Boards;

// A drag leaves a carpet of one cell on every cell that it crosses. When it ends, the first takes the place of the others.
public sealed partial class P_Carpet
{
    private static readonly PerGame<List<P_Carpet>> dragged = new(() => []);

    private bool IsInitLevel;

    public static void Drag_Setting()
    {
        List<P_Carpet> pieces = [.. dragged.Value];
        dragged.Value.Clear();
        if (pieces is not [var S_Carpet, var second, ..])
            return;

        // A file can only describe a straight carpet, so it ends where the drag first turned.
        var direction = S_Carpet.m_Cell.GetNearCellDir(second.m_Cell);
        int length = 1;
        while (length < pieces.Count && pieces[length - 1].m_Cell[direction] == pieces[length].m_Cell)
            length++;
        for (int i = pieces.Count - 1; i > 0; i--)
            pieces[i].LevelCell.RemovePanel(PanelType.Carpet, autoset: i >= length);

        if (length > 1)
            (S_Carpet.m_Kind, S_Carpet.m_Stack) = ((int)direction, length);
        S_Carpet.CoverLevelCells();
        S_Carpet.DrawCarpet();
    }

    public override void Init_Level(Cell cell, int kind, int stack, bool dataload)
    {
        if (IsInitLevel)
            return;
        IsInitLevel = true;
        base.Init_Level(cell, kind, dataload ? stack : 1, dataload);
        DrawCarpet();
        if (!dataload)
            dragged.Value.Add(this);
    }

    protected override void OnDestroy() => dragged.Value.Remove(this);
}
