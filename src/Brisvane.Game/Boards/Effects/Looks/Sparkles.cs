using static Brisvane.Game.Boards.EffectTones;
using static Brisvane.Game.Boards.ParticleKit;

namespace Brisvane.Game.Boards;

/// <summary>Styles for the blocks and panels that own their emitter. The white ones take the emitter's colour.</summary>
public static class Sparkles
{
    /// <summary>Endless, and left behind in flight.</summary>
    public static readonly ParticleStyle ButterflyDust = Wake(rate: 55, size: .38f, Starlight) with { Area = new(.3f), Gravity = 2 };

    /// <summary>One burst.</summary>
    public static readonly ParticleStyle ChameleonChange = Twinkles(10, .6f, Pastels);

    /// <summary>One burst, drawn into the gate.</summary>
    public static readonly ParticleStyle StargateSwallow = Twinkles(14, .6f).Inwards(from: .75f, seconds: .4f);

    /// <summary>Endless, rising from the emitter.</summary>
    public static readonly ParticleStyle CauldronBubbles = new("fx_bubble")
    {
        Rate = 3.5f,
        Duration = float.PositiveInfinity,
        Area = new(.36f, .04f),
        Direction = (80, 100),
        Speed = (.2f, .36f),
        Life = (.7f, 1.1f),
        Size = (.12f, .2f),
        SizeOverLife = [.3f, .8f, 1, 1.1f],
        AlphaOverLife = [1, 1, 1, 1, 0],
    };

    /// <summary>Endless wisps about a cloud.</summary>
    public static readonly ParticleStyle CloudDrift = new("fx_smoke")
    {
        Rate = .9f,
        Duration = float.PositiveInfinity,
        Colours = Mist,
        Radius = (.22f, .3f),
        Speed = (.04f, .08f),
        Life = (1.8f, 2.4f),
        Size = (.22f, .32f),
        SizeOverLife = [.6f, 1, 1.1f],
        AlphaOverLife = [0, .5f, .35f, 0],
        Rotation = (0, 360),
        Spin = (-20, 20),
    };

    /// <summary>Endless, drifting down from the top edge of the cell in whose middle the emitter stands.</summary>
    public static readonly ParticleStyle WarpMotes = new("fx_spark", "fx_glow")
    {
        Rate = 8,
        Duration = float.PositiveInfinity,
        Area = new(.62f, 0),
        Direction = -90,
        Radius = -GameDefine.Cell_Size / 2,
        Speed = (.25f, .45f),
        Life = (.7f, 1),
        Size = (.13f, .24f),
        AlphaOverLife = [0, 1, .7f, 0],
    };

    /// <summary>Endless glints round a resting rainbow.</summary>
    public static readonly ParticleStyle RainbowGlow =
        Twinkles(0, 0, Pastels).Flowing(rate: 6) with { Radius = (.28f, .38f), Speed = (.1f, .3f), Size = (.16f, .28f), Life = (.6f, .9f) };
}
