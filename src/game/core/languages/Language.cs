namespace Crunchway.Core;

public abstract class Language
{
    /// <param name="index">A text id, from 1. One without a row gives the empty text.</param>
    public abstract string GetTxt(int index);

    protected static LanguageStruct Row(int index) => GameJson.LanguageJson.ElementAtOrDefault(index - 1);
}
