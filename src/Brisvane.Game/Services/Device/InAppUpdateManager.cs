/*
 * Checks once, at the start, whether a newer version is on offer. CheckForUpdate reads the version
 * file, has Parse turn it into a Release, waits for a quiet moment and shows a dialog whose
 * positive button opens the web page. Any failure on the way ends the routine without a message to
 * the player.
 */
using System.Text.Json;

namespace Brisvane.Game.Services;

/// <summary>
/// Reads the version file that the setting "VersionFile" names, if any, and offers a link to a newer game. Nothing is downloaded
/// or run. The file is <c>{ "VersionCode": 2, "VersionName": "1.1.0", "Url": "https://…" }</c>.
/// </summary>
public sealed class InAppUpdateManager : Component
{
    protected override void Start() => StartRoutine(CheckForUpdate());

    private static IEnumerable<Wait> CheckForUpdate()
    {
        if (App.Platform.Connection is not { } connection || GameDefine.LevelEditorPlay
            || !Uri.TryCreate(App.Platform.Settings.GetString("VersionFile"), UriKind.Absolute, out var address))
            yield break;
        var request = connection.ReadText(address);
        // Polls the task from the routine, so the game keeps running meanwhile, and also waits for
        // loading to end.
        yield return Wait.While(() => !request.IsCompleted || GameManager.Instance.IsLoading);
        // Success is tested first because Result throws for a failed task. An equal or lower
        // version code ends the check here, as does an address that WebPages does not accept, so
        // Url is not null further on.
        if (!request.IsCompletedSuccessfully || Parse(request.Result) is not { VersionCode: > NativeBrigeManager.VersionCode } release
            || WebPages.AsWebAddress(release.Url) == null)
            yield break;
        // Holds the offer back while a popup is open or a level is being played.
        yield return Wait.While(() => UIPopup.Instance.List_Overlay.Count > 0 || GameManager.Instance.m_GameScene == GameScene.Play);
        StartImmediateUpdate(release);
    }

    private static void StartImmediateUpdate(Release release) => NativeBrigeManager.SystemAlertShow(
        KX_Text.Get(TextId.UpdateTitle), KX_Text.Get(TextId.UpdateOffer, release.VersionName ?? release.VersionCode.ToText()),
        KX_Text.Get(TextId.UpdateGet), KX_Text.Get(TextId.Later), action: button =>
        {
            if (button == NativeBrigeManager.PositiveButton)
                WebPages.Open(release.Url!);
        });

    private static Release? Parse(string? json)
    {
        try
        {
            // The JSON text null also gives null here, which the caller treats like a file it
            // cannot read.
            return json == null ? null : JsonSerializer.Deserialize<Release>(json);
        }
        catch (JsonException)
        {
            Log.Info("The version file is not understood, so no update is offered");
            return null;
        }
    }

    private sealed record Release(int VersionCode, string? VersionName, string? Url);
}
