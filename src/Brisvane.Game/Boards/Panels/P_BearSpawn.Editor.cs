namespace Brisvane.Game.Boards;

// A board has a pacing rule for its dens for as long as it has a den.
public sealed partial class P_BearSpawn
{
    public override void Init_Level(Cell cell, int kind, int stack, bool dataload)
    {
        base.Init_Level(cell, kind, stack, dataload);
        ConstructManager.Instance.SetData_ActonPanel(LevelCell.m_LevelBoard.index, m_Type, true);
    }

    public override void Destroy_Level()
    {
        base.Destroy_Level();
        ConstructManager.Instance.SetData_ActonPanel(LevelCell.m_LevelBoard.index, m_Type, false);
    }
}
