using Brisvane.Desktop.Rendering;
using Brisvane.Engine;
using Brisvane.Engine.Drawing;

namespace Brisvane.Workshop.Hosting;

/// <summary>A window that nobody sees.</summary>
public sealed class TestWindow : IWindow
{
    public TestWindow(Vector2 size) => Size = size;

    /// <summary>The whole window, of which the game gets as much as it would on a desktop.</summary>
    public Vector2 Size
    {
        get;
        set => (field, ViewSize) = (value, View.In(value).Size);
    }

    public Vector2 ViewSize { get; private set; }

    /// <summary>Set once the game has asked to end.</summary>
    public int? ExitCode { get; private set; }

    public string? ExitMessage { get; private set; }

    public bool Prepare(Picture picture) => true;

    public void Quit(int exitCode = 0, string? message = null) => (ExitCode, ExitMessage) = (exitCode, message);
}
