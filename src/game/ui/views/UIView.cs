/*
 * Takes a screen from its first request to its display and hides it again. OnShow passes the first
 * request to OnLoad, where a subclass calls CreateView; once the template arrives, Place
 * instantiates it and calls Present, which runs OnInit once and makes the screen visible. Later
 * requests go straight to Present. The four private flags decide which step is taken, and _IsShow
 * is written only in SetShown, together with the object's active state.
 */
namespace Crunchway.UI;

/// <summary>A screen's life: loaded and initialised on its first show, then shown and hidden for good.</summary>
public abstract class UIView : IFrameView
{
    private const string BackgroundName = "img_bg_base";
    private const float TopInset = 64;
    private const float BottomInset = 14;
    private const float ShowSeconds = 0.4f;
    private const float HideSeconds = 0.3f;

    public string viewName = "";
    /// <summary>
    /// Makes Present use the animated Show. ScreenView clears it in OnInit, so a value set before
    /// the first show does not last.
    /// </summary>
    public bool IsNeedShowAnim;

    private bool _IsInit;
    private bool _IsLoad;
    private bool _IsShow;
    private bool _IsLoading;
    private SceneObject? _root;

    public bool IsInit => _IsInit;
    public bool IsLoad => _IsLoad;
    public bool IsShow => _IsShow;
    public bool IsLoading => _IsLoading;

    /// <summary>Null until the template has arrived.</summary>
    public SceneObject? Root => _root;

    /// <summary>Whether the game cannot be played without this screen.</summary>
    protected virtual bool IsEssential => false;

    /// <summary>
    /// The path is folder and template joined by a dot: "TipView.ui_tipview" gives
    /// "Assets.Project.Prefabs.UI.TipView.ui_tipview.prefab".
    /// </summary>
    public static string AssetKey(string path) => $"Assets.Project.Prefabs.UI.{path}.prefab";

    public virtual void OnInit()
    {
        _IsInit = true;
        if (Root?.Transform is not RectTransform rect)
            return;

        // The whole panel is inset first, then its background is widened by the same amounts, so
        // that only the widgets keep clear of the edges.
        OpeniPhoneX(rect);
        if (rect.Find(BackgroundName) is RectTransform background)
            SetiPhoneXBg(background);
    }

    /// <summary>
    /// Both flags are set at the request, not at the arrival. An override calls this before it
    /// starts the load, so that Place can clear _IsLoading afterwards.
    /// </summary>
    public virtual void OnLoad(Action? callback) => _IsLoading = _IsLoad = true;

    /// <summary>A request for a screen that is loading or showing is dropped, with its callback.</summary>
    public virtual void OnShow(Action? callback)
    {
        // This must be tested before IsLoad, which is already true while the template is on its
        // way; otherwise a second request would reach Present with Root still null.
        if (IsLoading)
            return;

        if (IsLoad)
            Present(callback);
        else
            OnLoad(callback);
    }

    public virtual void OnHide(Action? callback)
    {
        // Only a showing screen is hidden and reported, so a repeated call sends no second close
        // report.
        if (!IsShow)
            return;

        SetShown(false);
        AnalyzeManager.Instance.UIViewClose(viewName);
    }

    public virtual void OnDestory() { }

    public virtual void OnRegister() { }

    public virtual void OnRemove() { }

    public virtual void SetParent(Transform? parent)
    {
        if (parent is not null)
            Root?.Transform.SetParent(parent);
    }

    public void CreateView(string path, Transform? parent, Action? callback)
    {
        // The choice affects only how the asset is fetched; both ways end in Place.
        if (IsEssential)
            AssetBundleManager.Instance.LoadRequired(AssetKey(path), Place);
        else
            AssetBundleManager.Instance.Load(AssetKey(path), Place);

        void Place(AssetBundleInfo? bundle)
        {
            _root = bundle?.Instantiate();
            // Without an object there is nothing to present, so the callback is not run either.
            if (Root is null)
                return;

            (_IsLoad, _IsLoading) = (true, false);
            // The parent comes first, because the origin and the stretch that follow are relative
            // to it.
            SetParent(parent);
            Root.Transform.SetTransformOrigin();
            Root.Transform.SetUIStretch();
            Present(callback);
        }
    }

    /// <summary>
    /// Shows the panel by growing it from nothing. The shown flag is set before the tween starts,
    /// so a second call during the animation is dropped along with its callback.
    /// </summary>
    public void Show(Transform tran, Action? callback)
    {
        if (IsShow)
            return;

        SetShown(true);
        var background = tran.Find(BackgroundName);
        // Without a parent there is nowhere to move the background to, and it then scales along
        // with the panel.
        if (background is not null && tran.Parent is not null)
            LeaveBehind(background, tran.Parent);

        // The growth takes 0.4 seconds, and OutBack carries it a little past full size before it
        // settles at 1.
        tran.LocalScale = Vector3.Zero;
        tran.TweenScale(1, ShowSeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            tran.LocalScale = Vector3.One;
            // The background returns to the panel as its first child, which places it behind the
            // other widgets.
            background?.SetParent(tran);
            background?.SetTransformOrigin();
            background?.SetAsFirstSibling();
            callback.InvokeGracefully();
        });
    }

    /// <summary>
    /// Shrinks the panel for 0.3 seconds and only then marks it hidden, so it counts as showing
    /// until the tween ends. Unlike OnHide, it sends no close report.
    /// </summary>
    public void Hide(Transform tran, Action? callback) =>
        tran.TweenScale(0, HideSeconds).SetEase(Ease.InOutBack).OnComplete(() =>
        {
            // The screen may have been hidden by OnHide while it was shrinking.
            if (IsShow)
                SetShown(false);
            callback.InvokeGracefully();
        });

    /// <summary>Keeps a screen clear of a notch and a home bar.</summary>
    public static void OpeniPhoneX(RectTransform rect)
    {
        if (!GameGlobalData.IsMatchTopScreen)
            return;

        rect.OffsetMin = new Vector2(0, BottomInset);
        rect.OffsetMax = new Vector2(0, -TopInset);
    }

    /// <summary>Lets the background of such a screen cover the whole display again.</summary>
    public static void SetiPhoneXBg(RectTransform rect)
    {
        if (!GameGlobalData.IsMatchTopScreen)
            return;

        // This adds to the present offsets, where OpeniPhoneX sets them: offsets of zero become 64
        // at the top and 14 at the bottom, which cancels the panel's inset.
        rect.OffsetMax += new Vector2(0, TopInset);
        rect.OffsetMin -= new Vector2(0, BottomInset);
    }

    // The background must not grow with the panel.
    private static void LeaveBehind(Transform background, Transform layer)
    {
        background.SetParent(layer);
        background.SetAsFirstSibling();
        if (background is RectTransform rect)
            SetiPhoneXBg(rect);
    }

    private void Present(Action? callback)
    {
        // This comes before the callback, which may send a notification: the mediator that is to
        // receive it is registered in OnInit.
        if (!IsInit)
            OnInit();

        if (IsNeedShowAnim)
        {
            Show(Root!.Transform, callback);
        }
        else if (!IsShow)
        {
            SetShown(true);
            callback.InvokeGracefully();
        }
    }

    private void SetShown(bool isShown)
    {
        _IsShow = isShown;
        // Screens that share a layer would otherwise lie in the order of their first shows.
        if (isShown)
            Root?.Transform.SetAsLastSibling();
        Root?.SetActive(isShown);
    }
}
