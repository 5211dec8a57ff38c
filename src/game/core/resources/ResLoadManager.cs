/*
 * Serves copies of built-in resources by path. PreLoad keeps one copy per path under a deactivated
 * container, and ResLoad copies from that when isPreLoad is set, so the kept copy can serve again.
 * Without a kept copy it loads the resource directly.
 */
namespace Crunchway.Core;

/// <summary>Makes copies of the built-in templates, if wished from copies that were loaded ahead.</summary>
public sealed class ResLoadManager : Singleton<ResLoadManager>
{
    private readonly Dictionary<string, SceneObject?> _pool = [];
    private SceneObject? _preResContainer;

    private ResLoadManager() { }

    public void PreLoad(params string[] paths)
    {
        _preResContainer ??= new SceneObject("PreResContainer");
        _preResContainer.SetActive(false);
        foreach (var path in paths)
        {
            // A repeated path is logged and its first copy kept. A path whose resource was not
            // found is stored as null and counts as present too.
            if (_pool.ContainsKey(path))
                Log.Error("PreLoad Key is exist:" + path);
            else
                _pool[path] = Copy(Resources.Load<SceneObject>(path), _preResContainer.Transform);
        }
    }

    public SceneObject? ResLoad(string path, bool isPreLoad = false) =>
        Copy(Preloaded(path, isPreLoad) ?? Resources.Load<SceneObject>(path));

    /// <summary>
    /// A kept copy that lacks the component is passed over, and the resource is loaded as T
    /// instead. Null means that neither source had one.
    /// </summary>
    public T? ResLoad<T>(string path, bool isPreLoad = false) where T : Component =>
        (Preloaded(path, isPreLoad)?.GetComponent<T>() ?? Resources.Load<T>(path)) is { } original
            ? Template.Instantiate(original)
            : null;

    private static SceneObject? Copy(SceneObject? original, Transform? parent = null) =>
        original is null ? null : Template.Instantiate(original, parent);

    private SceneObject? Preloaded(string path, bool isPreLoad) => isPreLoad ? _pool.GetValueOrDefault(path) : null;
}
