/*
 * Loads the test card in place of the game's screens, once as a still and once as a strip.
 */
namespace Brisvane.Workshop.Shots;

public sealed class RendererShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("renderer-card", game => game.Load(TestCard.Build)),
        new("renderer-motion", game => game.Load(TestCard.Build))
        {
            Strip = new(Frames: 6, EveryTicks: 5, new(new(440, 20), new(720, 300))),
        },
    ];
}
