namespace Crunchway.Gameplay;

/// <summary>What one level of an attribute gives, and the price of the next.</summary>
public sealed class AttributeData
{
    public float Value;
    public float Cost;
}
