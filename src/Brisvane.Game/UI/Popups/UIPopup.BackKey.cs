/*
 * Gives a press of the back key to the first taker: the last overlay, a loading cover or tutorial,
 * which swallow it, the top popup, and at last the quit or pause popup.
 */
namespace Brisvane.Game.UI;

public sealed partial class UIPopup
{
    protected override void Update()
    {
        if (Stage.Current.Keyboard.BackPressed)
            Back();
    }

    private void Back()
    {
        if (List_Overlay.Count > 0)
        {
            // An overlay without OnBack still uses up the press.
            List_Overlay[^1].OnBack?.Invoke();
            return;
        }
        if (UILoading.Instance.IsCovering)
            return;
        if (UITutorial.Instance.m_IsTutorial) return;

        if (m_TopPopup is { } top)
        {
            // A popup that is already leaving ignores the press, which goes no further.
            if (top.IsShow)
                top.Popup_Close();
        }
        else if (GameManager.Instance.m_GameScene != GameScene.Play)
        {
            PopupShow(PopupType.GameQuit, PopupInType.None, PopupOutType.None);
        }
        else
        {
            Popup_LevelPause.ShowIfIdle();
        }
    }
}
