/*
 * Gives a lantern its look from the level's number, the current level and the saved record, and
 * offers that level when tapped. LevelRow calls Init again with another level when a row is
 * reused, so Init must set every state both ways and leave nothing over from the last level.
 */
namespace Brisvane.Game.Lobby;

/// <summary>A level's lantern: dark while locked, lit from the current level back, red when hard.</summary>
public sealed partial class LevelItem() : Button(156, 176)
{
    private const int FirstPraisedCombo = 3;

    private static readonly string[] Praise = ["Yes", "Nice", "Cool", "Wow", "Awesome", "Amazing"];

    public int m_Level { get; private set; }

    public void Init(int level, int version, bool hard, int current, LSD record)
    {
        // The current level is neither locked nor cleared: with current = 12, level 12 is lit and
        // marked but has no stars. Only a cleared level can count as changed, when its record was
        // made on another version.
        bool locked = level > current, cleared = level < current, changed = cleared && record.Version != version;
        m_Level = level;
        m_BG.Node.Active = locked;
        m_BG.Show(hard ? "l_level_h" : "l_level_n");
        SetSkeletonBG(!locked, hard, clear: true);
        m_Marker.Active = level == current;
        m_UpdateEffect.Node.Active = changed;

        m_Number.SetGameText(level);
        m_Number.Style = locked ? LockedNumber : hard ? HardNumber : NormalNumber;
        // An update hides the praise. Otherwise a best combo of 2 gives "Clear", 3 gives
        // Praise[0], "Yes", and 8 gives Praise[5], "Amazing"; Math.Min keeps longer combos at that
        // last word.
        var (word, style) = !cleared ? ("Level", ClearWord)
            : changed ? ("Update", UpdateWord)
            : record.BestCombo < FirstPraisedCombo ? ("Clear", ClearWord)
            : (Praise[Math.Min(record.BestCombo - FirstPraisedCombo, Praise.Length - 1)], UnifiedWord);
        m_MaxCombo.SetGameText(word);
        (m_MaxCombo.Style, m_MaxCombo.Colour) = (style, locked ? Unlit : Colour.White);
        for (int i = 0; i < List_Star.Count; i++)
            List_Star[i].Node.Active = cleared && i < record.BestStar;
    }

    /// <param name="clear">The lantern shines steadily instead of beating.</param>
    public void SetSkeletonBG(bool visible, bool hard, bool clear)
    {
        m_Lit.Node.Active = visible;
        m_Lit.Show(hard ? "l_level_h_lit" : "l_level_n_lit");
        m_Lit.Node.Pulse(clear ? 0 : .05f);
    }

    public void SelectLevel()
    {
        // A locked lantern can still be clicked, so the level is checked here, against the save as
        // it is at that moment.
        if (m_Level <= Save.Data.GetCurrentLevel())
            UIRoom.Instance.OfferLevel(PlayType.Level, m_Level);
    }
}
