using System.Text.Json.Serialization;

namespace Brisvane.Game.PlayScreen;

/// <summary>A page on which the fox only talks.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class TT_Talk : Tutorial
{
    protected override string? Fault() => null;
}
