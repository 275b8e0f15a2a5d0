namespace Brisvane.Game.Services;

/// <summary>One facility's end of the line. Answers that come after its scene has gone are dropped.</summary>
public sealed class FacilityRequests(IFacilityLine line, Facility facility, Node owner)
{
    public void Send(Action arrived, Action<string> refused) =>
        line.Send(facility, () => Deliver(arrived), reason => Deliver(() => refused(reason)));

    /// <summary>A request whose work touches files: one that cannot be used fails the request, with its name and the reason.</summary>
    public void Send<T>(Func<T> work, Action<T> done, Action<string> failed) => Send(() => Try(work, done, failed), failed);

    public static void Try<T>(Func<T> work, Action<T> done, Action<string> failed)
    {
        T result;
        try
        {
            result = work();
        }
        catch (Exception error) when (error is IOException or ContentException)
        {
            failed(error.Message);
            return;
        }
        done(result);
    }

    private void Deliver(Action answer)
    {
        if (!owner.IsDestroyed)
            answer();
    }
}
