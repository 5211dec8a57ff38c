/*
 * Stores everything through the engine's preferences: a flag becomes the integer 1 or 0, and a
 * list becomes one integer per item plus a count.
 */
namespace Crunchway.Core;

/// <summary>Adds flags and lists to the engine's preferences, which know only integers, floats and strings.</summary>
public sealed class GamePrefs : IPlayerPrefs
{
    public int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    /// <summary>
    /// Only a stored 1 reads as true; another integer reads as false.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    /// <summary>
    /// The default stands in for a missing count as well as for a missing item: with nothing saved,
    /// 0 gives an empty list and 2 gives two items of 2. Max keeps a negative count from making
    /// Range throw.
    /// </summary>
    public List<int> GetListInt(string key, int defaultValue)
    {
        var count = Math.Max(0, GetInt(key + "Count", defaultValue));
        return [.. Enumerable.Range(0, count).Select(index => GetInt(key + index, defaultValue))];
    }

    public void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public void SetString(string key, string value) => Preferences.SetString(key, value);

    public void SetListInt(string key, List<int> value)
    {
        foreach (var (index, item) in value.Index())
            SetInt(key + index, item);
        // The count decides how much is read back, so items left over from a longer list are
        // ignored.
        SetInt(key + "Count", value.Count);
    }
}
