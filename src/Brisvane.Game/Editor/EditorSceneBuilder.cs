namespace Brisvane.Game.Editor;

/// <summary>What "LevelScene" holds: the canvas under a camera of its own, and the interface in front of it.</summary>
internal static class EditorSceneBuilder
{
    private const string Scenery = "bg_play_1";
    private const float SceneryDepth = 20;

    public static void Build(Node root)
    {
        var save = Save.Data;
        var language = save.GetIsFirst(load: true) ? GameManager.LanguageOf(App.Platform.Culture) : save.GetLanguage(load: true);
        root.AddChild(new TableDataManager()).Load_TD_Text(language);

        AddCanvas(root.AddChild(new Camera { Depth = -1, Sorting = Sorting.ByZ, Background = Theme.Night }));

        var ui = UIManager.CreateRoot(root);
        ui.Camera!.Background = null;
        ui.AddChild(new CompManager());
        ui.AddChild(new LevelManager());
        ui.AddChild(new Tooltip());
        ui.AddChild(new EditorNotice());
    }

    private static void AddCanvas(Camera camera)
    {
        const float unit = EditorLayout.UnitsPerWorldUnit;
        camera.Node.OnFit(() => camera.HalfHeight = AutoResolution.GameHeight / unit / 2);
        camera.Node.AddChild(new Sprite(Scenery) { UnitScale = 1 / unit }, z: SceneryDepth);
        var canvas = camera.Node.AddChild(new ConstructManager(), EditorLayout.BoardX / unit, EditorLayout.UpperY / unit);
        canvas.Node.SetScale(EditorLayout.CellSize / unit / GameDefine.Cell_Size);

        // Holes are translucent, and read better against a plain ground than against the town.
        const float side = GameDefine.Cell_X_Cnt * GameDefine.Cell_Size;
        canvas.Node.AddChild(new Sprite("white_round", side, side) { UnitScale = .5f / unit, Colour = Theme.Night }, z: SceneryDepth - 1);
    }
}
