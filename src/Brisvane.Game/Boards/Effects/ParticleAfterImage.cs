namespace Brisvane.Game.Boards;

/// <summary>Hides its children for a frame whenever it is shown, so that a trail does not streak from its old place.</summary>
public sealed class ParticleAfterImage : Component
{
    protected override void OnEnable() => StartRoutine(Co_Restart());

    private IEnumerable<Wait> Co_Restart()
    {
        ShowChildren(false);
        yield return Wait.Frame;
        ShowChildren(true);
    }

    private void ShowChildren(bool show)
    {
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Active = show;
    }
}
