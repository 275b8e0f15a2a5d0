/*
 * Lists shots of the level editor, driven through its own palette, buttons and popups. Most begin
 * with Painted, which opens the editor on a parsed draft and paints a spread of pieces over it;
 * Spawning goes on from there into the spawn popup. A shot then picks, paints or taps what it
 * wants to show. The last Select gives the whole list the editor option, so a new entry needs no
 * options of its own.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.Editor;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Sketches;

namespace Brisvane.Workshop.Shots;

internal sealed class EditorShots : IShotList
{
    /// <summary>
    /// The last line holds nine rows of nine cells, the first being row 1, so RGB lies on d3 to f3
    /// and BYP on d4 to f4. Painted's coordinates count on this shape.
    /// </summary>
    private const string Draft = """
        moves 24 / colours RYGBP / mission Bread 12 / mission Wafer / mission Bear 4
        mystery Basic 40 / mystery Bomb Cage2 10 / mystery Bread3 20
        ##.....## / #.......# / ...RGB... / ...BYP... / ......... / ......... / ......... / #.......# / ##.....##
        """;

    /// <summary>
    /// The closing Select replaces Options as a whole, so options set on a single entry here would
    /// be lost.
    /// </summary>
    public IEnumerable<Shot> Shots => new Shot[]
    {
        new("editor-new", game => game.ToEditor()),
        new("editor-blocks", game => Hover(Painted(game).Pick(BlockType.TimeBomb, ColorType.G), BlockType.Booster_Bomb)),
        new("editor-ground", game => Painted(game).Pick(PanelType.ConveyerBelt)),
        new("editor-obstacles", game => Painted(game).Pick(PanelType.PotionBox).Tap(TextId.EditorErase)),
        new("editor-group", game => Painted(game).Pick(PanelType.Glass).Click(CompManager.Instance.SelectComp.m_CompGroup!.Tile)),
        new("editor-flow", game => Painted(game).Pick<CompDir>(item => item.m_MoveDir == MoveDir.T_L).Paint("e7 g7")),
        new("editor-marks", game =>
            Painted(game).Pick<CompEtc>(_ => true).Paint("d3 f3").Pick<CompEtc>(item => item.m_EtcType > 0).Paint("e3 e4")),
        new("editor-level", game => Painted(game).Tap(TextId.EditorSettings).Tap(TextId.EditorTreasure)),
        new("editor-mystery", game => Painted(game).Tap(TextId.EditorSettings).Tap(TextId.EditorMysteryButton)),
        new("editor-missions", game => Painted(game).Tap(TextId.EditorMissions)),
        new("editor-spawns", game => Spawning(game)),
        new("editor-rules", game => Spawning(game).Tap(TextId.EditorRules)),
        new("editor-refused", game =>
            Painted(game).Pick(PanelType.Warp_In).Paint("e9").Pick(PanelType.Treasure).Paint("i7").Tap(TextId.EditorPlay)),
        new("editor-unreadable", game =>
        {
            // The folder and the broken file must be there before ToEditor, so that the editor
            // meets them as it opens. The JSON stops after a comma and can't be parsed.
            game.Data.CreateFolder("Drafts");
            game.Data.ReplaceText(TestGame.FirstEditorFile, "{\"version\": 1,");
            game.ToEditor();
        }),
        new("editor-test-play", game => Painted(game).Tap(TextId.EditorPlay).Seconds(1).Tap(TextId.LevelPlay).Seconds(4)),
    }.Select(shot => shot with { Options = new() { Editor = true } });

    /// <summary>
    /// Leaves the yellow LineX as the last thing picked, which is what the palette shows unless a
    /// shot picks something else.
    /// </summary>
    private static TestGame Painted(TestGame game)
    {
        // Adding a board comes before the click on the first board's button, so the strokes below
        // go to the first of two boards.
        game.ToEditor(Sketch.Parse(Draft)).Tap("BoardAdd").Click(game.Editor.List_Btn_Board[0]);
        game.Pick(PanelType.ConveyerBelt).Paint("a3 a6 c6").Pick(PanelType.Carpet).Paint("c9 f9").Pick(PanelType.BombBox).Paint("h4");
        // The second argument of Pick is a plain number whose meaning depends on the panel: a
        // direction for the warps here, a colour for the glass below.
        game.Pick(PanelType.Warp_In, (int)WarpDir.B).Paint("h8").Pick(PanelType.Warp_Out, (int)WarpDir.T).Paint("b2");
        game.Pick(PanelType.Bread).Paint("d7 f7").Pick(PanelType.Wafer).Paint("d8 f8").Pick(PanelType.Cage).Paint("d3");
        game.Pick(PanelType.BearSpawn).Paint("b7").Pick(PanelType.Glass, (int)ColorType.B).Paint("i6");
        return game.Pick(BlockType.Rainbow).Paint("e5").Pick(BlockType.LineX, ColorType.Y).Paint("f5");
    }

    private static TestGame Spawning(TestGame game)
    {
        var panel = Painted(game).Tap(TextId.EditorSpawns).Editor.SpawnBlockPopup;
        // The number is the row of the popup to click in. Bomb is chosen in row 1, and Chameleon
        // in rows 0 and 1.
        foreach (var (type, row) in new[] { (BlockType.Bomb, 1), (BlockType.Chameleon, 0), (BlockType.Chameleon, 1) })
        {
            var kind = new BlockKind(type, type == BlockType.Bomb ? ColorType.B : ColorType.G);
            // The type list is searched by the title of the kind without a colour, but the icon
            // must match type and colour together. First throws if the row has no such icon.
            game.Choose(panel.TypeList, new BlockKind(type).Title).Click(panel.List_SBL[row].List_SB.First(icon => icon.Kind == kind));
        }
        return game;
    }

    /// <summary>
    /// Moves the pointer over the palette item without clicking, then runs one tick so that the
    /// hover is handled before the picture is taken.
    /// </summary>
    private static void Hover(TestGame game, BlockType type) =>
        game.MoveTo(game.Root.FindAll<CompBlock>().First(item => item.m_BlockType == type).Tile.ScreenCentre).Tick();
}
