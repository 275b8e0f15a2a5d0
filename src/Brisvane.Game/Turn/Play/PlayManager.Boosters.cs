namespace Brisvane.Game.Turn;

/// <summary>How a pre-level booster was chosen: not at all, from the player's stock, or as a gift.</summary>
public enum BoosterUse { NotUse = 0, Use_Pay = 1, Use_Free = 2 }

// The gifts that land on the first board: the win streak's rewards and then the chosen boosters.
public sealed partial class PlayManager
{
    /// <summary>The gifts still in the air.</summary>
    private int giftsFlying;

    /// <summary>By <see cref="BoosterType"/>.</summary>
    public BoosterUse[] m_BoosterUse { get; } = new BoosterUse[4];

    public int Playing_WinStreak { get; private set; }

    /// <summary>The basic blocks on which a gift may land.</summary>
    public List<Cell> GetChangePossible() =>
        m_cBoard.List_Cell.FindAll(cell =>
            cell.Cond_Mix_BlockBurst && cell.Holds(BlockType.Basic) && !Ctrl_Mgr.Step_Wait.IsPointingAt(cell.m_Block!));

    public void SetWinStreak(Action complete) => StartRoutine(Co_WinStreak(complete));

    public void SetBooster(Action complete) => StartRoutine(Co_Booster(complete));

    /// <summary>Takes the streak out of the save: only a win puts it back.</summary>
    public void WinStreak_Apply()
    {
        bool counts = m_PlayType == PlayType.Level && m_Level >= GameDefine.OpenLevel_WinStreak && IsCurrentLevel;
        Playing_WinStreak = counts ? D_AppSave.GetWinStreakCnt() : 0;
        if (counts)
            D_AppSave.SetWinStreakCnt(0);
    }

    public void WinStreak_PlaySuccess() => D_AppSave.SetWinStreakCnt(++Playing_WinStreak);

    /// <summary>Turns a block into a line (type 0), a bomb (1) or a rainbow (2) where it stands.</summary>
    public static IEnumerable<Wait> Co_BoosterAction_Block(int type, Cell cell, Action complete)
    {
        Effect_Mgr.EffectSpecialCreate(cell.Position);
        Sound.EFS_Play(EFS_Block.EFS_RainbowChange);
        var special = type switch { 0 => AnyLine(), 1 => BlockType.Bomb, _ => BlockType.Rainbow };
        cell.CreateBlock(special, special == BlockType.Rainbow ? ColorType.N : cell.m_Block!.m_Color);
        yield return Wait.Seconds(.5f);
        complete();
    }

    public static BlockType AnyLine() => Chance.Rules.Coin() ? BlockType.LineX : BlockType.LineY;

    private IEnumerable<Wait> Co_WinStreak(Action complete)
    {
        giftsFlying = 0;
        WinStreak_Apply();
        if (Playing_WinStreak > 0)
        {
            UI_Play.ShowWinStreakBox(Playing_WinStreak);
            yield return Wait.Seconds(.5f);
            var cells = Chance.Rules.Take(GetChangePossible(), Playing_WinStreak);
            if (cells.Count > 0)
                UI_Play.EmptyWinStreakBox();
            foreach (var (cell, reward) in cells.Zip([BlockType.Butterfly, AnyLine(), BlockType.Bomb, BlockType.Rainbow]))
                UI_Play.CreateWinStreakReward(reward, cell, BeginFlight());
            yield return Wait.While(() => giftsFlying > 0);
            UI_Play.HideWinStreakBox();
        }
        complete();
    }

    private IEnumerable<Wait> Co_Booster(Action complete)
    {
        var cells = GetChangePossible();
        if (cells.Count > 0 && Spend(BoosterType.Booster1_Butterfly))
        {
            // The level that introduces the rockets shows them off at two fixed places.
            bool staged = m_Level == GameDefine.OpenLevel_Booster1
                && m_BoosterUse[(int)BoosterType.Booster1_Butterfly] == BoosterUse.Use_Free;
            foreach (var cell in staged ? cells.FindAll(cell => cell is { X: 1 or 7, Y: 6 }) : Chance.Rules.Take(cells, 2))
                UI_Play.CreateBooster(BlockType.Booster_Rocket, cell, BeginFlight());
        }
        foreach (var slot in new[] { BoosterType.Booster2_Line, BoosterType.Booster3_Bomb })
        {
            if (cells.Count == 0 || !Spend(slot))
                continue;
            yield return Wait.Seconds(.2f);
            var special = slot == BoosterType.Booster2_Line ? AnyLine() : BlockType.Bomb;
            UI_Play.CreateBooster(special.AsBooster(), Chance.Rules.Take(cells), BeginFlight());
        }
        if (giftsFlying > 0)
        {
            yield return Wait.While(() => giftsFlying > 0);
            yield return Wait.Seconds(.5f);
        }
        if (Spend(BoosterType.Booster4_MoveAdd))
        {
            UI_Play.CreateBooster4Move(BeginFlight());
            yield return Wait.While(() => giftsFlying > 0);
        }
        complete();
        SecurityPlayerPrefs.Save();
    }

    /// <summary>Whether a booster was chosen. One from the player's stock is taken from it now.</summary>
    private bool Spend(BoosterType slot)
    {
        if (m_BoosterUse[(int)slot] == BoosterUse.Use_Pay)
        {
            Save.Data.SetBooster_Minus((int)slot, 1);
            AnalyticsManager.Instance.Event_Booster(m_Level, slot);
        }
        return m_BoosterUse[(int)slot] != BoosterUse.NotUse;
    }

    private Action BeginFlight()
    {
        giftsFlying++;
        return () => giftsFlying--;
    }
}
