namespace Brisvane.Game.Core;

// The board's measures and depths. A larger z lies further back.
public static partial class GameDefine
{
    public const int Cell_X_Cnt = 9, Cell_Y_Cnt = 9, Cell_Total_Cnt = Cell_X_Cnt * Cell_Y_Cnt;

    /// <summary>In world units.</summary>
    public const float Cell_Size = 0.8f;

    /// <summary>A block and an item of the editor's palette, in game units.</summary>
    public const int Block_Size = 80, Comp_Size = 72;

    public const float Block_Z_Pos = 0, Block_SideMove_Z_Pos = -0.1f;

    public const float Panel_Order_B5_Floor = 6;
    public const float Panel_Order_B4_Sign = 5.5f;
    public const float Panel_Order_B3_Bottom = 5;
    public const float Panel_Order_B2_CvyBelt = 3.5f;
    public const float Panel_Order_B1_Under = 3;
    public const float Panel_Order_F1_Default = 0;
    public const float Panel_Order_F2_Upper = -1;
    public const float Panel_Order_F3_Boss = -1.5f;
    public const float Panel_Order_F4_Top = -2;
    public const float Panel_Order_F5_Mark = -2.5f;
    public const float Panel_Order_Over = -4;

    public const float Effect_Order_1 = -5, Effect_Order_2 = -6, Effect_Order_3 = -7, Effect_Order_4 = -8, Effect_Order_5 = -9;
    public const float Effect_Order_MoveArrow = -10;

    // Small steps inside a cell.
    public const float ZSpace_Panel_B1_Pos = 0.03f, ZSpace_Block_Pos = 0.04f;
    public const float ZSpace_Panel_F1_Pos = 0.05f, ZSpace_Panel_F2_Pos = 0.06f, ZSpace_Panel_F3_Pos = 0.07f;

    // The masks of holes, warp entrances, warp exits and belt ends each have a depth of their own.
    public const float ZSpace_00_Empty = 0.05f;
    public const float ZSpace_01_WPI_T = 0.2f, ZSpace_02_WPI_B = 0.3f, ZSpace_03_WPI_L = 0.4f, ZSpace_04_WPI_R = 0.5f;
    public const float ZSpace_05_WPO_T = 0.6f, ZSpace_06_WPO_B = 0.7f, ZSpace_07_WPO_L = 0.8f, ZSpace_08_WPO_R = 0.9f;
    public const float ZSpace_09_CVB_T = 1, ZSpace_10_CVB_B = 1.1f, ZSpace_11_CVB_L = 1.2f, ZSpace_12_CVB_R = 1.3f;
    public const float ZSpace_Border = 3.3f;
}
