/*
 * Reads the Korean column; a null there becomes the empty text.
 */
namespace Crunchway.Core;

public sealed class LanguageKorean : Language
{
    public override string GetTxt(int index) => Row(index).Korean ?? "";
}
