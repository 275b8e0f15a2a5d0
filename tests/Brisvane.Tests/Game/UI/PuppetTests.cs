/*
 * Plays the clips of the fox and the chest in a scene that draws, and checks which clip or which
 * sprites show. Both are also switched off and on, which must bring them back to their resting
 * state.
 */
using Brisvane.Engine.Drawing;
using Brisvane.Game.UI;
using Brisvane.Tests.Engine;

namespace Brisvane.Tests.Game.UI;

public sealed class PuppetTests() : SceneTest(new() { Draws = true })
{
    [Fact]
    public void The_fox_cheers_only_when_idle_and_returns_to_idle()
    {
        var fox = Fox.Create(Scene);
        var skeleton = fox.m_Skeletonanimation;
        fox.Play_Success();
        // Asked for while the success clip plays, so it is ignored; the same call after the return
        // to idle picks cheer or dance.
        fox.Play_Combo();
        Assert.Equal("success", skeleton.CurrentClip());
        Game.Until(() => skeleton.CurrentClip() == "idle", limit: 3);
        fox.Play_Combo();
        Assert.Matches("cheer|dance", skeleton.CurrentClip());

        (fox.Node.Active, fox.Node.Active) = (false, true);
        // Index 99 leaves the fox idle and is logged. As this is the only error, the earlier calls
        // logged none.
        fox.Play(0, 99);
        Assert.Equal("idle", skeleton.CurrentClip());
        Assert.Single(Game.Log.Errors);
    }

    [Fact]
    public void The_chest_stays_open_and_is_shut_when_used_again()
    {
        var chest = Chest.Create(Scene);
        chest.Play(0, Chest.Open);
        // Queued behind the opening clip, so the lid is still open after five seconds.
        chest.AddPlay(0, Chest.OpenIdle);
        Game.Seconds(5);
        Assert.Equal(["chest_lid_open", "chest_base", "chest_loot"], Parts());
        (chest.Node.Active, chest.Node.Active) = (false, true);
        Assert.Equal(["chest_base", "chest_lid"], Parts());

        IEnumerable<string?> Parts() => chest.Node.FindAll<Sprite>().Select(sprite => sprite.Picture?.Name).Where(name => name?[0] == 'c');
    }
}
