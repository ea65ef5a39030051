using System.Globalization;

namespace Tarvosk.Engine;

/// <summary>The player's stored strings and integers. The host writes changes to disk by itself, a frame's changes together.</summary>
public static class Prefs
{
    static PreferenceStore Store => Runtime.Host.Preferences;

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Store.Values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>The value as it would be written, whether a string or an int; empty when there is none.</summary>
    public static string GetText(string key) => Convert.ToString(Store.Values.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Remove(key);
}
