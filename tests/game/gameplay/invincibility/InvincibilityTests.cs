/*
 * Checks the shields and the gauge of InvincibleManager in a running TestGame. Tests act on the
 * manager or the input, let game time pass, and read either its state or the notifications that
 * Overheard collected. Listening has to begin before the action, since only later notifications
 * are recorded.
 */
namespace Crunchway.Game.Tests;

public sealed class InvincibilityTests
{
    private static InvincibleManager Gauge => InvincibleManager.Instance;

    [Fact]
    public void A_revive_shields_from_bombs_for_three_seconds()
    {
        using var game = TestGame.Start();
        var heard = Overheard.Listen(Commands.GAME_FAIL, Mediators.BATTLE_VIEW_SETPAR);

        // The bombs strike at 2.9 and 3.1 seconds, either side of the shield's end, so only the
        // second fails the game.
        Gauge.ReviveToInvin();
        game.Run(seconds: 2.9f);
        Gauge.Hit(OBSType.BOMB, 0);
        Assert.Empty(heard[Commands.GAME_FAIL]);

        game.Run(seconds: 0.2f);
        Gauge.Hit(OBSType.BOMB, 0);
        Assert.Single(heard[Commands.GAME_FAIL]);
        Assert.Equal([true, false, false], heard[Mediators.BATTLE_VIEW_SETPAR]);
    }

    [Fact]
    public void The_debug_key_fills_the_gauge_without_a_shield_and_the_change_is_reported_once()
    {
        using var game = TestGame.Start();
        // This step comes before listening, so that notifications from the first frame are not
        // counted.
        game.Step();
        var heard = Overheard.Listen(Mediators.BATTLE_VIEW_FILL);

        game.Runtime.Input.PressKey(Key.Space);
        game.Run(seconds: 1);

        Assert.Equal([1f], heard[Mediators.BATTLE_VIEW_FILL]);
        Assert.False(Gauge.IsInvincible());
    }

    [Fact]
    public void Letting_go_after_a_combo_gives_a_short_shield_and_drains_the_gauge()
    {
        using var game = TestGame.Start();
        Gauge.Hit(OBSType.NORMAL, 10);
        Gauge.Hit(OBSType.NORMAL, 10);
        Assert.Equal(4, Gauge.GetInvincibleFill());

        // Releasing the press starts the short shield, which still holds at 0.2 seconds and is
        // gone by 0.3, when the gauge is empty too.
        EndlessLevelManager.Instance.SetPress(false);
        game.Run(seconds: 0.2f);
        Assert.True(Gauge.IsSmallInvincible());

        game.Run(seconds: 0.1f);
        Assert.False(Gauge.IsSmallInvincible());
        Assert.Equal(0, Gauge.GetInvincibleFill());
    }
}
