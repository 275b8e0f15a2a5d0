using Brisvane.Engine;
using Brisvane.Game.Services;

namespace Brisvane.Workshop.Hosting;

public enum FacilityState
{
    Ready,

    /// <summary>Every answer takes <see cref="TestLine.SlowSeconds"/>.</summary>
    Slow,

    /// <summary>Nothing is answered until the state changes.</summary>
    NotReady,

    Failing,
}

/// <summary>A line to the facilities whose quality a test chooses. The states outlive a restart; requests under way do not.</summary>
public sealed class TestLine : IFacilityLine
{
    public const int SlowSeconds = 3;
    public const string Refusal = "is out of order";

    private readonly Dictionary<Facility, FacilityState> states = [];
    private readonly List<Request> underWay = [];

    public FacilityState this[Facility facility]
    {
        get => states.GetValueOrDefault(facility);
        set => states[facility] = value;
    }

    public void Send(Facility facility, Action arrived, Action<string> refused) =>
        underWay.Add(new(facility, Time.Frame, arrived, refused));

    /// <summary>Hands the game what has come through, for its next frame.</summary>
    internal void Carry(Engine.Scenes.Stage stage)
    {
        for (int i = 0; i < underWay.Count; i++)
        {
            var request = underWay[i];
            var state = this[request.Facility];
            bool recent = stage.Frame - request.Sent < SlowSeconds * Time.TicksPerSecond;
            if (state == FacilityState.NotReady || (state == FacilityState.Slow && recent))
                continue;
            underWay.RemoveAt(i--);
            stage.Post(state == FacilityState.Failing ? request.Refuse : request.Arrived);
        }
    }

    internal void Cut() => underWay.Clear();

    private sealed record Request(Facility Facility, long Sent, Action Arrived, Action<string> Refused)
    {
        public void Refuse() => Refused($"{Facility} {Refusal}");
    }
}
