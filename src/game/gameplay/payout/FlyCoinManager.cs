/*
 * Keeps a queue of hidden figures, all cloned from one template that Init loads. Show waits a
 * moment, then ShowNow takes a figure from the queue, fills it in and reveals it. Two seconds
 * later the figure returns itself through Recycle. Until the template has arrived there is nothing
 * to clone, and payouts pass without a figure.
 */
namespace Crunchway.Gameplay;

/// <summary>Shows the payout figures. They only tell: the crush has already added the gold.</summary>
public sealed class FlyCoinManager : Singleton<FlyCoinManager>
{
    private const string TemplateKey = "Assets.Project.Prefabs.FlyCoin.Indicator.prefab";
    private const int BatchSize = 10;
    private const float ShowDelay = 0.1f;

    private static readonly Vector3 Place = new(0, -150, 0);

    private readonly Queue<FlyCoinComponent> _flyCoinQueue = new();
    private Transform parent = null!;
    private FlyCoinComponent? flyCoinComponent;

    public void Init()
    {
        parent = new SceneObject("coinParent").Transform;
        parent.SetParent(UIViewManager.Instance.GetLayerTran(GameGlobalData.LAYER_UI_60));
        parent.LocalPosition = Place;
        parent.LocalScale = Vector3.One;
        AssetBundleManager.Instance.Load(TemplateKey, bundle =>
        {
            // A failed load leaves the template null, and InitCount then adds nothing.
            flyCoinComponent = bundle?.Require<SceneObject>(parent)?.GetComponent<FlyCoinComponent>();
            InitCount();
        });
    }

    public void Show(float coin)
    {
        EnsureIdleFigure();
        Timer.Register(ShowDelay, () => ShowNow(coin));
    }

    public void Recycle(FlyCoinComponent figure)
    {
        figure.SceneObject.SetActive(false);
        _flyCoinQueue.Enqueue(figure);
    }

    private void ShowNow(float coin)
    {
        // Checked again because other payouts may have emptied the queue during the delay.
        EnsureIdleFigure();
        if (!_flyCoinQueue.TryDequeue(out var figure))
            return;

        figure.SetTxtCoin(coin);
        figure.SceneObject.SetActive(true);
        AudioManager.Instance.PlaySpeciSound("coin");
    }

    private void EnsureIdleFigure()
    {
        if (_flyCoinQueue.Count == 0)
            InitCount();
    }

    private void InitCount()
    {
        if (flyCoinComponent is null)
            return;

        for (var i = 0; i < BatchSize; i++)
        {
            // Made in place: the template is drawn in the layer's units, not the world's.
            var figure = Template.Instantiate(flyCoinComponent, parent);
            figure.Transform.LocalPosition = Vector3.Zero;
            // New clones enter as used ones do, hidden first and then queued, so whatever is
            // dequeued still has to be activated.
            Recycle(figure);
        }
    }
}
