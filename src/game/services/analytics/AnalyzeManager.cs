/*
 * Turns moments of the game into named events with text parameters. The public event methods end
 * in Report, which starts from the common gold, diamond and level values, adds the event's own
 * pairs and gives the result to AnalyzeSdk twice, once as a list of joined strings and once as a
 * map.
 */
using System.Globalization;
using Quorvane;

/// <summary>Forms the game's analytics events: a name, the common parameters, then the event's own.</summary>
public sealed class AnalyzeManager : Singleton<AnalyzeManager>
{
    /// <summary>Stands between key and value in an event's flat form.</summary>
    public const char Separator = '@';

    public void StartLevel() => Report("StartLv");

    /// <summary>
    /// A lost level sends two events, EndLv with succ 0 and then FailLv, so a caller that also
    /// calls FailLevel would report the loss twice.
    /// </summary>
    public void EndLevel(bool succ)
    {
        Report("EndLv", ("succ", Flag(succ)));
        if (!succ)
            FailLevel();
    }

    public void FailLevel() => Report("FailLv");

    public void ShowVedio(string path) => Report("ShowVedio", ("path", path));

    public void ShowInterstitial(int times, string path) =>
        Report("ShowInterstitial", ("times", Number(times)), ("path", path));

    public void ShowMaxInterstitial() => Report("ShowMaxInterstitial");

    public void LoadVideoAndCheckFill(string path, bool isFill) =>
        Report("ShowVideoAndNoFill", ("path", path), ("isFill", Flag(isFill)));

    public void TryOutWeaponShow(int weaponId) => ReportWeapon("TryOutWeaponShow", weaponId);

    public void TryOutWeaponFree(int weaponId) => ReportWeapon("TryOutWeaponFree", weaponId);

    public void TryOutWeaponVideo(int weaponId) => ReportWeapon("TryOutWeaponVideo", weaponId);

    public void WeaponUnlockProgress(int weaponId) => ReportWeapon("WeaponUnlockProgress", weaponId);

    public void WeaponUnlockADS(int weaponId) => ReportWeapon("WeaponUnlockADS", weaponId);

    public void UIViewClose(string path) => Report("UIViewClose", ("path", path));

    public void ShareEvent(string path, string type) => Report("ShareEvent", ("path", path), ("sharetype", type));

    public void ShareSuccese() => Report("ShareSuccese");

    /// <param name="temp">False gives an empty map.</param>
    public Dictionary<string, string> GetCommon(bool temp) => !temp ? [] : new()
    {
        ["gold"] = GameUtils.DoubleToUnit3(GameGlobalData.gold),
        ["diamond"] = GameUtils.FloatToUnit(GameGlobalData.diamond),
        ["level"] = Number(GetCurLv()),
    };

    public int GetCurLv() => LevelManager.Instance.GetLv();

    /// <summary>
    /// A null map gives an empty list. The pair level and 7 becomes "level@7", so neither a key nor
    /// a value may contain the separator if the entry is to be split back into two.
    /// </summary>
    public List<string> ParseList(IReadOnlyDictionary<string, string>? map) =>
        map?.Select(entry => entry.Key + Separator + entry.Value).ToList() ?? [];

    private static string Flag(bool value) => value ? "1" : "0";

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void ReportWeapon(string name, int weaponId) => Report(name, ("weaponId", Number(weaponId)));

    private void Report(string name, params ReadOnlySpan<(string Key, string Value)> own)
    {
        // GetCommon builds a new map on each call, so the pairs added here do not leak into the
        // next event.
        var parameters = GetCommon(true);
        // Assigning by key lets an event's own value replace a common one of the same name, where
        // Add would throw.
        foreach (var (key, value) in own)
            parameters[key] = value;
        AnalyzeSdk.Instance.OnEventByArgs(name, [.. ParseList(parameters)]);
        AnalyzeSdk.Instance.FireBaseOnEvent(name, parameters);
    }
}
