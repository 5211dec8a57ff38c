namespace Crunchway.Engine;

/// <summary>A named thing in the scene, or in a template: a transform and the components on it.</summary>
public sealed class SceneObject : EngineObject
{
    public string Tag = "";
    public int Layer;

    [Stored] private bool _activeSelf = true;
    private readonly List<Component> _components = [];

    /// <summary>A new, active root object in the running scene.</summary>
    public SceneObject(string name) : this(name, new Transform()) => EnterScene();

    /// <summary>A root that belongs to no scene yet.</summary>
    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    internal bool IsSceneRoot { get; set; }

    internal bool IsKept { get; private set; }

    /// <summary>The first active object of that name in the scene.</summary>
    public static SceneObject? Find(string name) =>
        Scenes.AllObjects().FirstOrDefault(candidate => candidate.ActiveInHierarchy && candidate.Name == name);

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;

        _activeSelf = active;
        RefreshActiveState();
    }

    public SceneObject AddChild(string name) => AddChild<Transform>(name).SceneObject;

    /// <summary>A new child on this object's layer, with a transform of the given kind.</summary>
    public T AddChild<T>(string name) where T : Transform, new()
    {
        var transform = new T();
        new SceneObject(name, transform) { Layer = Layer }.Transform.SetParent(Transform, keepWorldPose: false);
        return transform;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component that has been set up beforehand, so that it wakes with its values in place.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        Attach(component);
        component.FollowActiveState();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>For a component without which the caller cannot go on.</summary>
    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>On this object or the nearest one above it.</summary>
    public T? GetComponentInParent<T>() where T : class =>
        GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    /// <summary>On this object and all below it, parents first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(each => each._components).OfType<T>()];

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.Children.Count - 1; i >= 0; i--)
            {
                var child = next.Transform.Children[i].SceneObject;
                if (includeInactive || child._activeSelf)
                    pending.Push(child);
            }
        }
    }

    /// <summary>Lets this root object outlive its scene.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scene.Doom(this);

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
    }

    internal void EnterScene()
    {
        Runtime.Current.Scene.AddRoot(this);
        RefreshActiveState();
    }

    internal void Send(Step step, object? argument = null)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning && _components[i].Overrides(step))
                _components[i].Run(step, argument);
        }
    }

    internal void RefreshActiveState()
    {
        // The whole tree learns its state before any step runs, so that a waking parent finds its children active.
        if (UpdateActiveFlags())
            NotifyComponents();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        foreach (var doomed in SelfAndDescendants().ToArray())
        {
            foreach (var component in doomed._components.ToArray())
                component.End();
            doomed.IsDestroyed = true;
        }
        Transform.Detach();
    }

    private bool UpdateActiveFlags()
    {
        var active = _activeSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? IsSceneRoot);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        if (!active)
            Runtime.Current.Routines.StopAll(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.UpdateActiveFlags();
        return true;
    }

    private void NotifyComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].FollowActiveState();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SceneObject.NotifyComponents();

            // A step has moved it or a sibling. Starting over skips nobody, and telling one twice does nothing.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
