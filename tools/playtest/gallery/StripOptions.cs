/*
 * Carries three choices together: the obstacles, and two switches.
 */
namespace Crunchway.Playtest;

public sealed record StripOptions(IReadOnlyList<string> Obstacles, bool IsDetailed, bool IsFast);
