namespace Crunchway.Engine;

/// <summary>Values that outlive the process. They reach the store when the application pauses or quits.</summary>
public static class Preferences
{
    private static PreferenceData Data => Runtime.Current.PreferenceData;

    public static int GetInt(string key, int fallback = 0) => Data.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Data.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Data.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Data.Ints[key] = value;

    public static void SetFloat(string key, float value) => Data.Floats[key] = value;

    public static void SetString(string key, string value) => Data.Strings[key] = value;

    /// <summary>Logs a saved value that the game cannot use, and has the store keep the save as it was.</summary>
    public static void ReportUnusable(string key, object value)
    {
        Log.Warning(FormattableString.Invariant($"The saved value \"{value}\" of {key} cannot be used."));
        Runtime.Current.Host.Preferences.KeepCopy();
    }
}
