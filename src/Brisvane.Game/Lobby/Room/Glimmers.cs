namespace Brisvane.Game.Lobby;

/// <summary>The small lights of the title and the lobby, which go on for ever.</summary>
internal static class Glimmers
{
    public static readonly ParticleStyle Fireflies = new("firefly")
    {
        Rate = 4,
        Duration = float.PositiveInfinity,
        Life = (3, 5),
        Speed = (6, 22),
        Area = new(900, 420),
        Size = (22, 44),
        AlphaOverLife = [0, 1, .4f, 1, 0],
        Additive = true,
    };

    /// <summary>Each comes and goes where it is. Give them an area or a radius.</summary>
    public static readonly ParticleStyle Glints = new("icon_glint")
    {
        Rate = 2,
        Duration = float.PositiveInfinity,
        Life = .7f,
        Size = (20, 34),
        SizeOverLife = [0, 1, 0],
        Spin = 90,
    };
}
