/*
 * Gathers the workshop's commands under one root, parses the arguments and returns the invoked
 * command's exit code, or prints a content error's message and returns 1.
 */
using System.CommandLine;
using Brisvane.Desktop;
using Brisvane.Engine.Storage;
using Brisvane.Workshop.Art;
using Brisvane.Workshop.Benchmarks;
using Brisvane.Workshop.Checks;
using Brisvane.Workshop.Icons;
using Brisvane.Workshop.Labels;
using Brisvane.Workshop.Levels;
using Brisvane.Workshop.Playtests;
using Brisvane.Workshop.Shots;
using Brisvane.Workshop.Soaks.Damage;
using Brisvane.Workshop.Soaks.Kills;
using Brisvane.Workshop.Soaks.Monkeys;

var workshop = new RootCommand("Tools for the makers of Brisvane.")
{
    ArtCommand.Create(),
    BenchCommand.Create(),
    CheckCommand.Create(),
    DamageCommand.Create(),
    IconsCommand.Create(),
    KillCommand.Create(),
    LabelsCommand.Create(),
    LevelsCommand.Create(),
    MonkeyCommand.Create(),
    PlaytestCommand.Create(),
    ShotsCommand.Create(),
    Trader.Create(),
    Launcher.Describe(new Command("card", "Opens the real window on a test card that logs what it hears."), TestCard.Build),
};

try
{
    // The library's own exception handler is switched off so that a ContentException reaches the
    // catch below; an exception that the filter doesn't match passes on unhandled.
    return workshop.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is ContentException or AggregateException { InnerException: ContentException })
{
    // An AggregateException isn't a ContentException, so the cast gives null and the message comes
    // from its inner exception.
    Console.Error.WriteLine((error as ContentException ?? error.InnerException!).Message);
    return 1;
}
