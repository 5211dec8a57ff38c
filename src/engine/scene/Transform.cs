namespace Crunchway.Engine;

/// <summary>An object's place in the tree and its pose, locally and in the world.</summary>
public class Transform : Component
{
    [Stored] private Vector3 _localPosition;
    [Stored] private Quaternion _localRotation = Quaternion.Identity;
    [Stored] private Vector3 _localScale = Vector3.One;
    private readonly List<Transform> _children = [];
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Walk it by index in code for a frame: its enumerator allocates.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            PlaceAt(value);
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? _localRotation : Parent.WorldRotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    /// <summary>The scale along the object's own axes; exact unless a parent is both turned and stretched.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => WorldRotation.Rotate(Vector3.UnitZ);

    public Vector3 Up
    {
        get => WorldRotation.Rotate(Vector3.UnitY);
        set => WorldRotation = Rotation.FromTo(Vector3.UnitY, value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }
            return _localToWorld;
        }
    }

    /// <summary>All zero for an object scaled flat, which has no inverse.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.TransformNormal(point - Position, WorldToLocal);

    /// <summary>Applies rotation and scale, not position.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void RotateLocal(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Rotation.About(axis, degrees));

    public void RotateWorld(Vector3 axis, float degrees) =>
        WorldRotation = Quaternion.Normalize(Rotation.About(axis, degrees) * WorldRotation);

    public void LookAt(Vector3 point) => WorldRotation = Rotation.Look(point - Position);

    /// <summary>The direct child of that name.</summary>
    public Transform? Find(string name) => _children.Find(child => child.Name == name);

    public void SetParent(Transform parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;

        var (position, rotation, scale) = (Position, WorldRotation, WorldScale);
        Detach();
        Parent = parent;
        parent._children.Add(this);
        MarkStale();
        OnReparented();
        if (keepWorldPose)
        {
            Position = position;
            WorldRotation = rotation;
            var inherited = parent.WorldScale;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = scale / inherited;
        }
        SceneObject.RefreshActiveState();
    }

    public void SetAsFirstSibling()
    {
        Parent?._children.Remove(this);
        Parent?._children.Insert(0, this);
    }

    public void SetAsLastSibling()
    {
        Parent?._children.Remove(this);
        Parent?._children.Add(this);
    }

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        if (SceneObject.IsSceneRoot)
            Runtime.Current.Scene.RemoveRoot(SceneObject);
    }

    /// <summary>Links a child of a tree that is being read or copied, whose stored values are already right.</summary>
    internal void Adopt(Transform child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    /// <summary>Sets the local position without <see cref="OnMoved"/>, for a transform that derives it.</summary>
    private protected void PlaceAt(Vector3 localPosition)
    {
        _localPosition = localPosition;
        MarkStale();
    }

    private protected virtual void OnMoved() { }

    private protected virtual void OnReparented() { }

    private void MarkStale()
    {
        // A stale transform never has fresh children, so there is nothing more to mark below it.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.MarkStale();
    }
}
