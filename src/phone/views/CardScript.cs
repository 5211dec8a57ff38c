namespace Crunchway.Phone;

/// <param name="Countdown">In whole seconds.</param>
/// <param name="Farewell">Replaces the caption when the countdown has run out.</param>
internal sealed record CardScript(int Countdown, string Title, string Caption, string Farewell)
{
    private const float FarewellSeconds = 0.5f;

    public static CardScript Video { get; } = new(3, "Bonus time", "Your reward is on its way", "Reward earned!");

    public static CardScript Interstitial { get; } = new(2, "Pit stop", "Back on the road in a moment", "Off we go!");

    public float Seconds => Countdown + FarewellSeconds;
}
