namespace Brisvane.Game.Editor;

/// <summary>
/// How the editor shares the design frame, from the top: the menu, the board, the brush, the palette and a line of news.
/// A panel lies over the board or over the palette.
/// </summary>
public static class EditorLayout
{
    /// <summary>The canvas camera sees eight world units across the frame.</summary>
    public const float UnitsPerWorldUnit = GameDefine.GameSize_Width / 8f;

    public const float Width = 712;

    public const float CellSize = 68, BoardX = 30;

    public const float UpperY = 184, UpperHeight = 640;

    public const float BrushY = -182;

    public const float LowerY = -416, LowerHeight = 380;

    public const float NewsY = -621;

    public const int GroupDepth = 5, PanelDepth = 10, TooltipDepth = 20, NoticeDepth = 30;
}
