/*
 * Holds fixed points for ScriptedGame.Click, which turns y round because the game counts it from
 * the bottom. They do not follow the layout, so a widget that moves needs its point changed here.
 */
namespace Crunchway.Playtest;

/// <summary>Where a player clicks, on the 1080×1920 screen and from its top left.</summary>
public static class Controls
{
    public static readonly Vector2 TapArea = new(540, 800);
    public static readonly Vector2 Settings = new(90, 100);
    public static readonly Vector2 LevelUp = new(540, 370);
    public static readonly Vector2 ObstacleList = new(970, 1150);
    public static readonly Vector2 Garage = new(970, 1330);
    public static readonly Vector2 Debug = new(110, 1330);
    /// <summary>
    /// This row's y of 1730 becomes 1920 - 1730 = 190 in the game.
    /// </summary>
    public static readonly Vector2 BuySpeed = new(190, 1730);
    public static readonly Vector2 BuyEarnings = new(540, 1730);
    public static readonly Vector2 BuyInterval = new(890, 1730);

    public static readonly Vector2 SoundSwitch = new(720, 900);
    public static readonly Vector2 ShakeSwitch = new(720, 1060);
    public static readonly Vector2 CloseSettings = new(900, 700);

    public static readonly Vector2 TripleReward = new(540, 1130);
    public static readonly Vector2 PlainReward = new(540, 1300);
    public static readonly Vector2 Ok = new(540, 1460);
}
