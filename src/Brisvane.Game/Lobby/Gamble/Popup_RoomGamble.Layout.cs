/*
 * Lays out the gamble popup: the cabinet with its shelf, the table with the mystery box, the stage
 * for the prize, and the buttons at the foot. Several nodes are alternatives for the same spot,
 * namely the circles and the light on the table, and the prices, the suspense text and the get
 * button below. Build creates them all and hides none, so choosing which to show is a separate
 * step.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class Popup_RoomGamble
{
    private const float PrizeSize = 100;
    private const float TableY = -272, ButtonsY = -490;

    private Node m_MagicCircle_Stanby = null!, m_MagicCircle_Progress = null!, m_MagicCircle_Complete = null!, m_Suspense = null!;
    private Node m_Make_Root = null!, m_Make_Item_Effect = null!, m_Btn_Make_Root = null!, m_Btn_Get = null!, m_Btn_Quit = null!;
    private KitButton m_Btn_Make_Gold = null!, m_Btn_Make_Dia = null!;
    private RewardIcon m_Make_Item = null!;
    private Sprite m_Make_Item_Bubble = null!;
    private PrizeShelf m_Shelf = null!;
    private SkeletonController m_Box = null!;
    private Fanfare m_Fanfare = null!;

    protected override void Build(Node root)
    {
        var frame = AddFrame(TextId.LobbyGamble, height: 1100, y: -60);
        (frame.Look, m_Btn_Quit) = (FrameLook.Dark, frame.CloseButton.Node);
        root.AddPicture("gb_cabinet", 0, 20);
        m_Shelf = root.AddChild(new PrizeShelf(), 0, 243);
        BuildTable(root.AddChild("Table", 0, TableY));
        BuildPrize(root.AddChild("Stage", 0, 120));
        m_Fanfare = root.AddChild(new Fanfare());

        // Pitch, captions and price buttons hang under one node and can be hidden together. Their
        // heights count from it: the pitch at 130 stands at -490 + 130 = -360.
        m_Btn_Make_Root = root.AddChild("Prices", 0, ButtonsY);
        m_Btn_Make_Root.AddText(TextId.GamblePitch, TextStyles.BodyOnDark.Sized(27), 0, 130, 530);
        m_Btn_Make_Root.AddText(TextId.GambleGoldDraw, TextStyles.Golden.Sized(27), -138, 80, 250);
        m_Btn_Make_Root.AddText(TextId.GambleGemDraw, TextStyles.Golden.Sized(27), 138, 80, 250);
        m_Btn_Make_Gold = m_Btn_Make_Root.AddPriceButton(TableCashType.Gold, Btn_Make_Gold, -138, 0, width: 262);
        m_Btn_Make_Dia = m_Btn_Make_Root.AddPriceButton(TableCashType.Dia, Btn_Make_Dia, 138, 0, width: 262);
        // Stands at the same place as the get button, y = -490 + 50 = -440, so the two must not be
        // shown together.
        m_Suspense = root.AddText(TextId.GambleDrawing, TextStyles.Golden.Sized(44), 0, ButtonsY + 50, 520).Node.Pulse(.05f, .5f);
        m_Btn_Get = root.AddButton(Hue.Green, TextId.RewardBoxGet, Btn_Make_Get, 0, ButtonsY + 50).Node;
    }

    private void BuildTable(Node table)
    {
        // Slow in standby and fast in progress: 16 degrees a second make a turn in 22.5 seconds,
        // 200 in 1.8.
        m_MagicCircle_Stanby = AddCircle(table, Colour.Hex(0x8CF5DC, .8f), degreesPerSecond: 16);
        m_MagicCircle_Progress = AddCircle(table, Colour.Hex(0xFFE680), degreesPerSecond: 200);
        m_MagicCircle_Complete = table.AddChild("Light", 0, 150);
        m_MagicCircle_Complete.AddPicture("fx_glow", size: 460).Colour = Theme.Gold.Faded(.5f);
        m_Box = MysteryBox.Create(table);
    }

    /// <summary>A ring of signs that turns flat on the table.</summary>
    private static Node AddCircle(Node table, Colour colour, float degreesPerSecond)
    {
        var circle = table.AddChild("Circle", 0, 22);
        // The parent is flattened and the ring inside it spins, so the signs run round a lying
        // ellipse. With the scale on the ring itself, the ellipse would turn as a whole. The glow
        // of 520 ends up about 140 high.
        circle.Scale = new(1, .27f);
        circle.AddPicture("fx_glow", size: 520).Colour = colour.Faded(.6f);
        var ring = circle.AddPicture("gb_circle");
        ring.Colour = colour;
        ring.Node.Spin(degreesPerSecond);
        return circle;
    }

    private void BuildPrize(Node stage)
    {
        // Rays, bubble and item hang on this node, so they bob as one.
        m_Make_Root = stage.AddChild("Prize").Bob(4);
        m_Make_Item_Effect = m_Make_Root.AddRays(size: 300, colour: Theme.Gold).Node;
        // Has no picture yet. At 100 * 1.5 = 150 it leaves a rim of 25 around the item.
        m_Make_Item_Bubble = m_Make_Root.AddPicture(null, size: PrizeSize * 1.5f);
        m_Make_Item = m_Make_Root.AddReward(size: PrizeSize);
    }
}
