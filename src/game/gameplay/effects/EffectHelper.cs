namespace Crunchway.Gameplay;

/// <summary>Pools the copies of each <see cref="EffectComponent"/> template under the template's name.</summary>
public sealed class EffectHelper : Singleton<EffectHelper>
{
    private readonly Dictionary<string, List<EffectComponent>> _poolDic = [];
    private readonly int _maxCount = 50;

    private EffectHelper() { }

    /// <summary>Null when the pool is full and busy. The caller marks the effect in use with its OnPlay.</summary>
    public T? SpawnEffect<T>(T template) where T : EffectComponent
    {
        if (!_poolDic.TryGetValue(template.Name, out var effects))
            _poolDic[template.Name] = effects = [];

        if (effects.Find(effect => !effect.isDirty) is { } idle)
        {
            (idle as T)?.SceneObject.SetActive(true);
            return idle as T;
        }

        if (effects.Count > _maxCount)
            return null;

        var copy = Template.Instantiate(template);
        effects.Add(copy);
        return copy;
    }

    public void Clean(EffectComponent template) =>
        _poolDic.GetValueOrDefault(template.Name)?.ForEach(effect => effect.OnClear());

    public void Clean()
    {
        foreach (var effect in _poolDic.Values.SelectMany(effects => effects))
            effect.OnClear();
    }
}
