namespace Crunchway.Core;

/// <summary>One text in every language. Its text id is its position in the table, from 1.</summary>
public struct LanguageStruct
{
    public int ID;
    public string En;
    public string Cn;
    public string Korean;

    /// <summary>Traditional Chinese.</summary>
    public string TC;
}
