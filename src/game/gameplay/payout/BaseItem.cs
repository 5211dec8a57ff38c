/*
 * Gives an item a cached transform, set through OnAwake, whose overrides must call the base, and a
 * Clean that deactivates it.
 */
namespace Crunchway.Gameplay;

public class BaseItem : Component
{
    [NotStored] public Action<object>? onComplete;

    private Transform _tran = null!;

    public Transform tran => _tran;

    protected override void Awake() => OnAwake();

    protected virtual void OnAwake() => _tran = Transform;

    public virtual void Clean() => SceneObject.SetActive(false);
}
