using System.Collections.Frozen;
using static System.Globalization.CultureInfo;

namespace Crunchway.Core;

/// <summary>Unit notation: an amount as a short number and a suffix for its power of 1000, such as 12.3M.</summary>
public static partial class GameUtils
{
    private const int LargestExponent = 27;
    private const string FloatDigits = "G7";
    private const string DoubleDigits = "G15";

    private static readonly FrozenDictionary<string, int> _unitDic =
        new[] { "", "K", "M", "B", "T", "P", "E", "Z", "Y", "S" }
            .Index().ToFrozenDictionary(unit => unit.Item, unit => unit.Index * 3);

    private static readonly FrozenDictionary<int, string> _numberDic =
        _unitDic.ToFrozenDictionary(unit => unit.Value, unit => unit.Key);

    /// <summary>With one decimal at most. A fraction is cut, so that nobody is shown more than they have.</summary>
    public static string FloatToUnit(float value) => ToUnit(value, FloatDigits, decimals: 1, decimalsFrom100: 1);

    public static string FloatToUnit3(float value) => ToUnit(value, FloatDigits, decimals: 3, decimalsFrom100: 2);

    public static string DoubleToUnit3(double value) => ToUnit(value, DoubleDigits, decimals: 3, decimalsFrom100: 2);

    public static float UnitToFloat(string valueStr) =>
        valueStr.Length > 0 && _unitDic.TryGetValue(valueStr[^1..], out var exponent)
            ? float.Parse(valueStr[..^1], InvariantCulture) * PowerOfTen<float>(exponent)
            : float.Parse(valueStr, InvariantCulture);

    private static string ToUnit<T>(T value, string digits, int decimals, int decimalsFrom100)
        where T : IFloatingPointIeee754<T>, IMinMaxValue<T>
    {
        if (T.IsNaN(value) || T.Abs(value) < T.One)
            return "0";

        // Gold is a double, and can outgrow the float that it is shown as.
        value = T.Clamp(value, T.MinValue, T.MaxValue);

        int magnitude;
        if (value.ToString(digits, InvariantCulture).Split('E') is [_, var writtenExponent])
        {
            magnitude = int.Parse(writtenExponent, InvariantCulture);
        }
        else
        {
            value = T.Floor(value);
            magnitude = value.ToString(digits, InvariantCulture).Length - 1;
        }

        var exponent = Math.Min(magnitude / 3 * 3, LargestExponent);
        var number = value / PowerOfTen<T>(exponent);
        var shown = T.IsInteger(number) ? 0 : number >= PowerOfTen<T>(2) ? decimalsFrom100 : decimals;
        var cut = T.Floor(number * PowerOfTen<T>(shown)) / PowerOfTen<T>(shown);
        return cut.ToString($"F{shown}", InvariantCulture) + _numberDic[exponent];
    }

    // Single precision for doubles too: the tables' amounts are floats, and must come out as they were written.
    private static T PowerOfTen<T>(int exponent) where T : INumberBase<T> =>
        T.CreateChecked((float)Math.Pow(10, exponent));
}
