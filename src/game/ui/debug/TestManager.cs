using System.Globalization;

namespace Crunchway.UI;

/// <summary>Price and revenue curves for balancing; the index is an item's place in its scene, from 1.</summary>
public sealed class TestManager : Singleton<TestManager>
{
    private const int LoggedLevels = 150;
    private const int DoubleEvery = 50;

    private readonly int _firstUnitPrice = 30;
    private readonly float _priceIncrementBetweenLevels = 1.14f;

    public void Test()
    {
        for (var level = 1; level <= LoggedLevels; level++)
            Log.Info(GetItemPrice(level, 1).ToString(CultureInfo.InvariantCulture));
    }

    public float GetItemPrice(int level, int index)
    {
        var (factor, growth) = index switch
        {
            1 => (1, 1.07f),
            2 => (15, _priceIncrementBetweenLevels),
            _ => (MathF.Pow(12, index - 1), _priceIncrementBetweenLevels),
        };
        return _firstUnitPrice * factor * MathF.Pow(growth, level - 1);
    }

    public float GetItemRevenue(int level, int index)
    {
        var revenue = _firstUnitPrice * index switch { 1 => 0.25f, 2 => 4.5f, 3 => 22.5f, _ => 120 };
        for (var step = 4; step < index; step++)
            revenue *= 6;
        for (var k = 2; k <= level; k++)
            revenue *= k % DoubleEvery == 0 ? 2 : MathF.Pow(k, -0.9953f) * 0.9581f + 1;
        return MathF.Ceiling(revenue);
    }
}
