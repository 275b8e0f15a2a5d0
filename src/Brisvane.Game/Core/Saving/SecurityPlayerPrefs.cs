using System.Security.Cryptography;
using System.Text;

namespace Brisvane.Game.Core;

/// <summary>
/// The preference store with its keys hashed and its values encrypted along with a check. Whatever is missing or has been
/// tampered with reads as the caller's default.
/// </summary>
public static partial class SecurityPlayerPrefs
{
    private const int hashLen = 32;

    private static readonly PerGame<SaveCipher> cipher = new();

    internal static ref SaveCipher Cipher => ref cipher.Value;

    private static PreferenceStore Store => App.Platform.Preferences;

    public static string MakeHash(string text) => SaveCipher.Hash(text);

    public static byte[] Encrypt(byte[] bytes) => Cipher.Encrypt(bytes);

    public static byte[] Decrypt(byte[] bytes) => Cipher.Decrypt(bytes);

    public static string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    public static string Decrypt(string text) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text)));

    public static void SetSecurityValue(string key, string value) => Store.SetString(StoredKey(key), Encrypt(value + MakeHash(value)));

    /// <summary>The empty text when nothing sound is stored.</summary>
    public static string GetSecurityValue(string key)
    {
        string stored = Store.GetString(StoredKey(key));
        if (stored.Length == 0)
            return "";
        try
        {
            string text = Decrypt(stored);
            return text.Length >= hashLen && MakeHash(text[..^hashLen]) == text[^hashLen..] ? text[..^hashLen] : "";
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return "";
        }
    }

    public static void DeleteKey(string key) => Store.DeleteKey(StoredKey(key));

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes every change to the disk. False when that failed; <see cref="PreferenceKeeper"/> then keeps trying.</summary>
    public static bool Save() => Store.Flush();

    private static string StoredKey(string key) => MakeHash(key + Cipher.SaltForKey);
}
