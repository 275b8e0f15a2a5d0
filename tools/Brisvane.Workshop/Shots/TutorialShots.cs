using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Lobby;
using Brisvane.Game.PlayScreen;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Workshop.Shots;

/// <summary>Every packaged page of a level's first board, and of the booster popup.</summary>
public sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        from name in PackagedContent.Files.FolderExists(Tutorial.Folder) ? PackagedContent.Files.ListFiles(Tutorial.Folder) : []
        let level = int.TryParse(Path.GetFileNameWithoutExtension(name), out int number) ? number : -1
        from page in Enumerable.Range(0, PagesOf(level))
        select new Shot($"tutorial-level-{level}-{page + 1}", game =>
        {
            if (level == Tutorial.BoosterPopupLevel)
                game.ToLobby(save => save.SetCurrentLevel(GameDefine.OpenLevel_Booster1)).ClosePopups().Tap(nameof(UIRoom.Btn_LevelStart));
            else
                game.ToLesson(level);
            for (int turned = 0; turned < page; turned++)
                game.FollowPage();
            game.Seconds(.5);
        });

    // A file with faults is for the check to report, and must not stand in the way of all other shots.
    private static int PagesOf(int level)
    {
        try
        {
            return Tutorial.Load(PackagedContent.Files, level).Count(page => page.m_Board == 0);
        }
        catch (ContentException)
        {
            return 0;
        }
    }
}
