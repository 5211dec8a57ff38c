/*
 * Counts closed screens and shows an interstitial once ten have been counted, at least 40 seconds
 * have passed on the clock and fewer than 100 shows have been counted. A show that goes through
 * raises the show count, restarts the clock and sets the screen count back to zero.
 */
namespace Quorvane;

/// <summary>Paces interstitials by the screens closed and the time passed since the last.</summary>
public sealed class InterstitialAdSManager : Singleton<InterstitialAdSManager>
{
    private const string Placement = "interstitial_default";
    private const int intTimesMax = 100;
    private const int closeUIViewTimesMax = 10;
    private const double SecondsBetweenShows = 40;
    private const float ShowDelay = 0.02f;

    private double timestamp;
    private int intTimes;
    private int curCloseUIViewTimes;

    /// <summary>Counts one closed screen, and shows an interstitial if one is due.</summary>
    public void CanShowClickView()
    {
        AddCloseUIViewTimes();
        if (curCloseUIViewTimes < closeUIViewTimesMax || IsIntMax())
            return;

        // A clock that was never set starts here, so that call finds no time passed. If the tenth
        // close comes at 1000, the first close at 1040 or later can show an ad.
        InitTimestamp();
        if (GameUtils.GetCurrentTime() - timestamp >= SecondsBetweenShows)
            Timer.Register(ShowDelay, () => Instance.ShowInterstitialAds("closeView"));
    }

    /// <summary>Shows an interstitial if one is ready, whether or not it is due.</summary>
    public bool ShowInterstitialAds(string path)
    {
        // Leaving here changes no counter, so the screens already counted still stand and the next
        // close tries again.
        if (!AdManager.Instance.IsLoad(Placement, DataAnalysisConfig.INIT_TYPE_BATTLE))
            return false;

        AdManager.Instance.ShowInterstitial(Placement, DataAnalysisConfig.INIT_TYPE_BATTLE);
        AddIntTimes();
        ResetTimestamp();
        AnalyzeManager.Instance.ShowInterstitial(intTimes, path);
        // Checked after the count went up, so show number 100 is the one that reports the maximum.
        if (IsIntMax())
            AnalyzeManager.Instance.ShowMaxInterstitial();
        ResetCurCloseUIViewTimes();
        return true;
    }

    public bool IsIntMax() => intTimes >= intTimesMax;

    public void AddIntTimes() => intTimes++;

    public int GetInitTimes() => intTimes;

    public void ResetTimestamp() => timestamp = GameUtils.GetCurrentTime();

    public void InitTimestamp()
    {
        if (timestamp <= 0)
            ResetTimestamp();
    }

    public bool CheckAndShowInBattle() => true;

    public void AddCloseUIViewTimes() => curCloseUIViewTimes++;

    public void ResetCurCloseUIViewTimes() => curCloseUIViewTimes = 0;
}
