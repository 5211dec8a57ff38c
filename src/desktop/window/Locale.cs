/*
 * Maps the first of the system's preferred locales to a SystemLanguage; later ones are not
 * consulted. Preferred reads SDL's native list, and Of decides from plain strings.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Crunchway.Desktop;

public static class Locale
{
    /// <summary>The language that the player has set their system to.</summary>
    public static unsafe SystemLanguage Preferred()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count == 0
            ? SystemLanguage.Unknown
            : Of(TextAt(locales[0]->language), TextAt(locales[0]->country));
        // Freed only after TextAt has copied the strings into managed memory.
        SDL_free(locales);
        return language;

        static string? TextAt(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
    }

    /// <summary>
    /// The order of the arms matters: zh with TW is Traditional, zh without a country is plain
    /// Chinese, and only then does zh with another country, such as CN, become Simplified.
    /// </summary>
    public static SystemLanguage Of(string? language, string? country) => (language, country) switch
    {
        ("zh", "TW" or "HK" or "MO") or ("zh-Hant", _) => SystemLanguage.ChineseTraditional,
        ("zh", null) => SystemLanguage.Chinese,
        ("zh" or "zh-Hans", _) => SystemLanguage.ChineseSimplified,
        ("ko", _) => SystemLanguage.Korean,
        ("es", _) => SystemLanguage.Spanish,
        ("pt", _) => SystemLanguage.Portuguese,
        ("en", _) => SystemLanguage.English,
        _ => SystemLanguage.Unknown,
    };
}
