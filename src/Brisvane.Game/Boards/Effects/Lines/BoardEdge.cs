namespace Brisvane.Game.Boards;

/// <summary>Keeps what runs off the board from flying on across the interface.</summary>
internal static class BoardEdge
{
    private const float HalfBoard = GameDefine.Cell_X_Cnt * GameDefine.Cell_Size / 2;
    private const float FadeDistance = .9f;

    /// <summary>1 over the board in play, which stands at the world's origin, and falling to 0 about a cell beyond it.</summary>
    public static float Presence(Vector2 world) =>
        Math.Clamp(1 - (Math.Max(Math.Abs(world.X), Math.Abs(world.Y)) - HalfBoard) / FadeDistance, 0, 1);
}
