/*
 * Reads the Cn column; a null there becomes the empty text.
 */
namespace Crunchway.Core;

public sealed class LanguageCn : Language
{
    public override string GetTxt(int index) => Row(index).Cn ?? "";
}
