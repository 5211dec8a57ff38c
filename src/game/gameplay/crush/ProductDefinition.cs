/*
 * Carries one product's texts, acquisition cost and unlock level as plain, unchecked data.
 */
namespace Crunchway.Gameplay;

public sealed class ProductDefinition
{
    public string Id = "";
    public string Name = "";
    public string Crushable1 = "";
    public string Crushable2 = "";
    public string Crushable3 = "";
    public long AqcuireCost;
    public long LevelToUnlock;
}
