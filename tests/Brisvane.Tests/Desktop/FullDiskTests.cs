using System.Diagnostics;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Desktop;

public sealed class FullDiskTests
{
    [Fact]
    public void Quitting_on_a_full_disk_ends_with_one_message_that_names_the_save_and_leaves_no_temporary_file()
    {
        using var window = new RealWindow();
        using var disk = new SmallDisk(window.DataFolder);
        File.WriteAllText(Path.Combine(window.DataFolder, "settings.json"), """{ "TimeServers": [] }""");
        string save = Path.Combine(window.DataFolder, "prefs.json");
        disk.Fill();
        // The twin's disk is as full, so that it tells where the same alerts are drawn.
        var full = new MemoryFileSystem { BeforeChange = path => throw new IOException("No space left") };
        using var twin = new TestGame(new() { Data = full, AdvertConsentGiven = false });
        var accept = twin.Until(() => GameManager.InstanceOrNull is { IsLoading: false }).WaitForPopup().FindText(TextId.TermsAccept);
        var ok = twin.Tap(TextId.TermsAccept).WaitForPopup().FindText(TextId.Ok);
        var play = twin.Tap(TextId.Ok).WaitForPopup().FindText(TextId.TitleStart);
        var (leaving, quit) = (twin.Back().WaitForPopup().FindText(TextId.QuitTitle), twin.FindText(TextId.QuitConfirm));

        // The save cannot be written from the start, nor the log. Quitting also schedules the reminders.
        window.Open().WaitToShow(accept).Click(accept).WaitUntil(() => !window.Shows(accept)).WaitToShow(ok).Click(ok).WaitToShow(play);
        window.Key("Escape").WaitToShow(leaving).Click(quit);

        Assert.Equal(1, window.WaitForExit());
        Assert.Equal($"Brisvane: {save}: cannot be written, so the latest progress is not saved", window.Errors.Trim());
        Assert.Empty(Directory.GetFiles(window.DataFolder, "*.tmp", SearchOption.AllDirectories));
    }

    /// <summary>A file system of a few megabytes of memory over a folder, which the test fills to the brim.</summary>
    private sealed class SmallDisk : IDisposable
    {
        private readonly string folder;

        public SmallDisk(string folder)
        {
            this.folder = folder;
            // Owned by whoever runs the test, which may have mounted it through sudo.
            AsRoot("mount", "-t", "tmpfs", "-o", $"size=2m,mode=700,uid={Id("-u")},gid={Id("-g")}", "tmpfs", folder);
        }

        public void Fill()
        {
            using var filler = new FileStream(Path.Combine(folder, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            var block = new byte[4096];
            try
            {
                while (true)
                    filler.Write(block);
            }
            catch (IOException)
            {
                // Full.
            }
        }

        // Lazily, so that a program that a failed test left running cannot keep the folder.
        public void Dispose() => AsRoot("umount", "--lazy", folder);

        private static string Id(string part) => Run("id", part).Trim();

        private static void AsRoot(string program, params string[] arguments)
        {
            if (Id("-u") == "0")
                Run(program, arguments);
            else
                Run("sudo", ["--non-interactive", program, .. arguments]);
        }

        private static string Run(string program, params string[] arguments)
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            using var process = Process.Start(start)!;
            string output = process.StandardOutput.ReadToEnd(), error = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output
                : throw new InvalidOperationException($"This test mounts a small file system, as root or through sudo: {error}");
        }
    }
}
