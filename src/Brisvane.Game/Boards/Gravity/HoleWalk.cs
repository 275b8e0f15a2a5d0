namespace Brisvane.Game.Boards;

public static class HoleWalk
{
    /// <summary>
    /// Where the search for a supplier goes on from a hole, for a cell that draws from <paramref name="dir"/>. An open hole
    /// lets it straight through or turns it; a closed one only turns it.
    /// </summary>
    public static CellDir? WayThrough(IReadOnlyList<CellDir> holeFeeds, bool closed, CellDir dir)
    {
        if (closed)
            return holeFeeds is [var only] && only != dir ? only : null;
        return holeFeeds.Count == 0 ? null : holeFeeds.Contains(dir) ? dir : holeFeeds[0];
    }
}
