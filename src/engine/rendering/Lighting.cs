namespace Crunchway.Engine;

/// <summary>The scene's one sun, its fill light from sky and ground, and the haze that far things fade into.</summary>
public sealed class Lighting : Component
{
    /// <summary>The way that the light travels.</summary>
    public Vector3 SunDirection = -Vector3.UnitY;

    public Color Sun = new(0.55f, 0.52f, 0.46f);
    public Color Sky = new(0.62f, 0.66f, 0.72f);
    public Color Ground = new(0.48f, 0.42f, 0.38f);
    public Color Haze = Color.White;
    public float HazeStart = 500;
    public float HazeEnd = 1000;

    protected override void OnEnable() => Runtime.Current.Stage.Lighting = this;

    protected override void OnDisable() => Runtime.Current.Stage.Lighting = null;
}
