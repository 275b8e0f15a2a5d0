/*
 * Builds a scene of widgets without the game's own screens, and lists shots of it. Card fills the
 * scene with sliders, inputs, a drop-down, a scrolling list and a mask. Open loads that card, lets
 * it settle and clicks one widget, and each shot then carries on from the focused or opened
 * widget.
 */
using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Input;
using Brisvane.Engine.Scenes;
using Brisvane.Engine.Widgets;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Shots;

/// <summary>A test card for the widgets.</summary>
public sealed class WidgetShots : IShotList
{
    private static readonly TextStyle Ink = new() { Size = 30, Fill = Colour.Hex(0x6E2810) };

    public IEnumerable<Shot> Shots =>
    [
        new("widgets-typing", game => Open<TextInput>(game).Press(Key.End).Type(" and a long tail to it").Press(Key.Left)),
        new("widgets-drop-down", game => Open<DropDown>(game).Seconds(.3)),
    ];

    /// <summary>
    /// T chooses which kind of widget is clicked. The card must hold at least one of that kind,
    /// since the result of Find is used without a null check.
    /// </summary>
    private static TestGame Open<T>(TestGame game) where T : Collider => game.Load(Card).Seconds(.4).Click(game.Root.Find<T>()!);

    private static void Card(Node root)
    {
        var card = root.AddChild(new Camera { HalfHeight = 640, Sorting = Sorting.ByPanel, Background = Colour.Hex(0x4A3C90) }).Node;
        card.AddChild(new KX_Slider(), -250, 540).Init_Slider(SliderState.ON);
        card.AddChild(new KX_Slider(), -70, 540).Init_Slider(SliderState.OFF);
        card.AddChild(new Sprite("icon_gold", 110, 110), 90, 540).Node.Add(new UIShine_N());
        card.AddChild(new Sprite("card_gold", 160, 110), 250, 540).Node.Add(new UIShine_N());

        card.AddChild(new Sprite("input_back", 300, 72), -180, 400).Node.Add(new TextInput(300, 72, Ink) { Text = "A short name" });
        card.AddChild(new Sprite("input_back", 300, 72), -180, 310).Node.Add(new TextInput(300, 72, Ink) { Placeholder = "Empty" });
        var dropDown = card.AddChild(new Sprite("input_back", 320, 72), 170, 400).Node
            .Add(new DropDown(320, 72, new(Ink, "card", "white_round", "scroll_track", "scroll_thumb")));
        // The entries go in before Index is set, so the index refers to an entry that exists.
        dropDown.Items.AddRange(Enumerable.Range(1, 16).Select(number => $"Entry {number}"));
        dropDown.Index = 6;

        var list = card.AddChild(new Sprite("well", 280, 500), -190).Node.AddChild(new ScrollView(Axis.Vertical, 280, 480));
        list.Content.Add(new Grid(120, 120, columns: 2) { Centred = true });
        // Fifteen icons in two columns need eight rows. At 120 a row that is 960, twice the height
        // of the view, so the list has something to scroll.
        for (int i = 0; i < 15; i++)
            list.Content.AddChild(new Sprite("icon_gift", 110, 110));
        card.AddChild(new ScrollBar(list, "scroll_track", "scroll_thumb", 480), -30);
        list.Amount = .8f;

        card.AddChild(new Sprite("icon_star", 200, 200), y: -450);
        // The half-transparent box and the mask share the star's position, so the picture shows
        // how the three combine.
        card.AddChild(new Box { Size = new(600, 260), Colour = Colour.Hex(0x170E3A, .8f) }, y: -450, z: -.5f);
        card.AddChild(new UIMask { anchorOffset = new(20, 60), size = new(160, 120) }, y: -450);
    }
}
