/*
 * Writes the exact stack on the box in the editor, since one picture serves two stack values.
 */
namespace Brisvane.Game.Boards;

public sealed partial class P_BombBox
{
    public override void Init_Level(Cell cell, int kind, int stack, bool dataload)
    {
        base.Init_Level(cell, kind, stack, dataload);
        ShowLevelText(stack.ToText(), 76, -76);
    }
}
