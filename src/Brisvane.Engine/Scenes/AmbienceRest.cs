namespace Brisvane.Engine.Scenes;

/// <summary>
/// Holds the endless decoration still while it is live: the ambient clock stops, particles that play by themselves hang where
/// they are and idle characters settle. Put it on a dialog that waits for the player, so that the picture stops changing.
/// </summary>
public sealed class AmbienceRest : Component
{
    private bool holding;

    // A switched-on hook can run twice in a row (see Node.Reenable), so the hold is counted once.
    protected override void OnEnable() => Hold(true);

    protected override void OnDisable() => Hold(false);

    private void Hold(bool hold)
    {
        if (hold == holding)
            return;
        holding = hold;
        Node.Stage.AmbienceHolds += hold ? 1 : -1;
    }
}
