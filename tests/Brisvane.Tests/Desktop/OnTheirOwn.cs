namespace Brisvane.Tests.Desktop;

/// <summary>
/// Tests that keep time with the outside world: a bus that must answer within the game's patience, a sound device that
/// records in real time, a window that is painted in and played at speed. They run after all the others, one at a time, so
/// that a busy machine cannot make them late.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OnTheirOwn
{
    public const string Name = "On their own";
}
