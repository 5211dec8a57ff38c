/*
 * Maps the system language to a Language object and copies its texts into the static fields of
 * LanguageConfig. Init has to run before screens read those fields. GetLanguage both returns the
 * table reader and, through Choose, records a short code in the language field.
 */
namespace Crunchway.Core;

/// <summary>Picks the language once, by the system's, and fills in <see cref="LanguageConfig"/>.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    public string language = "cn";

    public void Init()
    {
        // The numbers below are row ids counted from 1, so inserting a row in the middle of the
        // table shifts the texts after it. An id without a row overwrites the default with the
        // empty text.
        var texts = GetLanguage();
        LanguageConfig.Battle_Level = texts.GetTxt(1);
        LanguageConfig.MainViewStartBtnTe = texts.GetTxt(3);
        LanguageConfig.UnLock = texts.GetTxt(5);
        LanguageConfig.OK = texts.GetTxt(6);
        LanguageConfig.LvUp = texts.GetTxt(25);
        LanguageConfig.LvUpReward = texts.GetTxt(14);
        LanguageConfig.UnLockLV = texts.GetTxt(15);
        LanguageConfig.Congratulations = texts.GetTxt(16);
        LanguageConfig.Level = texts.GetTxt(4);
        LanguageConfig.aSpeed = texts.GetTxt(17);
        LanguageConfig.aEarings = texts.GetTxt(18);
        LanguageConfig.aInterval = texts.GetTxt(19);
        LanguageConfig.Setting = texts.GetTxt(20);
        LanguageConfig.Sound = texts.GetTxt(21);
        LanguageConfig.Shake = texts.GetTxt(22);
        LanguageConfig.On = texts.GetTxt(23);
        LanguageConfig.Off = texts.GetTxt(24);
        LanguageConfig.Cars = texts.GetTxt(26);
        LanguageConfig.Articles = texts.GetTxt(27);
    }

    /// <summary>
    /// Calling this also sets the language field. System languages other than Chinese and Korean
    /// end in English, Spanish and Portuguese included.
    /// </summary>
    public Language GetLanguage()
    {
        if (IsCn())
            return Choose("cn", new LanguageCn());
        if (IsTraditional())
            return Choose("cn", new LanguageTraditional());
        return IsKorean() ? Choose("kor", new LanguageKorean()) : Choose("en", new LanguageEn());
    }

    public bool IsCn() => Application.SystemLanguage is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified;

    public bool IsTraditional() => Application.SystemLanguage == SystemLanguage.ChineseTraditional;

    public bool IsKorean() => Application.SystemLanguage == SystemLanguage.Korean;

    public bool IsEn() => Application.SystemLanguage == SystemLanguage.English;

    public bool IsSpanish() => Application.SystemLanguage == SystemLanguage.Spanish;

    public bool IsPortuguese() => Application.SystemLanguage == SystemLanguage.Portuguese;

    public bool IsRu() => false;

    public bool IsDe() => false;

    /// <summary>
    /// Overwrites the caller's array in place, so other holders of it see the change. The targets
    /// must be at least as long as it, or Array.Copy throws; extra targets are ignored.
    /// </summary>
    public void SetVipDetail(string[] language, string[] targets) => Array.Copy(targets, language, language.Length);

    /// <summary>
    /// Replaces the caller's array with a copy, so the length may change and later edits to the
    /// targets do not show.
    /// </summary>
    public void SetArry(ref string[] language, string[] targets) => language = [.. targets];

    /// <summary>
    /// Copies the rows as well as the outer array, so neither level is shared with the targets.
    /// </summary>
    public void SetArry(ref string[][] language, string[][] targets) =>
        language = [.. targets.Select(row => row.ToArray())];

    private Language Choose(string code, Language chosen)
    {
        language = code;
        return chosen;
    }
}
