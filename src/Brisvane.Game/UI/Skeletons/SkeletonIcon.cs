namespace Brisvane.Game.UI;

/// <summary>An icon that catches the eye by playing its first clip every few seconds.</summary>
public sealed class SkeletonIcon : SkeletonController
{
    private float Total_Delta;
    private float m_Delta;

    protected override void Start()
    {
        base.Start();
        DrawNextWait();
    }

    protected override void Update()
    {
        base.Update();
        m_Delta += Time.AmbientDelta;
        if (m_Delta <= Total_Delta)
            return;
        DrawNextWait();
        Play(0, 0);
    }

    private void DrawNextWait() => (m_Delta, Total_Delta) = (0, Chance.Looks.Range(3f, 7f));
}
