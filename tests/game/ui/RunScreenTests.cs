/*
 * Shows screens directly through UIViewManager and checks what they do once up: the revive
 * countdown, the restart from the result screens, and the scrolling and drawing order of the
 * background. Each test starts a TestGame of its own and disposes it at the end. Showing a view
 * only asks for it, so a test waits for the screen's component before it reads or clicks anything.
 */
namespace Crunchway.Game.Tests;

/// <summary>The screens that work when shown, though nothing in the game shows them.</summary>
public sealed class RunScreenTests
{
    private static UIViewManager Views => UIViewManager.Instance;

    [Fact]
    public void The_revive_screen_counts_down_and_closes_and_a_video_brings_up_the_battle_display()
    {
        using var game = TestGame.Start(new GameSetup { NoSdk = true });
        Views.ShowView<ResuregenceView>(Mediators.CONTINUE_VIEW_INIT);
        var revive = game.WaitFor<ResuregenceViewComponent>();
        // The count opens at 3, so two and a half seconds bring two ticks and leave "1" on show.
        game.Run(seconds: 2.5f);
        Assert.Equal("1", revive.countdown_te.Value);
        game.RunUntil(() => !revive.IsRunning, seconds: 1);

        Views.ShowView<ResuregenceView>(Mediators.CONTINUE_VIEW_INIT);
        // Read with no wait in between: showing the view again must reset the text at once, on the
        // component found the first time.
        Assert.Equal("3", revive.countdown_te.Value);
        game.Click(revive.continue_btn);

        var battle = game.Settled<BattleViewComponent>();
        Assert.False(revive.IsRunning);
        Assert.InRange(battle.ratio_img.FillAmount, 0.1f, 0.88f);
    }

    [Fact]
    public void The_result_fail_and_success_screens_each_start_a_new_run()
    {
        using var game = TestGame.Start(new GameSetup { NoSdk = true });

        Leave<ResultFinishView, ResultFinishViewComponent>(screen => screen.ad_btn);
        Leave<ResultFinishView, ResultFinishViewComponent>(screen => screen.thank_btn);
        Leave<LevelFaileView, LevelFaileViewComponent>(screen => screen.restart_btn);
        Leave<LevelSucceedView, LevelSucceedViewComponent>(screen => screen.get_btn);

        // Shows a screen, notes how far the player has got, clicks the chosen button and expects
        // the screen gone and the player nearer the start. The button comes as a function because
        // the screen has to be found first.
        void Leave<TView, TScreen>(Func<TScreen, Button> button) where TView : UIView where TScreen : Component
        {
            Views.ShowView<TView>(Mediators.RESULT_VIEW_INIT);
            var screen = game.Settled<TScreen>();
            // Must be read before the click, which puts the player back.
            var reached = game.Player.Transform.Position.Z;

            game.Click(button(screen));

            Assert.False(screen.IsRunning);
            Assert.True(game.Player.Transform.Position.Z < reached);
        }
    }

    [Fact]
    public void Each_strip_of_the_background_scrolls_at_its_own_pace()
    {
        using var game = TestGame.Start();
        Views.ShowView<BackgroundView>(Mediators.BG_VIEW_INIT);
        var backdrop = game.WaitFor<UIBackgroundItem>();

        ApplicationFacade.Instance.SendNotification(Mediators.BG_VIEW_MVOE, 0.5f);

        // The strips take a fifth, a half and the whole of the distance sent: 0.5 gives 0.1, 0.25
        // and 0.5. No frame is run first, so the notification has to act at once.
        Assert.Equal([0.1f, 0.25f, 0.5f], backdrop.widgets.Select(strip => strip.rimgBg.UvRect.X));
    }

    [Fact]
    public void The_background_is_drawn_under_the_run_and_not_over_it()
    {
        var frames = new KeptFrame();
        using var game = TestGame.Start(new GameSetup { Renderer = frames });
        Views.ShowView<BackgroundView>(Mediators.BG_VIEW_INIT);
        var strips = game.WaitFor<UIBackgroundItem>().widgets.Select(strip => strip.rimgBg.Texture).ToArray();

        game.Step(draw: true);

        Assert.All(strips, strip => Assert.Contains(strip, frames.Under));
        // This overload takes a predicate, so one strip texture among the canvas draws is enough
        // to fail.
        Assert.DoesNotContain(frames.Over, strips.Contains);
    }

    /// <summary>
    /// Stands in for the real renderer and keeps just the textures of the last frame drawn, split
    /// into those of the backdrop and those of the canvas.
    /// </summary>
    private sealed class KeptFrame : IRenderer
    {
        public float PixelScale => 1;

        public Texture?[] Under { get; private set; } = [];

        public Texture?[] Over { get; private set; } = [];

        public void Draw(Frame frame) => (Under, Over) =
            ([.. frame.Backdrop.Draws.Select(draw => draw.Texture)], [.. frame.Canvas.Draws.Select(draw => draw.Texture)]);
    }
}
