/*
 * Checks how UIViewManager treats repeated requests, unknown keys and layers, and how an animated
 * view opens. The tests work on the shared manager instance after starting a game, which has
 * already registered its views and built its layers.
 */
namespace Crunchway.Game.Tests;

public sealed class ViewManagerTests
{
    private static UIViewManager Views => UIViewManager.Instance;

    [Fact]
    public void A_request_for_a_screen_that_is_loading_or_showing_is_dropped()
    {
        using var game = TestGame.Start();

        Announce(1);
        // Dropped because the first request is still loading; the third is dropped because the
        // screen is up. The picture therefore stays that of obstacle 1.
        Announce(2);
        var screen = game.WaitFor<UnlockViewComponent>();
        Announce(3);
        Assert.Same(Pictures.OfObstacle(1), screen.img_icon.Sprite);

        // Hiding lifts the block, and the next request reaches the same screen without a wait.
        Views.HideView<UnlockView>();
        Announce(4);
        Assert.Same(Pictures.OfObstacle(4), screen.img_icon.Sprite);

        static void Announce(int obsId) => Views.ShowView<UnlockView>(Mediators.UNLOCK_VIEW_INIT, obsId);
    }

    [Fact]
    public void Mistaken_keys_are_logged_and_a_layer_cannot_be_built_twice()
    {
        using var game = TestGame.Start();

        // The game has registered this view already, so a second one is only logged. Once it is
        // removed, showing it is logged too.
        Views.RegisterView(new GMView());
        Views.RemoveView(nameof(GMView));
        Views.ShowView<GMView>();

        Assert.True(game.Log.Mentions("View register is contain:GMView"));
        Assert.True(game.Log.Mentions("ShowView is null:GMView"));
        Assert.Equal("ErrorObj", Views.GetLayerTran(999).Name);
        Assert.Throws<InvalidOperationException>(() => Views.SetUILayer(50, 50));
    }

    [Fact]
    public void An_animated_screen_grows_over_its_backdrop_and_calls_back_at_its_full_size()
    {
        using var game = TestGame.Start();
        // Opened and closed once so that the view and its component exist before the test drives
        // them directly.
        game.Click(game.Open<SettingViewComponent>(Controls.Settings).btn_close);
        var view = (SettingView)ApplicationFacade.Instance.RetrieveMediator(nameof(SettingViewMediator))!.ViewComponent;
        var (root, backdrop, isUp) = (view.Root!.Transform, view.component.btn_BGclose.RectTransform, false);
        view.IsNeedShowAnim = true;

        view.OnShow(() => isUp = true);
        // Part way through the growth the callback must still be waiting, while the backdrop
        // already spans the screen.
        game.Run(seconds: 0.1f);
        Assert.False(isUp);
        Assert.Equal(Screen.Width, backdrop.ScreenRect.Width, 0.1);

        game.RunUntil(() => isUp, seconds: 1);
        Assert.Same(backdrop, root.Children[0]);
        Assert.Equal(Screen.Width, backdrop.ScreenRect.Width, 0.1);
    }
}
