namespace Crunchway.Gameplay;

/// <summary>
/// Level-up gold that the player has earned but not been handed yet. A save counts it in, so that quitting in the
/// middle of the celebration loses nothing.
/// </summary>
public static class OwedGold
{
    private static bool _isHeldByUnlockScreen;
    private static double _inFlight;
    private static int _coinsInFlight;

    public static double Total => _inFlight + Held;

    // Worked out afresh, as the unlock screen will do when it is confirmed.
    private static float Held =>
        _isHeldByUnlockScreen ? GameGlobalData.Percent * GameDataConfig.Instance.GetSceneLvUpRevenue() : 0;

    /// <summary>The reward waits on the unlock screen, until its coins take off.</summary>
    internal static void Hold() => _isHeldByUnlockScreen = true;

    internal static void TakeOff(double amount, int coins)
    {
        _isHeldByUnlockScreen = false;
        _inFlight += amount;
        _coinsInFlight += coins;
    }

    internal static void Land(double share)
    {
        // The shares of a huge amount add up to it only roughly; the last coin clears what rounding has left.
        _coinsInFlight--;
        _inFlight = _coinsInFlight == 0 ? 0 : _inFlight - share;
    }
}
