namespace Brisvane.Game.Editor;

/// <summary>The arrows on a cell, which come in from the sides that feed it.</summary>
public sealed class LevelMoveDir : Component
{
    private PieceSprite m_SpriteRender = null!;

    public static string PictureOf(MoveDir dir) => "editor_flow_" + dir.ToString().ToLowerInvariant();

    public void SetDirSpr(MoveDir dir) => m_SpriteRender.Show(dir == MoveDir.N ? null : PictureOf(dir));

    protected override void Awake() => m_SpriteRender = Node.Add(new PieceSprite());
}
