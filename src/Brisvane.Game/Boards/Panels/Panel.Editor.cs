namespace Brisvane.Game.Boards;

public abstract partial class Panel
{
    private Label? m_Text;

    /// <summary>The panel's cell, in the editor.</summary>
    protected LevelCell LevelCell => (LevelCell)m_Cell;

    /// <summary>Writes on the panel what its picture cannot tell the designer, in the units of a drawing from its middle.</summary>
    protected void ShowLevelText(string text, float x = 0, float y = 0)
    {
        m_Text ??= BoardText.Add(Node, BoardText.Outlined with { Size = m_PanelLarge ? 64 : 48 });
        m_Text.Text = text;
        m_Text.Node.LocalPosition = new(x * PieceSprite.ArtScale, y * PieceSprite.ArtScale, GameDefine.Panel_Order_Over - Template.Depth);
    }

    /// <summary>The lowest number from 1 that the board's other panels of this type leave free.</summary>
    /// <param name="own">Stays, unless it is 0 or the others leave a gap.</param>
    protected int FreeNumber(LevelBoard board, Func<Panel, int> numberOf, int own)
    {
        List<int> taken = [.. board.PanelsOf(m_Type).Where(other => other != this).Select(numberOf).Order()];
        for (int number = 1; number <= taken.Count; number++)
        {
            if (taken[number - 1] != number)
                return number;
        }
        return own == 0 ? taken.Count + 1 : own;
    }
}
