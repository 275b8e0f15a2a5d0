namespace Brisvane.Game.Boards;

/// <summary>Makes three copies of whatever it is swapped with.</summary>
public sealed class B_Pocket : CheckBlock
{
    public override CombineType CombineCheck(BlockType c_block) => c_block == BlockType.Pocket ? CombineType.None : CombineType.Combine;

    public override void CombineAction(BlockType c_block) => Ctrl_Mgr.Combine_PocketBlock(Burst_Mgr.GetBurstIndex(), m_Cell);
}
