namespace Crunchway.Gameplay;

/// <summary>Clips the sprites below its targets to a rectangle of the canvas, through their shared materials.</summary>
public sealed class ParticleSystemMask : Component
{
    [Stored] internal RectTransform _maskRectTran = null!;
    [Stored] internal ParticleSystem[] _particlesSystems = [];
    [Stored] internal Transform[] _maskTargets = [];

    protected override void Start()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        _maskRectTran.GetWorldCorners(corners);
        var sprites = _maskTargets.SelectMany(target => target.SceneObject.GetComponentsInChildren<SpriteRenderer>());
        foreach (var sprite in sprites)
            (sprite.SharedMaterial ?? sprite.Material).ClipTo(corners[0], corners[2]);
    }
}
