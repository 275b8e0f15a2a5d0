/*
 * Builds small scenes and checks what SceneDrawer makes of them: the area left by masks and clips,
 * the order of the vertices, and the memory an idle frame takes. Square adds a box of 100 by 100
 * and DrawnArea adds up the polygons drawn, so the expected areas follow from the overlaps.
 */
using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Scenes;
using Brisvane.Engine.Widgets;
using Brisvane.Game.UI;

namespace Brisvane.Tests.Engine.Drawing;

public sealed class DrawListTests() : SceneTest(new() { Draws = true })
{
    private readonly SceneDrawer drawer = new();

    // The masks span -20 to 20 and 0 to 40, so together they hide 60 * 40: the second adds only 20
    // * 40 to the first. At the other depths the whole square stays.
    [Theory]
    [InlineData(-.05f, 100 * 100 - 40 * 40 - 20 * 40)]
    [InlineData(0, 100 * 100)]
    [InlineData(.05f, 100 * 100)]
    [InlineData(-.2f, 100 * 100)]
    public void Masks_hide_only_what_lies_just_in_front_of_them(float z, float area)
    {
        Square(Scene).Node.Z = z;
        Scene.AddChild(new Mask { Area = Rect.Centred(40, 40) });
        Scene.AddChild(new Mask { Area = Rect.Centred(40, 40) }, x: 20);
        Assert.Equal(area, DrawnArea(), .5f);
    }

    [Fact]
    public void Nested_clips_both_cut()
    {
        var outer = Scene.AddChild(new UIPanel { Clip = Rect.Centred(60, 200) });
        // The outer clip reaches from -100 to 100 in height, the inner from 0 to 200, and the
        // square from -70 to 30. What is left is 0 to 30, in the outer clip's width of 60.
        Square(outer.Node.AddChild(new UIPanel { Clip = Rect.Centred(200, 200) }, y: 100).Node).Node.Y = -120;
        Assert.Equal(60 * 30, DrawnArea(), .5f);
    }

    [Fact]
    public void Panels_sort_by_depth_and_then_by_the_tree()
    {
        Square(Scene.AddChild(new UIPanel { Depth = 1 }).Node).Colour = new(.3f, 0, 0);
        Square(Scene).Colour = new(.1f, 0, 0);
        Square(Scene).Colour = new(.2f, 0, 0);
        // The red value names each square. The panel's was added first but comes last for its
        // depth.
        Assert.Equal([.1f, .2f, .3f], drawer.Draw(Game.Stage).Vertices.ToArray().Select(vertex => vertex.Colour.R).Distinct());
    }

    [Fact]
    public void A_pressed_button_is_drawn_smaller_while_its_transform_stays()
    {
        var button = Square(Scene).Node.Add(new Button(100, 100) { PressScale = .9f });
        Game.Press(At(49, 0)).Seconds(1);
        Assert.Equal(90 * 90, DrawnArea(), .5f);
        Assert.Equal(Vector2.One, button.Node.Scale);
        // The drawn button ends at 45 and the pointer is at 48, so this holds only if the hit area
        // keeps its full half width of 50.
        Assert.True(Game.MoveTo(At(48, 0)).CanClick(button) && button.IsHovered);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        Fox.Create(Scene);
        Scene.AddChild(new Sprite("card")).Node.Add(new UIShine_N());
        Scene.AddChild(new Anchor(AnchorSide.Top)).Node.Add(new Button(50, 50));
        Scene.AddChild(new ScrollView(Axis.Vertical, 100, 100)).Content.AddChild(new Label("Idle", new()));
        Game.MoveTo(At(0, 0));
        // The first second is a warm-up, in which buffers may grow; only the next one has to
        // allocate nothing.
        AllocatedInASecond();
        Assert.Equal(0, AllocatedInASecond());
    }

    private static Box Square(Node parent) => parent.AddChild(new Box { Size = new(100) });

    private long AllocatedInASecond()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Time.TicksPerSecond; i++)
            drawer.Draw(Game.Tick().Stage);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private float DrawnArea()
    {
        var list = drawer.Draw(Game.Stage);
        float area = 0;
        foreach (var command in list.Commands)
        {
            var corners = list.Vertices.Slice(command.FirstVertex, command.VertexCount);
            var first = corners[0].Position;
            // Each polygon is cut into a fan of triangles from its first corner, half a cross
            // product each. That is right for convex polygons, and overlapping ones count twice.
            for (int i = 2; i < corners.Length; i++)
                area += Math.Abs(Vector2.Cross(corners[i - 1].Position - first, corners[i].Position - first)) / 2;
        }
        return area;
    }
}
