/*
 * Builds the play scene's tree under the given root: data and game managers first, then the
 * interface, the board's manager, the services and the screens. GameManager.SetGameScene reaches
 * UIManager, UILoading and PlayManager through their Instance, so a change of scene belongs after
 * this build.
 */
namespace Brisvane.Game.Core;

/// <summary>What "PlayScene" holds: every manager and screen, a line each, in the order in which they are created.</summary>
public static class PlaySceneBuilder
{
    public static void Build(Node root)
    {
        root.AddChild(new ObjectPool());
        root.AddChild(new TableDataManager());
        root.AddChild(new SoundManager());
        root.AddChild(new GameManager());

        var ui = UIManager.CreateRoot(root);
        // A component on the interface's root node itself, kept in a variable because the screens
        // below are registered through it.
        var screens = ui.Add(new UIManager());
        ui.AddChild(new UIPopup());
        ui.AddChild(new UILoading());

        root.AddChild(new PlayManager());

        AddServices(root);

        screens.AddScreen(new UITitle());

        screens.AddScreen(new UIRoom());

        screens.AddScreen(new UIPlay());

        ui.AddChild(new UITutorial());
    }

    private static void AddServices(Node root)
    {
        root.AddChild(new InAppUpdateManager());
        root.AddChild(new Facilities());
        root.AddChild(new AdsManager());
        root.AddChild(new AnalyticsManager());
        root.AddChild(new AttributionManager());
        root.AddChild(new GameServiceManager());
        root.AddChild(new SocialManager());
        root.AddChild(new IAPManager());
        root.AddChild(new NotificationManager());
    }
}
