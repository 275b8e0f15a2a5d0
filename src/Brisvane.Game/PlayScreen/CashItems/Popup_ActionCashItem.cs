namespace Brisvane.Game.PlayScreen;

/// <summary>Waits for an item's target. The item's button stays within reach, and a second press on it cancels.</summary>
public sealed class Popup_ActionCashItem : TargetingOverlay
{
    private static readonly (int Name, int Info)[] Texts =
    [
        (TextId.KindHammer, TextId.HammerUse),
        (TextId.KindCrossBlast, TextId.CrossUse),
        (TextId.KindBigBomb, TextId.BombUse),
        (TextId.KindRainbowBurst, TextId.RainbowUse),
    ];

    private Node? button;

    public void SetInfo(CashItemType item)
    {
        Describe(RewardArt.Of(item), Texts[(int)item].Name, Texts[(int)item].Info);
        button = UI_Play.ButtonOf(item).Node;
        button.RaiseTo(Depth + 1);
    }

    protected override void Cancel() => UI_Play.CashItem_Init();

    protected override void Close()
    {
        base.Close();
        button?.PutBack();
    }
}
