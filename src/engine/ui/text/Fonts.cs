/*
 * Pairs each character with a font that has it and with its advance, and keeps the answer. Find
 * calls Measure for a new character; Measure tries the open fonts in the order they were opened,
 * then has OpenFallback ask the system for another.
 */
using System.Text;
using SkiaSharp;

namespace Crunchway.Engine;

/// <summary>Finds each character in the system's fonts. No font is opened until one is asked for.</summary>
internal sealed class Fonts(SystemLanguage language)
{
    private const float MeasuringSize = 256;

    private readonly Dictionary<Rune, Letter> _letters = [];
    private readonly List<SKFont> _fonts = [];
    private bool _hasReportedMissing;

    // The same character is written differently from region to region.
    private (string Family, string Locale) Preferred => language switch
    {
        SystemLanguage.ChineseTraditional => ("Noto Sans CJK TC", "zh-TW"),
        SystemLanguage.Korean => ("Noto Sans CJK KR", "ko"),
        _ => ("Noto Sans CJK SC", "zh-CN"),
    };

    public Letter Find(Rune rune)
    {
        // A control character is measured as a space but stored under its own rune, so it too is
        // measured once.
        if (!_letters.TryGetValue(rune, out var letter))
            _letters[rune] = letter = Measure(Rune.IsControl(rune) ? new Rune(' ') : rune);
        return letter;
    }

    private Letter Measure(Rune rune)
    {
        if (_fonts.Count == 0)
        {
            // This font is tried first for each character, and OpenFallback returns it when the
            // system finds no match, so it must be open before the search.
            Open(SKFontManager.Default.MatchFamily(Preferred.Family, SKFontStyle.Bold)
                ?? SKFontManager.Default.MatchFamily("sans-serif", SKFontStyle.Bold) ?? SKTypeface.Default);
        }

        var font = _fonts.Find(open => open.ContainsGlyph(rune.Value)) ?? OpenFallback(rune);
        var text = rune.ToString();
        font.Size = MeasuringSize;
        // Dividing makes the advance hold for any size: a width of 128 at 256 gives 0.5.
        return new Letter(font, text, font.MeasureText(text) / MeasuringSize);
    }

    private SKFont OpenFallback(Rune rune)
    {
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Preferred.Locale], rune.Value) is { } face)
            return Open(face);

        if (!_hasReportedMissing)
            Log.Notice("No font has all of the game's characters. Install Noto Sans CJK (the package fonts-noto-cjk).");
        _hasReportedMissing = true;
        // Find stores this answer too, so the system is not asked again for the same character.
        return _fonts[0];
    }

    private SKFont Open(SKTypeface face)
    {
        // Unhinted, linear metrics let widths grow evenly with size, on which the advance in ems
        // relies.
        _fonts.Add(new SKFont(face) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true });
        return _fonts[^1];
    }

    /// <param name="Font">Shared: set its size before use.</param>
    /// <param name="Advance">In ems.</param>
    public readonly record struct Letter(SKFont Font, string Text, float Advance);
}
