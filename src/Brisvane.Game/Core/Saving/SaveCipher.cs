/*
 * Derives an AES key, an IV and a salt for key names from the settings, once in the constructor,
 * and then uses them unchanged for every call. SecurityPlayerPrefs sends its values through
 * Encrypt and Decrypt, and hashes a key's name together with SaltForKey to get the name it is
 * stored under.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brisvane.Game.Core;

/// <summary>The secrets of the save, derived from the settings. Every existing save depends on each detail here.</summary>
internal sealed class SaveCipher
{
    private const int Iterations = 1000, KeyBytes = 32, BlockBytes = 16, SaltDigits = 16;

    private readonly byte[] keys;
    private readonly byte[] iv;

    public SaveCipher(Settings settings)
    {
        string digits = settings.GetString("Salt");
        if (digits.Length != SaltDigits || !digits.All(char.IsAsciiHexDigit))
            throw settings.Fault("Salt", $"must be {SaltDigits} hexadecimal digits");
        byte[] salt = Convert.FromHexString(digits);
        byte[] Derive(string phrase, int length) => Pbkdf2.Sha1(settings.GetString(phrase), salt, Iterations, length);

        // One derivation gives 48 bytes: the first 32 become the AES key and the last 16 the IV.
        byte[] secret = Derive("PassPhraseA", KeyBytes + BlockBytes);
        (keys, iv) = (secret[..KeyBytes], secret[KeyBytes..]);
        SaltForKey = Convert.ToBase64String(Derive("PassPhraseB", BlockBytes));
    }

    public string SaltForKey { get; }

    public static string Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public byte[] Encrypt(byte[] bytes)
    {
        using var aes = CreateAes();
        return aes.EncryptCbc(bytes, iv);
    }

    public byte[] Decrypt(byte[] bytes)
    {
        using var aes = CreateAes();
        return aes.DecryptCbc(bytes, iv);
    }

    private Aes CreateAes()
    {
        // The IV is not set here, because both CBC calls take it as an argument.
        var aes = Aes.Create();
        aes.Key = keys;
        return aes;
    }
}
