/*
 * Runs the pause menu's entry and exit as two coroutines over one list of buttons. Init starts the
 * opening one and Btn_Exit the closing one. The flag raised while the menu opens makes Btn_Exit
 * ignore a press until every button has grown. Closing ends with Popup_Out.
 */
namespace Brisvane.Game.PlayScreen;

public sealed partial class Popup_LevelPause
{
    private const float RolledUpHeight = 200;
    private const float DarkAlpha = .8f;
    private const float OpenSeconds = .3f;
    private const float CloseSeconds = .1f;

    private bool iseffect_open;

    /// <summary>From the settings button outwards.</summary>
    private Node[] Buttons => [m_Btn_SFX, m_Btn_BGM, IsQuest ? m_Btn_Replay_Quest : m_Btn_Replay_Normal, m_Btn_Room];

    private IEnumerable<Wait> Co_OpenEffect()
    {
        iseffect_open = true;
        foreach (var part in Buttons.Concat([BG_Dark, BG.Node, m_Notice]))
            part.KillTweens();
        (BG_Dark.Alpha, BG.Node.Alpha, m_Notice.Alpha) = (0, 0, 0);
        BG_Dark.FadeTo(DarkAlpha, OpenSeconds);
        BG.Node.FadeTo(1, OpenSeconds);
        m_Notice.FadeTo(1, OpenSeconds);
        Roll(RolledUpHeight, m_BG_Hight, OpenSeconds);
        foreach (var button in Buttons)
            (button.Scale, button.Alpha) = (Vector2.Zero, 1);
        foreach (var button in Buttons)
        {
            button.ScaleTo(1, OpenSeconds).SetEase(Ease.OutBack);
            // The last button waits out its own growth, so the flag stays up for about 3 × .05 +
            // .3 = .45 seconds.
            yield return Wait.Seconds(button == m_Btn_Room ? OpenSeconds : .05f);
        }
        iseffect_open = false;
    }

    private IEnumerable<Wait> Co_CloseEffect()
    {
        IsShow = false;
        BG_Dark.FadeTo(0, CloseSeconds);
        m_Notice.FadeTo(0, CloseSeconds);
        foreach (var button in Enumerable.Reverse(Buttons))
        {
            // The exit runs from the room button back, so this roll starts .04 seconds in and ends
            // at .13, together with the last background fade.
            if (button == m_Btn_BGM)
                Roll(m_BG_Hight, RolledUpHeight, .09f);
            button.FadeTo(0, CloseSeconds);
            button.ScaleTo(0, CloseSeconds);
            yield return Wait.Seconds(.02f);
        }
        BG.Node.FadeTo(0, .05f).SetEase(Ease.InOutQuart);
        yield return Wait.Seconds(.05f);
        Popup_Out();
    }

    /// <summary>
    /// The assignment inside the call sets the starting height at once, before the tween's first
    /// step.
    /// </summary>
    private void Roll(float from, float to, float seconds) => Tween.Value(BG.Node, BG.Height = from, to, seconds, height => BG.Height = height);
}
