/*
 * Builds two rings of lights once and animates them in different ways. The large lamps are
 * switched by one of two endless routines, while each small bulb carries a Runner that works out
 * its brightness whenever its look is asked for.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The sixteen lamps of the wheel's rim, and the small bulbs between them, round which a light runs for ever.</summary>
public sealed class WheelLamps : Component
{
    private const int Count = 16;
    private const float Radius = 260;

    private readonly List<Node> List_Light_On = [];
    private Routine? m_Show;

    /// <summary>All lamps together, slowly.</summary>
    public void Blink() => Begin(Co_Stanby_Light());

    /// <summary>Every other lamp, quickly.</summary>
    public void Chase() => Begin(Co_Rotate_Light());

    protected override void Awake()
    {
        for (int i = 0; i < Count; i++)
        {
            // Lamp 0 gets 90 degrees and each next one 22.5 less, so lamp 4 gets 0. The bulbs
            // below are half a step further on, the first at 78.75.
            var place = Vectors.FromAngle(90 - 360f * i / Count) * Radius;
            List_Light_On.Add(Node.AddPicture("wheel_lamp_off", place.X, place.Y).Node.AddPicture("wheel_lamp_on").Node);
            place = Vectors.FromAngle(90 - 360f * (i + .5f) / Count) * Radius;
            Node.AddPicture("wheel_lamp_off", place.X, place.Y, 44).Node.AddPicture("wheel_lamp_on", size: 54).Node.Look = new Runner(i);
        }
    }

    private void Begin(IEnumerable<Wait> show)
    {
        // Neither show ends by itself, and two at once would fight over the same lamps.
        m_Show?.Stop();
        m_Show = StartRoutine(show);
    }

    private IEnumerable<Wait> Co_Stanby_Light()
    {
        for (bool lit = true; ; lit = !lit)
        {
            foreach (var lamp in List_Light_On)
                lamp.Active = lit;
            yield return Wait.Ambient(1);
        }
    }

    private IEnumerable<Wait> Co_Rotate_Light()
    {
        for (int phase = 0; ; phase++)
        {
            // Phase 0 lights the even lamps and phase 1 the odd ones.
            for (int i = 0; i < Count; i++)
                List_Light_On[i].Active = (i + phase) % 2 == 0;
            yield return Wait.Ambient(.2f);
        }
    }

    private sealed class Runner(int index) : IBranchLook
    {
        /// <summary>
        /// Doubling before the clamp makes a wave value of .5 or more fully lit, .25 half lit, and
        /// anything below 0 dark.
        /// </summary>
        public (Matrix3x2 Transform, Colour Tint) CurrentLook() =>
            (Matrix3x2.Identity, Colour.White.Faded(Math.Clamp(2 * Motions.Wave(.8f, -index / 4f), 0, 1)));
    }
}
