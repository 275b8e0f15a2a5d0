/*
 * Checks a board at rest and describes the first broken rule in words, or gives null if it finds
 * none. FaultOf asks first whether actions still hold the turn, then walks the cells through
 * CellFault and, where a block stands, BlockFault. Only when the cells all pass does it look for
 * visible blocks that no cell owns and for registries that disagree with the cells. It also reads
 * S_Match and BlockControlManager, which are global, so the board passed in must be the one in
 * play.
 */
using Brisvane.Game.Boards;
using Brisvane.Game.Turn;

namespace Brisvane.Workshop.Playtests;

/// <summary>What must be true of a board whenever it waits for the player.</summary>
public static class BoardInspector
{
    /// <summary>
    /// Allowed for positions and scale; rotation is compared with 0 exactly.
    /// </summary>
    private const float Tolerance = 1e-3f;

    /// <summary>The first thing that is wrong, or none.</summary>
    public static string? FaultOf(Board board)
    {
        if (S_Match.m_Keep != 0)
            return $"{S_Match.m_Keep} actions still hold the turn";
        foreach (var cell in board.List_Cell)
        {
            // The block is looked at only if its cell has no fault, since ?? stops at the first
            // answer.
            if ((CellFault(cell) ?? (cell.m_Block is { } block ? BlockFault(cell, block) : null)) is { } fault)
                return $"{cell} {cell.m_Block?.m_Type}: {fault}";
        }
        return StrayFault(board) ?? RegistryFault(board);
    }

    private static string? CellFault(Cell cell)
    {
        if (cell.m_BlockBursting || cell.m_PanelBursting || cell.m_BlockMoving || cell.m_NextBlockType != BlockType.None)
            return "the cell is still busy";
        foreach (var panel in cell.List_Panel)
        {
            if (!panel.Node.Active || !panel.m_IsTargetExist)
                return $"its {panel.m_Type} has gone";
            // Large panels skip this test. Any other panel must name this cell as its own and lie
            // at the cell's position, at its template's depth.
            if (!panel.m_PanelLarge && (panel.m_Cell != cell || !IsAt(panel.Node.LocalPosition, cell, panel.Template.Depth)))
                return $"its {panel.m_Type} is elsewhere";
        }
        return null;
    }

    private static string? BlockFault(Cell cell, Block block)
    {
        // The link must hold both ways: the cell holds the block, and the block names the cell.
        if (block.m_Cell != cell || !cell.Cond_Panel_BlockExist)
            return "the block does not belong here";
        if (!block.Node.IsLive || !block.IsVisible || !block.m_IsTargetExist)
            return "the block is invisible";
        // Only the start of the picture's name has to agree, so a longer name with the same
        // beginning passes.
        if (block.m_Match && !block.m_SpriteRender.Picture!.Name.StartsWith(block.Template.PictureOf(block.m_Color), StringComparison.Ordinal))
            return $"the block is {block.m_Color} but shows {block.m_SpriteRender.Picture.Name}";
        // A run whose cages took its match stands, caged, until a block lands beside it or something hits it.
        if (cell.Cond_Mix_BlockMatch && cell.Cond_Panel_BlockBurst && cell.CheckMatchBlock(block.m_Color, CellDir.N, panelcond: true))
            return "a match is standing";
        // A block that the waiting step points at or hints with may be off its pose, so it is let
        // off the position, scale and rotation tests below, but not those above.
        if (BlockControlManager.Instance.Step_Wait is var wait && (wait.IsPointingAt(block) || wait.IsHinting(block)))
            return null;
        if (!IsAt(block.Node.LocalPosition, cell, 0))
            return $"the block is at {block.Node.LocalPosition}";
        return Vector2.Distance(block.Node.Scale, Vector2.One) > Tolerance || block.Node.Rotation != 0 ? "the block is not upright at its own size" : null;
    }

    private static bool IsAt(Vector3 position, Cell cell, float depth) => Vector3.Distance(position, cell.Node.LocalPosition with { Z = depth }) < Tolerance;

    private static string? StrayFault(Board board)
    {
        foreach (var child in board.Node.Children)
        {
            // A block with no cell is caught too: the left side is then null, which differs from
            // the block.
            if (child.Active && child.Get<Block>() is { IsVisible: true } block && block.m_Cell?.m_Block != block)
                return $"a {block.m_Type} at {child.LocalPosition} belongs to no cell";
        }
        return null;
    }

    private static string? RegistryFault(Board board)
    {
        // A lookup gives an empty group for a type with no blocks, so such a type must have an
        // empty registry.
        var standing = board.List_Cell.Select(cell => cell.m_Block).OfType<CheckBlock>().ToLookup(block => block.m_Type);
        foreach (var type in BlockManager.List_Block.Keys)
        {
            var listed = board.GetCheckBlockList(type);
            if (listed.Count != standing[type].Count() || (listed.Count > 0 && listed.Except(standing[type]).Any()))
                return $"the registry of {type} is out of step";
        }
        // Panels are checked from the registry towards the board: each registered panel must be in
        // its own cell's list.
        return PanelManager.List_Panel.Keys.SelectMany(board.GetCheckPanelList).FirstOrDefault(panel => !panel.m_Cell.ListFor(panel).Contains(panel)) is { } lost
            ? $"the registry of {lost.m_Type} is out of step"
            : null;
    }
}
