using Brisvane.Engine.Storage;
using Brisvane.Workshop.Hosting;

namespace Brisvane.Tests.Engine.Storage;

public class PreferenceStoreTests
{
    private readonly MemoryFileSystem folder = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_step_of_a_flush_fails_the_save_is_wholly_old_or_wholly_new(bool failureLeavesHalfAFile)
    {
        int failing = 0;
        for (bool written = false; !written; failing++)
        {
            Assert.True(Saved("older").Flush() && Saved("old").Flush());
            var store = Saved("new");
            int step = 0;
            folder.BeforeChange = path =>
            {
                if (step++ != failing)
                    return;
                if (failureLeavesHalfAFile && path.EndsWith(".tmp", StringComparison.Ordinal))
                    folder.Write(path, "{\"gold\": \"ne"u8);
                throw new IOException("The disk is full.");
            };

            written = store.Flush();

            folder.BeforeChange = null;
            Assert.Equal(written ? ("new", "new") : ("old", "old"), Stored());
            Assert.True(store.Flush());
            Assert.Equal(("new", "new"), Stored());
        }
        Assert.True(failing > 3, "The flush should have failed at each of its steps first.");
    }

    [Theory]
    [InlineData("{\"gold\": \"ne")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{\"gold\": 5}")]
    public void A_damaged_file_is_set_aside_and_the_backup_used(string damage)
    {
        Assert.True(Saved("old").Flush() && Saved("new").Flush());
        folder.ReplaceText("prefs.json.damaged-1", "an earlier one");
        folder.ReplaceText("prefs.json", damage);

        Assert.Equal(PreferenceTrouble.BackupUsed, Open().TakeNotice()?.Trouble);

        Assert.Equal(("old", "old"), Stored());
        Assert.False(Open().HasNotice);
        Assert.Equal(["an earlier one", damage], [folder.ReadText("prefs.json.damaged-1"), folder.ReadText("prefs.json.damaged-2")]);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_not_overwritten_and_the_player_is_told_once()
    {
        folder.ReplaceText("prefs.json", "{");
        folder.BeforeChange = path => _ = path.Contains("damaged") ? throw new IOException("No permission.") : 0;

        var store = Saved("new");

        Assert.False(store.Flush());
        Assert.Equal("{", folder.ReadText("prefs.json"));
        Assert.Equal(
            [PreferenceTrouble.Unreadable, PreferenceTrouble.WriteFailed, null],
            Enumerable.Range(0, 3).Select(_ => store.TakeNotice()?.Trouble));
    }

    private PreferenceStore Open() => new(folder, new RecordingLog());

    private PreferenceStore Saved(string value)
    {
        var store = Open();
        store.SetString("gold", value);
        store.SetString("gems", value);
        return store;
    }

    private (string, string) Stored()
    {
        var store = Open();
        return (store.GetString("gold"), store.GetString("gems"));
    }
}
