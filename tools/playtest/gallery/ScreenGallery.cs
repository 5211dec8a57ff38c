/*
 * Starts one game for each language on the same save, walks it through its screens and writes a
 * PNG of each. Write owns the renderer that the games share, and gives each tour a callback that
 * names and saves the picture. Tour brings up one view after another; Shoot lets it settle, draws
 * a single frame and then calls back. The views share one running game and its statics, so the
 * order of steps in Tour affects what later pictures show.
 */
using Crunchway.Desktop;

namespace Crunchway.Playtest;

/// <summary>A picture of every screen in every language, over the running game and with long figures in it.</summary>
public sealed class ScreenGallery
{
    /// <summary>
    /// Comes to 36 frames of 1/60 s, none of them drawn.
    /// </summary>
    private const float SettleSeconds = 0.6f;

    /// <summary>
    /// The code only begins the file names; the language is what the game starts with.
    /// </summary>
    private static readonly (string Code, SystemLanguage Language)[] Languages =
    [
        ("en", SystemLanguage.English), ("cn", SystemLanguage.ChineseSimplified),
        ("tc", SystemLanguage.ChineseTraditional), ("kor", SystemLanguage.Korean),
    ];

    // One row offers a video, one is affordable and one is not; some cards are open and some locked.
    private static readonly Save MidGame = Save.Fresh.WithLevel(3).WithFullExperience().WithGold(999_950)
        .With("BUnlockObs", "1:45:1,2:42:1,3:30:1,")
        .WithAttribute(AttributeType.Speed, 10).WithAttribute(AttributeType.GoldValue, 43)
        .WithAttribute(AttributeType.Interval, 14).WithShake(false);

    private readonly ScriptedGame _game;
    private readonly Action<string> _save;

    private ScreenGallery(ScriptedGame game, Action<string> save) => (_game, _save) = (game, save);

    /// <returns>The files that it has written.</returns>
    public static List<string> Write(string folder)
    {
        List<string> files = [];
        using var renderer = new OffscreenRenderer(Screen.Width, Screen.Height);
        using var progress = new ProgressLine("Screens");
        foreach (var (index, (code, language)) in Languages.Index())
        {
            // Disposed at the end of each round, before the next language starts, while the
            // renderer lives on for all of them.
            using var game = new ScriptedGame(
                new GameSetup { Save = MidGame, Language = language, Renderer = renderer, TestMode = true });
            // Runs inside Shoot, straight after the drawn frame and before another view can be
            // drawn over it.
            new ScreenGallery(game, viewKey =>
            {
                files.Add(Path.Join(folder, $"{code}-{viewKey}.png"));
                renderer.SavePng(files[^1]);
            }).Tour();
            // The index starts at 0, so four languages report 0.25, 0.5, 0.75 and 1.
            progress.Show((index + 1.0) / Languages.Length);
        }
        return files;
    }

    private static void Send(string name, object? body = null) =>
        ApplicationFacade.Instance.SendNotification(name, body);

    private void Tour()
    {
        _game.RunToMainScreen();
        _game.Run(seconds: 2);
        var gold = GameGlobalData.gold;
        // Goes on once the game has earned something; RunUntil throws if that takes more than 30
        // game seconds.
        _game.RunUntil(() => GameGlobalData.gold > gold);
        // Earnings have moved the amount by now, so it goes back to the save's 999,950 before the
        // notification and the picture.
        GameGlobalData.gold = MidGame.Gold;
        Send(Commands.GAME_REFRASH);
        Shoot<MainView>(after: 0.3f);

        // Further crushes would change the figures from one picture to the next.
        PlayerManager.Instance.SetGMSpeed(0);
        Send(Mediators.TIP_VIEW_SHOW, "金币不足");
        Shoot<TipView>(after: 1);
        // Nothing here hides the tip, so time passes before the next view is shown.
        _game.Run(seconds: 2);

        Visit<SettingView>(Mediators.SETTING_VIEW_INIT);
        Visit<ObsUpgradeView>(Mediators.OBSUPGRADE_VIEW_INIT, 1);
        Visit<CarSceneView>(Mediators.CARPANEL_VIEW_INIT);
        Visit<LevelUPView>(Mediators.LEVELUP_VIEW_INIT);
        Visit<UnlockView>(Mediators.UNLOCK_VIEW_INIT, 3);
        Visit<WheelUnlockView>(Mediators.WHEELUNLOCK_VIEW_INIT, 2);
        Visit<GMView>(notification: null);
        Visit<ResuregenceView>(Mediators.CONTINUE_VIEW_INIT);
        // This view and the next two take the same notification; only the type argument tells them
        // apart.
        Visit<ResultFinishView>(Mediators.RESULT_VIEW_INIT);
        Visit<LevelFaileView>(Mediators.RESULT_VIEW_INIT);
        Visit<LevelSucceedView>(Mediators.RESULT_VIEW_INIT);
        VisitBattle();

        // Last, because its backdrop sets off the load chain again.
        UIViewManager.Instance.HideView<MainView>();
        Visit<BackgroundView>(Mediators.BG_VIEW_INIT);
    }

    private void VisitBattle()
    {
        // The battle is started by a command and not by ShowView, so its component has to be
        // awaited before the score is sent to it.
        Send(Commands.GAME_CONTINUE);
        _game.WaitFor<BattleViewComponent>();
        Send(Mediators.BATTLE_VIEW_SCORE, 1250f);
        Send(Mediators.BATTLE_VIEW_SETPAR, true);
        Shoot<BattleView>(after: 1);
        UIViewManager.Instance.HideView<BattleView>();
    }

    /// <summary>
    /// Hides the view again after its picture, so that it does not stay up behind or over the next
    /// one.
    /// </summary>
    private void Visit<T>(string? notification, object? body = null) where T : UIView
    {
        if (notification is null)
            UIViewManager.Instance.ShowView<T>();
        else
            UIViewManager.Instance.ShowView<T>(notification, body);
        Shoot<T>(after: SettleSeconds);
        UIViewManager.Instance.HideView<T>();
    }

    /// <summary>
    /// T serves only for its name, as in "en-MainView.png", so the caller must have that view up
    /// already. Run never draws, hence the extra step that does.
    /// </summary>
    private void Shoot<T>(float after)
    {
        _game.Run(after);
        _game.Step(draw: true);
        _save(typeof(T).Name);
    }
}
