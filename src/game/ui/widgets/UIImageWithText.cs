/*
 * Holds references to an image and a text, without behaviour of its own.
 */
namespace Crunchway.UI;

public sealed class UIImageWithText : Component
{
    public Image imgBg = null!;
    public Text txtConten = null!;
}
