/*
 * Maps sound ids to clip paths, with one table per enum that is built when that enum is first
 * used. SoundManager looks up clips with Of and preloads all of Effects.
 */
using System.Collections.Frozen;

namespace Brisvane.Game.Core;

/// <summary>The clip of every sound id. "None" and numbers that name no member have no clip.</summary>
public static class SoundClips
{
    public static IEnumerable<string> Music => Table<BGM_Type>.Clips.Values;

    public static IEnumerable<string> Effects =>
    [
        .. Table<EFS_UI>.Clips.Values, .. Table<EFS_Play>.Clips.Values, .. Table<EFS_Block>.Clips.Values,
        .. Table<EFS_Panel>.Clips.Values, .. Table<EFS_Contents>.Clips.Values,
    ];

    public static string? Of<T>(T id) where T : struct, Enum => Table<T>.Clips.GetValueOrDefault(id);

    private static class Table<T> where T : struct, Enum
    {
        /// <summary>
        /// The path comes from the names alone: EFS_UI.Btn_Click gives Sound/EFS_UI/Btn_Click.ogg.
        /// </summary>
        public static readonly FrozenDictionary<T, string> Clips = Enum.GetValues<T>()
            .Where(id => id.ToString() != nameof(BGM_Type.None))
            .ToFrozenDictionary(id => id, id => $"Sound/{typeof(T).Name}/{id}.ogg");
    }
}
