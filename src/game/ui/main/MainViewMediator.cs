/*
 * Runs the main screen by redrawing its figures and upgrade rows on notification and opening the
 * other screens from its buttons. OnRegister attaches the handlers, and the first MAIN_VIEW_INIT
 * sets up the rows and starts the timer that removes the loading screen. Videos for the rows pass
 * through here: IsShowAds notes which row asked, and AdsCallback gives that row its upgrade.
 * MAIN_VIEW_REFRASHVALUE redraws the figures and the rows together.
 */
using Quorvane;

namespace Crunchway.UI;

/// <summary>The screen that is always up: tap area, figures, upgrade rows and the way to all others.</summary>
public sealed class MainViewMediator(MainView view) : ScreenMediator<MainViewComponent>(view)
{
    private const float BannerDelay = 1;
    private const float PanelDip = 800;
    private const float PanelDipSeconds = 0.2f;

    private readonly RewardedVideo _video = new("planeUp");
    private int curAttributeId;
    private bool isInitLoading;
    private Tween? _panelDip;

    private static UIViewManager Views => UIViewManager.Instance;

    public override IReadOnlyList<string> ListNotificationInterests() =>
    [
        Mediators.MAIN_VIEW_INIT, Mediators.MAIN_VIEW_REFRASHVALUE, Mediators.NOTICE_SHOW, Mediators.NOTICE_SHOW_CLOSE,
        Mediators.MAIN_VIEW_ANIM,
    ];

    public override void OnRegister()
    {
        OnClickWithSound(Widgets.btnStart, ClickStart);
        OnClickWithSound(Widgets.btn_setting, BtnOnCliclSetting);
        OnClickWithSound(Widgets.btn_lvUp, BtnOnClickLvUp);
        Widgets.btn_obsPanel.Clicked += BtnOnClickOpenObsPanel;
        Widgets.btn_carPanel.Clicked += BtnOnClickOpenCarPanel;
        Widgets.btn_GM.Clicked += BtnOnClickGM;
        // Assigned and not added, so it replaces whatever handler was set before.
        Widgets.custonHandler_move.ActionPointerDown = OnPointerDown;

        Widgets.btnStart_te.Value = LanguageConfig.MainViewStartBtnTe;
        Widgets.txt_setting.Value = "设置";
        Widgets.txt_lv.Value = LanguageConfig.Level;
        Widgets.txt_lvUp.Value = LanguageConfig.LvUp;
    }

