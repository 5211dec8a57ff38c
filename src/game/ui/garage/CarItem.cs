/*
 * Shows one scene as a card, locked or open, and lets an open one be chosen as the current scene.
 * Init ties the card to a scene id and has to come first, because Refrash looks up the state of
 * that id in WheelSceneManager. A click stores the choice and hides the garage without redrawing,
 * so the selection mark moves at the next Refrash.
 */
namespace Crunchway.UI;

/// <summary>The card of one scene. Its button is part of <see cref="unLockObj"/>, so a locked card has none.</summary>
public sealed class CarItem : Component
{
    public Color LockColor = Color.White;
    public Color UnLockColor = Color.White;
    /// <summary>
    /// An alpha of 180 out of 255 is about 0.71, which dims both pictures of a locked card.
    /// </summary>
    public Color iconColor = Color.White.WithAlpha(180 / 255f);
    public Image img_bg = null!;
    public Image img_icon = null!;
    public Image img_obsIcon = null!;
    public int Id;
    public bool isUnclock;
    public SceneObject lockObj = null!;
    public Text txt_lockLv = null!;
    public SceneObject unLockObj = null!;
    public Text? txt_select;
    public Button btn_upgrade = null!;
    public SceneObject obj_select = null!;

    // A scene opens once its unlock level is passed, not when it is reached.
    private int OpeningLevel => WheelSceneManager.Instance.GetUnlockLv(Id) + 1;

    public void Init(int sceneId)
    {
        Id = sceneId;
        img_icon.Sprite = Pictures.OfWheel(sceneId);
        img_obsIcon.Sprite = Pictures.OfScene(sceneId);
        Refrash();
    }

    public void Refrash()
    {
        var scenes = WheelSceneManager.Instance;
        var isOpen = scenes.GetIsUnlock(Id);
        lockObj.SetActive(!isOpen);
        unLockObj.SetActive(isOpen);
        img_bg.Color = isOpen ? UnLockColor : LockColor;
        img_icon.Color = img_obsIcon.Color = isOpen ? Color.White : iconColor;
        // Only the side on show is filled in: the selection mark of an open card, or the opening
        // level of a locked one.
        if (isOpen)
            obj_select.SetActive(Id == scenes.GetSceneId());
        else
            txt_lockLv.SetNumber(OpeningLevel, LanguageConfig.UnLockLV);
    }

    public void BtnOnClick()
    {
        WheelSceneManager.Instance.SetCurSceneId(Id);
        UIViewManager.Instance.HideView<CarSceneView>();
    }

    protected override void Awake() => btn_upgrade.Clicked += BtnOnClick;
}
