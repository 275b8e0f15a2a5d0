/*
 * Checks the encrypted preferences from the stored bytes up to the message the player gets. Fixed
 * constants and the runtime's own PBKDF2 pin the format, so that older saves stay readable. The
 * other tests feed in damaged values, damaged settings and a failing disk: a bad value reads as
 * its default, bad settings stop the start, and a failed write is tried again.
 */
using System.Security.Cryptography;
using Brisvane.Engine.Storage;
using Brisvane.Game.Core;

namespace Brisvane.Tests.Game.Core;

public class SecureStoreTests
{
    // "Gold" = 1500 under the shipped settings, worked out with openssl's kdf, md5 and enc. Existing saves depend on it.
    private const string GoldKey = "87a8fcde5f6db6c04cfb650a56ce4379";
    private const string Gold1500 = "w3AeGXUlvCJ1NmG7Y+JHHBCoItQ7US8iIzGbRGJhS4nX2aqoQq/Cn2rshanTGeAr";

    [Fact]
    public void A_value_is_stored_in_the_fixed_form()
    {
        using var game = CoreScene.Start();
        Save.Data.SetGold(1500);
        SecurityPlayerPrefs.Save();
        // Pins the name and the value together; a change to either would lose the gold in existing
        // saves.
        Assert.Contains($"\"{GoldKey}\": \"{Gold1500}\"", game.Data.ReadText("prefs.json"));
    }

    // The keys of every existing save came from the runtime's own PBKDF2: ours must give the same bytes.
    [Theory]
    [InlineData("", "", 1, 1)]
    [InlineData("password", "73616c74", 2, 20)]
    [InlineData("Brisvane", "0123456789abcdef", 1000, 48)]
    [InlineData("ünïcödé 뭐", "ffeeddccbbaa9988", 1000, 16)]
    [InlineData("a longer phrase than one block of SHA-1 has room for, so that the key itself is hashed", "00", 3, 61)]
    public void The_keys_are_derived_as_the_runtime_derives_them(string phrase, string salt, int iterations, int length)
    {
        byte[] saltBytes = Convert.FromHexString(salt);
        // SHA-1 gives 20 bytes a round, so 48 and 61 bytes end inside a block: 61 is three full
        // ones and a single byte. The rows also cover an empty phrase, one beyond ASCII and one
        // longer than 64 bytes.
        Assert.Equal(Rfc2898DeriveBytes.Pbkdf2(phrase, saltBytes, iterations, HashAlgorithmName.SHA1, length),
            Pbkdf2.Sha1(phrase, saltBytes, iterations, length));
    }

    [Fact]
    public void Whatever_was_tampered_with_reads_as_the_default()
    {
        using var game = CoreScene.Start();
        // Decrypts properly, but carries the hash of 1500 next to the value 9999, so only the
        // comparison of the two can reject it.
        string wrongCheck = SecurityPlayerPrefs.Encrypt("9999" + SecurityPlayerPrefs.MakeHash("1500"));
        // In order: no base64, too few bytes, a changed ending, a text too short to hold a hash,
        // and a hash that does not match.
        string[] damages = ["not base64!", "AAAA", Gold1500[..^4] + "AAAA", SecurityPlayerPrefs.Encrypt("9"), wrongCheck];
        Assert.All(damages, stored =>
        {
            // Goes past SecurityPlayerPrefs and writes under the already hashed key, as an edit of
            // the file would.
            game.Platform.Preferences.SetString(GoldKey, stored);
            Assert.Equal(7, SecurityPlayerPrefs.GetLong("Gold", 7));
        });

        // Properly encrypted, but not a list of numbers. The array falls back as a whole to two
        // fives; the readable 3 is not kept.
        SecurityPlayerPrefs.SetString("Odd", "3|x|12");
        Assert.Equal([5, 5], SecurityPlayerPrefs.GetIntArray("Odd", 5, 2));
        Assert.Equal(default, SecurityPlayerPrefs.GetStruct<LSD>("Odd"));
        Assert.True(SecurityPlayerPrefs.GetBool("Odd", true));
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData("{\"Salt\": \"secret\"}", "settings.json: Salt: must be 16 hexadecimal digits")]
    [InlineData("{\"PassPhraseA\": [1, \"secret\"]}", "settings.json: PassPhraseA: must be a text")]
    [InlineData("{\n\"Salt\": secret}", "settings.json: line 2: not valid JSON")]
    [InlineData("\"secret\"", "settings.json: must be one JSON object in UTF-8")]
    public void Damaged_settings_give_one_message_that_quotes_no_value(string settings, string message) =>
        Assert.Equal(message, Assert.Throws<ContentException>(() => CoreScene.Start(settings)).Message);

    [Fact]
    public void A_failed_write_is_shown_and_tried_again()
    {
        using var game = CoreScene.Start();
        TableDataManager.Instance.Load_TD_Text(Language.EN);
        var disk = (MemoryFileSystem)game.Data;
        // From here each change to the disk fails, until the hook is cleared below.
        disk.BeforeChange = _ => throw new IOException("The disk is full.");
        Save.Data.SetGold(40);

        Assert.False(SecurityPlayerPrefs.Save());
        Assert.EndsWith("\nprefs.json", PreferenceKeeper.TakeMessage());

        disk.BeforeChange = null;
        // The test does not save again itself. Within six seconds the running game must retry, or
        // the crash would lose the 40 gold.
        CoreScene.Crash(game.Seconds(6));
        Assert.Equal(40, Save.Data.GetGold());
    }
}
