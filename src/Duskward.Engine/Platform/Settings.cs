using System.Globalization;

namespace Duskward.Engine.Platform;

/// <summary>The saved settings: small values by key that outlive the process.</summary>
public static class Settings
{
    static SettingsFile Store => Runtime.Get<SettingsFile>();

    public static string GetString(string key, string fallback = "") => Store.Find(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Asks for the changes to be written soon. Cheap enough to call on every kill.</summary>
    public static void Flush() => Store.WriteSoon();

    /// <summary>Writes the changes before returning.</summary>
    public static void Save() => Store.Write(durable: true);

    static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(Store.Find(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
