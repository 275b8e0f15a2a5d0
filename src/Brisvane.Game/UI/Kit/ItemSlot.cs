namespace Brisvane.Game.UI;

/// <summary>A booster or an item in its square: in stock, sold out, chosen or still locked.</summary>
public sealed class ItemSlot(string picture, float size, Action clicked) : Button(size, size, clicked)
{
    private Sprite back = null!;
    private Sprite mark = null!;
    private Sprite padlock = null!;
    private KX_Text opensAt = null!;

    public Sprite Icon { get; private set; } = null!;

    public Badge Stock { get; private set; } = null!;

    /// <summary>Shows how many the player has, or a plus when none.</summary>
    public void ShowCount(long count)
    {
        Dress("slot", count > 0 ? null : "badge_plus");
        Stock.Show(count);
    }

    /// <summary>It is free for now, whatever the stock.</summary>
    public void ShowEndless()
    {
        ShowCount(1);
        Stock.Text = "∞";
    }

    public void ShowSelected() => Dress("slot_selected", "badge_check");

    public void ShowLocked(int openLevel)
    {
        Dress("slot_locked", null, locked: true);
        opensAt.SetTableText(TextId.ShortLevel, openLevel);
    }

    protected override void Awake()
    {
        base.Awake();
        float side = Area.Size.X, corner = side * .36f;
        back = Node.Add(new Sprite("slot", side, side));
        Icon = Node.AddPicture(picture, 0, side * .03f, side * .76f);
        padlock = Node.AddPicture("icon_lock", 0, side * .08f, side * .56f);
        opensAt = padlock.Node.AddPill(0, -side * .48f, side * .8f, 34);
        mark = Node.AddPicture(null, corner, -corner, side * .42f);
        Stock = Node.AddBadge(corner, -corner, side * .38f);
        Dress("slot", null);
    }

    private void Dress(string backPicture, string? markPicture, bool locked = false)
    {
        back.Show(backPicture);
        mark.Show(markPicture);
        (Icon.Node.Active, padlock.Node.Active, Stock.Node.Active) = (!locked, locked, false);
    }
}
