/*
 * Draws an item button with two complete faces, locked and open, and switches between them. Awake
 * builds both, and the three public Show methods go through the private one, which sets state,
 * corner text and visible nodes together. The button decides nothing about a press: it passes
 * itself to the callback, whose owner reads State and Item.
 */
using static Brisvane.Game.PlayScreen.UIPlay;

namespace Brisvane.Game.PlayScreen;

/// <summary>An item's round button at the foot of the screen.</summary>
public sealed class CashItemButton(CashItemType item, Action<CashItemButton> clicked) : Button(Side, Side)
{
    private const float Side = 124;

    private Node locked = null!, open = null!;
    private Sprite plus = null!;
    private Badge count = null!;

    public CashItemType Item => item;
    /// <summary>
    /// The item's number is the index, so each item with a button needs an entry in the table.
    /// </summary>
    public int OpenLevel => GameDefine.OpenLevel_CashItems[(int)item];
    public CashtemState State { get; private set; }

    /// <summary>What the corner of an unlocked item reads.</summary>
    public string Count => count.Text;

    public void ShowLocked()
    {
        Show(CashtemState.Lock, "");
        locked.Find<KX_Text>()!.SetTableText(TextId.ShortLevel, OpenLevel);
    }

    /// <summary>
    /// A stock of 3 reads "3", while 0 or less reads "+". The state is Open either way, so UIPlay
    /// checks the stock again on a press.
    /// </summary>
    public void ShowStock(int stock) => Show(CashtemState.Open, stock > 0 ? stock.ToText() : "+");

    public void ShowFree() => Show(CashtemState.Free, "∞");

    protected override void Awake()
    {
        base.Awake();
        Node.Name = "Cash" + ((int)item + 1).ToText();
        Clicked += () => clicked(this);

        locked = Node.AddPicture("round_grey", size: Side).Node;
        locked.AddPicture(RewardArt.Of(item), 0, 3, 84).Colour = new(.6f, .6f, .8f, .35f);
        locked.AddPicture("icon_lock", 0, 6, 62);
        locked.AddPill(0, -50, 90, 34);

        open = Node.AddPicture("round_indigo", size: Side).Node;
        open.AddPicture(RewardArt.Of(item), 0, 4, 102);
        count = open.AddBadge(38, -42, 48);
        plus = open.AddPicture("badge_plus", 38, -42, 48);
    }

    /// <summary>
    /// The text "+" also selects the plus picture in place of the badge. When locked, both are
    /// hidden along with the open face.
    /// </summary>
    private void Show(CashtemState state, string corner)
    {
        (State, count.Text) = (state, corner);
        (locked.Active, open.Active) = (state == CashtemState.Lock, state != CashtemState.Lock);
        (plus.Node.Active, count.Node.Active) = (corner == "+", corner != "+");
    }
}
