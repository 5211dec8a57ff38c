namespace Crunchway.Core;

/// <summary>The main scene's two switches.</summary>
/// <param name="TestMode">Shows the debug panel and lets it choose the obstacles.</param>
/// <param name="NoSdk">Starts no ad back end; every video counts as watched.</param>
public sealed record LaunchOptions(bool TestMode = false, bool NoSdk = false);
