/*
 * Keeps typed preferences as text in one KeyValueFile. Setters format numbers with the invariant
 * culture and getters parse them the same way, so the system language does not change what is
 * read. The type is not stored: each getter interprets whatever text the key holds.
 */
using System.Globalization;

namespace Talvoro.Runtime;

/// <summary>Stored preferences. Every change is on disk when the call returns, so there is nothing to flush.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    static KeyValueFile Values => Game.Shared<PrefsState>().Values;

    public static bool HasKey(string key) => Values[key] is not null;

    public static void DeleteKey(string key) => Values[key] = null;

    public static string GetString(string key, string fallback = "") => Values[key] ?? fallback;

    public static void SetString(string key, string value) => Values[key] = value;

    /// <summary>
    /// A missing key, text such as "1.5" and a number beyond the int range all fail to parse and
    /// give the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => Values[key] = value.ToString(CultureInfo.InvariantCulture);

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Values[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetFloat(string key, float value) => Values[key] = value.ToString(CultureInfo.InvariantCulture);

    sealed class PrefsState
    {
        public readonly KeyValueFile Values = new(Path.Combine(Game.Current.Setup.DataFolder, FileName));
    }
}
