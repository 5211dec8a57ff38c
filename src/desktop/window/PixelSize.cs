/*
 * Pairs a width with a height, compared by value, as Letterbox.HasBars needs.
 */
namespace Crunchway.Desktop;

public readonly record struct PixelSize(int Width, int Height);
