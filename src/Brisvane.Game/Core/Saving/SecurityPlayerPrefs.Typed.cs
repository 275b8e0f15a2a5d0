/*
 * Converts typed values to text and back on top of SetSecurityValue and GetSecurityValue, which do
 * the encryption and the check. A missing or unsound value arrives here as the empty text, which
 * the getters turn into the caller's default, an empty array or a new record. Records travel as
 * JSON through SetString and GetString.
 */
using System.Globalization;
using System.Text.Json;

namespace Brisvane.Game.Core;

public static partial class SecurityPlayerPrefs
{
    private const string NoRecord = "-1";

    public static void SetBool(string key, bool value) => SetSecurityValue(key, value ? bool.TrueString : bool.FalseString);

    public static void SetInt(string key, int value) => SetSecurityValue(key, value.ToText());

    public static void SetLong(string key, long value) => SetSecurityValue(key, value.ToText());

    public static void SetFloat(string key, float value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => SetSecurityValue(key, value);

    public static bool GetBool(string key, bool defaultValue) => Get(key, defaultValue);

    public static int GetInt(string key, int defaultValue) => Get(key, defaultValue);

    public static long GetLong(string key, long defaultValue) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => Get(key, defaultValue);

    /// <summary>
    /// A stored empty text cannot be told from a missing one, so it too reads as the default.
    /// </summary>
    public static string GetString(string key, string defaultValue) => GetSecurityValue(key) is { Length: > 0 } text ? text : defaultValue;

    public static void SetIntArray(string key, int[] array)
    {
        // An empty array is logged and not written, so whatever the key held before stays in
        // place.
        if (array.Length == 0)
            Log.Error("갯수가 0인 배열을 저장하는게 의도하는건가? 그러면 이부분 주석처리"); // Is storing an empty array really meant?
        else
            SetSecurityValue(key, NumberList.Join(array));
    }

    public static int[] GetIntArray(string key) => NumberList.Split(GetSecurityValue(key)) ?? [];

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        GetIntArray(key) is { Length: > 0 } stored ? stored : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    public static void SetClass<T>(string key, T obj) where T : class => SetString(key, JJsonMgr.ToJson(obj));

    public static void SetStruct<T>(string key, T value) where T : struct => SetString(key, JJsonMgr.ToJson(value));

    public static T GetClass<T>(string key) where T : class, new() => GetRecord<T>(key, "Error GetClass!!!!!!!!");

    public static T GetStruct<T>(string key) where T : struct => GetRecord<T>(key, "Error GetStruct!!!!!!!!");

    /// <summary>
    /// The empty text does not parse as a bool or a number, so a missing value needs no test of its
    /// own.
    /// </summary>
    private static T Get<T>(string key, T defaultValue) where T : IParsable<T> =>
        T.TryParse(GetSecurityValue(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    private static T GetRecord<T>(string key, string complaint) where T : new()
    {
        // The marker stands for a missing record and skips the parser. JSON that fails with a
        // JsonException is logged and also gives a new T; other exceptions reach the caller.
        string json = GetString(key, NoRecord);
        try
        {
            return json == NoRecord ? new T() : JJsonMgr.FromJson<T>(json);
        }
        catch (JsonException error)
        {
            Log.Info(complaint + key + error);
            return new T();
        }
    }
}
