/*
 * Keeps, for each cell, the wave indices that have already hit its block and its panel. A caller
 * takes an index from GetBurstIndex, asks IsBurstApply before a hit and records it with
 * SetBurstIndex. Each record also joins one queue, from which a routine removes old entries.
 * Loading must run first, since it creates the lists that the other methods index by cell.
 */
namespace Brisvane.Game.Turn;

/// <summary>Numbers the waves of hits and remembers whom each has reached, so that one wave hits a block once and a panel once.</summary>
public sealed class BurstManager : Singleton<BurstManager>
{
    private const float PruneInterval = .3f, IdleInterval = 1;

    private readonly Queue<BurstInfo> List_BurstInfo = new();
    private List<int>[] List_List_Index_Block = [];
    private List<int>[] List_List_Index_Panel = [];
    private int m_BurstIndex;

    public void Loading()
    {
        List_List_Index_Block = [.. Enumerable.Range(0, GameDefine.Cell_Total_Cnt).Select(_ => new List<int>())];
        List_List_Index_Panel = [.. Enumerable.Range(0, GameDefine.Cell_Total_Cnt).Select(_ => new List<int>())];
    }

    /// <summary>Forgets everything, for a new level.</summary>
    public void Init()
    {
        m_BurstIndex = 0;
        // Numbering restarts at 1, so an old record left in a list would block a new wave with the
        // same index.
        while (List_BurstInfo.Count > 0)
            ForgetOldest();
        StopRoutines();
        StartRoutine(RemoveBurstInfo());
    }

    /// <summary>A fresh index. 0 is never one: it stands for no wave at all.</summary>
    public int GetBurstIndex() => ++m_BurstIndex;

    public bool IsBurstApply_Block(int cellindex, int burstindex) => !List_List_Index_Block[cellindex].Contains(burstindex);

    public bool IsBurstApply_Panel(int cellindex, int burstindex) => !List_List_Index_Panel[cellindex].Contains(burstindex);

    public void SetBurstIndex_Block(int cellindex, int burstindex) => Record(new(List_List_Index_Block[cellindex], burstindex));

    public void SetBurstIndex_Panel(int cellindex, int burstindex) => Record(new(List_List_Index_Panel[cellindex], burstindex));

    private void Record(BurstInfo hit)
    {
        // Index 0 is not recorded, so a hit without a wave applies every time.
        if (hit.burst == 0)
            return;
        hit.indices.Add(hit.burst);
        List_BurstInfo.Enqueue(hit);
    }

    private IEnumerable<Wait> RemoveBurstInfo()
    {
        while (true)
        {
            while (List_BurstInfo.Count == 0)
                yield return Wait.Seconds(IdleInterval);
            yield return Wait.Seconds(PruneInterval);
            List_BurstInfo.TryPeek(out var oldest);
            // Removes only the leading run of one wave. With 5, 5, 6, 5 queued, the first pass
            // drops both leading 5s, the next drops 6, and the last 5 goes after that.
            while (List_BurstInfo.TryPeek(out var next) && next.burst == oldest.burst)
                ForgetOldest();
        }
    }

    private void ForgetOldest()
    {
        var (indices, burst) = List_BurstInfo.Dequeue();
        // This is the cell's own list, so the same wave could hit that cell again from now on.
        indices.Remove(burst);
    }

    private readonly record struct BurstInfo(List<int> indices, int burst);
}
