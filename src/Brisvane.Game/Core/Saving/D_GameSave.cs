namespace Brisvane.Game.Core;

/// <summary>
/// All the player's progress. A getter answers from memory unless asked to load; a setter writes its key at once, and
/// <see cref="SecurityPlayerPrefs.Save"/> takes the keys to the disk. No accessor checks a balance.
/// </summary>
public sealed partial class D_GameSave
{
    public const int JigsawSlots = 16;

    private const int Kinds = 4;

    public D_GameSave() : this(new SaveSheet()) { }

    /// <summary>Reads the whole save.</summary>
    public void TotalLoad()
    {
        fields.ForEach(field => field.Load());
        foreach (var field in OutOfRange())
        {
            Log.Error($"{PreferenceStore.FileName}: {field.Name}: is out of range, and goes back to its default");
            field.Reset();
        }
        LoadResults();
        Dia_Room = GetDia();
        if (GetIsDayMission() && GetDayMissionDay() == 0)
            SetDayMissionDay(Clock.Today.Ticks);
    }

    /// <summary>Writes a restored model over the stored one, applies its language and flushes. False when the flush failed.</summary>
    /// <param name="beforelevel">The current level before the restore.</param>
    public bool TotalSave(int beforelevel)
    {
        for (int level = GetCurrentLevel(); level < beforelevel; level++)
            DeleteLSD(level);
        foreach (var (level, result) in Dic_LSD.ToList())
            SetLSD(level, result);
        LoadResults();
        Dia_Room = GetDia();
        fields.ForEach(field => field.Store());
        TableDataManager.InstanceOrNull?.Load_TD_Text(GetLanguage());
        Languages.Broadcast();
        return SecurityPlayerPrefs.Save();
    }
}
