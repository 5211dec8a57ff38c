using System.Collections.Immutable;
using System.Globalization;
using Crunchway.Content;

namespace Crunchway.Playtest;

/// <summary>A player's saved progress: built up to start a game with, or read from what a game has written.</summary>
public sealed class Save
{
    private static readonly SceneObsStruct[] Models = ModelRows.SceneModels();

    private Save(ImmutableSortedDictionary<string, object> values) => Values = values;

    public static Save Fresh { get; } = new(ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal));

    /// <summary>Integers, floats and strings, by preference key.</summary>
    public ImmutableSortedDictionary<string, object> Values { get; }

    public double Gold => double.Parse(Get("GameGold", "0"), CultureInfo.InvariantCulture);

    public int Level => Get("BLv", 1);

    public int Experience => Get("BExp", 0);

    public int Scene => Get("SceneId", 1);

    public static Save Of(PreferenceData data) => new(Fresh.Values
        .SetItems(Boxed(data.Ints)).SetItems(Boxed(data.Floats)).SetItems(Boxed(data.Strings)));

    public T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    /// <param name="value">An integer, a float or a string.</param>
    public Save With(string key, object value) => new(Values.SetItem(key, value));

    public Save WithGold(double gold) => With("GameGold", gold.ToString(CultureInfo.InvariantCulture));

    /// <summary>At that level, with the scenes and obstacles that it has opened.</summary>
    public Save WithLevel(int level)
    {
        var scenes = Enumerable.Range(1, Lineup.Scenes.Count)
            .Select(id => $"{id}:{(Curves.OpeningLevel(id) <= level || id == 1 ? 1 : 0)}");
        var models = Models.Where(model => model.ObsUnlockLv <= level).DistinctBy(model => model.ObsId);
        return With("BLv", level)
            .With("UnlockSceneList", string.Join(',', scenes))
            .With("BUnlockObs", string.Concat(models.Select(model => $"{model.ObsId}:1:1,")));
    }

    /// <summary>At the lowest level that has every scene and obstacle open.</summary>
    public Save WithEverythingOpen() => WithLevel(Models.Max(model => model.ObsUnlockLv));

    /// <summary>Ready to leave the level that has been set so far.</summary>
    public Save WithFullExperience() => With("BExp", Curves.Experience(Level));

    public Save WithScene(int sceneId) => With("SceneId", sceneId);

    /// <summary>In the scene that has been set so far.</summary>
    public Save WithAttribute(AttributeType attribute, int level) => With($"{Scene}AttributeLv{attribute:D}", level);

    public Save WithSound(bool isOn) => With("GameSound", isOn ? 1 : 0);

    public Save WithShake(bool isOn) => With("GameShake", isOn ? 1 : 0);

    public PreferenceData ToPreferences()
    {
        var data = new PreferenceData();
        foreach (var (key, value) in Values)
        {
            switch (value)
            {
                case int whole: data.Ints[key] = whole; break;
                case float fraction: data.Floats[key] = fraction; break;
                default: data.Strings[key] = (string)value; break;
            }
        }

        return data;
    }

    private static IEnumerable<KeyValuePair<string, object>> Boxed<T>(IDictionary<string, T> values)
        where T : notnull => values.Select(pair => KeyValuePair.Create(pair.Key, (object)pair.Value));
}
