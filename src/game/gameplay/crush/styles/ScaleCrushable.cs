namespace Crunchway.Gameplay;

/// <summary>Goes flat under the wheel and springs back behind it.</summary>
public sealed class ScaleCrushable : BaseCrushable
{
    public override void SetCrush(float normalizedValue)
    {
        base.SetCrush(normalizedValue);
        Transform.LocalScale = new Vector3(1, MathF.Abs(normalizedValue), 1);
    }
}
