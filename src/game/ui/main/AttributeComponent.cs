/*
 * Draws the upgrade row of one attribute and turns its clicks into upgrades. The row stores no
 * level or price but looks both up for the current scene at each use, so a Refrash is enough after
 * a purchase or a change of scene. The gold button buys through AttributeDataManager directly. The
 * video button asks the subscriber of delegateEvent for an ad, and ShowAdsFinish is the way back
 * in once that ad has been watched.
 */
namespace Crunchway.UI;

/// <summary>The upgrade row of one attribute: bought with gold, or at every tenth level with a video.</summary>
public sealed class AttributeComponent : Component
{
    private const int VideoEvery = 10;

    public int ID;
    public Text txt_name = null!;
    public Text txt_Lv = null!;
    public Text txt_up = null!;
    public Text txt_coin = null!;
    public Button btn_up = null!;
    public Image img_tips = null!;
    public Image? img_bg;
    public Image img_slider = null!;
    public SceneObject obj_ads = null!;
    public SceneObject? obj_commen;
    public Button btn_ads = null!;
    public Text txt_AdLv = null!;
    public Text txt_AdName = null!;
    public Text txt_AdFree = null!;
    public Image img_adSlider = null!;
    [NotStored] public DelegateDemo? delegateEvent;
    public ParticleSystem[] particleSystems = [];
    public Material grayMat = null!;
    public Image btnIconImg = null!;
    public float nextAdUpTime = 5;

    /// <summary>Asks for a rewarded video for the attribute, and answers whether one was started.</summary>
    public delegate bool DelegateDemo(int Id);

    private static AttributeDataManager Attributes => AttributeDataManager.Instance;

    private static int SceneId => WheelSceneManager.Instance.GetSceneId();

    private int Level => GameGlobalData.AttributeLvDic[SceneId][ID];

    private float Price => Attributes.GetLvCostCoin(ID, SceneId, Level).Cost;

    /// <summary>
    /// To be called once for each row: a second call would subscribe both buttons again, and one
    /// click would then try to buy twice.
    /// </summary>
    public void Init(int id)
    {
        btn_up.Clicked += BtnOnClick;
        btn_ads.Clicked += BtnOnClickAds;
        ID = id;
        txt_name.Value = txt_AdName.Value = Attributes.GetName(id);
        txt_up.Value = LanguageConfig.Upgrade;
        txt_AdFree.Value = LanguageConfig.UnLock;
        Refrash();
    }

    public void Refrash()
    {
        var (level, max) = (Level, Attributes.GetMaxLv(SceneId, ID));
        txt_Lv.SetNumber(level, LanguageConfig.Lv);
        txt_coin.Value = GameUtils.FloatToUnit(Price);
        txt_AdLv.Value = txt_Lv.Value;
        IsEnoughGold();
        // A refresh is more than a redraw, as it also passes the level on to the player.
        Attributes.SetAttributeToPlayer(ID, level);
        // The cast comes before the division to keep the fraction, so level 25 of 100 fills 0.25
        // of both bars.
        img_slider.FillAmount = img_adSlider.FillAmount = (float)level / max;
        // This has to follow IsEnoughGold, because MaxLv overrides what that call has just shown:
        // it hides the video button and greys the icon.
        if (level < max)
            btn_up.Interactable = true;
        else
            MaxLv();
    }

    public void IsEnoughGold()
    {
        // Levels 10, 20, 30 and so on offer the video, while level 11 leaves a remainder of 1 and
        // goes by gold. Level 0 would count as a video level too.
        var offersVideo = Level % VideoEvery == 0;
        obj_ads.SetActive(offersVideo);
        if (offersVideo)
        {
            img_tips.SetVisible(true);
            // Shown again explicitly because MaxLv hides it, and the same row may later stand for
            // a scene where the attribute is not full.
            btn_ads.SetVisible(true);
        }
        else
        {
            ShowAffordable(GameGlobalData.gold >= Price);
        }
    }

    public void MaxLv()
    {
        btn_up.Interactable = false;
        btn_ads.SetVisible(false);
        ShowAffordable(false);
        txt_coin.Value = "Max";
    }

    public void BtnOnClick()
    {
        UIViewManager.Instance.BtnAnim(Name + ID, Transform, UIViewManager.PulseScale, UIViewManager.PulseSeconds);
        // The pulse above answers each click, but sound and particles are kept for an upgrade that
        // went through.
        if (!Attributes.LvUp(ID, SceneId, Level))
            return;

        AudioManager.Instance.PlaySound("Upgrade");
        particleSystems.PlayAll();
    }

    /// <summary>
    /// The offer disappears once a video has started and stays when none could. Without a
    /// subscriber the call yields null, which is not true either, so the offer stays.
    /// </summary>
    public void BtnOnClickAds() => obj_ads.SetActive(delegateEvent?.Invoke(ID) != true);

    public void ShowAdsFinish()
    {
        Attributes.AdsLvUp(ID, SceneId);
        particleSystems.PlayAll();
    }

    private void ShowAffordable(bool isAffordable)
    {
        img_tips.SetVisible(isAffordable);
        // Null takes the grey material off again, which matters because the same icon switches
        // back and forth as gold comes and goes.
        btnIconImg.Material = isAffordable ? null : grayMat;
    }
}
