/*
 * Stages the fireworks interlude between winning a level and the success popup. Init starts the
 * firework routine and a timer that calls Popup_Close. Popup_Close drops that timer and leaves the
 * screen, passing Close along as the step to follow. Close then chooses which success popup opens,
 * by whether adverts have been removed.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>Three seconds of fireworks for a won level, before the success popup.</summary>
public sealed partial class Popup_LevelClearScene : LevelPopup
{
    private const float StaySeconds = 3;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        Sound.EFS_Play(EFS_UI.Popup_Clear);
        StopRoutines();
        StartRoutine(Co_Fireworks());
        Enter();
        CallAfter(StaySeconds, Popup_Close);
    }

    public override void Popup_Close()
    {
        // Without this, a close before the three seconds are up could be followed by the timed
        // one.
        CancelCalls();
        Leave(Close, click: false);
    }

    protected override void Close()
    {
        if (Save.Data.GetRemoveAds())
            UI_Popup.PopupShow(PopupType.LevelSuccess, PopupInType.In_Center, PopupOutType.Out_Bottom);
        else
            UI_Popup.PopupShow(PopupType.LevelSuccess_Ads, PopupInType.In_Center, PopupOutType.None);
    }

    private IEnumerable<Wait> Co_Fireworks()
    {
        // Hidden before the first wait, so that each firework can appear in its turn, half a
        // second after the one before.
        List_Particle.ForEach(firework => firework.Active = false);
        yield return Wait.Frame;
        yield return Wait.Seconds(.45f);
        foreach (var firework in List_Particle)
        {
            firework.Active = true;
            Sound.EFS_Play(EFS_UI.Popup_FireCraker);
            yield return Wait.Seconds(.5f);
        }
    }
}
