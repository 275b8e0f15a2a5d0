/*
 * Paints one kind of block, which also supplies the title, hint and picture, and erases by handing
 * itself to the cell's RemoveBlock.
 */
namespace Brisvane.Game.Editor;

public sealed class CompBlock(BlockKind kind) : Comp(CompType.Block, kind.Title, PieceNames.Of(kind.Type).Description, kind.Look)
{
    public BlockType m_BlockType => kind.Type;

    public ColorType m_BlockColor => kind.Color;

    public int m_BlockStack => kind.Stack;

    public override void Paint(LevelCell cell) => cell.AddBlock(m_BlockType, m_BlockColor, m_BlockStack);

    public override void Erase(LevelCell cell) => cell.RemoveBlock(this);
}
