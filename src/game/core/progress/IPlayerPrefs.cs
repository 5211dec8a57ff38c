/*
 * Separates GamePrefsHelper from the store behind it, which GamePrefs implements. The reads take
 * the value to return when nothing is stored, so callers need no separate check for a key.
 */
namespace Crunchway.Core;

public interface IPlayerPrefs
{
    int GetInt(string key, int defaultValue);

    bool GetBool(string key, bool defaultValue);

    float GetFloat(string key, float defaultValue);

    string GetString(string key, string defaultValue);

    List<int> GetListInt(string key, int defaultValue);

    void SetInt(string key, int value);

    void SetBool(string key, bool value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void SetListInt(string key, List<int> value);
}
