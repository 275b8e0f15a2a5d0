/*
 * Checks tutorial files in two stages and returns the faults as text. FaultsOf first tests the
 * file name, the level and the pages by reading them, and ends there if anything is wrong, because
 * playing needs sound pages. It then groups the pages by board and lets Rehearse play each group
 * in a TestGame under several random seeds. The booster popup's tutorial has no level, so it is
 * read but not played.
 */
using Brisvane.Engine.Storage;
using Brisvane.Game.Boards;
using Brisvane.Game.Core;
using Brisvane.Game.PlayScreen;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Checks;

/// <summary>Reads every tutorial against its level, and then plays it.</summary>
public static class TutorialChecks
{
    /// <summary>A demonstrated move must work however the random blocks fall.</summary>
    private const int Rehearsals = 4;

    /// <summary>
    /// Files are checked in parallel, since rehearsals play whole lessons, yet the faults keep the
    /// order of the files. The set of text ids is shared between threads and must not be changed.
    /// </summary>
    public static IEnumerable<string> Tutorials(IFileSystem content)
    {
        var texts = TextChecks.Read(content, Language.EN).Keys.ToHashSet();
        string[] names = content.FolderExists(Tutorial.Folder) ? [.. content.ListFiles(Tutorial.Folder)] : [];
        return names.AsParallel().AsOrdered().SelectMany(name => CheckCommand.Guarded(() =>
            FaultsOf(content, name, texts).Select(fault => $"{content.Describe($"{Tutorial.Folder}/{name}")}: {fault}")));
    }

    private static List<string> FaultsOf(IFileSystem content, string name, HashSet<int> texts)
    {
        // Turning the number back into a name refuses other spellings: "012.json" parses as 12 but
        // is not the name for level 12.
        if (!int.TryParse(Path.GetFileNameWithoutExtension(name), out int number) || Path.GetFileName(Tutorial.FileOf(number)) != name)
            return ["file: must be named after its level, as 12.json is"];
        var pages = Tutorial.Load(content, number);
        var level = number == Tutorial.BoosterPopupLevel
            ? null
            : JJsonMgr.Load<D_Level>(content, DataManager.LevelResource(number) + ".json");
        if (level != null && LevelValidator.Check(level).Any())
            return ["file: its level has faults"];

        List<string> faults =
            [.. pages.SelectMany((page, index) => PageFaults(page, number, level, texts).Select(fault => $"page {index + 1}: {fault}"))];
        if (level == null || faults.Count > 0)
            return faults;

        // Count this before the rehearsals, which set the pages' m_Board to 0 and would make later
        // boards' moves count too. With three such pages, a "booster" of 2 is a fault and 3 is
        // enough.
        int moves = pages.Count(page => page is TT_Cell { m_Board: 0, AsksForMove: true, m_DoubleClick: false });
        if (number >= GameDefine.OpenLevel_Booster1 && level.booster < moves)
            faults.Add($"file: boosters could land on the cells that it shows; set the level's \"booster\" to {moves}");
        foreach (var board in pages.Index().GroupBy(entry => entry.Item.m_Board).ToList())
            faults.AddRange(Rehearse(number, level, board.Key, [.. board]));
        return faults;
    }

    private static IEnumerable<string> PageFaults(Tutorial page, int number, D_Level? level, HashSet<int> texts)
    {
        if (!texts.Contains(page.m_TableTextIndex))
            yield return $"there is no text {page.m_TableTextIndex}";
        // Without a level, board 0 is the one number accepted. The method ends on a bad number
        // because the cell check below uses it as an index.
        if (page.m_Board < 0 || page.m_Board >= (level?.boards.Count ?? 1))
        {
            yield return $"there is no board {page.m_Board}";
            yield break;
        }

        if (page is TT_UI control && ControlFault(control, number) is { } fault)
            yield return fault;
        if (page is not TT_Cell lit)
            yield break;
        if (level == null)
        {
            yield return "the booster popup has no board";
            yield break;
        }

        var panels = level.boards[page.m_Board].panels;
        // Panels lie row by row, so a cell's index is Y times the row width plus X. The first
        // panel there decides whether the cell is on the board.
        foreach (var cell in lit.List_TTCell.Where(cell => panels[cell.Y * GameDefine.Cell_X_Cnt + cell.X][0].p != PanelType.Floor))
            yield return $"{cell.Name} is not on the board";
        // The distances along both axes must add up to 1: (3,4) and (4,4) pass, while the diagonal
        // (3,4) and (4,5) gives 2.
        if (lit.Touched is [var a, var b] && Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) != 1)
            yield return $"{a.Name} and {b.Name} are not neighbours";
    }

    /// <summary>
    /// The first matching arm wins, and the comparisons rely on the order of TutorialControl's
    /// values. Booster controls belong to the booster popup and the others to a level. Controls
    /// before Hammer may be pointed at but not pressed, and Hammer to Rainbow may be pressed just
    /// on the level that opens them, found by the distance from Hammer.
    /// </summary>
    private static string? ControlFault(TT_UI page, int level) => page.target switch
    {
        <= TutorialControl.None or > TutorialControl.Booster4 => "it names no \"target\"",
        var target when (target >= TutorialControl.Booster1) != (level == Tutorial.BoosterPopupLevel) =>
            $"there is no {target} on this screen",
        < TutorialControl.Hammer when page.m_Touch => $"{page.target} cannot be pressed",
        >= TutorialControl.Hammer and <= TutorialControl.Rainbow
            when page.m_Touch && GameDefine.OpenLevel_CashItems[page.target - TutorialControl.Hammer] != level =>
            $"{page.target} is not free on this level, and the player may have none to press",
        _ => null,
    };

    // A later board is rehearsed as a level of its own, so that nobody has to win the earlier ones.
    private static List<string> Rehearse(int number, D_Level level, int board, List<(int Index, Tutorial Page)> pages)
    {
        // The copy through JSON leaves the caller's level whole. With three boards and board 1
        // asked for, boards 1 and 2 remain, and the former 1 is now 0, which is why the pages are
        // renumbered to match.
        var alone = JJsonMgr.FromJson<D_Level>(JJsonMgr.ToJson(level));
        alone.boards = alone.boards[board..];
        pages.ForEach(entry => entry.Page.m_Board = 0);
        var file = new Dictionary<string, string?> { [Tutorial.FileOf(number)] = JJsonMgr.ToJson(pages.ConvertAll(entry => entry.Page)) };
        for (ulong seed = 1; seed <= Rehearsals; seed++)
        {
            using var game = new TestGame(new() { Seed = seed, Content = file });
            game.ToLesson(number, alone);
            // The pages are followed in order in one game, and the first failure ends the
            // rehearsal, as later pages depend on it. Index is the page's place in the file, not
            // in this group.
            foreach (var (index, _) in pages)
            {
                try
                {
                    _ = game.TutorialPage != null ? game.FollowPage() : throw new InvalidOperationException("it is never shown");
                }
                catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
                {
                    return [$"page {index + 1}: {failure.Message} (seed {seed})"];
                }
            }
        }

        return [];
    }
}
