namespace Crunchway.Gameplay;

/// <summary>
/// Interchangeable models by id. Each is loaded once, on first use, and only the one chosen last is shown, in
/// whatever order they arrive.
/// </summary>
internal sealed class Wardrobe
{
    private readonly Dictionary<int, SceneObject> _models = [];
    private readonly HashSet<int> _onTheirWay = [];
    private int _chosen;

    /// <summary>The model, if it is at hand. Otherwise the callback gets it later, or null if it fails.</summary>
    public SceneObject? Show(int id, string key, Action<SceneObject?> onArrived)
    {
        _chosen = id;
        foreach (var (each, model) in _models)
            model.SetActive(each == id);
        if (_models.TryGetValue(id, out var cached))
            return cached;

        if (_onTheirWay.Add(id))
            RunTemplates.Instantiate(key, model => onArrived(Keep(id, model)));
        return null;
    }

    private SceneObject? Keep(int id, SceneObject? model)
    {
        _onTheirWay.Remove(id);
        if (model is not null)
            _models[id] = model;
        model?.SetActive(id == _chosen);
        return model;
    }
}
