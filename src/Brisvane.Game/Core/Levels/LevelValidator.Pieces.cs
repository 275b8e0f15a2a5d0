/*
 * Judges whether the panels and blocks of a board fit their cells. CheckPieces first looks at each
 * panel alone and lets Cover enter the large ones into a working list for every cell they lie on.
 * Only then does it go through the cells again, to find panels that clash and blocks that cannot
 * stand there. Spawn rules are held to the same limits as placed blocks.
 */
namespace Brisvane.Game.Core;

// Whether every block and panel can stand where it is, and makes sense.
public sealed partial class LevelValidator
{
    private void CheckPieces(D_Board board, string field)
    {
        // FindAll makes new lists, so entering large panels here leaves the board unchanged.
        var covering = Array.ConvertAll(board.panels, panels => panels.FindAll(panel => !panel.p.IsLarge()));
        for (int cell = 0; cell < Cells; cell++)
        {
            foreach (var panel in board.panels[cell])
            {
                // Cover runs only for a panel without a fault of its own, so a large panel with a
                // bad kind is not entered anywhere.
                if ((PanelFault(panel) ?? (panel.p.IsLarge() ? Cover(board, covering, cell, panel) : null)) is { } reason)
                    Fault($"{field}.panels[{cell}]", $"{panel.p} {reason}");
            }
        }
        // This needs a second pass, because a large panel may reach cells that lie before its
        // anchor.
        for (int cell = 0; cell < Cells; cell++)
        {
            if (CellFault(covering[cell]) is { } crowded)
                Fault($"{field}.panels[{cell}]", crowded);
            if (board.blocks[cell] != BlockType.None && covering[cell].Find(panel => !TemplateOf(panel).Allows(PanelRules.BlockExist)) is { } inTheWay)
                Fault($"{field}.blocks[{cell}]", $"no block may stand on {inTheWay.p}");
            else if (board.blocks[cell] != BlockType.None && BlockFault(board.blocks[cell], board.colors[cell], board.stacks[cell]) is { } reason)
                Fault($"{field}.blocks[{cell}]", reason);
        }
        Each(board.spawncond, $"{field}.spawncond", (rule, name) =>
        {
            if (BlockFault(rule.b, rule.c, rule.n) is { } reason)
                Fault(name, reason);
        });
    }

    /// <summary>Enters a large panel into every cell that it covers.</summary>
    private static string? Cover(D_Board board, List<D_Panel>[] covering, int anchor, D_Panel panel)
    {
        // A step beyond the edge gives null, for which PanelAt finds no floor. The next test
        // therefore catches the edge and holes alike, and the cells are known to have values
        // afterwards.
        var cells = LargeShapes.Offsets(panel.p, panel.k, panel.s).Select(step => Moved(anchor, step)).ToList();
        if (cells.Exists(cell => PanelAt(board, cell, PanelType.Floor) == null))
            return "reaches beyond the board's floor";
        cells.ForEach(cell => covering[cell!.Value].Add(panel));
        return panel.p == PanelType.Stele && !cells.Exists(cell => PanelAt(board, cell, PanelType.SteleCover) != null) ? "has no cover to break" : null;
    }

    private static string? CellFault(List<D_Panel> panels)
    {
        // This also lets a lone hole pass, which the next test would refuse.
        if (panels.Count == 1)
            return null;
        if (panels.Exists(panel => panel.p == PanelType.Empty))
            return "a hole cannot carry other panels";
        // The keys are boxed enums or tuples and compare by value. Two panels of different types
        // on B3_Bottom get different keys, while on another plain layer they share one and clash.
        if (panels.GroupBy(PlaceOf).FirstOrDefault(place => place.Count() > 1)?.ToList() is { } clash)
            return $"{clash[0].p} and {clash[1].p} overlap";
        return panels.Exists(panel => panel.p == PanelType.ConveyerBelt) && panels.Exists(panel => panel.p.IsLarge() && TemplateOf(panel).RidesBelts)
            ? "a belt cannot carry a large panel"
            : null;
    }

    /// <summary>A layer holds one panel, except that different things may lie on the floor together, and each side may have a warp.</summary>
    private static object PlaceOf(D_Panel panel) => TemplateOf(panel).Order switch
    {
        PanelOrder.B3_Bottom => panel.p,
        PanelOrder.F4_Top => (panel.p, P_Warp.SideOf(panel.k)),
        var layer => layer,
    };

    /// <summary>
    /// The first matching arm decides. Negative kinds go first, so the arms below can take digits
    /// from the kind: a Glass of kind 23 is judged by its 3. A Carpet may have kind 0 only with a
    /// stack of 1. A panel that passes its own type's arm can still fail the stack test.
    /// </summary>
    private static string? PanelFault(D_Panel panel) => panel switch
    {
        { k: < 0 } => "has a negative kind",
        { p: PanelType.Stele, k: > 7 } => "has no such shape",
        { p: PanelType.Carpet, k: < 1 or > 4 } and not { k: 0, s: 1 } => "has no direction",
        { p: PanelType.PotionBox } when panel.k > 6666 || Enumerable.Range(0, P_PotionBox.Potions).Any(i => !P_PotionBox.ColorOf(panel.k, i).IsHue()) =>
            "needs four colours",
        { p: PanelType.Glass } when panel.k % 10 > (int)ColorType.RD => "has no such colour",
        { p: PanelType.ConveyerBelt } when BeltKind.Of(panel.k) is not { In: >= CellDir.T and <= CellDir.R, Out: >= CellDir.T and <= CellDir.R, Order: <= CVBOrder.E } =>
            "has no such sides",
        { s: < 1 } when TemplateOf(panel).Allows(PanelRules.Destroyed) || panel.p is PanelType.Boss or PanelType.Tower => "needs a stack of at least 1",
        _ => null,
    };

    private static string? BlockFault(BlockType type, ColorType color, int stack)
    {
        if (BlockManager.GetBlock_Original(type) is not { } template)
            return "names no block";
        int pictures = template.List_Sprite.Count;
        // RD is exempt from the limit that the number of pictures sets.
        if (template.IsColoured && color != ColorType.RD && (int)color >= pictures)
            return $"{type} cannot have the colour {color}";
        bool layered = type is BlockType.Mushroom or BlockType.Ring;
        // For layered blocks the pictures limit the stack: three pictures allow 1 to 3. Other
        // blocks must have 0.
        return (layered ? stack >= 1 && stack <= pictures : stack == 0) ? null : $"{type} cannot have the stack {stack}";
    }

    private static PanelTemplate TemplateOf(D_Panel panel) => PanelManager.List_Panel[panel.p];
}
