/*
 * Paints a flow direction, and erases by setting MoveDir.N, so the item for N does the same either
 * way.
 */
namespace Brisvane.Game.Editor;

/// <summary>Sets the sides from which a cell draws its blocks.</summary>
public sealed class CompDir(MoveDir dir) : Comp(CompType.Dir, TitleOf(dir), TextId.EditorHintFlow, new(LevelMoveDir.PictureOf(dir)))
{
    public MoveDir m_MoveDir { get; } = dir;

    public override void Paint(LevelCell cell) => cell.SetMoveDir(m_MoveDir);

    public override void Erase(LevelCell cell) => cell.RemoveDir();

    /// <summary>
    /// Static, because the base constructor's arguments are worked out before there is an instance.
    /// </summary>
    private static string TitleOf(MoveDir dir) => dir == MoveDir.N
        ? KX_Text.Get(TextId.EditorNoFlow)
        : KX_Text.Get(TextId.EditorFedFrom, string.Join(", ", dir.FeedDirections().Select(EditorNames.Of)));
}
