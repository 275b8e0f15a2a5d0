using Brisvane.Engine.Scenes;

namespace Brisvane.Desktop;

/// <param name="Size">The window in pixels; by default as tall as fits the display.</param>
/// <param name="Scene">A scene to show instead of the game's first one.</param>
internal sealed record LaunchOptions(string DataFolder, Vector2? Size, bool Editor, Action<Node>? Scene);
