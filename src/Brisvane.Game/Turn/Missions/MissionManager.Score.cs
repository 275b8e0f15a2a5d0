namespace Brisvane.Game.Turn;

public sealed partial class MissionManager
{
    private const int FirstComboShown = 3;

    public int m_TotalScore { get; private set; }

    /// <summary>One more than the frames of this turn in which something matched. Matched blocks multiply their score by it.</summary>
    public int m_Combo { get; private set; } = 1;

    public int m_MaxCombo { get; private set; } = 1;

    /// <param name="main4cell">The own cell of the large panel that scored, if one did.</param>
    public void ShowTextScore(Cell cell, int Score, ColorType color, Cell? main4cell)
    {
        UI_Play.SetScore(m_TotalScore += Score);
        UI_Play.ShowTextScore(main4cell ?? cell, Score, color);
    }

    public void ComboPlus(bool sound)
    {
        if (sound && m_Combo > 1)
            Sound.EFS_Play(EFS_Play.EFS_Match1 + Math.Min(m_Combo, 5) - 1);
        m_Combo++;
    }

    /// <summary>The board has come to rest: the turn's combo is told and starts again.</summary>
    public void ComboText()
    {
        if (Play_Mgr.m_PlayState != PlayState.Play)
            return;
        int combo = m_Combo - 1;
        (m_MaxCombo, m_Combo) = (Math.Max(m_MaxCombo, combo), 1);
        if (combo >= FirstComboShown)
            UI_Play.ComboText(combo);
    }

    private void Init_Score(D_Level dlv)
    {
        (m_TotalScore, m_Combo, m_MaxCombo) = (0, 1, 1);
        UI_Play.Init_Score(dlv);
    }
}
