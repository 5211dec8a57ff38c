namespace Crunchway.Core;

/// <summary>Makes copies of a template under one parent, once the template's bundle has arrived.</summary>
public sealed class BehviourObjectFactory<T> : IObjectFactory<T?> where T : Component
{
    private const string path = "Assets.Project.Prefabs.{0}.prefab";

    private readonly string _resPath;
    private readonly Transform _parent;
    private T? obj;

    /// <param name="resPath">The template's dotted name, such as "GameItem.float_coin".</param>
    public BehviourObjectFactory(string resPath, Transform parent)
    {
        (_resPath, _parent) = (resPath, parent);
        AssetBundleManager.Instance.LoadRequired(
            string.Format(path, _resPath), bundle => obj = bundle.Require<SceneObject>(_parent)?.GetComponent<T>());
    }

    /// <summary>Null until the template has arrived.</summary>
    public T? Create() => obj is null ? null : Template.Instantiate(obj, _parent);
}
