namespace Brisvane.Game.PlayScreen;

/// <summary>What the turn engine asks of the tutorial. It has no pages yet.</summary>
public sealed partial class UITutorial : Singleton<UITutorial>
{
    public bool m_IsTutorial => false;

    public bool Tutorial_Show(int level, int board) => false;

    public void Tutorial_Next() { }

    public void Tutorial_Skip() { }
}
