/*
 * Holds the texts in shared static fields that LanguageManager.Init overwrites from the language
 * table. The values written here show until then, and a text that is read and kept earlier stays
 * untranslated. Init leaves Upgrade, Lv and AdFree alone.
 */
namespace Crunchway.Core;

/// <summary>The screens' fixed texts. <see cref="LanguageManager"/> translates most of them at start-up.</summary>
public static class LanguageConfig
{
    /// <summary>
    /// The {0} is a format slot for a number, so a translated row needs one too.
    /// </summary>
    public static string Battle_Level = "Level{0}";
    public static string MainViewStartBtnTe = "Click Play";
    public static string Level = "Level";
    public static string Upgrade = "Upgrade";
    public static string aSpeed = "Speed";
    public static string aEarings = "Earnings";
    public static string aInterval = "Interval";
    public static string Congratulations = "恭喜";
    public static string UnLock = "解锁";
    public static string Lv = "LV ";
    public static string LvUp = "LevelUp";
    public static string LvUpReward = "RewardX3";
    public static string AdFree = "Free";
    public static string UnLockLV = "UnlockLv ";
    public static string Articles = "Articles";
    public static string OK = "OK";
    public static string Setting = "Setting";
    public static string Sound = "Sound";
    public static string Shake = "Shake";
    public static string On = "ON";
    public static string Off = "OFF";
    public static string Cars = "Garage";
}