    public override void HandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            // The guard lets set-up run only once. A second pass would subscribe the rows' buttons
            // again, and one click would count as two.
            case Mediators.MAIN_VIEW_INIT when !isInitLoading:
                SetUp();
                break;
            // This also passes each row's attribute level on to the player again, as that is part
            // of the row's Refrash.
            case Mediators.MAIN_VIEW_REFRASHVALUE:
                RefrashTop();
                RefrashBottomValue();
                break;
            case Mediators.NOTICE_SHOW or Mediators.NOTICE_SHOW_CLOSE:
                // Both notices must carry a NoticeType as their body, since the cast throws on
                // null. Only ObsUpgrade has a marker on this screen, lit by the one notice and put
                // out by the other.
                if ((NoticeManager.NoticeType)notification.Body! == NoticeManager.NoticeType.ObsUpgrade)
                    Widgets.obj_obsNotice.SetActive(notification.Name == Mediators.NOTICE_SHOW);
                break;
            case Mediators.MAIN_VIEW_ANIM:
                DipBottomPanel();
                break;
        }
    }

    public void InitValue()
    {
        RefrashTop();
        // Index counts from 0, so the first row gets attribute id 0. Each Init ends in a Refrash,
        // which is why the rows need no separate redraw here.
        foreach (var (id, row) in Widgets.Attributes.Index())
        {
            row.Init(id);
            row.delegateEvent += IsShowAds;
        }
    }

    public void RefrashTop()
    {
        DiamondCount();
        CoinCount();
        LevelValue();
    }

    public void RefrashBottomValue()
    {
        foreach (var row in Widgets.Attributes)
            row.Refrash();
    }

    public void DiamondCount() => Widgets.txt_diamond.SetNumber(GameGlobalData.diamond);

    public void CoinCount() => Widgets.txt_coin.Value = GameUtils.FloatToUnit((float)GameGlobalData.gold);

    public void LevelValue()
    {
        var levels = LevelManager.Instance;
        Widgets.txt_lvNum.SetNumber(levels.GetLv());
        Widgets.img_slider.FillAmount = (float)levels.GetCurExp() / levels.GetLvMaxExp();
        // The button is there only while a level-up can be taken, and the screen it opens checks
        // the same condition again.
        Widgets.btn_lvUp.SetVisible(levels.CanLevelUp());
    }

    /// <summary>
    /// The answer goes back to the row, which hides its offer when a video has started.
    /// </summary>
    public bool IsShowAds(int id)
    {
        // Stored before the video is tried, because the callback brings only the outcome and needs
        // this id to find the row.
        curAttributeId = id;
        return _video.TryShow(AdsCallback);
    }

    public void AdsCallback(bool isShow)
    {
        // Without a watched video the row gets no upgrade.
        if (isShow)
            Widgets.Attributes[curAttributeId].ShowAdsFinish();
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        PlayerManager.Instance.SetPlayerMove(true);
        // Taking off half the width and height moves the origin to the centre, from which the
        // particle's local position is set. With halves of 540 and 960, a press at (300, 900)
        // becomes (-240, -60).
        var fromCentre = eventData.Position - new Vector2(Views.uiWideHalf, Views.uiHeightHalf);
        Widgets.par_click.Transform.LocalPosition = new Vector3(fromCentre, 0);
        Widgets.par_click.Play();
    }

    public void OnPointerUp(PointerEvent eventData) { }

    public void OnPointerExit(PointerEvent eventData) { }

    private static void BtnOnCliclSetting() => Views.ShowView<SettingView>(Mediators.SETTING_VIEW_INIT);

    private static void BtnOnClickLvUp() => Views.ShowView<LevelUPView>(Mediators.LEVELUP_VIEW_INIT);

    /// <summary>
    /// The scene id has to go along, because ObsUpgradeViewMediator casts the notification's body
    /// to int.
    /// </summary>
    private static void BtnOnClickOpenObsPanel() =>
        Views.ShowView<ObsUpgradeView>(Mediators.OBSUPGRADE_VIEW_INIT, WheelSceneManager.Instance.GetSceneId());

    private static void BtnOnClickOpenCarPanel() => Views.ShowView<CarSceneView>(Mediators.CARPANEL_VIEW_INIT);

    private static void BtnOnClickGM() => Views.ShowView<GMView>();

    private static void FinishLoading()
    {
        // The banner depends on this object as well: when none is found under this name, the
        // method returns before asking for one.
        if (SceneObject.Find("LoadingManager") is not { } loading)
            return;

        loading.Destroy();
        AdManager.Instance.ShowBanner("", "");
    }

    private void ClickStart() => SendNotification(Commands.GAME_START);

    private void SetUp()
    {
        // Set before the work, so that a MAIN_VIEW_INIT arriving during set-up is already turned
        // away.
        isInitLoading = true;
        Timer.Register(BannerDelay, FinishLoading);
        InitValue();
        // The way to GMView is shown only when the game runs in test mode.
        Widgets.btn_GM.SetVisible(GameGlobalData.IsGameTest);
    }

    private void DipBottomPanel()
    {
        // A dip that began halfway through another would come back to that point and leave the rows off the screen.
        if (_panelDip is { IsKilled: false })
            return;

        var panel = Widgets.obj_bottom.Transform;
        // Two loops with yoyo take the panel down and back again. The target is reckoned from
        // where the panel stands now: from a height of 100 it dips to -700 and returns to 100.
        _panelDip = panel.TweenLocalY(panel.LocalPosition.Y - PanelDip, PanelDipSeconds).SetLoops(2, yoyo: true);
    }
}
