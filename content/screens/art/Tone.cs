namespace Crunchway.Content;

/// <summary>The colours of one kind of button.</summary>
internal sealed record Tone(Color Color, Color Lip, Drawing Face);
