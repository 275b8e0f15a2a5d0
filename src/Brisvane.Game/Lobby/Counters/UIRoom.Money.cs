/*
 * Brings the gold and gem counters up to the saved totals, at once or with a show. The gold last
 * shown is remembered in m_GoldCnt, the gems last shown in the save data. Both updates stop a
 * running show before they choose how to display the new total.
 */
namespace Brisvane.Game.Lobby;

public sealed partial class UIRoom
{
    private const int GoldCountFrames = 60;

    /// <summary>The gold that the counter shows, or is counting up to.</summary>
    private long m_GoldCnt;
    private Routine? m_GoldCounting;

    public DiaShower m_DiaShower { get; private set; } = null!;

    /// <param name="effect">Gains since the counters were last brought up to date count up and fly in.</param>
    public void Money_Update(bool effect)
    {
        Gold_Update(effect);
        Dia_Update(effect);
    }

    public void Gold_Update(bool effect)
    {
        long gold = Save.Data.GetGold();
        m_GoldCounting?.Stop();
        if (effect && m_GoldCnt < gold && Game_Mgr.m_GameScene == GameScene.Room)
            m_GoldCounting = StartRoutine(Co_Gold_Plus_Effect(m_GoldCnt, gold - m_GoldCnt));
        else
            m_GoldCounter.Value = gold;
        // Set now, not when the count ends, so a second call does not replay the same gain.
        m_GoldCnt = gold;
    }

    public void Dia_Update(bool effect)
    {
        long now = Save.Data.GetDia(), before = Save.Data.GetDia_Room();
        m_DiaShower.Clear();
        if (effect && before < now)
        {
            ShowPage(m_Room_Room);
            m_DiaShower.Play(before, now - before);
        }
        else
        {
            m_DiaCounter.Value = now;
        }

        // Marks the gain as shown even when effect is false, so a later visit does not replay it.
        Save.Data.SetDia_Room(now);
    }

    private IEnumerable<Wait> Co_Gold_Plus_Effect(long before, long amount)
    {
        // At least 1, or small gains would loop forever. A gain of 150 gives steps of 2; the saved
        // total is set last, which covers any remainder.
        long unit = Math.Max(amount / GoldCountFrames, 1);
        m_GoldCounter.Value = before;
        for (long counted = unit; counted < amount; counted += unit)
        {
            m_GoldCounter.Value = before + counted;
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        m_GoldCounter.Value = Save.Data.GetGold();
    }
}
