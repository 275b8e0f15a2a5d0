namespace Brisvane.Game.Core;

// What a level needs before it can be played.
public sealed partial class LevelValidator
{
    private void CheckPlayable()
    {
        if (level.boards.Count == 0)
            Fault("boards", "the level has no board");
        if (!level.spawncolor.Contains(1))
            Fault("spawncolor", "no colour may spawn");
        Each(level.boards, "boards", CheckGround);
    }

    private void CheckGround(D_Board board, string field)
    {
        for (int cell = 0; cell < Cells; cell++)
        {
            if (!board.panels[cell].Exists(static panel => panel.p is PanelType.Floor or PanelType.Empty))
                Fault($"{field}.panels[{cell}]", "the cell is neither floor nor hole");
        }
    }
}
