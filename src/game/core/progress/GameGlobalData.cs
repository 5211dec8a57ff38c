namespace Crunchway.Core;

/// <summary>The state and constants that every part of the game shares.</summary>
public static class GameGlobalData
{
    public const string AD_APPKEY = BuildSettings.AdAppKey;
    public const string AD_SECRET = BuildSettings.AdSecret;
    public const string AD_CHANNEL = "releaseAndoird";
    public const string AD_BANNER = "";
    public const string AD_INTER = "interstitial_default";
    public const string AD_INTER_BACKUPS = BuildSettings.BackupInterstitialPlacement;
    public const string AD_VEDIO = "reward_revive";
    public const string AD_VEDIO2 = BuildSettings.SecondVideoPlacement;
    public const string AD_VEDIO_BACKUPS = BuildSettings.BackupVideoPlacement;
    public const string AD_UMENKEY = BuildSettings.AnalyticsKey;
    public const string GARDE_URL = BuildSettings.StorePage;

    public const int LAYER_UI_20 = 20;
    public const int LAYER_UI_50 = 50;
    public const int LAYER_UI_60 = 60;
    public const int LAYER_UI_80 = 80;
    public const int LAYER_UI_90 = 90;
    public const int LAYER_UI_100 = 100;
    public const int LAYER_UI_110 = 110;
    public const int LAYER_UI_130 = 130;
    public const int LAYER_SPRITE_70 = 70;
    public const int LAYER_SPRITE_75 = 75;
    public const int LAYER_SPRITE_85 = 85;
    public const int LAYER_SPRITE_120 = 120;

    public static bool WithOutSDK;
    public static GameTestState GameTest;
    public static bool IsGameTest;
    public static bool InitAd;

    /// <summary>Whether the screens leave room for a notch.</summary>
    public static bool IsMatchTopScreen;

    public static bool IsShake;
    public static bool isSound;
    public static double gold;
    public static float diamond;

    /// <summary>The multiplier of the level-up reward that the unlock screen has yet to pay.</summary>
    public static float Percent = 1;

    /// <summary>The level of each attribute, by scene id and then attribute id.</summary>
    public static readonly Dictionary<int, Dictionary<int, int>> AttributeLvDic = [];

    public static bool ObsCanUpgrade;

    public static string GetGaid => "";
}
