namespace Brisvane.Game.PlayScreen;

/// <summary>Plays a level's guided pages, one after another.</summary>
public sealed partial class UITutorial : Singleton<UITutorial>
{
    private List<Tutorial> List_LevelTutorial = [];
    private int m_Level;

    /// <summary>A tutorial is running. It is also set between two pages, while the board settles.</summary>
    public bool m_IsTutorial => List_LevelTutorial.Count > 0;

    /// <summary>The page on the screen.</summary>
    public Tutorial? m_ShowTutorial { get; private set; }

    public int m_Page_Index { get; private set; }

    private static bool IsPlaying => Game_Mgr.m_GameScene == GameScene.Play && Play_Mgr.m_PlayState == PlayState.Play;

    private static GameManager Game_Mgr => GameManager.Instance;

    /// <summary>Starts the pages of a level's board, and answers whether there are any.</summary>
    public bool Tutorial_Show(int level, int board)
    {
        Tutorial_Init(reshow: false);
        (m_Level, List_LevelTutorial) = (level, PagesOf(level).FindAll(page => page.m_Board == board));
        if (m_IsTutorial)
            Tutorial_Page(List_LevelTutorial[0]);
        return m_IsTutorial;
    }

    /// <summary>The player has done what the page asked. Nothing happens while no page shows.</summary>
    public void Tutorial_Next()
    {
        if (m_ShowTutorial != null)
            StartRoutine(Co_Tutorial_Next());
    }

    public void Tutorial_Skip()
    {
        Tutorial_Init(reshow: false);
        if (!IsPlaying || !Ctrl_Mgr.IsIdle)
            return;
        Step_Mgr.GetStateStep<S_Booster>(StateStep.Booster).SetTutorialSkip();
        Step_Mgr.ChangeStep(StateStep.Booster);
    }

    /// <summary>Lays the page out again, for a view of another size.</summary>
    public void Tutorial_ReShow()
    {
        if (m_ShowTutorial is not { } page)
            return;
        Tutorial_Init(reshow: true);
        Present(page);
    }

    /// <summary>Takes the page off the screen, and undoes all that it did to the board and the controls.</summary>
    /// <param name="reshow">The tutorial goes on, so its pages are kept.</param>
    public void Tutorial_Init(bool reshow)
    {
        if (!reshow)
        {
            StopRoutines();
            (List_LevelTutorial, m_Page_Index) = ([], 0);
        }

        if (m_ShowTutorial == null)
            return;
        (m_ShowTutorial, m_Page_Root.Active, m_TutorialBG.Shown) = (null, false, false);
        m_Finger.Hide();
        LeaveBoard();
        LeaveControl();
    }

    public void Tutorial_Page(Tutorial page)
    {
        Sound.EFS_Play(EFS_UI.Popup_In);
        Present(page);
        m_Talk_Root.PopIn(.25f);
        m_TalkBox.Node.PopIn(.25f);
    }

    // A level whose pages cannot be read is played without them.
    internal static List<Tutorial> PagesOf(int level)
    {
        try
        {
            return Tutorial.Load(Stage.Current.Host.Content, level);
        }
        catch (ContentException refused)
        {
            Log.Error(refused.Message);
            return [];
        }
    }

    private IEnumerable<Wait> Co_Tutorial_Next()
    {
        Tutorial_Init(reshow: true);
        if (++m_Page_Index >= List_LevelTutorial.Count)
        {
            // The boosters have been waiting for the last page.
            Tutorial_Init(reshow: false);
            if (IsPlaying && Step_Mgr.m_StateStep == StateStep.Wait)
                Step_Mgr.ChangeStep(StateStep.Booster);
            yield break;
        }

        if (IsPlaying)
        {
            // An item that turned the page is armed by the next frame, and is waited for like a move.
            yield return Wait.Frame;
            yield return Wait.While(() => IsPlaying && !Ctrl_Mgr.IsIdle);
            if (!IsPlaying)
            {
                Tutorial_Init(reshow: false);
                yield break;
            }
        }

        Tutorial_Page(List_LevelTutorial[m_Page_Index]);
    }

    private void Present(Tutorial page)
    {
        (m_ShowTutorial, m_Page_Root.Active, m_TutorialBG.Shown) = (page, true, true);
        (m_Talk_Root.Active, m_TalkBox.Node.Active) = (page is TT_Talk, page is not TT_Talk);
        // A level under test may no longer allow the move that its page asks for.
        m_Tutorial_Skip.Active = !page.m_Skip_Hide || GameDefine.LevelEditorPlay;
        m_Tutorial_Skip.Y = (IsPlaying ? Node.ToLocal(UI_Play.m_GameArea_Start.Position).Y + 10 : AutoResolution.GameHeight / 2f) - 45;
        m_Tutorial_Skip.X = AutoResolution.GameWidth / 2f - 96;

        if (page is TT_Cell cells)
            Tutorial_Cell(cells);
        else if (page is TT_UI control)
            Tutorial_UI(control);
        else
            Tutorial_Talk(page);
    }

    private void Tutorial_Talk(Tutorial page)
    {
        m_Talk_Text.SetTableText(page.m_TableTextIndex);
        TurnByTap(true);
    }
}
