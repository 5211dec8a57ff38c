/*
 * Follows the game from the loading screen to the first run and checks what start-up shows, draws,
 * logs and saves. Some tests create a TestGame directly to watch the loading frames one by one;
 * the others use TestGame.Start and look at the game once it is up. The setup passed in varies the
 * renderer, the ad SDK and the system language, while the culture is changed on the test itself.
 */
using System.Globalization;

namespace Crunchway.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_loading_figure_counts_one_a_frame_and_then_the_run_begins()
    {
        using var game = new TestGame(new GameSetup());
        var figure = game.WaitFor<Loading>().parTxt;
        // Waiting for "2" lines the loop up with the counter; from there each single step must
        // show the next number, up to 100.
        game.RunUntil(() => figure.Value == "2");

        for (var expected = 3; expected <= 100; expected++)
        {
            game.Step();
            Assert.Equal($"{expected}", figure.Value);
        }

        Assert.False(game.IsShowing<GameManager>());
        Assert.True(Application.TargetFrameRate > 60, "The count is the wait, so its frames are quicker.");
        game.RunToMainScreen();
        Assert.Equal(60, Application.TargetFrameRate);
        // A fresh save has no gold, so the first gold shows that the run is really under way.
        game.RunUntil(() => GameGlobalData.gold > 0);
        Assert.Null(SceneObject.Find("LoadingManager"));
        Assert.Equal(0, game.Store.Writes);
    }

    [Fact]
    public void Under_the_loading_screen_the_world_is_not_drawn()
    {
        var renderer = new PassCounter();
        using var game = new TestGame(new GameSetup { Renderer = renderer });
        game.WaitFor<LoadingCurtain>();

        List<int> covered = [];
        // The limit of 5000 frames ends the loop even if the curtain never lifts; the check for
        // the main view then fails instead of the test hanging.
        for (var frame = 0; frame < 5000 && game.IsShowing<LoadingCurtain>(); frame++)
        {
            game.Step(draw: true);
            // Asked again after the step, because the curtain may go during it, and that frame may
            // already draw the world.
            if (game.IsShowing<LoadingCurtain>())
                covered.Add(renderer.Passes);
        }

        Assert.True(game.IsShowing<MainViewComponent>());
        Assert.All(covered, passes => Assert.Equal(0, passes));
        // The last frame did draw something, so the zeros before it are not just a counter that
        // never moves.
        Assert.NotEqual(0, renderer.Passes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ads_start_unless_the_sdk_is_left_out_and_no_key_of_the_build_is_ever_logged(bool noSdk)
    {
        // Both debug switches are on, so the log is searched while it also holds the debug output.
        using var game = TestGame.Start(
            new GameSetup { NoSdk = noSdk, Phone = new() { AdDebug = true, AnalyticsDebug = true } });
        game.Run(seconds: 2);

        Assert.Equal(!noSdk, GameGlobalData.InitAd);
        string[] settings =
        [
            BuildSettings.AdAppKey, BuildSettings.AdSecret, BuildSettings.AnalyticsKey, BuildSettings.TextKey,
            BuildSettings.BackupInterstitialPlacement, BuildSettings.SecondVideoPlacement,
            BuildSettings.BackupVideoPlacement, $"0x{BuildSettings.BundleKey:X2}",
        ];
        Assert.All(settings, setting => Assert.False(game.Log.Mentions(setting), setting));
    }

    [Theory]
    [InlineData(SystemLanguage.Spanish, nameof(LanguageStruct.En))]
    [InlineData(SystemLanguage.Chinese, nameof(LanguageStruct.Cn))]
    [InlineData(SystemLanguage.ChineseTraditional, nameof(LanguageStruct.TC))]
    [InlineData(SystemLanguage.Korean, nameof(LanguageStruct.Korean))]
    public void The_texts_follow_the_system_language(SystemLanguage language, string column)
    {
        using var game = TestGame.Start(new GameSetup { Language = language });

        // The attribute can carry only the column's name, so the field is found by reflection and
        // read from the row that holds the text for LanguageConfig.Cars.
        Assert.Equal(typeof(LanguageStruct).GetField(column)!.GetValue(GameJson.LanguageJson[25]), LanguageConfig.Cars);
    }

    [Fact]
    public void A_system_with_a_decimal_comma_plays_and_saves_alike()
    {
        var usual = CultureInfo.CurrentCulture;
        // Play runs here under the usual culture, before the switch below, and gives the result to
        // compare with. The culture is cloned because the current one may be read-only.
        var (comma, point) = ((CultureInfo)usual.Clone(), Play());
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal(point, Play());
        }
        finally
        {
            // Restored even when the comparison fails, so that later code in this context does not
            // run with the comma.
            CultureInfo.CurrentCulture = usual;
        }

        static string[] Play()
        {
            using var game = TestGame.Start(Save.Fresh.WithLevel(20).WithGold(123456.5));
            game.Click(Controls.BuyEarnings);
            game.Click(Controls.ObstacleList);
            game.Run(seconds: 10);
            // A number formatted with the current culture would differ in these texts, such as
            // "1,1K" for "1.1K".
            return [game.Quit().Get("GameGold", ""), .. game.FindAll<Text>().Select(text => text.Value)];
        }
    }

    private sealed class PassCounter : IRenderer
    {
        public int Passes { get; private set; }

        public float PixelScale => 1;

        public void Draw(Frame frame) => Passes = frame.Passes.Count;
    }
}
