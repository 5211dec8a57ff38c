using System.Text.Json;

namespace Crunchway.Playtest;

/// <summary>What a command prints: its progress, tables for a person, and last one line of JSON.</summary>
public static class Report
{
    private static readonly JsonSerializerOptions SnakeCase =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>The first column is aligned left, the others right. Fractions get two decimals at most.</summary>
    public static void Table(string[] headings, IEnumerable<object[]> rows)
    {
        string[][] lines = [headings, .. rows.Select(row => Array.ConvertAll(row, Cell))];
        var widths = headings.Select((_, column) => lines.Max(line => line[column].Length)).ToArray();
        foreach (var line in lines)
        {
            var cells = line.Select((cell, i) => i == 0 ? cell.PadRight(widths[i]) : cell.PadLeft(widths[i]));
            Console.WriteLine(string.Join("   ", cells));
        }

        Console.WriteLine();
    }

    /// <summary>Property names are written in snake case.</summary>
    public static void Json(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures, SnakeCase));

    private static string Cell(object value) => value is float or double ? $"{value:0.##}" : $"{value}";
}
