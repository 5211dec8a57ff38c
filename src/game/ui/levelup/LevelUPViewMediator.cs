/*
 * Shows the coins that a level-up brings and takes it when one of the two buttons is used. Both
 * paths end in SetCoin, which hands the multiplier to LevelManager and then lets the main screen
 * and the scene unlocks catch up. The ad notification only brings the video button up to date.
 */
namespace Crunchway.UI;

/// <summary>Where a level-up is taken: with its reward once, or three times after a video.</summary>
public sealed class LevelUPViewMediator(LevelUPView view) : ScreenMediator<LevelUPViewComponent>(view)
{
    private const int PlainMultiplier = 1;
    private const int VideoMultiplier = 3;

    private readonly RewardedVideo _video = new("result3");

    public override IReadOnlyList<string> ListNotificationInterests() =>
        [Mediators.LEVELUP_VIEW_INIT, Mediators.AD_VIDEO_ONLOAD_NOTICE];

    public override void OnRegister()
    {
        OnClickWithSound(Widgets.btn_close, ClickCloseBtn);
        OnClickWithSound(Widgets.btn_rewardX3, ClickAdBtn);
        Widgets.txt_title.Value = LanguageConfig.LvUp;
        Widgets.txt_reward.Value = LanguageConfig.LvUpReward;
    }

    public override void HandleNotification(Notification notification)
    {
        // At the last level there is nothing to take, so the screen may offer no reward at all.
        if (notification.Name == Mediators.LEVELUP_VIEW_INIT && !LevelManager.Instance.CanLevelUp())
        {
            Close();
            return;
        }

        if (notification.Name == Mediators.LEVELUP_VIEW_INIT)
            ShowCoinCount();
        // Runs for both notifications, since a video may be ready before the screen opens or
        // become ready while it is up.
        RefreshAdState();
    }

    private void ShowCoinCount() =>
        Widgets.txt_coin.Value = GameUtils.FloatToUnit(GameDataConfig.Instance.GetSceneLvUpRevenue());

    private void RefreshAdState() => Widgets.btn_rewardX3.Interactable = _video.IsReady;

    private void ClickCloseBtn()
    {
        SetCoin(PlainMultiplier);
        Close();
    }

    private void ClickAdBtn()
    {
        RewardedVideo.LogRequest();
        _video.TryShow(AdsCallback);
    }

    private void AdsCallback(bool isShow)
    {
        // A video that ends without success does not cost the player the level-up, which is then
        // taken at the plain multiplier.
        if (!isShow)
        {
            ClickCloseBtn();
            return;
        }

        Close();
        SetCoin(VideoMultiplier);
    }

    /// <summary>
    /// The argument is a factor and not a percentage: 1 for the plain reward, 3 after a video.
    /// </summary>
    private void SetCoin(int percent)
    {
        // LevelManager has to move on first, because the main screen redraws its level from it and
        // the unlock check is given its LV.
        LevelManager.Instance.SetNextValue(percent);
        SendNotification(Mediators.MAIN_VIEW_REFRASHVALUE);
        WheelSceneManager.Instance.CheckUnlockScene(LevelManager.Instance.LV);
    }
}
