namespace Crunchway.Content;

/// <summary>Round, friendly letters and pen lines. They are flat, centred on the origin, and read from +z.</summary>
public static class Lettering
{
    private const float Aspect = 0.72f;
    private const float Advance = 1.08f;

    // A stroke visits places laid out like a number pad, 7 8 9 along the top, and rounds the corners that it passes.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "1793 46",
        ['B'] = "17 7964 4631",
        ['C'] = "9713",
        ['D'] = "17 7931",
        ['E'] = "97 71 13 46",
        ['F'] = "97 71 46",
        ['G'] = "97136 65",
        ['H'] = "71 93 46",
        ['N'] = "17 73 39",
        ['Q'] = "479314 53",
        ['R'] = "17 7964 53",
        ['S'] = "974631",
        ['T'] = "79 82",
        ['U'] = "7139",
        ['V'] = "72 29",
        ['W'] = "71 15 53 39",
        ['X'] = "73 91",
        ['Y'] = "75 95 52",
        ['Z'] = "79 91 13",
        ['1'] = "78 82 13",
        ['2'] = "79641 13",
        ['3'] = "7965 5631",
    };

    /// <param name="weight">The width of the strokes, as a share of the height.</param>
    public static Shape Write(string text, float height, float weight = 0.24f) => Shapes.Combine(
        from place in Enumerable.Range(0, text.Length)
        from stroke in Strokes[text[place]].Split(' ')
        let line = new Profile(stroke.Select(OnPad)).Rounded(0.3f).Move((place - (text.Length - 1) / 2f) * Advance, 0)
        select Line(line, weight).Scale(height));

    /// <summary>A line of even width, its x running toward the reader's right.</summary>
    public static Shape Line(Profile line, float width)
    {
        var (points, last) = (line.Points, line.Points.Count - 1);
        return Shapes.Surface(last, 1, (along, across) =>
        {
            var i = (int)MathF.Round(along * last);
            var heading = Vector2.Normalize(points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]);
            var overshoot = heading * (i == 0 ? -0.45f : i == last ? 0.45f : 0);
            var point = points[i] + (new Vector2(heading.Y, -heading.X) * (across - 0.5f) + overshoot) * width;
            return new Vector3(-point.X, point.Y, 0);
        });
    }

    private static Vector2 OnPad(char digit) =>
        new Vector2(((digit - '1') % 3 - 1) * Aspect, (digit - '1') / 3 - 1) / 2;
}
