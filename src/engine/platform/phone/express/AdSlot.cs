/*
 * Carries the parameters of one express-ad request to an IExpressAdLoader; its properties are set
 * only at initialisation, so a variant is made as a copy.
 */
namespace Crunchway.Engine;

/// <summary>What an express ad is asked for with.</summary>
public sealed record AdSlot
{
    public string? CodeId { get; init; }
    public bool SupportsDeepLinks { get; init; }
    public (int Width, int Height) ImageSize { get; init; }
    public (int Width, int Height) ViewSize { get; init; }
    public bool IsVertical { get; init; }
    /// <summary>
    /// Starts at one, while the other numbers start at 0.
    /// </summary>
    public int AdCount { get; init; } = 1;
    public string? RewardName { get; init; }
    public int RewardAmount { get; init; }
    public string? UserId { get; init; }
    public string? MediaExtra { get; init; }
}
