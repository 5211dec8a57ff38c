/*
 * Holds the preferences in one section per type, sorted by ordinal key.
 */
namespace Crunchway.Engine;

public sealed class PreferenceData
{
    public SortedDictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, float> Floats { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, string> Strings { get; } = new(StringComparer.Ordinal);

    /// <summary>The key's value, whatever its type.</summary>
    internal object? Find(string key) =>
        Ints.TryGetValue(key, out var whole) ? whole
        : Floats.TryGetValue(key, out var number) ? number
        : Strings.GetValueOrDefault(key);

    /// <summary>
    /// Clears the key from all sections, because Preferences calls it before each write: otherwise
    /// an old int would hide a new string from Find.
    /// </summary>
    internal void Remove(string key)
    {
        Ints.Remove(key);
        Floats.Remove(key);
        Strings.Remove(key);
    }
}
