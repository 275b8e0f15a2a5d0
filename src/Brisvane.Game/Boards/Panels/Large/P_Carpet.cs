/*
 * Keeps a carpet's covered cells, its stack and its row of sprites in step. The base Init fills
 * List_ContainCell in running order, and DrawCarpet shows one piece for each cell. A hit takes the
 * last cell off the list, then touch areas and pieces are laid out again from what is left.
 */
namespace Brisvane.Game.Boards;

/// <summary>Rolls up from its far end by one cell with every hit. Its kind is the direction it runs in, its stack its length.</summary>
public sealed partial class P_Carpet : PanelLarge
{
    private const int Rolled = 0, Near = 1, Middle = 2, End = 3;

    private readonly List<PieceSprite> List_CarpteSprite = [];

    public override PanelStructureType m_StructureType => PanelStructureType.Multiple;

    protected override int TargetCapacity => 1;

    private CellDir Direction => (CellDir)m_Kind;

    public override void Init(Cell cell, int kind, int stack, bool copy)
    {
        base.Init(cell, kind, stack, copy);
        DrawCarpet();
    }

    /// <summary>
    /// Left empty because a piece's picture depends on its place in the row, which DrawCarpet works
    /// out.
    /// </summary>
    public override void SetSprite_Stack(int kind, int stack) { }

    public override void Burst(Cell actor, Action<PanelHit> complete)
    {
        // The lowered stack is also the index of the far end: from 3 it becomes 2, the third cell.
        // At 0 this is the carpet's own cell, which stays in the list.
        var end = List_ContainCell[--m_Stack];
        Sound.EFS_Play(EFS_Panel.EFS_Carpet);
        Effect_Mgr.EffectCarpet(end.Position);
        if (m_Stack > 0)
        {
            // Must come before Uncover, which takes the carpet out of the cell's panels, after
            // which it could not be the top one.
            end.m_PanelBursting &= end.TopPanel != this;
            Uncover(end);
            List_ContainCell.Remove(end);
            PlaceTouchAreas();
            DrawCarpet();
        }
        complete(m_Stack > 0 ? PanelHit.Taken : PanelHit.Scored);
    }

    public override void MissionApply()
    {
        if (m_Stack == 0)
            Report(MissionType.Carpet, take: false, (int)Direction.Rotation());
    }

    public override Vector3 GetLarge_TargetPos(Cell targetcell, BlockType type) => List_ContainCell[^1].Position;

    public override Cell GetLarge_TargetBurstCell(Cell targetcell, BlockType type) => List_ContainCell[^1];

    protected override void Awake()
    {
        base.Awake();
        List_CarpteSprite.Add(m_SpriteRender);
    }

    private void DrawCarpet()
    {
        int length = List_ContainCell.Count;
        while (List_CarpteSprite.Count < length)
            List_CarpteSprite.Add(m_Root.AddChild(new PieceSprite()));
        for (int i = 0; i < List_CarpteSprite.Count; i++)
        {
            var piece = List_CarpteSprite[i];
            // Pieces beyond the present length are hidden and kept.
            piece.Enabled = i < length;
            piece.Show(Template.List_InsideKind[0][length == 1 ? Rolled : i == 0 ? Near : i == length - 1 ? End : Middle]);
            (piece.Node.LocalPosition, piece.Node.Rotation) = (Direction.Offset() * i, Direction.Rotation());
        }
    }
}
