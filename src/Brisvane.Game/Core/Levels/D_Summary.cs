namespace Brisvane.Game.Core;

/// <summary>What the lobby knows of all levels without opening them. Level n is entry n − 1 of each list.</summary>
public sealed class D_Summary
{
    public int LevelCount;
    public List<int> List_Version = [];
    public List<GameContents> List_Contens = [];
    public List<int> List_HardLevel = [];
    public List<List<MissionType>> List_Mission = [];

    /// <summary>Appends the next level.</summary>
    public void Add(D_Level level)
    {
        LevelCount++;
        List_Version.Add(level.version);
        List_Contens.Add(level.contents);
        List_HardLevel.Add(level.hardlevel);
        List_Mission.Add(level.mission.ConvertAll(mission => mission.t));
    }
}
