/*
 * Plays the show for a taken reward and reports back when it is over. Get_Item handles a step's
 * reward and Get_LastReward the chest; both go through Begin and finish in Co_GetComplete, which
 * waits for the flights, hides the overlay and runs the callbacks. Nothing is granted here: the
 * callers have done that before they call. Callbacks gather in m_Complete until one run ends or
 * Hide drops them.
 */
namespace Brisvane.Game.Lobby;

/// <summary>Shows the pass's rewards flying to their counters. The next may be taken while the last is still in the air.</summary>
public sealed class Popup_RoomPass_ItemGet : Component
{
    private const float RingRadius = 250;

    private Node LastReward_Root = null!;
    private Fanfare m_Fanfare = null!;
    private Action? m_Complete;

    public void Get_Item(Popup popup, TableItemType kind, int count, Vector3 from, Action complete)
    {
        Begin(complete);
        m_Fanfare.Sparkle(from);
        if (kind.IsStock())
            popup.FlyReward(kind, count, from);
        StartRoutine(Co_GetComplete());
    }

    public void Get_LastReward(Popup popup, Action complete)
    {
        Begin(complete);
        StartRoutine(Co_LastReward(popup));
    }

    /// <summary>Drops whatever was being shown. The rewards are in the save already.</summary>
    public void Hide()
    {
        (Node.Active, m_Complete) = (false, null);
        LastReward_Root.DestroyChildren();
    }

    protected override void Awake()
    {
        LastReward_Root = Node.AddChild("LastReward");
        m_Fanfare = Node.AddChild(new Fanfare());
    }

    private void Begin(Action complete)
    {
        // Replaces the wait of the previous reward with a new one, so the overlay is not hidden
        // while the newer reward still flies.
        StopRoutines();
        Node.Active = true;
        // Added and not assigned, because the replaced wait will not run its own callback. If two
        // rewards are taken in quick succession, both checks appear when the second wait ends.
        m_Complete += complete;
    }

    private IEnumerable<Wait> Co_GetComplete()
    {
        yield return Wait.Frame;
        yield return RewardFlights.Landed;
        yield return Wait.Seconds(.5f);
        UIPopup.Instance.CommonUIHideAll();
        // Copied first, since Hide sets the field to null. Hiding before the call also lets a
        // callback start a new show without having it wiped.
        var complete = m_Complete;
        Hide();
        complete?.Invoke();
    }

    private IEnumerable<Wait> Co_LastReward(Popup popup)
    {
        OpenChest(LastReward_Root);
        yield return Wait.Seconds(.2f);
        m_Fanfare.Confetti(Node.Position);
        var prizes = Popup_RoomPass_LastReward.Prizes;
        // ToList makes the icons fly out now; left lazy, ThrowOut would first run in the loop
        // after the wait. The angles share out a full turn from 90 degrees: with 8 prizes they are
        // 90, 45, 0 and so on.
        var List_LastRewward = prizes.Select((kind, index) => ThrowOut(kind, 90 - 360f * index / prizes.Count)).ToList();
        yield return Wait.Seconds(3);
        foreach (var (kind, icon) in prizes.Zip(List_LastRewward))
        {
            icon.Active = false;
            popup.FlyReward(kind, 1, icon.Position);
        }
        StartRoutine(Co_GetComplete());
    }

    private static void OpenChest(Node root)
    {
        root.AddBlocker().Node.Add(new Box { Size = Kit.Everywhere.Size, Colour = Theme.Dim with { A = .88f } });
        var shine = root.AddRays(size: 960).Node;
        shine.SetScale(0);
        shine.ScaleTo(1, 1.5f);
        root.AddRibbon(TextId.PassGrandPrize, 420, 560);
        var chest = Chest.Create(root);
        chest.Play(0, Chest.Open);
        chest.AddPlay(0, Chest.OpenIdle);
    }

    private Node ThrowOut(TableItemType kind, float degrees)
    {
        var icon = LastReward_Root.AddReward(size: 140).Show(kind, 1).Node.Bob(6, phase: degrees / 180);
        icon.SetScale(.2f);
        icon.ScaleTo(1, 1).SetEase(Ease.OutCubic);
        // The icon starts at the root's centre and reaches the ring in the same second in which it
        // grows to full size.
        icon.MoveLocalTo((Vectors.FromAngle(degrees) * RingRadius).WithZ(0), 1).SetEase(Ease.OutCubic);
        return icon;
    }
}
