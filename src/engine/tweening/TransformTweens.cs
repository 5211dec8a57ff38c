/*
 * Builds tweens that read and write a transform through closures. The starting value is read when
 * the tween begins, after any delay, not when the method is called. Each tween is owned by the
 * transform's object, so it stops once that object is destroyed, and Tween.KillAll can find it.
 */
namespace Crunchway.Engine;

/// <summary>Tweens of a transform, owned by its object.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, to, duration)
                .OwnedBy(transform.SceneObject);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, duration)
                .OwnedBy(transform.SceneObject);

        // Writes back the Y and Z of the moment, so a tween of X and one of Y can run on the same
        // transform together.
        public Tween TweenLocalX(float to, float duration) => Tween.To(
                () => transform.LocalPosition.X,
                x => transform.LocalPosition = transform.LocalPosition with { X = x }, to, duration)
            .OwnedBy(transform.SceneObject);

        public Tween TweenLocalY(float to, float duration) => Tween.To(
                () => transform.LocalPosition.Y,
                y => transform.LocalPosition = transform.LocalPosition with { Y = y }, to, duration)
            .OwnedBy(transform.SceneObject);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, duration)
                .OwnedBy(transform.SceneObject);

        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        /// <summary>Moves from where it is through the world points, along a smooth curve.</summary>
        /// <param name="resolution">Straight pieces between two points.</param>
        public Tween TweenPath(Vector3[] points, float duration, int resolution) => new Tween(duration, () =>
        {
            // Built at the start of the motion, with the position of that moment as first point.
            // The array is also read only then, so it must stay unchanged until the delay is over.
            var path = new SplinePath([transform.Position, .. points], resolution);
            return t => transform.Position = path.At(t);
        }).OwnedBy(transform.SceneObject);

        // The swings are drawn at random in this call, but the resting place they are added to is
        // read when the tween begins.
        public Tween TweenShake(float duration, Shake shake) =>
            shake.Play(() => transform.LocalPosition, value => transform.LocalPosition = value, duration)
                .OwnedBy(transform.SceneObject);
    }
}
