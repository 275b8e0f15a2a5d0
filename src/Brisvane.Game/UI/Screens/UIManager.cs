namespace Brisvane.Game.UI;

/// <summary>The root of the interface, which switches between the full screens.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public Camera m_Camera => Node.Camera!;

    public List<UIBase> List_UI { get; } = [];

    public GameScene m_NowScene { get; private set; } = GameScene.None;

    /// <summary>Builds an interface camera and returns its root, under which sizes are game units around the middle of the view.</summary>
    public static Node CreateRoot(Node scene)
    {
        var camera = scene.AddChild(new Camera { Sorting = Sorting.ByPanel, Background = Theme.Night });
        var root = camera.Node.AddChild("UI");
        root.Add(new AutoResolution());
        return root;
    }

    public T AddScreen<T>(T screen) where T : UIBase
    {
        var node = Node.AddChild(screen.GetType().Name);
        node.Active = false;
        List_UI.Add(node.Add(screen));
        return screen;
    }

    public void SetUIScene(GameScene scene)
    {
        foreach (var screen in List_UI)
        {
            if (screen.m_Scene == scene)
            {
                m_NowScene = scene;
                screen.Node.Active = true;
                screen.Init();
            }
            else if (screen.Node.Active)
            {
                screen.Node.Active = false;
                screen.End();
            }
        }
    }
}
