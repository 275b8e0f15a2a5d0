namespace Brisvane.Game.PlayScreen;

/// <summary>A gold and a gem button side by side, with the balance that each draws on below it.</summary>
public sealed class PriceButtons(Action payGold, Action payDia) : Component
{
    private const float Apart = 134;

    private KitButton gold = null!;
    private KitButton dia = null!;
    private KX_Text goldBalance = null!;
    private KX_Text diaBalance = null!;

    public Price Price
    {
        get;
        set
        {
            field = value;
            gold.SetPrice(value.Gold);
            dia.SetPrice(value.Dia);
            ShowBalances();
        }
    }

    public void ShowBalances()
    {
        goldBalance.SetTableText(TextId.YouHave, Formats.Number(Save.Data.GetGold()));
        diaBalance.SetTableText(TextId.YouHave, Formats.Number(Save.Data.GetDia()));
    }

    // Also when the stack switches its popup on again, after a shop on top has gone.
    protected override void OnEnable() => ShowBalances();

    protected override void Awake()
    {
        gold = Node.AddPriceButton(TableCashType.Gold, payGold, -Apart, height: 110);
        dia = Node.AddPriceButton(TableCashType.Dia, payDia, Apart, height: 110);
        goldBalance = Node.AddText("", TextStyles.Body.Sized(26), -Apart, -74, 240);
        diaBalance = Node.AddText("", TextStyles.Body.Sized(26), Apart, -74, 240);
    }
}
