/*
 * Reads the En column; a null there becomes the empty text.
 */
namespace Crunchway.Core;

public sealed class LanguageEn : Language
{
    public override string GetTxt(int index) => Row(index).En ?? "";
}
