/*
 * Reads the TC column; a null there becomes the empty text.
 */
namespace Crunchway.Core;

public sealed class LanguageTraditional : Language
{
    public override string GetTxt(int index) => Row(index).TC ?? "";
}
