using Brisvane.Engine.Drawing;
using Brisvane.Engine.Scenes;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Engine;

/// <summary>A game with nothing in it but a camera whose units are the pixels of the 720 by 1280 view.</summary>
public abstract class SceneTest : IDisposable
{
    protected SceneTest(TestGameOptions? options = null)
    {
        Game = new TestGame(options).Load(root => root.AddChild(new Camera { HalfHeight = 640, Sorting = Sorting.ByPanel }));
        Scene = Game.Root.Find<Camera>()!.Node;
    }

    protected TestGame Game { get; }

    protected Node Scene { get; }

    /// <summary>What the test's listeners have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose() => Game.Dispose();

    /// <summary>The point of the screen that shows a point of the scene.</summary>
    protected static Vector2 At(float x, float y) => new(360 + x, 640 - y);

    protected Action Say(string word) => () => Heard.Add(word);

    /// <summary>Checks the words heard since the last check.</summary>
    protected void AssertHeard(string words)
    {
        Assert.Equal(words, string.Join(' ', Heard));
        Heard.Clear();
    }

    protected sealed class Actor : Component;
}
