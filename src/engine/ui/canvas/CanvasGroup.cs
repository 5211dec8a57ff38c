namespace Crunchway.Engine;

/// <summary>Fades everything on and below its object together.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha = 1;

    /// <summary>False lets the pointer through to what lies behind.</summary>
    public bool BlocksRaycasts = true;

    public Tween TweenAlpha(float to, float duration) =>
        Tween.To(() => Alpha, alpha => Alpha = alpha, to, duration).OwnedBy(SceneObject);

    void IFadeable.Fade(float alpha) => Alpha = alpha;
}
