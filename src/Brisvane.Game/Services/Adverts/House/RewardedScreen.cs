namespace Brisvane.Game.Services;

/// <summary>A tip that pays when it has been watched for its whole length.</summary>
public sealed class RewardedScreen(PlayTip tip, AdvertCallbacks callbacks) : TipScreen(tip)
{
    public const int Seconds = 5;

    private Node sign = null!;
    private Gauge countdown = null!;

    public bool IsWatched { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        sign = Node.AddPlate("mission_board", 0, FootY - 4, 660, 164).Node;
        countdown = sign.AddGauge(26, 24, 460, Hue.Orange, height: 58);
        countdown.Node.AddPicture("icon_gift", -250, 6, 80).Node.Sway(6, 1);
        sign.AddText(TextId.AdvertCloseEarly, TextStyles.Body.Sized(26), 0, -36, 580);
        StartRoutine(Co_CountDown());
    }

    // The reward is announced only now, so that what it sets off is not hidden behind the advert.
    protected override void Back() => Leave((IsWatched ? callbacks.Completed : callbacks.Skipped) + callbacks.Closed);

    private IEnumerable<Wait> Co_CountDown()
    {
        countdown.FillTo(1, Seconds).SetEase(Ease.Linear);
        for (int left = Seconds; left > 0; left--)
        {
            countdown.Caption.SetTableText(TextId.AdvertRewardIn, left);
            yield return Wait.Seconds(1);
        }
        IsWatched = true;
        sign.Active = false;
        Sound.EFS_Play(EFS_UI.Dia_Take1);
        var offer = Node.AddChild("Offer", 0, FootY);
        offer.AddButton(Hue.Green, TextId.AdvertCollect, Back, width: 380).WithIcon("icon_gift");
        offer.Pulse().PopIn();
    }
}
