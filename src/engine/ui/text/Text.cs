using System.Text;

namespace Crunchway.Engine;

/// <summary>Words in a rectangle, centred in its height. They shrink as far as it takes to fit.</summary>
public sealed class Text : Graphic
{
    private static readonly Rune Caret = new('|');

    public string Value = "";
    public float FontSize = 40;
    public TextAlignment Alignment = TextAlignment.Center;

    /// <summary>Breaks long lines before it shrinks them.</summary>
    public bool Wraps;

    public float OutlineWidth;
    public Color OutlineColor = Color.Black;

    private TextLayout? _layout;

    /// <summary>The font size that is left after shrinking to fit.</summary>
    public float FittedFontSize => Layout().FontSize;

    internal bool ShowsCaret { get; set; }

    protected override void FillMesh(CanvasMesh mesh)
    {
        if (string.IsNullOrEmpty(Value) && !ShowsCaret)
            return;

        var layout = Layout();
        var pen = new GlyphPen(mesh, Runtime.Current.Glyphs, RectTransform.Rect.Center, layout.FontSize);
        if (OutlineWidth > 0)
        {
            // All outlines go first, or each would cut into the letter before it.
            foreach (var (rune, position) in layout.Letters)
                pen.Draw(rune, position, OutlineColor.WithAlpha(OutlineColor.A * Color.A), OutlineWidth / FontSize);
        }
        foreach (var (rune, position) in layout.Letters)
            pen.Draw(rune, position, Color);
        if (ShowsCaret)
            pen.Draw(Caret, layout.End, Color);
    }

    private TextLayout Layout()
    {
        var room = RectTransform.Rect.Size - new Vector2(2 * OutlineWidth, 0);
        _layout ??= new TextLayout(Runtime.Current.Fonts);
        _layout.Update(new TextLayout.Request(Value ?? "", room, FontSize, Alignment, Wraps));
        return _layout;
    }
}
