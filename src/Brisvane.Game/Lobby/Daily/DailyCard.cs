/*
 * Draws one calendar day in all its states at once and then switches between them. Awake stacks
 * the glow, the opened box with its badge, the still box and the animated box under Box, and adds
 * the rewards. It chooses none of them, so ShowBox and Mark must run before the card looks right,
 * as the popup's Init_Daily does. The chosen state lives in the nodes' Active flags, which IsTaken
 * and IsEager read back.
 */
namespace Brisvane.Game.Lobby;

/// <summary>One day of the calendar: its box and what is in it. The last day's card is a wide picture.</summary>
public sealed class DailyCard(int index, Wrapping wrapping, bool grand) : Component
{
    private const float Width = 176, GrandWidth = 540, Height = 212;

    private Sprite m_Card = null!;
    private Node m_Box_Sprite = null!, m_Box_Skeleton = null!, m_Complete = null!, m_Today = null!, m_Contents = null!;

    public Wrapping Wrapping => wrapping;

    /// <summary>Where the box stands.</summary>
    public Node Box { get; private set; } = null!;

    public bool IsTaken => m_Complete.Active;

    public bool IsEager => m_Box_Skeleton.Active;

    /// <summary>
    /// Off matches neither test and hides both boxes. Taken days use it, since Mark then shows the
    /// opened box in their place.
    /// </summary>
    public void ShowBox(Popup_RoomDaily.ShowType type) =>
        (m_Box_Sprite.Active, m_Box_Skeleton.Active) = (type == Popup_RoomDaily.ShowType.Sprite, type == Popup_RoomDaily.ShowType.Animation);

    public void Mark(bool taken, bool today)
    {
        (m_Complete.Active, m_Today.Active, m_Contents.Alpha) = (taken, today, taken ? .6f : 1);
        m_Card.Show(today ? "card_gold" : taken ? "card_grey" : "card");
    }

    protected override void Awake()
    {
        m_Card = Node.AddCard(0, 0, grand ? GrandWidth : Width, Height);
        if (grand)
            Node.AddPicture("daily_banner", 0, 3);
        // The popup passes this node to the reward box as the starting place, so it has to stay
        // centred on the drawn box.
        Box = grand ? Node.AddChild("Box", -160, 6) : Node.AddChild("Box", 0, 10);
        float size = grand ? 168 : 112;
        m_Today = Box.AddChild("Today");
        m_Today.AddRays(size: grand ? Height : Width, colour: grand ? Theme.Cream : Colour.Hex(0xFF9C09, .8f));
        m_Complete = Box.AddChild("Taken");
        m_Complete.AddPicture(GiftBox.Picture(wrapping) + "_base", size: size).Node.Alpha = .55f;
        m_Complete.AddPicture("badge_check", 0, size * .06f, size * .62f);
        m_Box_Sprite = Box.AddPicture(GiftBox.Picture(wrapping), size: size).Node;

        var day = grand ? Node.AddText("", TextStyles.Golden.Sized(46), 92, 58, 290) : Node.AddText("", TextStyles.Body.Sized(27), 0, 79, 140);
        // The index counts from 0 and the shown day from 1, so index 6 reads as day 7.
        day.SetTableText(TextId.DailyDay, index + 1);

        var puppet = GiftBox.Create(Box, wrapping);
        puppet.SetIdle(GiftBox.Eager);
        m_Box_Skeleton = puppet.Node;
        // Scales the puppet from its own size to the still picture's, so swapping the two does not
        // change the box's size.
        m_Box_Skeleton.SetScale(size / GiftBox.Size);
        AddContents();
    }

    private void AddContents()
    {
        var rows = Popup_RoomDaily.RewardsOf(index);
        m_Contents = grand ? Node.AddChild("Contents", 92, -22) : Node.AddChild("Contents", 2, -66);
        // Rewards share the card's width but stand at most 100 apart. On a small card one reward
        // gives 100, two give 76 and three about 51. A day without rows divides by 1 and adds
        // nothing.
        float step = Math.Min(100, (grand ? 300f : 152f) / Math.Max(rows.Count, 1));
        foreach (var (at, row) in rows.Index())
        {
            var reward = m_Contents.AddReward(Kit.Spread(at, rows.Count, step), 0, grand ? 88 : 44).Show(row.type, row.count);
            if (grand)
                continue;
            // A small card has no height to spare, so the amount stands beside its picture.
            reward.Icon.Node.LocalPosition = new(-16, 0, 0);
            reward.Count.Node.LocalPosition = new(16, -5, 0);
        }
    }
}
