/*
 * Identifies an ad by format and id, and compares by value, so equal units match in AdNetwork's
 * set of loaded ads.
 */
namespace Crunchway.Phone;

internal readonly record struct AdUnit(AdFormat Format, string Id);
