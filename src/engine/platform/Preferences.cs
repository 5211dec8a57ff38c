namespace Crunchway.Engine;

/// <summary>Values that outlive the process. They reach the store when the application pauses or quits.</summary>
public static class Preferences
{
    private static PreferenceData Data => Runtime.Current.PreferenceData;

    public static int GetInt(string key, int fallback = 0) => Get(Data.Ints, key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(Data.Floats, key, fallback);

    public static string GetString(string key, string fallback = "") => Get(Data.Strings, key, fallback);

    public static void SetInt(string key, int value) => Set(Data.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Data.Floats, key, value);

    public static void SetString(string key, string value) => Set(Data.Strings, key, value);

    /// <summary>Logs a saved value that the game cannot use, and has the store keep the save as it was.</summary>
    public static void ReportUnusable(string key, object value)
    {
        Log.Warning(FormattableString.Invariant($"The saved value \"{value}\" of {key} cannot be used."));
        Runtime.Current.Host.Preferences.KeepCopy();
    }

    private static T Get<T>(SortedDictionary<string, T> section, string key, T fallback)
    {
        if (section.TryGetValue(key, out var value))
            return value;
        if (Data.Find(key) is { } ofAnotherType)
            ReportUnusable(key, ofAnotherType);
        return fallback;
    }

    private static void Set<T>(SortedDictionary<string, T> section, string key, T value)
    {
        Data.Remove(key);
        section[key] = value;
    }
}
