using Brisvane.Engine;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Game.Services;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using Brisvane.Workshop.Soaks.Monkeys;

namespace Brisvane.Workshop.Soaks.Damage;

/// <summary>The data folder of a player who has opened every feature, bought things and saved to the cloud. It is made once.</summary>
internal static class SoundFolder
{
    public const string CloudSlot = Cloud + "/" + SocialManager.CloudSlot + CloudFolder.Extension;

    private const string Cloud = "cloud";

    private static readonly Lazy<Dictionary<string, byte[]>> files = new(Live);

    /// <summary>Ask for it before starting a game on this thread.</summary>
    public static MemoryFileSystem Copy()
    {
        var copy = new MemoryFileSystem();
        copy.CreateFolder(Cloud);
        foreach (var (path, bytes) in files.Value)
            copy.Write(path, bytes);
        return copy;
    }

    private static Dictionary<string, byte[]> Live()
    {
        using var game = new TestGame();
        Visit.Veteran(game, Math.Min(GameDefine.OpenLevel_Quest + 1, DataManager.Summary.LevelCount), new Chance(1));
        game.SignIn().Buy(ProductItem.Gold3).ClosePopups().Buy(ProductItem.SubWeekly).ClosePopups();
        Save.Data.SetDia(200);
        Save.Data.SetList_JigsawPiece_Add(new() { s = 1, i = 5 });
        GameManager.Instance.SetGameScene(GameScene.Room);
        new Monkey(game, new Chance(1)) { Restarts = false }.ComeToRest();
        SocialManager.Instance.CloudSave();
        game.Until(() => !UILoading.Instance.IsCovering).MinimiseFor(TimeSpan.Zero).Restart();
        return game.Data.ListFiles("").Append(CloudSlot).ToDictionary(path => path, game.Data.Read);
    }
}
