namespace Brisvane.Engine.Drawing;

/// <summary>The running game's pictures.</summary>
public static class Art
{
    public static Picture Get(string name) => Stage.Current.Host.Art[name];

    public static bool Has(string name) => Stage.Current.Host.Art.TryGet(name, out _);

    /// <summary>Has a large picture painted ahead of its use. True once it is ready.</summary>
    public static bool Prepare(string name) => Stage.Current.Host.Window.Prepare(Get(name));
}
