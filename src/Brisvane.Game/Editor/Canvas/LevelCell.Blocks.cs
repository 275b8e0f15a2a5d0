namespace Brisvane.Game.Editor;

public sealed partial class LevelCell
{
    /// <summary>Does nothing where a panel leaves no room, or where such a block stands already.</summary>
    public void AddBlock(BlockType type, ColorType color, int stack)
    {
        if (BlockManager.GetBlock_Original(type) is not { } template || !Cond_Panel_BlockExist || !Cond_Panel_E_BlockExist)
            return;
        if (Holds(type) && m_Block!.m_Color == color)
            return;
        RemoveBlock(null);
        m_Block = template.Object.Create(Node);
        m_Block.Init_Level(this, color, stack);
        if (m_Block.m_Color == ColorType.RD)
            MarkAsRandom(m_Block);
    }

    /// <param name="item">Erases only a block of this item's type, and leaves a basic block where there was any other.</param>
    public void RemoveBlock(CompBlock? item)
    {
        if (m_Block == null || (item != null && !Holds(item.m_BlockType)))
            return;
        m_Block.Node.Destroy();
        m_Block = null;
        if (item is { m_BlockType: not BlockType.Basic })
            AddRandomBlock();
    }

    private void AddRandomBlock() => AddBlock(BlockType.Basic, ColorType.RD, 0);

    private void FillIfBare()
    {
        if (m_Block == null)
            AddRandomBlock();
    }
}
