/*
 * Draws one reward as a card with a picture, a count and a get button. Awake builds the parts that
 * Show and SetReached then fill, so neither can run before it. The button runs the action handed
 * to the constructor: the card decides nothing about taking, and its owner checks the save and
 * drives Claim.
 */
namespace Brisvane.Game.Lobby;

/// <summary>One reward of a step.</summary>
public sealed class PassRewardCard(string look, Action get) : Component
{
    private const float Width = 244, Height = 132;

    private Sprite m_Card = null!;
    private KX_Text m_Label_Cnt = null!;

    public TableItemType Kind { get; private set; }

    public int Count { get; private set; }

    public Sprite m_Sprite_Item { get; private set; } = null!;

    public PassClaim Claim { get; private set; } = null!;

    public void Show(TableItemType kind, int count)
    {
        (Kind, Count) = (kind, count);
        // The arms are tried from the top, so the higher limit must stand first: 1200 gold gets
        // gold_pile_3, 300 gets gold_pile_2, and 299 falls through to the stock picture.
        m_Sprite_Item.Show(kind switch
        {
            TableItemType.Gold when count >= 1000 => "gold_pile_3",
            TableItemType.Gold when count >= 300 => "gold_pile_2",
            TableItemType.Dia when count >= 10 => "gem_pile_1",
            _ => kind.IsStock() ? RewardArt.Of(kind) : "icon_gift",
        });
        m_Label_Cnt.SetGameText(Formats.Times(count));
    }

    public void SetReached(bool reached) => m_Card.Colour = reached ? Colour.White : Colour.Hex(0xE4DAEC);

    protected override void Awake()
    {
        m_Card = Node.AddPlate(look, 0, 0, Width, Height);
        m_Sprite_Item = Node.AddPicture(null, -56, 6, 104);
        m_Label_Cnt = Node.AddText("", TextStyles.Count.Sized(40), 52, 8, 108);
        var button = Node.AddChild("Get", 50, -52).Pulse(.04f).AddButton(Hue.Green, TextId.PassGet, get, 0, 0, 140, 68);
        Claim = Node.Add(new PassClaim(button, new(Width / 2 - 16, Height / 2 - 12)));
    }
}
