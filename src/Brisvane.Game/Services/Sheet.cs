namespace Brisvane.Game.Services;

/// <summary>A facility's own screen. It lies over the whole game, takes all input and the back key, and is built for one showing.</summary>
public abstract class Sheet : Component
{
    private const float LeavingSeconds = .15f;

    private Overlay overlay = null!;

    /// <summary>The sheet has left the screen.</summary>
    public event Action? Gone;

    public bool IsLeaving { get; private set; }

    public static T Open<T>(T sheet) where T : Sheet
    {
        var overlay = sheet.overlay = Overlay.Open(sheet.GetType().Name);
        overlay.OnBack = sheet.Back;
        overlay.Node.AddChild(sheet);
        sheet.Enter();
        return sheet;
    }

    /// <summary>The close button and the back key.</summary>
    protected abstract void Back();

    protected virtual void Enter()
    {
        Sound.EFS_Play(EFS_UI.Popup_In);
        Node.PopIn();
    }

    protected PopupFrame AddFrame(int title, float height, float y = 0) =>
        Node.AddFrame(PopupFrame.UsualWidth, height, y).WithTitle(title).WithClose(Back);

    /// <summary>Fades away and then answers. Only the first call counts, so a sheet never answers twice.</summary>
    protected void Leave(Action? answer = null)
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        Node.Interactable = false;
        Sound.EFS_Play(EFS_UI.Btn_Click);
        overlay.Node.FadeTo(0, LeavingSeconds).OnComplete(() =>
        {
            overlay.Close();
            answer?.Invoke();
            Gone?.Invoke();
        });
    }
}
