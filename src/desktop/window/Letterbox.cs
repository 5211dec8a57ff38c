namespace Crunchway.Desktop;

/// <summary>The largest part of a window that is shaped like the screen, in pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, PixelSize Size, PixelSize Window)
{
    /// <summary>Pixels for each unit of the game's screen.</summary>
    public float Scale => (float)Size.Height / Screen.Height;

    public bool HasBars => Size != Window;

    public static Letterbox Within(PixelSize window)
    {
        var scale = MathF.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var size = new PixelSize(Whole(Screen.Width * scale), Whole(Screen.Height * scale));
        return new Letterbox((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size, window);
    }

    /// <param name="pixel">From the window's top left, as pointers count.</param>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - X, Window.Height - pixel.Y - Y) / Scale;

    private static int Whole(float pixels) => Math.Max(1, (int)MathF.Round(pixels));
}
