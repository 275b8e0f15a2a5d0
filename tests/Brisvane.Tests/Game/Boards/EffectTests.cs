using System.Numerics;
using System.Reflection;
using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Scenes;
using Brisvane.Game.Boards;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Shots;

namespace Brisvane.Tests.Game.Boards;

public sealed class EffectTests
{
    private static EffectManager Effects => EffectManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_effect_shows_in_every_colour_and_returns_to_the_pool(bool window)
    {
        using var game = OnMockBoard(window);
        var drawer = new SceneDrawer();
        int Drawn() => drawer.Draw(game.Stage).Vertices.Length;
        int scenery = Effects.BoardRoot.Children.Count, bare = Drawn();
        var operations = typeof(EffectManager).GetMethods().Where(method => method.Name.StartsWith("Effect", StringComparison.Ordinal));
        Assert.NotEmpty(operations);

        foreach (var operation in operations)
        {
            var held = Enum.GetValues<ColorType>().Select(colour => operation.Invoke(Effects, Arguments(operation, colour)))
                .OfType<E_Particle>().ToList();
            game.Tick(5);
            Assert.True(window ? Drawn() > bare : Effects.BoardRoot.Children.Count == scenery + held.Count, operation.Name);

            held.ForEach(effect => effect.Restore());
            game.Seconds(1.5);
            Assert.True(Effects.BoardRoot.Children.Count == scenery, $"{operation.Name} stays on the board.");
        }
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_held_effect_waits_for_its_owner_and_is_lent_again_at_its_own_size()
    {
        using var game = OnMockBoard(window: false);
        var halo = Effects.EffectRainbowBurstSelf(new(1, 2, -3));
        halo.Node.SetScale(2.2f);
        game.Seconds(10);
        Assert.Equal((true, new Vector3(1, 2, -3)), (halo.Node.IsLive, halo.Node.Position));

        halo.Restore();
        Assert.Same(halo, Effects.EffectRainbowBurstSelf(default));
        Assert.Equal(Vector2.One, halo.Node.Scale);
    }

    [Theory]
    [InlineData(.8f)]
    [InlineData(1.6f)]
    public void A_curve_flight_takes_the_time_it_is_given(float time)
    {
        using var game = OnMockBoard(window: true);
        Effects.EffectJamBottleFly(default, new(2, 4, 0), new(4, 0, 0), time);
        var jam = Effects.BoardRoot.Find<E_Particle>()!.Node;

        game.Seconds(time / 2);
        AssertNear(new(1, 1.5f), jam);
        game.Seconds(time / 2);
        AssertNear(new(4, 0), jam);
    }

    [Theory]
    [InlineData(LineType.X, -1, 0)]
    [InlineData(LineType.Y, 0, 1)]
    [InlineData(LineType.C1, -1, 1)]
    [InlineData(LineType.C2, 1, 1)]
    public void A_line_runs_both_ways_at_the_pace_of_the_burst_and_fades_beyond_the_board(LineType type, int x, int y)
    {
        using var game = OnMockBoard(window: true);
        Effects.EffectLine(type, default, ColorType.N, cashtem: true);
        var line = Effects.BoardRoot.Find<E_Line>()!;

        game.Seconds(.3);
        AssertNear(new Vector2(x, y) * 3.11f, line.Head1.Node);
        AssertNear(new Vector2(x, y) * -3.11f, line.Head2.Node);
        Assert.Equal(("line_head_cash", 1), (line.Head2.Dart.Picture!.Name, line.Head2.Dart.Colour.A));
        game.Seconds(.2);
        Assert.Equal(0, line.Head2.Dart.Colour.A);
    }

    [Fact]
    public void A_bolt_follows_its_target_only_until_it_has_struck()
    {
        using var game = OnMockBoard(window: true);
        Node rainbow = Effects.BoardRoot.AddChild("Rainbow"), target = Effects.BoardRoot.AddChild("Target", x: 2);
        Effects.EffectRainbowLightningBolt(rainbow, target, flytime: .5f, destroy: 1);
        var tip = Effects.BoardRoot.Find<E_LightningBolt>()!.m_Point.Node;

        game.Seconds(.25);
        AssertNear(new(1, 0), tip);
        target.Y = 1;
        game.Seconds(.3);
        target.Y = 3;
        game.Seconds(.2);
        AssertNear(new(2, 1), tip);
    }

    private static TestGame OnMockBoard(bool window) => new TestGame(new() { Draws = window }).Load(EffectShots.MockBoard);

    private static void AssertNear(Vector2 expected, Node node) =>
        Assert.True(Vector2.Distance(expected, node.Position.XY()) < .02f, $"{node} is at {node.Position}, not {expected}.");

    private static object[] Arguments(MethodInfo operation, ColorType colour)
    {
        object[] samples = [Vector3.UnitX, colour, (int)colour, .5f, true, (LineType)((int)colour % 4), Effects.BoardRoot];
        return [.. operation.GetParameters().Select(parameter => samples.First(parameter.ParameterType.IsInstanceOfType))];
    }
}
