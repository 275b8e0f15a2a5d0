namespace Brisvane.Tests.Desktop;

/// <summary>
/// Tests that wait for the clock of the outside world: a bus that must answer within the game's patience, a sound device that
/// records in real time. They run after all the others, one at a time, so that a busy thread pool cannot make them late.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OnTheirOwn
{
    public const string Name = "On their own";
}
