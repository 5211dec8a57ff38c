using System.Text;

namespace Crunchway.Engine;

/// <summary>One line to type into. A press on it takes the keyboard; Enter or a press elsewhere frees it.</summary>
public sealed class InputField : RectComponent, IPointerClickHandler
{
    private const float BlinkSeconds = 1;

    public Text Label = null!;

    /// <summary>Seen while the field is empty and nobody is typing.</summary>
    public Graphic? Placeholder;

    public int CharacterLimit = 64;
    public string Value = "";

    public bool IsFocused => Runtime.Current.Events.Focus == this;

    // Handled only to keep the click from a button above the field.
    public void OnPointerClick(PointerEvent pointer) { }

    internal void Take(InputEvent input)
    {
        foreach (var rune in input.Text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && Value.Length + rune.Utf16SequenceLength <= CharacterLimit)
                Value += rune;
        }

        if (input.Key == Key.Backspace)
        {
            Rune.DecodeLastFromUtf16(Value, out _, out var length);
            Value = Value[..^length];
        }
        else if (input.Key == Key.Enter)
        {
            DropFocus();
        }
    }

    protected override void LateUpdate()
    {
        Label.Value = Value;
        Label.ShowsCaret = IsFocused && Time.Unscaled % BlinkSeconds < BlinkSeconds / 2;
        Placeholder?.Enabled = Value.Length == 0 && !IsFocused;
    }

    protected override void OnDisable() => DropFocus();

    private void DropFocus()
    {
        if (IsFocused)
            Runtime.Current.Events.Focus = null;
    }
}
