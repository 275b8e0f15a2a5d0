/*
 * Builds a card that puts the renderer and the typesetter to work: a sprite at five sizes, one in
 * endless motion, labels at several sizes and texts in many scripts. Build lays them under one
 * camera with y growing upwards from the middle. Boxed puts a box of the same size and place under
 * a label, so that a text that overruns its bounds can be seen.
 */
using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Scenes;
using Brisvane.Engine.Tweens;

namespace Brisvane.Workshop.Shots;

/// <summary>A scene that tries the renderer, the typesetter, input and sound without any of the game.</summary>
public static class TestCard
{
    private static readonly TextStyle Outlined = new() { Size = 40, FillBottom = Colour.Hex(0xFFF2D6), Outline = Colour.Hex(0x5A0C36) };

    public static void Build(Node root)
    {
        var card = root.AddChild(new Camera { HalfHeight = 640, Sorting = Sorting.ByPanel }).Node;
        card.AddChild(new Sprite("bg_play_1"));
        card.AddChild(new InputProbe(Outlined), y: -500);
        float x = -330;
        foreach (int size in new[] { 24, 40, 78, 128, 200 })
        {
            // x is the left edge, so half the size is added for the middle: 24 stands at -318, 40
            // at -286, and the row ends at 140.
            card.AddChild(new Sprite("block_red", size, size), x + size / 2, 480);
            x += size;
        }
        // Lies at 360 + 220 = 580 and 640 - 480 = 160 in a 720 by 1280 frame, the middle of the
        // crop that the renderer-motion strip keeps.
        card.AddChild(new Sprite("block_blue"), 220, 480).Node.ScaleTo(1.8f, .5f).SetLoops(Tween.Forever, yoyo: true);

        card.AddChild(new Label("Level Complete!", Outlined with { Size = 80 }), y: 300);
        card.AddChild(new Label("Collect [FFE038]1,250[-] stars", Outlined), y: 210);
        card.AddChild(new Label("The smallest label: quick foxes jump 0123456789", Outlined with { Size = 20 }), y: 155);
        Boxed(card, "OK 28", new(-250, 70), new(140, 70), wrap: false);
        Boxed(card, "Too long for its box, so it shrinks", new(90, 70), new(480, 70), wrap: false);
        Boxed(card, "A longer text wraps at its box, and shrinks only when the lines run out.", new(0, -70), new(640, 150), wrap: true);
        Boxed(card, "Русский Türkçe 한국어 日本語 简体中文 繁體中文 ไทย", new(0, -230), new(640, 110), wrap: true);
        Boxed(card, "اجمع 125 نجمة", new(0, -350), new(640, 70), wrap: false);
    }

    private static void Boxed(Node card, string text, Vector2 place, Vector2 box, bool wrap)
    {
        card.AddChild(new Box { Size = box, Colour = Colour.Hex(0xDE2F68) }, place.X, place.Y);
        card.AddChild(new Label(text, Outlined) { Size = box, Wrap = wrap }, place.X, place.Y);
    }
}
