/*
 * Lists the languages a host can report; Unknown is the default value.
 */
namespace Crunchway.Engine;

public enum SystemLanguage
{
    Unknown,
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Korean,
    Spanish,
    Portuguese,
}
