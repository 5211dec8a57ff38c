using System.Globalization;

namespace Crunchway.Content;

/// <summary>Amounts of gold, cut to what the screens can show of them.</summary>
public static class Amounts
{
    public const string Suffixes = "KMBTPEZYS";

    /// <summary>To two significant digits, so that a price is just what its label says.</summary>
    public static double Round(double amount) =>
        double.Parse(amount.ToString("G2", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>In unit notation, rounded to the nearest figure that a label can show.</summary>
    public static string Cell(double amount)
    {
        var group = Math.Min((int)Math.Log10(amount) / 3, Suffixes.Length);
        var figure = amount / Math.Pow(1000, group);
        return group == 0
            ? figure.ToString("0", CultureInfo.InvariantCulture)
            : figure.ToString("0.#", CultureInfo.InvariantCulture) + Suffixes[group - 1];
    }

    /// <summary>What a model's card shows for a revenue cell.</summary>
    public static string Shown(string cell) => GameUtils.FloatToUnit(MathF.Ceiling(GameUtils.UnitToFloat(cell)));

    /// <summary>The cells of a rising curve, each pushed up as far as it takes to read higher than the last.</summary>
    public static IEnumerable<string> VisiblyRising(IEnumerable<double> curve)
    {
        const double Nudge = 1.002;
        var (amount, shown) = (0.0, "");
        foreach (var wanted in curve)
        {
            amount = Math.Max(amount, wanted);
            while (Shown(Cell(amount)) == shown)
                amount *= Nudge;
            shown = Shown(Cell(amount));
            yield return Cell(amount);
        }
    }
}
