namespace Brisvane.Game.Services;

/// <summary>Events that tell how a player found the game. They are kept apart from those about play.</summary>
public sealed class AttributionManager : Singleton<AttributionManager>
{
    private static IEventLog Events => Facilities.Instance.Attribution;

    public void SendEvent(string name) => Events.LogEvent(name);

    public void SendEvent(string name, string key, string value) => Events.LogEvent(name, (key, value));

    public void SendEvent(string name, string key, long value) => Events.LogEvent(name, (key, value));
}
