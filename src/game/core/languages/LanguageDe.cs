/*
 * Reads the En column; a null there becomes the empty text.
 */
namespace Crunchway.Core;

/// <summary>Not translated yet.</summary>
public sealed class LanguageDe : Language
{
    public override string GetTxt(int index) => Row(index).En ?? "";
}
