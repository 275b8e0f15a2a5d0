/*
 * Keeps the best result of each level, in memory by level number and in the prefs under one key
 * per level. LoadResults fills the memory first and then adds up the stars from it.
 */
namespace Brisvane.Game.Core;

public sealed partial class D_GameSave
{
    private const string lsd_pre_key = "LSD_";

    private readonly Dictionary<int, LSD> Dic_LSD = [];

    /// <summary>A level that has no result, or does not exist, gives zeros.</summary>
    public LSD GetLSD(int level, bool load = false)
    {
        if (GameDefine.LevelEditorPlay && level > DataManager.Summary.LevelCount)
            return default;
        // Stores an entry even for a level without a result, so GetLSDCount counts loaded levels,
        // not won ones.
        if (load)
            Dic_LSD[level] = SecurityPlayerPrefs.GetStruct<LSD>(ResultKey(level));
        return Dic_LSD.GetValueOrDefault(level);
    }

    public void SetLSD(int level, LSD record)
    {
        Dic_LSD[level] = record;
        SecurityPlayerPrefs.SetStruct(ResultKey(level), record);
    }

    /// <summary>Removes the stored result; the one in memory stays.</summary>
    public void DeleteLSD(int level) => SecurityPlayerPrefs.DeleteKey(ResultKey(level));

    public int GetLSDCount() => Dic_LSD.Count;

    /// <param name="load">Counts the stars of all results afresh.</param>
    public int GetTotalStar(bool load = false)
    {
        if (load)
            totalStar.Value = Enumerable.Range(1, DataManager.Summary.LevelCount).Sum(level => GetLSD(level).BestStar);
        return totalStar.Value;
    }

    public void SetTotalStar(int value) => totalStar.Value = value;
    /// <summary>
    /// SetLSD leaves the total alone, so the caller adds just the gain: 2 when a level goes from 1
    /// star to 3.
    /// </summary>
    public void SetTotalStar_Plus(int amount) => totalStar.Value += amount;

    private static string ResultKey(int level) => lsd_pre_key + level.ToText();

    private void LoadResults()
    {
        for (int level = 1; level <= DataManager.Summary.LevelCount; level++)
            GetLSD(level, load: true);
        // Must follow the loop, because the sum uses results in memory.
        GetTotalStar(load: true);
    }
}
