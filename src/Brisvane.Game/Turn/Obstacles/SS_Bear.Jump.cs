namespace Brisvane.Game.Turn;

// A bear trades places with the block before it: it crouches for 0.2 s, jumps in 0.3 s and rests for 0.1 s.
public sealed partial class SS_Bear
{
    /// <summary>Keeps the bear in front of the block that it passes inside a warp.</summary>
    private const float InFront = -.001f;

    private static void Action_BearMove(B_Bear bear, Cell next, Action done)
    {
        Sound.EFS_Play(EFS_Block.EFS_BearJump);
        var cell = bear.m_Cell;
        var jump = Tween.Sequence(cell.Node);
        if (cell.List_WarpInfo_Out.Find(warp => warp.m_WarpIn_Cell == next) is { } passage)
            Action_BearMove_Warp(bear, passage, jump);
        else
            TradePlaces(bear, next, jump);
        cell.m_BlockMoving = next.m_BlockMoving = true;
        jump.AppendInterval(.1f).OnComplete(() =>
        {
            cell.BlockMoveEnd();
            next.BlockMoveEnd();
            ((B_Bear)next.m_Block!).Animation_Idle();
            done();
        });
    }

    private static void TradePlaces(B_Bear bear, Cell next, Sequence jump)
    {
        var (cell, other) = (bear.m_Cell, next.m_Block!);
        cell.TakeOver(other);
        next.TakeOver(bear);
        if (next.X != cell.X)
            bear.m_IsAngleLeft = next.X < cell.X;
        bear.Animation_Fly();
        Hop(jump, bear, next.Node.LocalPosition, -.3f);
        Hop(jump, other, cell.Node.LocalPosition, 0);
    }

    // Each of the two leaves through its end of the warp while a copy of it comes out of the other.
    private static void Action_BearMove_Warp(B_Bear bear, WarpInfo_Out warp, Sequence jump)
    {
        var (exit, entrance) = (bear.m_Cell, warp.m_WarpIn_Cell);
        var (outward, inward) = (warp.m_WarpOut_Dir, warp.m_WarpIn_Dir);
        var other = entrance.ReleaseBlock();
        exit.ReleaseBlock();
        bear.m_IsAngleLeft |= outward == CellDir.L;
        var arriving = (B_Bear)entrance.CreateBlock_Copy(bear, inward);
        arriving.m_IsAngleLeft = inward != CellDir.L && (outward == CellDir.R || bear.m_IsAngleLeft);
        bear.Animation_Fly();
        arriving.Animation_Fly();

        Hop(jump, exit.CreateBlock_Copy(other, outward), exit.Node.LocalPosition, P_Warp_Out.BlockDepth(outward));
        Hop(jump, other, entrance.Node.LocalPosition + inward.Offset(), P_Warp_In.BlockDepth(inward));
        Hop(jump, bear, exit.Node.LocalPosition + outward.Offset(), P_Warp_Out.BlockDepth(outward) + InFront);
        Hop(jump, arriving, entrance.Node.LocalPosition, P_Warp_In.BlockDepth(inward) + InFront);
        jump.OnComplete(bear.Restore).OnComplete(other.Restore);
    }

    private static void Hop(Sequence jump, Block block, Vector3 to, float depth)
    {
        block.Node.Z = depth;
        jump.Insert(.2f, block.Node.MoveLocalTo(to.WithZ(depth), .3f).SetEase(Ease.OutQuart));
    }
}
