/*
 * Keeps one instance of each registered screen under its class name and passes show and hide
 * requests on to it. The constructor finds the camera and the main canvas and works out how much
 * of the world is visible. UIViewInit must run before a screen is shown, since it registers the
 * views and builds the layers they load onto. The templates themselves are loaded by the views, on
 * their first show.
 */
namespace Crunchway.UI;

/// <summary>Keeps the screens, and shows and hides them by their view class.</summary>
public sealed partial class UIViewManager : Singleton<UIViewManager>
{
    public const float PulseScale = 1.2f;
    public const float PulseSeconds = 0.1f;

    /// <summary>
    /// These two are in world units, as the camera sees them, while uiWide and uiHeight are the
    /// screen's own size.
    /// </summary>
    public readonly float screenHeight;
    public readonly float screenWide;
    public readonly float uiWide = Screen.Width;
    public readonly float uiHeight = Screen.Height;

    private readonly Camera _mainCamera;
    private readonly Canvas _mainCanvas;
    private readonly OrderedDictionary<string, UIView> _viewDic = [];
    private readonly IFacade _facade = ApplicationFacade.Instance;
    /// <summary>
    /// The world width that stays visible on every display; the height follows from the aspect
    /// ratio.
    /// </summary>
    private readonly float _devWidth = 10.8f;
    /// <summary>
    /// Names of root objects, not of view classes, that IsObstacleList compares with.
    /// </summary>
    private readonly string[] viewName = ["ui_obsUpgradeView"];
    private readonly Dictionary<string, Tween> tweenDic = [];

    private UIViewManager()
    {
        _mainCamera = FindInScene<Camera>("UICamera");
        _mainCanvas = FindInScene<Canvas>("MainCanvas");
        // The orthographic size is half the visible height. On a 1080 by 1920 screen it is 10.8 /
        // 1.125 = 9.6, which makes screenHeight 19.2 and screenWide 10.8 again.
        _mainCamera.OrthographicSize = _devWidth / (2 * uiWide / uiHeight);
        screenHeight = 2 * _mainCamera.OrthographicSize;
        screenWide = screenHeight * uiWide / uiHeight;
    }

    public Camera mainCamera => _mainCamera;
    public Canvas mainCanvas => _mainCanvas;
    public float uiWideHalf => uiWide / 2;
    public float uiHeightHalf => uiHeight / 2;
    public float screenWideHalf => screenWide / 2;
    public float screenHeightHalf => screenHeight / 2;

    public void UIViewInit()
    {
        RegisterViewInit();
        LayerInit();
        tweenDic.Clear();
    }

    public void RegisterViewInit()
    {
        // ShowView finds a screen only if it is listed here or passed to RegisterView. Creating
        // the views loads no templates yet.
        UIView[] views =
        [
            new MainView(), new BattleView(), new BackgroundView(), new LevelFaileView(), new LevelSucceedView(),
            new ResultFinishView(), new ResuregenceView(), new UnlockView(), new TipView(), new ObsUpgradeView(),
            new CarSceneView(), new LevelUPView(), new SettingView(), new WheelUnlockView(), new GMView(),
        ];
        foreach (var view in views)
            RegisterView(view);
    }

    public void RegisterView(UIView view)
    {
        // This is the name of the concrete class, and Find looks up typeof(T).Name, so callers
        // must name that class and not a base such as UIView.
        var key = view.GetType().Name;
        if (_viewDic.ContainsKey(key))
        {
            // The first view registered under a name is kept, and the newcomer is dropped without
            // its OnRegister.
            Log.Error("View register is contain:" + key);
            return;
        }

        view.OnRegister();
        _viewDic.Add(key, view);
    }

    /// <summary>
    /// The key is the class name, such as "TipView". OnRemove runs while the view is still listed,
    /// and for a ScreenView it takes the mediator out of the facade.
    /// </summary>
    public void RemoveView(string viewKey)
    {
        if (!_viewDic.TryGetValue(viewKey, out var view))
        {
            Log.Error("View register is null:" + viewKey);
            return;
        }

        view.OnRemove();
        _viewDic.Remove(viewKey);
    }

    public void ShowView<T>() where T : UIView => Find<T>()?.OnShow(null);

    /// <summary>Sends the notification once the screen is up, unless it was showing or loading already.</summary>
    public void ShowView<T>(string notificationName, object? body = null) where T : UIView =>
        Find<T>()?.OnShow(() => _facade.SendNotification(notificationName, body));

    /// <summary>
    /// The screen is looked up only when the time has passed, so its state at that moment decides
    /// whether the request counts. The body has no default here: a call with just a name and a
    /// number picks the overload above and sends the number as the body.
    /// </summary>
    public void ShowView<T>(string notificationName, float time, object? body) where T : UIView =>
        Timer.Register(time, () => ShowView<T>(notificationName, body));

    public void HideView<T>() where T : UIView => Find<T>()?.OnHide(null);

    /// <summary>True unless the obstacle list is showing.</summary>
    public bool IsObsView() => _viewDic.Values.FirstOrDefault(IsObstacleList) is not { IsShow: true };

    /// <summary>True when no screen but the obstacle list is showing.</summary>
    public bool IsOnlyMainView() => !_viewDic.Values.Any(view => view.IsShow && !IsObstacleList(view));

    /// <summary>Swells a button for a moment. A repeat starts afresh, so that rapid taps do not add up.</summary>
    public void BtnAnim(string key, Transform tran, float scale, float time)
    {
        if (tweenDic.TryGetValue(key, out var earlier))
        {
            // Killing a tween can leave the button partly swollen, so its scale is reset before
            // the next pulse. Entries stay in tweenDic after a pulse ends, so every later pulse
            // under the same key comes through here and uses the fixed size and time.
            earlier.Kill();
            tran.LocalScale = Vector3.One;
            (scale, time) = (PulseScale, PulseSeconds);
        }
        // Two yoyo loops go up and back down, so a pulse from 1 to 1.2 ends at 1 again.
        tweenDic[key] = tran.TweenScale(scale, time).SetLoops(2, yoyo: true);
    }

    private static T FindInScene<T>(string name) where T : Component =>
        SceneObject.Find(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"The scene has no {name}.");

    /// <summary>
    /// A view without a root, whose template has not arrived, does not count as the obstacle list.
    /// </summary>
    private bool IsObstacleList(UIView view) => view.Root is { } root && viewName.Contains(root.Name);

    /// <summary>
    /// An unknown screen is logged and comes back as null, which the callers' null checks turn into
    /// no action.
    /// </summary>
    private UIView? Find<T>()
    {
        if (!_viewDic.TryGetValue(typeof(T).Name, out var view))
            Log.Error("ShowView is null:" + typeof(T).Name);
        return view;
    }
}
