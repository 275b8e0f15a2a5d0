namespace Brisvane.Game.Services;

public enum Facility
{
    Adverts,
    Store,
    GamesService,
    Review,
    Analytics,
    Reminders,
}

/// <summary>Carries every request to a facility, as a network would. A host may hold a request back or refuse it.</summary>
public interface IFacilityLine
{
    /// <summary>Calls exactly one of the two actions in a later frame, or neither while the facility stays out of reach.</summary>
    void Send(Facility facility, Action arrived, Action<string> refused);
}

/// <summary>Delivers every request in the next frame.</summary>
public sealed class DirectLine : IFacilityLine
{
    public void Send(Facility facility, Action arrived, Action<string> refused) => Stage.Current.Post(arrived);
}
