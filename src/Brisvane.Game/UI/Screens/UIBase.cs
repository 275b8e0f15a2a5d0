namespace Brisvane.Game.UI;

/// <summary>One of the three full screens. Its object is active only while it is the current one.</summary>
public abstract class UIBase(GameScene scene) : Component
{
    public GameScene m_Scene { get; } = scene;

    protected static GameManager Game_Mgr => GameManager.Instance;

    protected static UIManager UI_Mgr => UIManager.Instance;

    protected static UIPopup UI_Popup => UIPopup.Instance;

    /// <summary>Called at start-up once the save and the tables are read, and again after a cloud restore.</summary>
    public virtual void Loading() { }

    /// <summary>The screen has become the current one.</summary>
    public virtual void Init() { }

    /// <summary>The screen has been left.</summary>
    public virtual void End() { }
}
