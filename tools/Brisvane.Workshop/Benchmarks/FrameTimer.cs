using System.Diagnostics;
using Brisvane.Desktop.Rendering;
using Brisvane.Engine.Drawing;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Benchmarks;

/// <summary>Runs frames as the real window does, from the tick to the presented picture, but without waiting between them.</summary>
internal sealed class FrameTimer(HiddenWindow window) : IDisposable
{
    // The floor is drawn among the game's frames, so that whatever else the machine does slows both alike.
    private const int FramesPerFloor = 8;

    private const int Rehearsals = 2;

    // A rehearsal asks for every picture at its real size, but need not fill the pixels.
    private static readonly Vector2 Keyhole = new(9, 16);

    private readonly SceneDrawer drawer = new();
    private readonly Floor floor = new(window.Device);

    public Frames Measure(Scenario scenario)
    {
        using var game = new TestGame(Scenario.Options);
        for (int round = 0; round < Rehearsals; round++)
            Rehearse(scenario, game);
        var frames = new Frames();
        scenario.Begin(game);
        while (scenario.GoesOn(game, frames.Count))
        {
            if (frames.Count % FramesPerFloor == 0)
                frames.AddFloor(TimeFloor());
            var texts = Texts(game);
            long takenIn = window.Renderer.ImagesTakenIn;
            long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            game.Tick();
            var tick = Stopwatch.GetElapsedTime(start);
            // As the window does: a frame that looks as the one on the screen is not drawn, one that differs little only in part.
            if (window.Renderer.Plan(drawer.Draw(game.Stage), View.DesignSize))
            {
                window.Renderer.DrawPlanned();
                window.Device.Present();
            }
            frames.Add(tick, Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes,
                showsSomethingNew: window.Renderer.ImagesTakenIn != takenIn || !texts.SequenceEqual(Texts(game)));
        }
        if (frames.Count == 0)
            throw new InvalidOperationException($"Nothing happened in \"{scenario.Name}\".");
        Console.Error.WriteLine($"{scenario.Name}: {frames}");
        return frames;
    }

    public void Dispose() => floor.Dispose();

    private static List<string> Texts(TestGame game) => [.. game.Root.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    // Has the pictures painted, the code compiled and the frames' buffers grown, which a player's game does only once.
    private void Rehearse(Scenario scenario, TestGame game)
    {
        scenario.Begin(game);
        for (int frame = 0; scenario.GoesOn(game, frame); frame++)
        {
            // Every frame is drawn, so that each of the renderer's frames takes its turn and grows as far as the scenario needs.
            window.Renderer.Forget();
            if (window.Renderer.Plan(drawer.Draw(game.Tick().Stage), Keyhole))
                window.Renderer.DrawPlanned();
        }
        window.Renderer.Complete(drawer.Draw(game.Stage), View.DesignSize);
        window.Renderer.Forget();
    }

    private TimeSpan TimeFloor()
    {
        long start = Stopwatch.GetTimestamp();
        floor.Draw();
        window.Device.Present();
        var time = Stopwatch.GetElapsedTime(start);
        window.Renderer.Forget();
        return time;
    }
}
