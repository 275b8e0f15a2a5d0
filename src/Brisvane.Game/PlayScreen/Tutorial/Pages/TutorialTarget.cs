using System.Text.Json.Serialization;

namespace Brisvane.Game.PlayScreen;

/// <summary>The names by which pages point at controls.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<TutorialControl>))]
public enum TutorialControl
{
    None,

    // On the play screen, only to be looked at
    Moves, Missions, Stars,

    // On the play screen, to be pressed
    Hammer, Cross, Bomb, Rainbow, Flow,

    // In the booster popup
    Booster1, Booster2, Booster3, Booster4,
}

public sealed record TutorialTarget(TutorialControl Name, Node Target);
