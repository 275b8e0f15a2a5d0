/*
 * Refills a cell once its block has burst. CreateNextBlock turns the special noted in
 * m_NextBlockType into a block or a lucky booster and scores it, while Create_Mystery clears the
 * cell and builds what the mystery table draws. Both work through CreateBlock, and mysteries also
 * through CreatePanel.
 */
namespace Brisvane.Game.Boards;

// What a burst block leaves behind: the special of a match, or whatever a mystery block hid.
public partial class Cell
{
    private void CreateNextBlock(ColorType color)
    {
        // The note is taken and cleared before anything is built, so one match leaves one special.
        var type = m_NextBlockType;
        m_NextBlockType = BlockType.None;
        if (type == BlockType.Rainbow)
        {
            CreateBlock(type, ColorType.N);
        }
        else if (Play_Mgr.m_Level >= LuckyFromLevel(type) && Chance.Rules.Range(0, 100) < Mission_Mgr.LuckyBooster_Per)
        {
            CreateLuckyBooster(type.AsBooster());
        }
        else
        {
            CreateBlock(type, color);
            m_MatchCheck = true;
        }
        // The score is read from the block now in the cell, so a lucky booster counts its own
        // creation score, not that of the special it replaced.
        m_BurstScore += m_Block!.m_Score_Create;
        ShowScore(m_Block.m_Color);
    }

    /// <summary>A special can turn out a booster from the level at which that booster opens.</summary>
    private static int LuckyFromLevel(BlockType type) => type switch
    {
        BlockType.Butterfly => GameDefine.OpenLevel_Booster1,
        BlockType.Bomb => GameDefine.OpenLevel_Booster3,
        _ => GameDefine.OpenLevel_Booster2,
    };

    private void CreateLuckyBooster(BlockType booster)
    {
        CreateBlock(booster, ColorType.N);
        Mission_Mgr.ShowTextBooster(Position + new Vector3(0, .4f, 0));
        if (!D_AppSave.GetLuckyBoosterPopup())
            Mission_Mgr.ShowLuckyBoosterPopup(booster == BlockType.Booster_LineY ? BlockType.Booster_LineX : booster);
    }

    private void Create_Mystery()
    {
        DestroyBlock();
        // A null draw, an empty list and a leading None all end here, with the old block already
        // gone.
        if (Block_Mgr.DrawMystery() is not { t: [var first, .. var cages] } || (MysteryUnitType)first == MysteryUnitType.None)
        {
            Log.Error("미스테리 세팅이 안됨. 미스테리블럭이 빈칸이 된다.!"); // The mystery table gave nothing; the cell refills.
            return;
        }

        // A draw of [66, 52] is Chocolate2 under Cage2: no block, a chocolate panel of 2 layers, 2
        // more on a wanted chocolate mission, then a cage of 2 bars.
        var unit = (MysteryUnitType)first;
        if (MysteryUnits.BlockOf(unit) is var (block, color, stack))
            CreateBlock(block, color, stack);
        if (MysteryUnits.PanelOf(unit) is var (panel, kind, layers))
        {
            CreatePanel(panel, kind, layers);
            if (panel == PanelType.Chocolate && Mission_Mgr.Wants(MissionType.Chocolate))
                Mission_Mgr.MissionPlusCount(MissionType.Chocolate, layers);
        }
        if (cages is [var second, ..] && MysteryUnits.CageOf((MysteryUnitType2)second) is var (cage, bars))
            CreatePanel(cage, 0, bars);
    }
}
