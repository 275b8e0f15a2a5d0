/*
 * Drives a game into the state of every listed shot and draws it once without a window. A shot
 * passes if its script runs through and at least one drawing command carries an image.
 */
using Brisvane.Engine.Drawing;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Shots;

namespace Brisvane.Tests.Workshop;

public sealed class ShotTests
{
    public static TheoryData<string> Names => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shot_reaches_its_state_and_has_something_to_show(string name)
    {
        // Single also fails when two shots share a name, which would make the name useless for
        // choosing one.
        var shot = Assert.Single(Shot.All, shot => shot.Name == name);
        using var game = new TestGame(shot.Options with { Draws = true });
        shot.Drive(game);

        Assert.Contains(new SceneDrawer().Draw(game.Stage).Commands.ToArray(), command => command.Image != null);
    }
}
