/*
 * Keeps the ad tags as constants, so that callers share one spelling. The compiler copies a
 * constant's value into the code that uses it, so an assembly built apart from this one keeps the
 * old tag until it is rebuilt. Letter case is part of a tag: "goldexchange" is all lower case and
 * "goldLevel" is not, so refer to the constant and do not retype its text.
 */
namespace Quorvane;

/// <summary>The tags that say what an ad was shown for.</summary>
public static class DataAnalysisConfig
{
    public const string VEDIO_TYPE_SHOP = "shopbuy";
    public const string VEDIO_TYPE_SPEED_UP = "speedup";
    public const string VEDIO_TYPE_RESULT3 = "result3";
    public const string VEDIO_TYPE_RESULT5 = "result6";
    public const string VEDIO_TYPE_OFFLINE = "offline";
    public const string VEDIO_TYPE_REVIVE = "revive";
    public const string VEDIO_TYPE_GOLD_EXCHANGE = "goldexchange";
    public const string VEDIO_TYPE_UNLOCKPLACE = "unlockPlace";
    public const string VEDIO_TYPE_AIRDROP = "dirdrop";
    public const string VEDIO_TYPE_GOLDLEVEL = "goldLevel";
    public const string VEDIO_TYPE_PLANEUP = "planeUp";
    public const string VEDIO_TYPE_SUPPLY = "suppleGift";
    public const string VEDIO_TYPE_SIGNIN = "signin";
    public const string VEDIO_TYPE_LUCK_DRAW = "luckDraw";
    public const string VEDIO_TYPE_ENDLESSLEVEL = "endlessLevel";
    public const string VEDIO_TYPE_ADDDIAMOND = "addDiamond";
    public const string VEDIO_TYPE_WEAPONUP = "weaponuprate";
    public const string VEDIO_TYPE_WEAPONUP_Power = "weaponuppower";
    public const string VEDIO_TYPE_TRYOUTWEAPON = "weaponmax";
    public const string VEDIO_TYPE_TRYOUTWINGMAN = "tryoutwingman";
    public const string VEDIO_TYPE_MERGE = "mergeauto";
    public const string VEDIO_TYPE_TASK = "taskreward";
    public const string INIT_TYPE_BATTLE = "battlefail";
    public const string VEDIO_TYPE_MAPREWARD = "mapreward";
    public const string VEDIO_TYPE_PURCHASE = "VEDIO_TYPE_PURCHASE";
}
