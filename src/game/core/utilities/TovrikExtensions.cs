namespace Crunchway.Core;

/// <summary>Shorthands on the engine's objects.</summary>
public static class TovrikExtensions
{
    public static void SetTransformOrigin(this Transform transform, Vector3 localPosition = default)
    {
        transform.LocalPosition = localPosition;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>Makes a UI rectangle fill its anchors.</summary>
    public static void SetUIStretch(this Transform transform)
    {
        var rect = (RectTransform)transform;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
    }

    // The engine's callbacks are plain actions, so as extensions these two would be ambiguous.
    public static bool InvokeGracefully(Action? callback) => callback.InvokeGracefully();

    public static bool InvokeGracefully<T>(Action<T>? callback, T argument) => callback.InvokeGracefully(argument);

    public static bool CompareTagsWithOr(this SceneObject? target, params string[] tags) =>
        target.IsAlive() && tags.Contains(target.Tag);

    public static void SetKinematicWithVelocityZero(this RigidBody2D body, bool isKinematic)
    {
        body.IsKinematic = isKinematic;
        body.Velocity = Vector2.Zero;
    }
}
