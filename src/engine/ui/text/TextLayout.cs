using System.Text;

namespace Crunchway.Engine;

/// <summary>Where the letters of one text stand. It is worked out again only when what is asked for changes.</summary>
internal sealed class TextLayout(Fonts fonts)
{
    private const float LineHeight = 1.25f;
    private const float BaselineBelowMiddle = 0.37f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestWrappedSize = 8;

    private readonly List<Line> _lines = [];
    private Request _request;

    /// <summary>Each at the start of its baseline, in ems from the middle of the room.</summary>
    public List<(Rune Rune, Vector2 Position)> Letters { get; } = [];

    /// <summary>Where one more letter would stand.</summary>
    public Vector2 End { get; private set; }

    public float FontSize { get; private set; }

    private float BlockHeight => 1 + (_lines.Count - 1) * LineHeight;

    public void Update(Request request)
    {
        if (request == _request)
            return;

        _request = request;
        Fit();
        Letters.Clear();
        if (FontSize > 0)
            PlaceLetters();
    }

    private void Fit()
    {
        var (_, room, size, _, wraps) = _request;
        BreakLines(wraps ? room.X / size : float.PositiveInfinity);
        while (wraps && BlockHeight * size > room.Y && size > SmallestWrappedSize)
        {
            size *= ShrinkStep;
            BreakLines(room.X / size);
        }

        foreach (var line in _lines)
        {
            if (line.Width * size > room.X)
                size = room.X / line.Width;
        }
        FontSize = Math.Min(size, room.Y / BlockHeight);
    }

    private void BreakLines(float maxWidth)
    {
        _lines.Clear();
        for (var start = 0; start <= _request.Text.Length;)
        {
            _lines.Add(TakeLine(start, maxWidth));
            start = _lines[^1].Next;
        }
    }

    /// <summary>A word that is too long for a line stays whole; the text shrinks for it instead.</summary>
    private Line TakeLine(int start, float maxWidth)
    {
        var (end, width) = (start, 0f);
        Line? lastBreak = null;
        foreach (var rune in _request.Text.AsSpan(start).EnumerateRunes())
        {
            if (rune.Value == '\n')
                break;
            if (rune.Value == ' ')
                lastBreak = new Line(start, end, Next: end + 1, width);
            else if (end > start && IsIdeograph(rune))
                lastBreak = new Line(start, end, Next: end, width);

            width += fonts.Find(rune).Advance;
            end += rune.Utf16SequenceLength;
            if (width > maxWidth && lastBreak is { } line)
                return line;
        }
        return new Line(start, end, Next: end + 1, width);
    }

    private void PlaceLetters()
    {
        var roomWidth = _request.Room.X / FontSize;
        var baseline = (BlockHeight - 1) / 2 - BaselineBelowMiddle;
        foreach (var line in _lines)
        {
            var left = _request.Alignment switch
            {
                TextAlignment.Left => -roomWidth / 2,
                TextAlignment.Right => roomWidth / 2 - line.Width,
                _ => -line.Width / 2,
            };
            End = new Vector2(left, baseline);
            foreach (var rune in _request.Text.AsSpan(line.Start..line.End).EnumerateRunes())
            {
                if (!Rune.IsWhiteSpace(rune))
                    Letters.Add((rune, End));
                End += Vector2.UnitX * fonts.Find(rune).Advance;
            }
            baseline -= LineHeight;
        }
    }

    // Chinese has no spaces: a line may break before any character, though not before its punctuation.
    private static bool IsIdeograph(Rune rune) => rune.Value is >= 0x3400 and <= 0x9FFF;

    public readonly record struct Request(
        string Text, Vector2 Room, float FontSize, TextAlignment Alignment, bool Wraps);

    private readonly record struct Line(int Start, int End, int Next, float Width);
}
