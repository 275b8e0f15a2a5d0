using static Brisvane.Game.Boards.ParticleKit;

namespace Brisvane.Game.PlayScreen;

/// <summary>The fireworks and the confetti of a win.</summary>
internal static class Celebration
{
    /// <summary>The styles are in board units, like those they are made from.</summary>
    private const float Zoom = 100;

    private static readonly ParticleStyle Rain = new(Scraps)
    {
        Rate = 34,
        Duration = 2.5f,
        Area = new(9.6f, 0),
        Life = (3.2f, 4.2f),
        Direction = (250, 290),
        Speed = (3, 5),
        Size = (.2f, .34f),
        AlphaOverLife = [1, 1, 1, 1, 0],
        Rotation = (0, 360),
        Spin = (-300, 300),
        Colours = EffectTones.Rainbow,
    };

    /// <summary>Goes off whenever it is switched on.</summary>
    public static Node AddFirework(this Node parent, float x, float y, Colour colour)
    {
        var sparks = new ParticleStyle("fx_streak")
        {
            Burst = 44,
            Life = (.8f, 1.1f),
            Speed = (6.2f, 7),
            Drag = 3.4f,
            Gravity = 1.6f,
            Size = (.55f, .8f),
            SizeOverLife = [.6f, 1, .8f, .3f],
            FacesTravel = true,
            Colours = [colour],
        };
        return AddGroup(parent, x, y, Glow(6, .7f, [colour]), Flash(1.6f), sparks,
            sparks with { Burst = 22, Speed = (3, 4), Size = (.35f, .5f), Colours = EffectTones.Starlight },
            Twinkles(22, 1) with { Delay = .45f, Radius = (.8f, 2.1f), Speed = 0, Life = (.4f, .9f), Gravity = 1 });
    }

    /// <summary>Falls from the top of the view whenever it is switched on.</summary>
    public static Node AddConfettiRain(this Node parent) => AddGroup(parent.AddAnchor(AnchorSide.Top), 0, 20, Rain);

    private static Node AddGroup(Node parent, float x, float y, params ParticleStyle[] styles)
    {
        var group = parent.AddChild("Particles", x, y);
        group.SetScale(Zoom);
        foreach (var style in styles)
            group.Add(new ParticleEmitter(style) { PlaysByItself = true });
        return group;
    }
}
