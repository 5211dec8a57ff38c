namespace Crunchway.UI;

/// <summary>A mask that also clips the sprite renderers below it, to where its rectangle is at its start.</summary>
public sealed class MyMask : Mask
{
    protected override void Start()
    {
        base.Start();
        var canvas = SceneObject.Find("MainCanvas")?.GetComponent<Canvas>();
        if (canvas is null || !canvas.RectTransform.TryScreenToLocal(Transform.Position.AsVector2(), out _))
            return;

        Span<Vector3> corners = stackalloc Vector3[4];
        RectTransform.GetWorldCorners(corners);
        foreach (var renderer in SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            renderer.Material.ClipTo(corners[0], corners[2]);
    }
}
