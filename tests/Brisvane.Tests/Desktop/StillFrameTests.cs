using Brisvane.Engine.Drawing;
using Brisvane.Engine.Scenes;
using Brisvane.Engine.Storage;
using Brisvane.Engine.Tweens;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Microsoft.Xna.Framework.Graphics;

namespace Brisvane.Tests.Desktop;

/// <summary>
/// The window draws a frame only when it would look otherwise than the one on the screen, and then, where little has changed,
/// only that. Every frame is drawn here in full all the same, and must not differ from the screen by a single pixel.
/// </summary>
[Collection(GraphicsThread.Users)]
public sealed class StillFrameTests(GraphicsThread graphics)
{
    private static readonly TextStyle Style = new() { Size = 60, FillBottom = Colour.Hex(0xFFF2D6), Outline = Colour.Hex(0x5A0C36) };

    public static TheoryData<string, Action<Node>> Changes => new()
    {
        { "a tween that ends", card => Named(card, "Block").MoveLocalTo(new(150, -200, 0), .25f) },
        { "a popup that opens", card => Named(card, "Popup").Active = true },
        { "a text that changes", card => Named(card, "Title").Get<Label>()!.Text = "Niveau terminé !" },
        { "a fade that ends", card => Named(card, "Title").FadeTo(.3f, .2f) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_still_card_is_drawn_once_and_again_only_while_it_changes(string change, Action<Node> make) => graphics.Run(window =>
    {
        using var game = new TestGame(new() { Size = new(180, 320), Draws = true }).Load(Card);
        using var screen = new Screen(window);
        Assert.Equal(1, screen.Show(game, frames: 30));

        make(Named(game.Root, "Card"));
        int drawn = screen.Show(game, frames: 40);
        Assert.True(drawn >= 1, $"{change}: not drawn");
        Assert.True(drawn <= 20, $"{change}: drawn {drawn} times, though it ends within a quarter of a second");
        Assert.Equal(0, screen.Show(game, frames: 30));
    });

    [Fact]
    public void A_resized_window_or_a_lost_picture_is_drawn_again() => graphics.Run(window =>
    {
        using var game = new TestGame(new() { Size = new(180, 320), Draws = true }).Load(Card);
        using var screen = new Screen(window);
        screen.Show(game, frames: 10);

        game.Resize(200, 320);
        Assert.Equal(1, screen.Show(game, frames: 10));
        window.Renderer.Forget();
        Assert.Equal(1, screen.Show(game, frames: 10));
    });

    [Fact]
    public void A_game_screen_is_drawn_whenever_it_changes() => graphics.Run(window =>
    {
        using var game = new TestGame(new() { Size = new(180, 320), Draws = true }).ToQuietLobby(40).Seconds(1);
        using var screen = new Screen(window);
        screen.Show(game, frames: 20);

        UIPopup.Instance.PopupShow(PopupType.RoomSetting);
        Assert.True(screen.Show(game, frames: 1) == 1, "The popup's first frame is not drawn.");
        screen.Show(game, frames: 30);

        TableDataManager.Instance.Load_TD_Text(Language.DE);
        Languages.Broadcast();
        Assert.True(screen.Show(game, frames: 1) == 1, "The new language is not drawn.");
        screen.Show(game, frames: 30);
    });

    [Fact]
    public void The_title_rests_under_the_terms_and_moves_again_once_they_are_accepted() => graphics.Run(window =>
    {
        using var game = new TestGame(new() { Size = new(180, 320), Draws = true });
        game.Until(() => GameManager.InstanceOrNull is { IsLoading: false });
        using var screen = new Screen(window);
        // The alert comes in, the dark fades up behind it, the fox on the title waves once, and both foxes settle.
        Assert.True(screen.Show(game, frames: 150) >= 100, "The terms and the title are not drawn while they move.");
        Assert.Equal(0, screen.Show(game, frames: 90));

        game.Tap(TextId.TermsAccept);
        Assert.Equal(60, screen.Show(game, frames: 60));
    });

    [Fact]
    public void The_lobby_rests_under_the_save_alert_but_for_its_clocks_and_moves_again_once_it_is_answered() => graphics.Run(window =>
    {
        var disk = new MemoryFileSystem();
        using var game = new TestGame(new() { Size = new(180, 320), Draws = true, Data = disk }).ToQuietLobby(40).Seconds(1);
        using var screen = new Screen(window);
        var fox = game.Root.Find<HomeScenery>()!.Fox.m_Skeletonanimation;
        bool Greets() => fox.CurrentClip() is "wave" or "dance";
        FailToSave(game, disk);
        // The alert comes in and the dark fades up behind it. Then the fox, who greets every 7 to 13 s, is due more than once,
        // and only the countdowns may change, once a second.
        screen.Show(game, frames: 120);
        int drawn = 0;
        for (int second = 0; second < 20; second++)
        {
            drawn += screen.Show(game, frames: 60);
            Assert.False(Greets(), $"The fox greets under the alert after {second} s.");
        }
        Assert.InRange(drawn, 1, 20);

        disk.BeforeChange = null;
        game.Tap(TextId.Ok);
        Assert.Equal(60, screen.Show(game, frames: 60));
        game.Until(Greets, limit: 13);
    });

    [Theory]
    [InlineData(PopupType.RoomMagicWheel)]
    [InlineData(PopupType.RoomGamble)]
    public void A_popup_that_waits_for_the_player_rests_under_the_save_alert_but_for_the_clocks(PopupType popup) => graphics.Run(window =>
    {
        var disk = new MemoryFileSystem();
        using var game = new TestGame(new() { Size = new(180, 320), Draws = true, Data = disk }).ToQuietLobby(40).Open(popup);
        using var screen = new Screen(window);
        FailToSave(game, disk);
        // The wheel's lamps blink and its fox idles; the mystery box of the gamble rocks in a loop of its own.
        screen.Show(game, frames: 120);
        Assert.InRange(screen.Show(game, frames: 300), 1, 5);
    });

    private static void FailToSave(TestGame game, MemoryFileSystem disk)
    {
        disk.BeforeChange = path => throw new IOException($"Access to {path} is denied.");
        SecurityPlayerPrefs.Save();
        Assert.Contains(KX_Text.Get(TextId.SaveTroubleTitle), game.Tick().Texts);
    }

    private static Node Named(Node root, string name) => Search(root, name) ?? throw new InvalidOperationException($"No {name}");

    private static Node? Search(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Search(child, name)).FirstOrDefault(found => found != null);

    private static void Card(Node root)
    {
        var card = root.AddChild(new Camera { HalfHeight = 640, Sorting = Sorting.ByPanel }).Node;
        card.Name = "Card";
        // Layers over the whole card make it worth drawing again only where something has moved, as the window does then.
        card.AddChild(new Sprite("bg_play_1"));
        card.AddChild(new Sprite("bg_title") { Colour = Colour.White.Faded(.4f) });
        card.AddChild(new Box { Size = new(720, 1280), Colour = Colour.Hex(0x100830, .5f) });
        card.AddChild(new Sprite("block_red", 128, 128), -150, 200).Node.Name = "Block";
        var title = card.AddChild(new Label("Level Complete!", Style), y: 400);
        title.Node.Name = "Title";
        var popup = card.AddChild("Popup");
        popup.AddChild(new Box { Size = new(500, 400), Colour = Colour.Hex(0xDE2F68) });
        popup.AddChild(new Label("Paused", Style));
        popup.Active = false;
    }

    /// <summary>A render target that stands for the window, drawn into as the window does it.</summary>
    private sealed class Screen : IDisposable
    {
        private readonly HiddenWindow window;
        private readonly SceneDrawer drawer = new();
        private RenderTarget2D? shown, check;

        // Nothing that the renderer drew for an earlier test is on this screen.
        public Screen(HiddenWindow window) => (this.window = window).Renderer.Forget();

        /// <summary>Runs frames, and says how many of them were drawn.</summary>
        public int Show(TestGame game, int frames)
        {
            int drawn = 0;
            for (int frame = 0; frame < frames; frame++)
            {
                var size = game.Tick().Window.Size;
                if (shown?.Width != (int)size.X || shown.Height != (int)size.Y)
                {
                    Dispose();
                    // Like a window's buffer, and unlike a render target by default, it keeps what was drawn last.
                    shown = new(window.Device, (int)size.X, (int)size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
                    check = new(window.Device, (int)size.X, (int)size.Y);
                }
                // Pictures that are painted while the test runs would make frames new, as they do in a window.
                var list = drawer.Draw(game.Stage);
                window.Renderer.Complete(list, size);
                window.Device.SetRenderTarget(shown);
                bool isNew = window.Renderer.Plan(list, size);
                if (isNew)
                    window.Renderer.DrawPlanned(shown);
                window.Device.SetRenderTarget(check);
                window.Renderer.DrawLast();
                window.Device.SetRenderTarget(null);
                drawn += isNew ? 1 : 0;
                Assert.Equal(Pixels(check!), Pixels(shown));
            }
            return drawn;
        }

        public void Dispose()
        {
            shown?.Dispose();
            check?.Dispose();
        }

        private static uint[] Pixels(RenderTarget2D target)
        {
            var pixels = new uint[target.Width * target.Height];
            target.GetData(pixels);
            return pixels;
        }
    }
}
