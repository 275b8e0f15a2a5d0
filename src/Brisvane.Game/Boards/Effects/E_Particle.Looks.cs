namespace Brisvane.Game.Boards;

public sealed partial class E_Particle
{
    /// <summary>Tints the groups that allow it.</summary>
    public void SetColor(Colour color)
    {
        foreach (var group in List_PTC_Info)
        {
            if (!group.m_ColorChangePermit)
                continue;
            foreach (var emitter in group.List_Particle)
                emitter.Colour = color;
        }
    }

    /// <summary>Has the groups with a sheet throw one bundle of it. A group whose sheet falls short keeps its pictures.</summary>
    public void SetTSA(int bundle_index)
    {
        foreach (var group in List_PTC_Info)
        {
            if (!group.m_TSA)
                continue;
            if (group.m_TotalCnt <= 0 || group.m_BundleCnt <= 0)
                Log.Error($"PTC_INFO의 Texture Sheet Animation값 세팅값 부족!! : {Node.Name}"); // The sheet is not set up.
            else
                ChooseFrames(group, bundle_index * group.m_BundleCnt);
        }
    }

    private void ChooseFrames(PTC_Info group, int first)
    {
        for (int n = 0; n < group.List_Particle.Length; n++)
        {
            var (from, count) = group.m_Random ? (first, group.m_BundleCnt) : (first + n, 1);
            if (from >= 0 && from + count <= group.m_TotalCnt)
                group.List_Particle[n].Pictures = new ArraySegment<string>(group.m_Sheet!, from, count);
            else if (group.m_Random)
                Log.Error($"현재출력하려는 Max(End)값이 전체이미지갯수보다 크다{Node.Name}"); // The bundle ends beyond the sheet.
            else
                Log.Error($"파티클갯수보다 이미지갯수가 부족함.{Node.Name}"); // There are fewer pictures than emitters.
        }
    }
}
