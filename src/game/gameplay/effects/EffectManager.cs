/*
 * Keeps two stores: lists of effects by order, and effect actions by number. An EffectBehaviour
 * adds itself to a list on Awake and stays there while inactive; GetEffect returns an inactive one
 * without activating it, which is left to the caller. Play, Pause, Stop and Clean pass through
 * ForEachActive and so reach only the active effects of an order.
 */
namespace Crunchway.Gameplay;

/// <summary>Keeps the <see cref="EffectBehaviour"/> objects by their order, so that idle ones are used again.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    private readonly Dictionary<string, List<EffectBehaviour>> _poolDic = [];
    private readonly Dictionary<uint, IEffectAction> _effDic = [];

    private EffectManager() { }

    public void Add(string order, EffectBehaviour effect)
    {
        if (!_poolDic.TryGetValue(order, out var effects))
            _poolDic[order] = effects = [];
        effects.Add(effect);
    }

    /// <summary>
    /// Only forgets the effects; their objects live on, whereas Destroy ends the objects too.
    /// </summary>
    public void Remove(string order)
    {
        if (_poolDic.Remove(order, out var effects))
            effects.Clear();
    }

    public void Play(string order) => ForEachActive(order, effect => effect.Play());

    public void Pause(string order) => ForEachActive(order, effect => effect.Pause());

    public void Stop(string order) => ForEachActive(order, effect => effect.Stop());

    public void Clean(string order) => ForEachActive(order, effect => effect.Clean());

    /// <summary>An idle effect of that order, if there is one.</summary>
    public EffectBehaviour? GetEffect(string order) =>
        EffectsOf(order).Find(effect => effect.IsAlive() && !effect.SceneObject.ActiveSelf);

    public void Destroy(string[] orders)
    {
        foreach (var effects in orders.Select(EffectsOf))
        {
            effects.ForEach(effect => effect.SceneObject.Destroy());
            effects.Clear();
        }
    }

    /// <summary>
    /// The first action stored under a key stays; a later one with the same key is ignored.
    /// </summary>
    public void AddEffAction(uint key, IEffectAction action) => _effDic.TryAdd(key, action);

    public IEffectAction? GetEffAction(uint key) => _effDic.GetValueOrDefault(key);

    /// <summary>
    /// An unknown order gives a new empty list that is not stored, so callers need no null check,
    /// but anything added to it would be lost.
    /// </summary>
    private List<EffectBehaviour> EffectsOf(string order) => _poolDic.GetValueOrDefault(order) ?? [];

    /// <summary>
    /// FindAll builds a separate list before the action runs, so an action may deactivate effects
    /// or change the pool without disturbing the loop.
    /// </summary>
    private void ForEachActive(string order, Action<EffectBehaviour> action) =>
        EffectsOf(order).FindAll(effect => effect.SceneObject.ActiveSelf).ForEach(action);
}
