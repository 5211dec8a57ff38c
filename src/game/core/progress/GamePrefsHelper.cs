/*
 * Translates between the game's core values and the named entries in the preferences. Gold,
 * diamonds and attribute levels are checked when read: a bad one is reported through Unusable and
 * replaced, while the other values come back as stored. Gold is kept as text, because the
 * preferences have no double, and GoldText makes sure that TryReadGold will accept what is
 * written.
 */
using System.Globalization;

namespace Crunchway.Core;

/// <summary>Knows the keys of the core values. A saved value that cannot be used reads as its default.</summary>
public sealed class GamePrefsHelper : Singleton<GamePrefsHelper>
{
    /// <summary>
    /// These keys are the save format: changing one makes the value already saved under it read as
    /// its default.
    /// </summary>
    private const string GoldKey = "GameGold";
    private const string DiamondKey = "GameDiamond";
    private const string SoundKey = "GameSound";
    private const string ShakeKey = "GameShake";
    private const string LevelIdKey = "GameLevelID";
    private const string MaxScoreKey = "MaxScore";
    private const string ObsLvKey = "ObsLv";
    private const string SceneIdKey = "SceneID";
    /// <summary>
    /// Fifteen significant digits hide binary rounding noise: 0.1 + 0.2 is saved as 0.3.
    /// </summary>
    private const string GoldDigits = "G15";

    private readonly IPlayerPrefs _prefs = new GamePrefs();

    private GamePrefsHelper() { }

    public double GetGold()
    {
        // A missing entry reads as "0", which passes the check, so a new player causes no report.
        var text = _prefs.GetString(GoldKey, "0");
        return TryReadGold(text, out var gold) ? gold : Unusable(GoldKey, text, fallback: 0);
    }

    public void SetGold(double gold) => _prefs.SetString(GoldKey, GoldText(gold));

    public float GetDiamond()
    {
        var diamond = _prefs.GetFloat(DiamondKey, 0);
        return IsAmount(diamond) ? diamond : Unusable(DiamondKey, diamond, fallback: 0);
    }

    public void SetDiamond(float diamond) => _prefs.SetFloat(DiamondKey, diamond);

    public bool GetSound() => _prefs.GetBool(SoundKey, true);

    public void SetSound(bool isSound) => _prefs.SetBool(SoundKey, isSound);

    public bool GetShake() => _prefs.GetBool(ShakeKey, true);

    public void SetShake(bool isShake) => _prefs.SetBool(ShakeKey, isShake);

    /// <summary>
    /// Levels start at 1, so a stored 0 or negative level is reported and read as 1. There is no
    /// upper limit here.
    /// </summary>
    public int GetAttributeLv(int scenceId, int id)
    {
        var key = AttributeKey(scenceId, id);
        var level = _prefs.GetInt(key, 1);
        return level >= 1 ? level : Unusable(key, level, fallback: 1);
    }

    public void SetAttributeLv(int scenceId, int id, int lv) => _prefs.SetInt(AttributeKey(scenceId, id), lv);

    public int GetLevelID() => _prefs.GetInt(LevelIdKey, 0);

    public void SetLevelID(int id) => _prefs.SetInt(LevelIdKey, id);

    public float GetMaxScore() => _prefs.GetFloat(MaxScoreKey, 0);

    public void SetMaxScore(float score) => _prefs.SetFloat(MaxScoreKey, score);

    public int GetObsLv(int id) => _prefs.GetInt(ObsLvKey + id, 1);

    public void SetObsLv(int id, int lv) => _prefs.SetInt(ObsLvKey + id, lv);

    public int GetSceneID() => _prefs.GetInt(SceneIdKey, 1);

    public void SetSceneID(int id) => _prefs.SetInt(SceneIdKey, id);

    /// <summary>
    /// Scene 2 with attribute 0 gives "2AttributeLv0". The word between the numbers keeps pairs
    /// such as 1 and 12, or 11 and 2, apart.
    /// </summary>
    private static string AttributeKey(int sceneId, int attributeId) => $"{sceneId}AttributeLv{attributeId}";

    /// <summary>
    /// Finite has to be tested too, because positive infinity would pass the comparison with zero.
    /// </summary>
    private static bool IsAmount(double value) => double.IsFinite(value) && value >= 0;

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device, so a save survives a
    /// change of system language. "NaN" and "-5" parse as numbers and are turned down by IsAmount;
    /// "1,000" does not parse, as this style allows no thousands separators.
    /// </summary>
    private static bool TryReadGold(string text, out double gold) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out gold) && IsAmount(gold);

    // Whatever is written must read back as an amount. Rounded to 15 digits, the largest doubles would pass the
    // largest double and read back as infinity, so those 15 digits are cut instead.
    private static string GoldText(double gold)
    {
        // NaN is handled first because Clamp would pass it through. A negative amount becomes 0
        // and positive infinity the largest double.
        var amount = double.IsNaN(gold) ? 0 : Math.Clamp(gold, 0, double.MaxValue);
        var text = amount.ToString(GoldDigits, CultureInfo.InvariantCulture);
        if (TryReadGold(text, out _))
            return text;

        // Exact digits, such as 1.79769313486231570815E+308: the first one, the point and 14 more are kept.
        var exact = amount.ToString("E20", CultureInfo.InvariantCulture);
        // The largest double would be written as 1.79769313486232E+308, which is too big to read
        // back. The first 16 characters, 1.79769313486231, joined to E+308 stay just below the
        // limit.
        var cut = exact[..16] + exact[exact.IndexOf('E')..];
        return double.Parse(cut, CultureInfo.InvariantCulture).ToString(GoldDigits, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Reporting and falling back are one call, so a getter can do both in a single expression. The
    /// whole-number fallback widens to double or float where needed.
    /// </summary>
    private static int Unusable(string key, object value, int fallback)
    {
        Preferences.ReportUnusable(key, value);
        return fallback;
    }
}
