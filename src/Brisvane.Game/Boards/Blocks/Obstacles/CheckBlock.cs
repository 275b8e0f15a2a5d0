namespace Brisvane.Game.Boards;

/// <summary>A block that is in its board's registry for as long as it stands on a cell.</summary>
public abstract class CheckBlock : Block
{
    private Board? registeredOn;

    public bool m_IsChecking => registeredOn != null;

    public override void Init(Cell? cell, ColorType color, int stack, bool copy)
    {
        base.Init(cell, color, stack, copy);
        registeredOn = null;
        if (cell != null)
            AddCheckBlock();
    }

    public override void AddCheckBlock() => (registeredOn = m_Cell.m_Board).AddCheckBlock(m_Type, this);

    public override void RemoveCheckBlock()
    {
        registeredOn?.RemoveCheckBlock(m_Type, this);
        registeredOn = null;
    }
}
