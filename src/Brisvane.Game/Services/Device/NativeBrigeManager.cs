namespace Brisvane.Game.Services;

/// <summary>What the game asks of the system that it runs on.</summary>
public static partial class NativeBrigeManager
{
    /// <summary>Goes up by one with every release.</summary>
    public const int VersionCode = 1;

    /// <summary>The system's region as two capital letters, or "" if it names none.</summary>
    public static string Native_GetCountryCode() =>
        App.Platform.Culture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";

    public static int GetVersionCode() => VersionCode;

    public static string GetVersionName() => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool isOnline() => App.Platform.Connection?.IsOnline == true;

    public static void Application_Quit() => Stage.Current.Host.Window.Quit();

    public static void CallMoreGame() => WebPages.Open(WebPages.MoreGames);

    public static void Native_Log(string text) => Log.Info("Native_Log : " + text);
}
