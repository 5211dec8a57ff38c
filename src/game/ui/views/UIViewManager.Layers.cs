/*
 * Builds the layers that screens and world objects hang from, and finds them again by number. UI
 * layers are canvases under the main canvas, and sprite layers are plain objects at a depth. Both
 * kinds share _layerDic, so one number can stand for only one of them. LayerInit has to run before
 * a screen loads, because ScreenView asks GetLayerTran for its parent.
 */
namespace Crunchway.UI;

// A layer's number is its name and also its sorting order (on the canvas) or its z (in the world).
public sealed partial class UIViewManager
{
    public const string LayerTemplate = "UILayer";

    private const float MarkScale = 60;
    /// <summary>
    /// This is relative to the layer that holds the mark: on a layer at z 70 the mark lies at z 20.
    /// </summary>
    private const float MarkDepth = -50;
    private const int MarkSortingOrder = 90;

    // The lowest layer carries the backdrop, which lies behind the run.
    private const int BackdropLayer = GameGlobalData.LAYER_UI_20;

    private readonly Dictionary<int, GameLayer> _layerDic = [];
    private SceneObject? _spriteMark;

    /// <summary>
    /// Tells SpawnLayer whether to build a canvas or a plain world object.
    /// </summary>
    public enum Type
    {
        UI,
        Sprite,
    }

    /// <summary>
    /// Runs once: a second call would throw at the first UI layer, whose number is already taken.
    /// </summary>
    public void LayerInit()
    {
        int[] uiLayers =
        [
            GameGlobalData.LAYER_UI_20, GameGlobalData.LAYER_UI_50, GameGlobalData.LAYER_UI_60,
            GameGlobalData.LAYER_UI_80, GameGlobalData.LAYER_UI_90, GameGlobalData.LAYER_UI_100,
            GameGlobalData.LAYER_UI_110, GameGlobalData.LAYER_UI_130,
        ];
        int[] spriteLayers =
        [
            GameGlobalData.LAYER_SPRITE_70, GameGlobalData.LAYER_SPRITE_75, GameGlobalData.LAYER_SPRITE_85,
            GameGlobalData.LAYER_SPRITE_120,
        ];
        foreach (var layer in uiLayers)
            SetUILayer(layer, layer);
        foreach (var layer in spriteLayers)
            SetSpriteLayer(layer);
        // The mark needs its layer to exist; called earlier, GetLayerTran would log an error and
        // hang it from a stray object.
        SetSpriteMark(GameGlobalData.LAYER_SPRITE_70);
    }

    public void SpawnLayer(int name, int sortingOrder, Type type)
    {
        if (type == Type.UI)
            SetUILayer(name, sortingOrder);
        else
            SetSpriteLayer(name, sortingOrder);
    }

    public void SetUILayer(int name, int sortingOrder)
    {
        // A duplicate is refused because replacing the entry would leave the earlier canvas in the
        // scene with no record of it.
        if (_layerDic.ContainsKey(name))
            throw new InvalidOperationException("UILayer name is exist" + name);

        var template = Resources.Load<Canvas>(LayerTemplate)
            ?? throw new InvalidOperationException($"{LayerTemplate} is missing.");
        var canvas = Template.Instantiate(template, mainCanvas.Transform);
        canvas.SceneObject.AddComponent<GraphicRaycaster>();
        canvas.Transform.SetTransformOrigin();
        canvas.Transform.SetUIStretch();
        canvas.Name = "LayerUI_" + name;
        canvas.SortingOrder = sortingOrder;
        canvas.UnderWorld = name == BackdropLayer;
        // The layer is recorded only when the canvas is complete, so a missing template leaves no
        // entry behind.
        _layerDic[name] = new GameLayer(sortingOrder, canvas.Transform);
    }

    /// <summary>
    /// The key alone sets the depth: it becomes the object's z and is also the number kept in the
    /// record.
    /// </summary>
    public void SetSpriteLayer(int key, int sortingOrder = 0)
    {
        var layer = new SceneObject("Layer_" + key).Transform;
        layer.Position = new Vector3(0, 0, key);
        _layerDic[key] = new GameLayer(key, layer);
    }

    /// <summary>
    /// Makes the mark hidden; SetSpriteMarkActive turns it on and off afterwards.
    /// </summary>
    public void SetSpriteMark(int layerName)
    {
        _spriteMark = new SceneObject("SrpiteMark");
        _spriteMark.Transform.SetParent(GetLayerTran(layerName));
        _spriteMark.Transform.LocalScale = new Vector3(MarkScale);
        _spriteMark.Transform.LocalPosition = new Vector3(0, 0, MarkDepth);
        _spriteMark.AddComponent(new SpriteRenderer { SortingOrder = MarkSortingOrder });
        // The unit box grows with the object's scale of 60, so it covers 60 by 60 units.
        _spriteMark.AddComponent(new BoxCollider2D { Size = Vector2.One });
        _spriteMark.SetActive(false);
    }

    /// <summary>
    /// Does nothing until SetSpriteMark has made the mark.
    /// </summary>
    public void SetSpriteMarkActive(bool isActive) => _spriteMark?.SetActive(isActive);

    /// <summary>For a number that is no layer the caller still gets a parent: a new, empty object.</summary>
    public Transform GetLayerTran(int key)
    {
        if (_layerDic.TryGetValue(key, out var layer))
            return layer.Tran;

        Log.Error("GetLayerTran Key is not contains:" + key);
        return new SceneObject("ErrorObj").Transform;
    }

    /// <summary>
    /// Shakes the layer around local zero, whatever its position was before, and gives no word when
    /// it ends.
    /// </summary>
    public void LayerShake(int key, float duration, float strength, int vibrato, float randomness, bool fadeOut)
    {
        var layer = GetLayerTran(key);
        new Shake(strength, vibrato, randomness, Snapping: false, fadeOut)
            .Play(() => Vector3.Zero, position => layer.LocalPosition = position, duration);
    }

    public void LayerShake(
        int key, float duration, float strength, int vibrato, float randomness, bool snapping, bool fadeOut,
        Action? callback)
    {
        var layer = GetLayerTran(key);
        layer.TweenShake(duration, new Shake(strength, vibrato, randomness, snapping, fadeOut)).OnComplete(() =>
        {
            // The layer is put at local zero before the callback runs, so the callback finds it at
            // rest.
            layer.LocalPosition = Vector3.Zero;
            callback.InvokeGracefully();
        });
    }

    /// <summary>
    /// Layer holds the sorting order for a canvas, but the key for a world layer.
    /// </summary>
    public sealed record GameLayer(int Layer, Transform Tran);
}
