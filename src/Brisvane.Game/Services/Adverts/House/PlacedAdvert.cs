/*
 * Shows a page only while the advert is both wanted and loaded. Visible sets the first and a
 * finished load the second, and both then call Refresh to bring the page in line. Turn builds a
 * page with a new tip and starts the timer that calls Turn again.
 */
namespace Brisvane.Game.Services;

/// <summary>An advert that shares the screen with the game. It turns to another tip after a while, and when clicked.</summary>
public abstract class PlacedAdvert(FacilityRequests requests, AdvertCallbacks callbacks, Func<PlayTip> nextTip) : Component, IPlacedAdvert
{
    private bool loading;
    private bool loaded;
    private bool wanted;
    private Node? page;

    public bool Visible
    {
        set
        {
            wanted = value;
            // Asking again after a failed load tries once more; during a load the call is ignored.
            if (wanted && !loaded)
                Load();
            Refresh();
        }
    }

    public bool Paused { private get; set; }

    public bool IsOnScreen => page != null;

    protected abstract float SecondsPerTip { get; }

    protected abstract int Depth { get; }

    public void Load()
    {
        if (loading)
            return;
        loading = true;
        requests.Send(() =>
        {
            (loading, loaded) = (false, true);
            Refresh();
            callbacks.Loaded();
        }, error =>
        {
            loading = false;
            callbacks.Failed(error);
        });
    }

    public virtual void SetPosition(int dp) { }

    public void Destroy() => Node.Destroy();

    /// <summary>Lays a tip out, and returns the area that a click turns over.</summary>
    protected abstract Collider Build(Node page, PlayTip tip);

    private void Refresh()
    {
        // A load may finish after Destroy, and a page already in the right state must not be
        // rebuilt.
        if (Node.IsDestroyed || IsOnScreen == (wanted && loaded))
            return;
        if (IsOnScreen)
            Clear();
        else
            Turn();
    }

    private void Clear()
    {
        // Also ends the waiting timer, so a click gives the new tip its full time.
        StopRoutines();
        page?.Destroy();
        page = null;
    }

    private void Turn()
    {
        // Read before Clear destroys the page. The next tip keeps this depth, even if a popup
        // opened since would change `Depth`.
        int depth = page?.Get<UIPanel>()!.Depth ?? Depth;
        Clear();
        page = Node.AddChild(new UIPanel { Depth = depth }).Node;
        Build(page, nextTip()).Clicked += Turn + callbacks.Clicked;
        StartRoutine(Co_TurnLater());
    }

    private IEnumerable<Wait> Co_TurnLater()
    {
        yield return Wait.Ambient(SecondsPerTip);
        // If the game is paused when the time is up, the tip stays until it resumes.
        yield return Wait.While(() => Paused);
        Turn();
    }
}
