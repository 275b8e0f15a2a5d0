/*
 * Changes the game's surroundings at random: window, clock, time zone, facilities and the life of
 * the program itself. Act calls Upset on 15 rolls in 1000, and each change goes through Input, so
 * that it is logged and the game is checked afterwards. A facility keeps its state until another
 * upset or ComeToRest sets it.
 */
using Brisvane.Game.Services;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Soaks.Monkeys;

// What happens to the game from outside.
public sealed partial class Monkey
{
    /// <summary>
    /// From a minute to 400 days; 1440 stands twice, so a single day comes up twice as often.
    /// </summary>
    private static readonly int[] Minutes = [1, 7, 70, 600, 1440, 1440, 3 * 1440, 9 * 1440, 29 * 1440, 400 * 1440];

    private static readonly TimeSpan AlmostADay = TimeSpan.FromDays(1, seconds: -2);

    /// <summary>
    /// Whole hours from -12 to +14, since .NET refuses an offset beyond 14 hours.
    /// </summary>
    private TimeZoneInfo AnyZone() => TimeZoneInfo.CreateCustomTimeZone("Away", new(whim.Range(-12, 15), 0, 0), "", "");

    private void Upset()
    {
        var time = TimeSpan.FromMinutes(whim.Pick(Minutes));
        var (facility, state) = (whim.Pick(Enum.GetValues<Facility>()), whim.Pick(Enum.GetValues<FacilityState>()));
        switch (whim.Range(0, 15))
        {
            case < 3: Input("resize", () => game.Resize(whim.Range(200, 2200), whim.Range(300, 1600))); break;
            case < 6: Input($"minimise for {time}", () => game.MinimiseFor(time)); break;
            case < 8: Input($"clock on by {time}", () => game.Clock.Now += time); break;
            case < 9: Input($"clock back by {time}", () => game.Clock.Now -= time); break;
            // Lands two seconds before midnight of the same day: from 20:00:00 the clock goes on
            // by 3:59:58, and from 23:59:59 back by one second.
            case < 10: Input("just before midnight", () => game.Clock.Advance(AlmostADay - Engine.Clock.Now.TimeOfDay)); break;
            case < 11: Input("travel", () => game.Clock.Zone = AnyZone()); break;
            case < 13: Input($"{facility} is {state}", () => game.Line[facility] = state); break;
            // With Restarts off, rolls 13 and 14 match no case and nothing happens.
            case < 14 when Restarts: Input("restart", () => game.Restart().Clock.Advance(time)); break;
            case < 15 when Restarts: Input("crash", () => game.Restart(crash: true)); break;
        }
    }
}
