/*
 * Runs a short notice on a fixed timetable without stopping play. Init sets the calls for the
 * bubble and the closing, while Motion_In moves the fox, and the two share their time constants.
 * Changing one of these shifts both, so they have to be checked against each other.
 */
namespace Brisvane.Game.PlayScreen;

/// <summary>The fox pops up at the foot of the screen to say that five moves are left. Play goes on around it.</summary>
public sealed class Popup_Level5Move : Popup
{
    private const float StaySeconds = 2.6f;
    private const float RiseSeconds = .4f;
    private const float BubbleSeconds = .2f;
    private const float Hidden = -360;

    private Node m_Figure = null!;
    private Node m_TalkText = null!;

    public override void Init(PopupInType intype, PopupOutType outtype)
    {
        base.Init(intype, outtype);
        // Calls left from an earlier showing would hide the bubble or close the popup too soon.
        CancelCalls();
        TalkText_Init();
        CallAfter(.5f, TalkText_Show);
        CallAfter(1.8f, TalkText_Hide);
        CallAfter(StaySeconds, Popup_Close);
    }

    public void TalkText_Init() => m_TalkText.SetScale(0);

    public void TalkText_Show() => m_TalkText.ScaleTo(1, BubbleSeconds);

    public void TalkText_Hide() => m_TalkText.ScaleTo(0, BubbleSeconds);

    public override void Popup_Close() => Leave(click: false);

    protected override Tween Motion_In()
    {
        m_Figure.Y = Hidden;
        // Rises for .4, waits 2.6 - 1.2 + .2 = 1.6, and sinks for .4. The fox starts down at 2.0,
        // just when the bubble, shrinking from 1.8, is gone, and is hidden at 2.4, before the
        // close at 2.6.
        return Tween.Sequence(m_Figure)
            .Append(m_Figure.MoveYTo(0, RiseSeconds).SetEase(Ease.OutBack))
            .AppendInterval(StaySeconds - 3 * RiseSeconds + BubbleSeconds)
            .Append(m_Figure.MoveYTo(Hidden, RiseSeconds).SetEase(Ease.InBack));
    }

    protected override void Build(Node root)
    {
        // The blocker would keep presses from the board, and play goes on here.
        Blocker.Enabled = false;
        m_Figure = root.AddAnchor(AnchorSide.Bottom).AddChild("Figure", -214);
        var fox = Fox.Create(m_Figure);
        fox.Node.SetScale(.8f);
        fox.Node.Y = -96;
        fox.SetIdle(Fox.Talk);

        // The bubble grows from its left end, beside the fox's mouth.
        m_TalkText = m_Figure.AddChild("Talk", 112, 130);
        m_TalkText.AddPicture("speech_tail", -4, -6).Node.Rotation = -90;
        var bubble = m_TalkText.AddPlate("speech_bubble", 222, 0, 440, 128).Node;
        bubble.AddPicture("icon_moves", -152, 4, 96).Node.Sway(8, 1);
        bubble.AddText(TextId.FiveMovesLeft, TextStyles.Heading with { Fill = Theme.Berry }, 46, 4, 290, 96);
    }
}
