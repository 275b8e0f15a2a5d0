/*
 * Films the clips of the fox and the chest on a scene of their own. Film loads a root with just a
 * camera on it, lets the caller build the puppet under that camera and crops the strip round the
 * middle of the frame. FoxStrip adds the fox's place and scale.
 */
using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Scenes;
using Brisvane.Game.UI;

namespace Brisvane.Workshop.Shots;

/// <summary>Every clip of the fox and the chest as a strip of frames.</summary>
public sealed class PuppetShots : IShotList
{
    /// <summary>
    /// Strips share this count, so the interval sets how much of a clip is seen: idle at 18 ticks
    /// covers 23 * 18 = 414 ticks, and cheer at 3 covers 69.
    /// </summary>
    private const int Frames = 24;

    public IEnumerable<Shot> Shots =>
    [
        FoxStrip("idle", Fox.Idle, everyTicks: 18),
        FoxStrip("cheer", Fox.Cheer, everyTicks: 3),
        FoxStrip("dance", Fox.Dance, everyTicks: 4),
        FoxStrip("sad", Fox.Sad, everyTicks: 8),
        FoxStrip("success", Fox.Success, everyTicks: 7),
        FoxStrip("wave", Fox.Wave, everyTicks: 5),
        FoxStrip("talk", Fox.Talk, everyTicks: 6, hard: true),
        Film("chest", everyTicks: 6, scene =>
        {
            var chest = Chest.Create(scene);
            chest.Play(0, Chest.Rock);
            // These are added rather than played, so that they follow Rock in this order instead
            // of replacing it.
            foreach (int clip in new[] { Chest.Hop, Chest.Open, Chest.OpenIdle })
                chest.AddPlay(0, clip);
        }),
    ];

    private static Shot FoxStrip(string name, int clip, int everyTicks, bool hard = false) => Film($"fox-{name}", everyTicks, scene =>
    {
        var fox = Fox.Create(scene, hard);
        fox.Node.Y = -165;
        fox.Node.SetScale(.56f);
        fox.Play(0, clip);
    });

    private static Shot Film(string name, int everyTicks, Action<Node> build) => new($"puppet-{name}", game =>
        game.Load(root => build(root.AddChild(new Camera { HalfHeight = 640, Background = Colour.Hex(0x4A3C90) }).Node)))
    {
        Strip = new(Frames, everyTicks, Rect.Around(new(360, 640), new(290, 360))),
    };
}
