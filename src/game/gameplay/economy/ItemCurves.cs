/*
 * Derives an item's price and revenue purely from the arguments and fixed factors. Price grows by
 * a constant ratio per level, whereas Revenue is multiplied up step by step with a shrinking
 * ratio.
 */
namespace Crunchway.Gameplay;

/// <summary>What an item costs and pays at a level. Its index is its place in its scene; both count from 1.</summary>
internal static class ItemCurves
{
    private const float FirstItemPriceGrowth = 1.07f;
    private const float SecondItemPriceFactor = 15;
    private const float PriceFactorPerItem = 12;
    private const float RevenueFactorPerItem = 6;
    private const int LevelsPerDoubling = 50;
    private const float RevenueGrowth = 0.9581f;
    private const float RevenueGrowthDecay = -0.9953f;

    private static readonly float[] RevenueFactors = [0.25f, 4.5f, 22.5f, 120];

    public static float Price(int unitPrice, float growthPerLevel, int level, int index)
    {
        var growth = index == 1 ? FirstItemPriceGrowth : growthPerLevel;
        // Item 2 leaves the power series: at unit price 30 and level 1, items 1 to 3 cost 30, 450
        // and 4320.
        var factor = index == 2 ? SecondItemPriceFactor : MathF.Pow(PriceFactorPerItem, index - 1);
        return unitPrice * factor * MathF.Pow(growth, level - 1);
    }

    public static float Revenue(int unitPrice, int level, int index)
    {
        var listed = RevenueFactors.Length;
        // An index outside the table takes the last factor, and the loop adds a factor of 6 per
        // item beyond it: item 6 gets 120 * 36 = 4320.
        var revenue = unitPrice * RevenueFactors[(index >= 1 && index <= listed ? index : listed) - 1];
        for (var item = listed; item < index; item++)
            revenue *= RevenueFactorPerItem;
        // Level 1 is the base, so steps begin at 2, which multiplies by about 1.48; each fiftieth
        // step doubles instead.
        for (var step = 2; step <= level; step++)
            revenue *= step % LevelsPerDoubling == 0 ? 2 : MathF.Pow(step, RevenueGrowthDecay) * RevenueGrowth + 1;
        return MathF.Ceiling(revenue);
    }
}
