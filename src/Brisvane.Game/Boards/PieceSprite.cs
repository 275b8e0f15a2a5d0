namespace Brisvane.Game.Boards;

/// <summary>How a piece stirs while it waits.</summary>
public enum IdleMotion { None, Breathe, Sway, Revolve, Flutter, Fly, Flicker }

/// <summary>
/// The picture of a block or panel. Its idle life is worked out from the time as it is drawn, so it costs a tick nothing.
/// </summary>
public sealed class PieceSprite : Sprite
{
    /// <summary>Board units for one unit of a drawing: 128 of them span a cell.</summary>
    public const float ArtScale = GameDefine.Cell_Size / 128;

    private const float IdleInterval = 5;
    private const float IdleFramesPerSecond = 7;
    private const float LandingTime = .22f;

    private readonly float phase = Chance.Looks.Range(0f, IdleInterval);
    private Picture[] idleFrames = [];
    private double landedAt = double.NegativeInfinity;

    public PieceSprite(string? picture = null) : base(picture) => UnitScale = ArtScale;

    public IdleMotion Motion { get; set; }

    /// <summary>Holds the piece still while something else moves it.</summary>
    public bool Still { get; set; }

    /// <summary>Plays the pictures named <paramref name="prefix"/> and 1 to 3 every few seconds; none for a null prefix.</summary>
    public void SetIdleFrames(string? prefix) =>
        idleFrames = prefix == null ? [] : [Art.Get(prefix + "1"), Art.Get(prefix + "2"), Art.Get(prefix + "3"), Art.Get(prefix + "2")];

    /// <summary>Gives the little squash of a landing.</summary>
    public void Land() => landedAt = Time.Now;

    protected override void Draw(Painter painter)
    {
        if (Picture is not { } picture)
            return;
        // The idle life keeps the ambient clock, so that it rests under an alert; a landing is the game's own.
        float time = (float)(Time.AmbientNow % 3600) + phase;
        int frame = (int)(time % IdleInterval * IdleFramesPerSecond);
        if (frame < idleFrames.Length)
            picture = idleFrames[frame];

        var (stretch, turn) = Pose(Still ? IdleMotion.None : Motion, time);
        float sinceLanding = (float)(Time.Now - landedAt) / LandingTime;
        float squash = sinceLanding < 1 ? .13f * MathF.Sin(sinceLanding * MathF.PI) * (1 - sinceLanding / 2) : 0;
        var size = Size * stretch * new Vector2(1 + squash / 2, 1 - squash);
        painter.Picture(picture, new Vector2(0, -Height * squash / 2), size, turn, Colour.White);
    }

    private static (Vector2 Stretch, float Turn) Pose(IdleMotion motion, float time) => motion switch
    {
        IdleMotion.Breathe => (new Vector2(.975f + .035f * MathF.Sin(time * 4)), 0),
        IdleMotion.Sway => (Vector2.One, 4 * MathF.Sin(time * 2.2f)),
        IdleMotion.Revolve => (Vector2.One, -30 * time),
        IdleMotion.Flutter => (new Vector2(.93f + .07f * MathF.Sin(time * 5), 1), 0),
        IdleMotion.Fly => (new Vector2(.75f + .3f * MathF.Sin(time * 38), 1.05f), 0),
        IdleMotion.Flicker => (new Vector2(1 + .04f * MathF.Sin(time * 17), 1 + .05f * MathF.Sin(time * 11)), 0),
        _ => (Vector2.One, 0),
    };
}
