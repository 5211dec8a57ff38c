/*
 * Window pixels, counted from the top left, must turn into points on a 1080 by 1920 screen counted
 * from the bottom left.
 */
namespace Crunchway.Desktop.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// At 1000 by 480 a pixel is 1920 / 480 = 4 units and the picture is 270 pixels wide, so x = 0
    /// lies 365 pixels left of it, at -1460.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 45, 50, 90, 1820)]
    [InlineData(1000, 480, 365, 0, 0, 1920)]
    [InlineData(270, 1000, 270, 740, 1080, 0)]
    [InlineData(1000, 480, 0, 240, -1460, 960)]
    public void A_pointer_lands_on_what_is_drawn_under_it(
        int width, int height, int x, int y, int screenX, int screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.Within(new(width, height)).ToScreen(new(x, y)));
}
