namespace Crunchway.Engine;

public static class SpriteClipping
{
    /// <summary>Hides what a sprite material draws outside the place where the rectangle is now.</summary>
    public static void ClipTo(this Material material, RectTransform window)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        window.GetWorldCorners(corners);
        material.SetFloat(Shader.ClipMinX, corners[0].X);
        material.SetFloat(Shader.ClipMinY, corners[0].Y);
        material.SetFloat(Shader.ClipMaxX, corners[2].X);
        material.SetFloat(Shader.ClipMaxY, corners[2].Y);
    }
}
