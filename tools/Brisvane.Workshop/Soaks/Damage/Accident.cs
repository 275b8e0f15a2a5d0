/*
 * Damages one file and reports whether the game refused it, played on or failed. Stage picks the
 * kind of file from the seed, Happen damages one such file and chooses a route that uses it, and
 * the outcome becomes a DamageResult. Saves, records, the cloud slot and settings are damaged in
 * an in-memory copy, while levels and tables are overridden in a dictionary given to the game. The
 * field file remembers the latest target for checks and messages.
 */
using System.Text;
using System.Text.Json;
using Brisvane.Engine;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Game.Services;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Levels;

namespace Brisvane.Workshop.Soaks.Damage;

/// <summary>The kinds of file. The records are the services' own; the tables include the level summary and the tutorials.</summary>
public enum Victim { Save, Record, Cloud, Level, Table, Settings }

/// <param name="Refused">The game said what was wrong with the file, rather than play on with what it could read.</param>
public sealed record DamageResult(Victim Victim, bool Refused, Fault? Fault);

/// <summary>One damaged file, and a game that has to live with it.</summary>
public sealed partial class Accident
{
    private readonly MemoryFileSystem data = SoundFolder.Copy();
    /// <summary>
    /// Replacements for packaged files by path; null stands for a file that the vandal removed.
    /// </summary>
    private readonly Dictionary<string, string?> content = [];
    private readonly ulong seed;
    private readonly Chance whim;
    private readonly Vandal vandal;
    /// <summary>
    /// Set by DamageData and DamageContent, so the file that matters must be damaged last.
    /// </summary>
    private string file = "";

    /// <summary>
    /// The vandal has a chance of its own, so drawing more or fewer numbers from whim does not
    /// alter the damage.
    /// </summary>
    private Accident(ulong seed) => (this.seed, whim, vandal) = (seed, new(seed), new(new(~seed)));

    public static DamageResult Stage(ulong seed, Victim? only = null)
    {
        var victims = Enum.GetValues<Victim>();
        // Seeds in a row take the kinds in turn. With six kinds, seed 8 gives index 2, which is
        // Cloud.
        var (victim, accident) = (only ?? victims[seed % (ulong)victims.Length], new Accident(seed));
        try
        {
            return new(victim, accident.Happen(victim), null);
        }
        catch (Exception error)
        {
            // An exception from any step ends up here, with the file and the vandal's deeds as a
            // description.
            return new(victim, false, Fault.Of(error, $"{accident.file}: {string.Join(", ", accident.vandal.Deeds)}"));
        }
    }

    private bool Happen(Victim victim)
    {
        switch (victim)
        {
            case Victim.Save:
                // The backup is damaged first, so that file ends up naming the main save.
                if (whim.Range(0, 5) == 0)
                    DamageData(PreferenceStore.BackupName, vandal.Bytes);
                DamageData(PreferenceStore.FileName, vandal.Json);
                return Play(Roam);
            case Victim.Record:
                // Records are the JSON files at the top of the data folder other than the save.
                var records = data.ListFiles("").Where(name => Path.GetExtension(name) == ".json" && name != PreferenceStore.FileName);
                DamageData(whim.Pick([.. records]), vandal.Json);
                return Play(UseServices);
            case Victim.Cloud:
                // Either the slot as a whole is damaged, or just the payload inside a wrapper that
                // stays readable.
                DamageData(SoundFolder.CloudSlot, whim.Range(0, 5) == 0 ? vandal.Json : DamageImage);
                return Play(Restore);
            case Victim.Level:
                int level = AnyLevel();
                DamageContent(PackagedLevels.FileOf(level), vandal.Json);
                return Play(game => PlayLevel(game, level));
            case Victim.Table:
                return DamageTable();
            default:
                // The packaged settings are copied into the data first, so there is a file to read
                // and damage.
                data.Write(Settings.FileName, PackagedContent.Files.Read(Settings.FileName));
                DamageData(Settings.FileName, vandal.Json);
                return Play(UseServices);
        }
    }

    private bool DamageTable()
    {
        // Folder and name are joined as they stand, so the folder must end with its separator.
        string AnyIn(string folder) => folder + whim.Pick(PackagedContent.Files.ListFiles(folder));
        switch (whim.Range(0, 10))
        {
            case 0:
                DamageContent(PackagedLevels.SummaryFile, vandal.Json);
                return Play(Roam);
            case 1:
                DamageContent(AnyIn(Tutorial.Folder + "/"), vandal.Json);
                // A tutorial's file name is the number of its level, and that level is played to
                // put the tutorial to use.
                return Play(game => PlayLevel(game, int.Parse(Path.GetFileNameWithoutExtension(file), null)));
            case 2:
                DamageContent(TableDataManager.GetTableTextPath(Language.EN) + TableDataManager.Extension, vandal.Table);
                return Play(Roam);
            default:
                DamageContent(AnyIn(TableDataManager.m_Path_Data), vandal.Table);
                return Play(Roam);
        }
    }

    /// <summary>
    /// Levels are numbered from 1, hence the added one.
    /// </summary>
    private int AnyLevel() => whim.Range(0, PackagedLevels.Files(PackagedContent.Files).Count()) + 1;

    private byte[] DamageImage(byte[] slot)
    {
        var sound = JsonSerializer.Deserialize<SavedGameContent>(slot)!;
        // A removed payload becomes an empty one, since the wrapper itself stays.
        return JsonSerializer.SerializeToUtf8Bytes(sound with { Payload = vandal.Json(sound.Payload) ?? [] });
    }

    /// <summary>
    /// Null from the damage function means that the file is to vanish, so it is deleted.
    /// </summary>
    private void DamageData(string path, Func<byte[], byte[]?> damage)
    {
        if (damage(data.Read(file = path)) is { } bytes)
            data.Write(path, bytes);
        else
            data.Delete(path);
    }

    /// <summary>
    /// The package is only read; the damaged text goes to the dictionary, which the game receives
    /// in Play.
    /// </summary>
    private void DamageContent(string path, Func<byte[], byte[]?> damage) =>
        content[path] = damage(PackagedContent.Files.Read(file = path)) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
