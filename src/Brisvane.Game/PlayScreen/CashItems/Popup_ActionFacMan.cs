namespace Brisvane.Game.PlayScreen;

/// <summary>Waits for the cell that a fed gobbler is to jump to.</summary>
public sealed class Popup_ActionFacMan : TargetingOverlay
{
    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        Describe("gobbler", TextId.KindGobbler, TextId.GobblerUse);
    }

    protected override void Cancel() => B_PacMan.S_PacMan?.PacMan_Init();
}
