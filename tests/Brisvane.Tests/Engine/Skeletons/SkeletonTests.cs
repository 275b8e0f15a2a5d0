using Brisvane.Engine.Scenes;
using Brisvane.Engine.Skeletons;

namespace Brisvane.Tests.Engine.Skeletons;

public sealed class SkeletonTests : SceneTest
{
    private readonly Node arm;
    private readonly Skeleton skeleton;

    public SkeletonTests()
    {
        arm = Scene.AddChild("arm");
        arm.Rotation = 5;
        skeleton = Scene.Add(new Skeleton([arm], new Clip("raise", 1).Turn("arm", (1, 90)), new Clip("drop", 1).Turn("arm", (0, -30)))
        {
            AlwaysPoses = true,
        });
    }

    [Fact]
    public void Tracks_add_to_the_setup_pose_and_a_new_clip_mixes_in()
    {
        skeleton.Play("raise");
        skeleton.Play("drop", track: 1);
        Game.Seconds(2);
        Assert.Equal(5 + 90 - 30, arm.Rotation, .01f);

        skeleton.DefaultMix = .2f;
        skeleton.Play("drop");
        Game.Seconds(.1);
        Assert.Equal(5 + (90 - 30) / 2 - 30, arm.Rotation, .01f);

        skeleton.Clear();
        Assert.Equal((5, false), (arm.Rotation, skeleton.Enabled));
    }

    [Fact]
    public void A_queued_clip_waits_for_the_round_to_end_and_a_replaced_one_reports_no_end()
    {
        skeleton.Play("drop", ended: Say("replaced"));
        skeleton.Play("raise", loop: true, speed: 2, ended: Say("round"));
        Game.Seconds(1.2);
        skeleton.Queue("drop", delay: .5f, ended: Say("queued"));
        Game.Seconds(.75);
        Assert.Equal("raise", skeleton.CurrentClip());
        Game.Seconds(.05);
        Assert.Equal("drop", skeleton.CurrentClip());
        Game.Seconds(1);
        AssertHeard("round queued");
    }

    [Fact]
    public void Settling_mixes_every_track_back_to_the_setup_pose_and_then_moves_nothing()
    {
        skeleton.Play("raise", loop: true);
        skeleton.Play("drop", track: 1);
        Game.Seconds(.5);
        skeleton.DefaultMix = .2f;
        skeleton.Settle();
        Game.Seconds(.1);
        Assert.InRange(arm.Rotation, 6, 5 + 45 - 30 - 1);

        Game.Seconds(.2);
        Assert.Equal((5, false), (arm.Rotation, skeleton.Enabled));
    }
}
