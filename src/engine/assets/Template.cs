using System.Reflection;

namespace Crunchway.Engine;

/// <summary>A template is a tree of scene objects outside the scene: data to be stored, read and copied.</summary>
public static class Template
{
    /// <summary>The most levels of objects, the root's included, that a stored template may have.</summary>
    public const int DeepestNesting = 100;

    /// <summary>The root of a new template. Building one needs no running game.</summary>
    public static SceneObject New(string name) => New<Transform>(name).SceneObject;

    /// <inheritdoc cref="New(string)"/>
    public static T New<T>(string name) where T : Transform, new() => (T)new SceneObject(name, new T()).Transform;

    /// <summary>
    /// Copies a template or a live object into the scene, or under <paramref name="parent"/>, with its name and
    /// local pose. References within the tree point into the copy; assets are shared.
    /// </summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null)
    {
        var copy = Copy(original);
        if (parent is null)
            copy.EnterScene();
        else
            copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation)
    {
        var copy = Copy(original);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (position, rotation);
        copy.EnterScene();
        return copy;
    }

    /// <summary>Copies the component's whole object and returns the component's twin.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var index = original.SceneObject.Components.TakeWhile(component => component != original).Count();
        return (T)Instantiate(original.SceneObject, parent).Components[index];
    }

    /// <summary>The stored fields of the tree that are not declared nullable and yet are null.</summary>
    public static IEnumerable<string> MissingReferences(SceneObject root)
    {
        var nullability = new NullabilityInfoContext();
        return from component in root.GetComponentsInChildren<Component>(includeInactive: true)
               from field in StoredField.Of(component.GetType())
               where field.Info.GetValue(component) is null
                   && nullability.Create(field.Info).ReadState != NullabilityState.Nullable
               select $"{component.GetType().Name}.{field.Info.Name} on \"{component.Name}\"";
    }

    private static SceneObject Copy(SceneObject original)
    {
        Dictionary<EngineObject, EngineObject> twins = [];
        var copy = CopyShape(original, twins);
        foreach (var (from, to) in twins)
            StoredField.Copy(from, to, twins);
        return copy;
    }

    private static SceneObject CopyShape(SceneObject original, Dictionary<EngineObject, EngineObject> twins)
    {
        Component Twin(Component component) =>
            (Component)(twins[component] = (Component)Activator.CreateInstance(component.GetType())!);

        var copy = new SceneObject(original.Name, (Transform)Twin(original.Transform));
        twins[original] = copy;
        foreach (var component in original.Components.Skip(1))
            copy.Attach(Twin(component));
        foreach (var child in original.Transform.Children)
            copy.Transform.Adopt(CopyShape(child.SceneObject, twins).Transform);
        return copy;
    }
}
