namespace Brisvane.Game.Boards;

// One pass of the refill moves every block at most one cell, from the end of each chain upwards.
public partial class Cell
{
    private int bcd_random;
    private int ncd_cound;
    private int sc_index;
    private int kkkk;
    private Action? arrived;

    public void MoveProcess(bool side)
    {
        if (List_Feed.Count == 0)
            return;
        // A supplier of several cells is visited by each of them, but acts only once a pass.
        if (!side && List_NextCell.Count > 1)
        {
            if (++ncd_cound < List_NextCell.Count)
                return;
            ncd_cound = 0;
        }

        for (int i = 0, first = bcd_random; i < List_Feed.Count; i++)
        {
            int index = (first + i) % List_Feed.Count;
            var feed = List_Feed[index];
            if (Cond_Mix_BlockEmpty && TakeBlock(feed))
                bcd_random = index + 1;
            feed.BeforeCell?.MoveProcess(side);
            feed.MoveFlag = (Cond_Block_Exist || CanDeliver(feed)) && Cond_Mix_CellBlockMove;
        }
        if (Cond_Mix_BlockEmpty && !GetMoveFlag_BeforeCell())
            SideMoveProcess();
    }

    /// <summary>The cell is at rest.</summary>
    public bool BlockMoveComplete() => !m_BlockMoving && m_Block?.MoveComplete != false;

    public bool GetMoveFlag() => List_Feed.Exists(static feed => feed.MoveFlag);

    public bool GetMoveFlag_BeforeCell() => List_Feed.Exists(static feed => CanDeliver(feed));

    /// <summary>Starts the cell's block, or that of <paramref name="b_cell"/>, on its way into this cell.</summary>
    public void BlockMove(Cell? b_cell, bool side, bool emptypass, CellDir bcd)
    {
        m_BlockMoving = true;
        if (b_cell != null)
        {
            TakeOver(b_cell.m_Block!);
            b_cell.m_Block = null;
        }
        m_Block!.MoveAnim(Node.LocalPosition, side, emptypass, bcd, arrived ??= BlockMoveEnd);
    }

    /// <summary>Makes a block this cell's. It stays where it is drawn, and its old cell is not told.</summary>
    public void TakeOver(Block block)
    {
        m_Block = block;
        block.m_BeforeCell = block.m_Cell;
        block.m_Cell = this;
    }

    /// <summary>Cuts short the way of a block that is moving in.</summary>
    public void BlockMoveStop()
    {
        m_Block?.StopRoutines();
        m_Block?.Init_Move();
        BlockMoveEnd();
    }

    /// <summary>The block has arrived: it stands exactly on the cell, which is examined for a match.</summary>
    public void BlockMoveEnd()
    {
        m_Block?.Node.LocalPosition = Node.LocalPosition;
        (m_BlockMoving, m_MatchCheck) = (false, true);
    }

    private static bool CanDeliver(Feed feed) => feed.BeforeCell?.GetMoveFlag() ?? feed.Spawns;

    private bool TakeBlock(Feed feed)
    {
        if (feed.BeforeCell is not { } supplier)
        {
            if (feed.Spawns)
                BlockMove_Spawn(feed.Dir);
            return feed.Spawns;
        }
        if (!supplier.Cond_Mix_BlockMove)
            return false;
        if (feed.Warp != null)
            WarpMove_Spawn(feed.Warp);
        else
            BlockMove(supplier, side: false, feed.EmptyPass, feed.EmptyPass ? DirectionThroughHoles(supplier, feed.Dir) : feed.Dir);
        return true;
    }

    private CellDir DirectionThroughHoles(Cell supplier, CellDir straight) =>
        supplier.X == X || supplier.Y == Y ? straight
        : supplier.X > X ? supplier.Y > Y ? CellDir.BR : CellDir.TR
        : supplier.Y > Y ? CellDir.BL : CellDir.TL;

    private void SideMoveProcess()
    {
        if (GetSideCell() is not { } side)
            return;
        if (side.m_Block!.m_BeforeCell == this)
        {
            // A block never slides back into the cell that it has just left.
            Log.Info($"사이드 이동 버그 Now x : {X}, y : {Y}Side  x : {side.X}, y :{side.Y} 횟수 : {kkkk++}");
            return;
        }
        BlockMove(side, side: true, emptypass: false, List_SideDir[sc_index]);
        List_Feed[0].MoveFlag = Cond_Mix_CellBlockMove;
        side.MoveProcess(side: true);
    }

    // The side cells give in turn, and only when the cells that they supply directly are full and at rest.
    private Cell? GetSideCell()
    {
        for (int tries = 0; tries < List_SideCell.Count; tries++)
        {
            sc_index = (sc_index + 1) % List_SideCell.Count;
            var side = List_SideCell[sc_index];
            if (side.Cond_Mix_BlockMove
                && !side.List_NextCell.Exists(static next => next.Cond_Mix_BlockEmpty || next.m_Block?.MoveComplete == false))
                return side;
        }
        return null;
    }

    // A copy comes out of the exit while the block itself slides into the entrance, each behind its warp's mask.
    private void WarpMove_Spawn(WarpInfo_Out info)
    {
        if (info.m_Panel_Warp_Out.CheckLimitInfinityWarp())
            return;
        var entrance = info.m_WarpIn_Cell;
        var leaving = entrance.ReleaseBlock();

        var copy = CreateBlock_Copy(leaving, info.m_WarpOut_Dir);
        m_BlockMoving = true;
        copy.Node.Z = P_Warp_Out.BlockDepth(info.m_WarpOut_Dir);
        copy.MoveInfoCopy(leaving);
        copy.MoveAnim(Node.LocalPosition.WithZ(copy.Node.Z), false, false, info.m_WarpOut_Dir, arrived ??= BlockMoveEnd);

        leaving.Node.Z = P_Warp_In.BlockDepth(info.m_WarpIn_Dir);
        var inside = (entrance.Node.LocalPosition + info.m_WarpIn_Dir.Offset()).WithZ(leaving.Node.Z);
        leaving.MoveAnim(inside, false, false, info.m_WarpIn_Dir.Opposite(), leaving.Restore);
    }
}
