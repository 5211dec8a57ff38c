using System.Globalization;

namespace Crunchway.Gameplay;

/// <summary>The form of an item in a saved list: whole numbers joined by colons.</summary>
internal static class SavedItem
{
    public static string Write(params int[] numbers) =>
        string.Join(':', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The item's first numbers, or null when it does not begin with that many.</summary>
    public static int[]? Read(string item, int count)
    {
        var pieces = item.Split(':');
        var numbers = new int[count];
        for (var i = 0; i < count; i++)
        {
            if (i >= pieces.Length || !int.TryParse(pieces[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers;
    }
}
