/*
 * Draws the card of one obstacle and sells its next level. Init takes the obstacle's record and
 * sets the card anew, so one card can pass from obstacle to obstacle, and it then fills in either
 * the locked or the open side. A click goes to ObsUpgradeManager, and the card does not redraw
 * itself afterwards but shows the new level at its next Init.
 */
namespace Crunchway.UI;

/// <summary>The card of one obstacle: what unlocks it, or what it pays and what its next level costs.</summary>
public sealed class ObsItem : Component
{
    public Color LockColor = Color.White;
    public Color UnLockColor = Color.White;
    public Color lockImgColor = Color.White.WithAlpha(180 / 255f);
    public Image img_bg = null!;
    public Image img_icon = null!;
    public int Id;
    public bool isUnclock;
    public SceneObject lockObj = null!;
    public Vector3 initWeight = new(250, 70, 0);
    public Image? img_slider;
    public Text txt_name = null!;
    public Text txt_lockLv = null!;
    public SceneObject unLockObj = null!;
    public Text txt_obsLv = null!;
    public Text txt_obsValue = null!;
    public Text txt_upGold = null!;
    public Button btn_upgrade = null!;
    public Image img_sliderLv = null!;
    public SceneObject obj_max = null!;
    public Material grayMat = null!;
    public ParticleSystem[] upgradePar = [];

    public void Init(WheelSceneObsInfo info)
    {
        Id = info.GetObsId();
        isUnclock = info.GetIsUnlock();
        // Both sides and all colours are set in either case, because a reused card may have shown
        // the opposite state before.
        lockObj.SetActive(!isUnclock);
        unLockObj.SetActive(isUnclock);
        img_icon.Sprite = EndlessObsManager.Instance.GetSprite(WheelSceneObsManager.Instance.GetPath(Id));
        img_icon.Color = isUnclock ? Color.White : lockImgColor;
        img_bg.Color = isUnclock ? UnLockColor : LockColor;
        if (isUnclock)
            ShowLevel(info.GetObsLv());
        else
            ShowLock();
    }

    public void BtnOnClick()
    {
        UIViewManager.Instance.BtnAnim(
            Name + Id, btn_upgrade.Transform, UIViewManager.PulseScale, UIViewManager.PulseSeconds);
        var upgrades = ObsUpgradeManager.Instance;
        // The level is read anew, as the card keeps none. At the top level LvUP is not called at
        // all, and the particles play only when it reports success.
        if (!upgrades.IsMax(WheelSceneObsManager.Instance.GetObsInfoLv(Id)) && upgrades.LvUP(Id))
            PlayParticle();
    }

    public void PlayParticle() => upgradePar.PlayAll();

    /// <summary>
    /// Subscribed here and not in Init, which runs again at each reuse and would add the handler
    /// once more.
    /// </summary>
    protected override void Awake() => btn_upgrade.Clicked += BtnOnClick;

    private void ShowLock()
    {
        // The unlock level depends on the scene as well as the obstacle, and is looked up for the
        // current scene.
        var unlockLevel = WheelSceneObsManager.Instance.GetUnlockLv(WheelSceneManager.Instance.GetSceneId(), Id);
        txt_name.Value = "Duck";
        txt_lockLv.SetNumber(unlockLevel, LanguageConfig.UnLockLV);
    }

    private void ShowLevel(int level)
    {
        var revenues = ObsUpgradeRevenueManager.Instance;
        txt_obsLv.SetNumber(level, LanguageConfig.Lv);
        // Rounded up before it is put into units, so a revenue of 12.1 counts as 13.
        txt_obsValue.Value = "+$" + GameUtils.FloatToUnit(MathF.Ceiling(revenues.GetObsUpgradeRevenue(Id, level)));
        // The cast keeps the fraction, so level 5 of 20 fills a quarter of the bar.
        img_sliderLv.FillAmount = (float)level / revenues.GetMaxObsLv();

        // The cost comes in its unit form, so it is turned into a plain number to compare with the
        // gold and formatted again for display.
        var price = GameUtils.UnitToFloat(ObsUpgradeCostManager.Instance.GetObsUpgradeCost(Id, level));
        txt_upGold.Value = GameUtils.FloatToUnit(price);
        // Grey is only a look: the button still takes clicks, and LvUP decides whether the
        // purchase succeeds.
        btn_upgrade.Image.Material = GameGlobalData.gold < price ? grayMat : null;

        var isMax = ObsUpgradeManager.Instance.IsMax(level);
        // The button and the mark for the top level exclude each other, so a full obstacle offers
        // nothing to click.
        btn_upgrade.SetVisible(!isMax);
        obj_max.SetActive(isMax);
    }
}
