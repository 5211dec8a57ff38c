namespace Crunchway.Gameplay;

/// <summary>The tags on an obstacle's colliders.</summary>
public static class ObstacleTags
{
    /// <summary>The recycle trigger removes the obstacle when it meets this collider.</summary>
    public const string Bottle = "Bottle";

    /// <summary>Touching this collider is a bomb hit.</summary>
    public const string Bomb = "BottleBomb";
}
