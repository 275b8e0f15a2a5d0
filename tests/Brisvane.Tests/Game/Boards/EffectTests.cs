using System.Numerics;
using System.Reflection;
using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Particles;
using Brisvane.Engine.Scenes;
using Brisvane.Game.Boards;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Shots;

namespace Brisvane.Tests.Game.Boards;

public sealed class EffectTests
{
    private static EffectManager Effects => EffectManager.Instance;

    [Flags]
    public enum Look { Nothing = 0, Draws = 1, Tints = 2, Frames = 4, Texture = 8, Keeps = 16 }

    /// <summary>
    /// What each operation does with its colour: tints the groups that allow it, gives the sheets the colour's pictures, or
    /// throws the picture of that colour. Those that keep are still playing 1.5 s on, held by their caller or their own time.
    /// </summary>
    private static readonly (Look Look, string Operations)[] Families =
    [
        (Look.Draws, "Swap SpecialCreate Bomb Bomb2 Donut Spiral Mushroom1 Mushroom2 Ring Ring1 Mail Bread Bread2 Bread3 Bread4 Bread5 "
            + "Jam Cage Cage2 Cage3 IceCage1 IceCage2 SteleCover1 SteleCover2 SteleCover3 Cracker2 Chocolate1 Chocolate2 BombBoxBurst "
            + "BombBox1 BombBox_Recovery PotionBox Carpet JamBottle MailBox1 MailBox2 GlassFill Wall1 Wall3 Wall5 Treasure "
            + "RainbowBurstSelfEnd RainbowX2Burst1 RainbowX2Burst2 HammerBurst RainbowBurst Firecracker1 Firecracker2 Cloud "
            + "Pocket JamBottleFly Line"),
        (Look.Draws | Look.Tints, "Public BurtterflyBurst"),
        (Look.Draws | Look.Tints | Look.Frames, "Basic TimeBomb Potion GlassBurst"),
        (Look.Draws | Look.Frames, "Wafer Cracker1"),
        (Look.Draws | Look.Texture, "Chameleon Bear"),
        (Look.Draws | Look.Keeps, "RainbowBurstSelf RainbowX2BurstSelf RainbowBurstFly RainbowLightningBolt"),
        (Look.Nothing, "BossCage Tower1 Tower2 Tower3 Tower4 Tower5"),
    ];

    [Fact]
    public void Each_effect_draws_tints_and_keeps_as_its_family_does()
    {
        using var game = OnMockBoard(window: true);
        var drawer = new SceneDrawer();
        int scenery = Effects.BoardRoot.Children.Count, bare = drawer.Draw(game.Stage).Vertices.Length;
        var expected = Families.SelectMany(family => family.Operations.Split(' ').Select(name => ("Effect" + name, family.Look)))
            .ToDictionary();
        Assert.Equal(expected.Keys.Order(), Operations.Select(operation => operation.Name).Order());
        Assert.Equal(72, expected.Count);

        var wrong = new List<string>();
        foreach (var operation in Operations)
        {
            var before = Effects.BoardRoot.Children.ToHashSet();
            var held = InEveryColour(operation);
            var copies = Effects.BoardRoot.Children.Except(before).ToList();
            game.Tick(5);
            var seen = drawer.Draw(game.Stage).Vertices.Length > bare ? Look.Draws : 0;
            seen |= copies.ElementAtOrDefault((int)ColorType.P) is { } purple ? LookOf(purple, ColorType.P) : 0;
            game.Seconds(1.5);
            seen |= copies.Exists(IsPlaying) ? Look.Keeps : 0;
            if (seen != expected[operation.Name])
                wrong.Add($"{operation.Name} shows {seen}, not {expected[operation.Name]}.");

            held.ForEach(effect => effect.Restore());
            game.Seconds(1);
            if (Effects.BoardRoot.Children.Count != scenery)
                wrong.Add($"{operation.Name} stays on the board.");
        }
        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Without_a_window_only_the_effects_that_a_caller_holds_leave_the_pool()
    {
        using var game = OnMockBoard(window: false);
        int scenery = Effects.BoardRoot.Children.Count;
        foreach (var operation in Operations)
        {
            var held = InEveryColour(operation);
            game.Tick(5);
            Assert.True(Effects.BoardRoot.Children.Count == scenery + held.Count, operation.Name);
            held.ForEach(effect => effect.Restore());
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
    public void A_line_runs_both_ways_at_the_pace_of_the_burst_and_on_beyond_the_board(LineType type, int x, int y)
    {
        using var game = OnMockBoard(window: true);
        Effects.EffectLine(type, default, ColorType.N, cashtem: true);
        var line = Effects.BoardRoot.Find<E_Line>()!;

        game.Seconds(.3);
        AssertNear(new Vector2(x, y) * 3.11f, line.Head1.Node);
        AssertNear(new Vector2(x, y) * -3.11f, line.Head2.Node);
        Assert.Equal("line_head_cash", line.Head2.Dart.Picture!.Name);
        game.Seconds(.8);
        AssertNear(new Vector2(x, y) * 11.01f, line.Head1.Node);
        AssertNear(new Vector2(x, y) * -11.01f, line.Head2.Node);
        Assert.Equal((1, 1), (line.Head1.Dart.Colour.A, line.Head2.Dart.Colour.A));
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

    private static IEnumerable<MethodInfo> Operations =>
        typeof(EffectManager).GetMethods().Where(method => method.Name.StartsWith("Effect", StringComparison.Ordinal));

    /// <summary>Calls the operation once for each colour, and returns the copies that it gives its caller to hold.</summary>
    private static List<E_Particle> InEveryColour(MethodInfo operation) =>
        [.. Enum.GetValues<ColorType>().Select(colour => operation.Invoke(Effects, Arguments(operation, colour))).OfType<E_Particle>()];

    private static bool IsPlaying(Node copy) =>
        copy.Parent == Effects.BoardRoot && copy.FindAll<ParticleEmitter>().Exists(emitter => emitter.Enabled);

    /// <summary>What a copy did with a colour, as far as its particles show.</summary>
    private static Look LookOf(Node copy, ColorType colour)
    {
        if (copy.Get<E_Particle>() is not { } effect)
            return 0;
        var emitters = effect.List_PTC_Info.SelectMany(group => group.List_Particle).ToList();
        var sheets = effect.List_PTC_Info.Where(group => group.m_TSA).SelectMany(group => group.List_Particle);
        var texture = copy.Get<E_ParticleTexture>() != null ? effect.List_PTC_Info[^1].List_Particle[^1].Pictures : null;
        return (emitters.Exists(emitter => emitter.Colour == EffectManager.GetColor(colour)) ? Look.Tints : 0)
            | (sheets.Any(emitter => emitter.Pictures != null) ? Look.Frames : 0)
            | (texture is [var picture] && picture.Contains(colour.Hue(), StringComparison.Ordinal) ? Look.Texture : 0);
    }

    /// <summary>Sample arguments. Any time is short, except that of an effect that is given its own time to last.</summary>
    private static object[] Arguments(MethodInfo operation, ColorType colour)
    {
        object[] samples = [Vector3.UnitX, colour, (int)colour, true, (LineType)((int)colour % 4), Effects.BoardRoot];
        return [.. operation.GetParameters().Select(parameter => parameter.ParameterType == typeof(float)
            ? parameter.Name == "destroy" ? 2f : .45f
            : samples.First(parameter.ParameterType.IsInstanceOfType))];
    }
}
