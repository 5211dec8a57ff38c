namespace Crunchway.Gameplay;

/// <summary>A sprite animation that advances by itself.</summary>
public sealed class SpriteUpdateAnimation : SpriteAnimation
{
    protected override void Update() => OnUpdate();
}
