/*
 * Feeds a first price of 30 and a growth of 1.14 per level to the shared item curves, and logs the
 * resulting price of index 1 for levels 1 to 150.
 */
using System.Globalization;

namespace Crunchway.UI;

/// <summary>Tries the item curves with tuning values of its own, for balancing.</summary>
public sealed class TestManager : Singleton<TestManager>
{
    private const int LoggedLevels = 150;

    private readonly int _firstUnitPrice = 30;
    private readonly float _priceIncrementBetweenLevels = 1.14f;

    public void Test()
    {
        // The invariant culture keeps the decimal sign a point in the log, whatever the device's
        // language.
        for (var level = 1; level <= LoggedLevels; level++)
            Log.Info(GetItemPrice(level, 1).ToString(CultureInfo.InvariantCulture));
    }

    public float GetItemPrice(int level, int index) =>
        ItemCurves.Price(_firstUnitPrice, _priceIncrementBetweenLevels, level, index);

    public float GetItemRevenue(int level, int index) => ItemCurves.Revenue(_firstUnitPrice, level, index);
}
