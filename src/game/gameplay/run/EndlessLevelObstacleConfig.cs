namespace Crunchway.Gameplay;

/// <summary>One obstacle to come: its model id, and the item that it drops or 0.</summary>
public sealed class EndlessLevelObstacleConfig(int typeId, int dropItem)
{
    public readonly int typeId = typeId;
    public readonly int dropItem = dropItem;

    public int GetItemType() => typeId;

    public int GetDropItem() => dropItem;
}
