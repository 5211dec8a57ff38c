/*
 * Tells kinds of ad apart; AdListener.TypeOf passes on the names other than Video as text, so
 * renaming one changes what the game sees.
 */
namespace Crunchway.Phone;

public enum AdFormat
{
    Video,
    Interstitial,
    Banner,
}
