/*
 * Places, stretches and turns a sprite each frame so that it spans the two points set through
 * SetPosition. The work is done in LateUpdate, so points moved during Update count in the same
 * frame.
 */
namespace Crunchway.Gameplay;

/// <summary>Stretches a sprite between two points.</summary>
public sealed class LineSprite : Component
{
    public List<Vector3> Positions = [Vector3.Zero, Vector3.Zero];

    private SpriteRenderer _spriteRenderer = null!;

    public SpriteRenderer Renderer => _spriteRenderer;

    public void SetPosition(int index, Vector3 position) => Positions[index] = position;

    protected override void Awake() => _spriteRenderer = SceneObject.RequireComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        var (from, to) = (Positions[0], Positions[1]);
        Transform.Position = (from + to) / 2;
        if (_spriteRenderer.Sprite is not { } sprite)
            return;

        var line = (to - from).AsVector2();
        var inherited = Transform.Parent?.LocalScale ?? Vector3.One;
        // If a sprite 200 wide had 100 pixels per unit, it would span 2 units, so a line of length
        // 6 needs a stretch of 3. A parent scaled by 2 in X brings that down to 1.5, which the
        // parent doubles again.
        var stretch = line.Length() / sprite.Rect.Width * Sprite.PixelsPerUnit;
        Transform.LocalScale = new Vector3(stretch / inherited.X, 1 / inherited.Y, 1);
        Transform.WorldRotation = Rotation.Euler(0, 0, MathF.Atan2(line.Y, line.X) * Maths.Rad2Deg);
    }
}
