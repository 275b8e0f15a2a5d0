/*
 * Plays bursts of 400 particles and counts the draw commands to see how emitters share one budget
 * of particles in the air. Burst adds new emitters and ticks once, so that their particles are
 * there to be counted.
 */
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Particles;

namespace Brisvane.Tests.Engine.Particles;

public sealed class ParticleBudgetTests() : SceneTest(new() { Draws = true })
{
    // A life of 10 seconds outlasts the few ticks between bursts, so no particle dies unless a
    // test lets the time pass.
    private static readonly ParticleStyle LongLived = new("fx_spark") { Burst = 400, Life = 10 };

    private readonly SceneDrawer drawer = new();

    [Fact]
    public void Bursts_beyond_the_budget_are_thinned_but_each_still_throws_a_quarter()
    {
        Burst(2);
        Assert.Equal(800, Particles());

        // Two more fill the budget: the second of them throws only what is left.
        Burst(2);
        Assert.Equal(ParticleEmitter.MostInTheAir, Particles());

        Burst(1);
        // The budget is full, yet the burst throws 400 / 4 = 100, so the total may exceed the
        // budget.
        Assert.Equal(ParticleEmitter.MostInTheAir + LongLived.Burst / 4, Particles());
    }

    [Fact]
    public void Room_comes_back_as_the_particles_die()
    {
        Burst(6);
        Game.Seconds(LongLived.Life.Max + 1);
        Assert.Equal(0, Particles());

        Burst(2);
        Assert.Equal(800, Particles());
    }

    [Fact]
    public void Emitters_switched_off_in_mid_air_leave_no_crowd_behind()
    {
        Burst(5);
        foreach (var emitter in Scene.FindAll<ParticleEmitter>())
            emitter.Node.Active = false;
        Game.Tick(3);
        Assert.Equal(0, Particles());

        // If the emitters switched off still held their share, these two bursts would be thinned
        // to fewer than 800.
        Burst(2);
        Assert.Equal(800, Particles());
    }

    private void Burst(int emitters)
    {
        for (int i = 0; i < emitters; i++)
            Scene.AddChild(new ParticleEmitter(LongLived), x: i * 10).Play();
        Game.Tick();
    }

    // Every particle is one polygon; the camera draws nothing else.
    private int Particles() => drawer.Draw(Game.Stage).Commands.Length;
}
