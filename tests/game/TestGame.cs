using System.Runtime.CompilerServices;

namespace Crunchway.Game.Tests;

/// <summary>The real game for one test. An exception that it logs fails the test.</summary>
public sealed class TestGame(GameSetup setup) : ScriptedGame(setup)
{
    /// <summary>A game that has just reached its main screen. The constructor gives one that has yet to load.</summary>
    public static TestGame Start(Save? save = null) => Start(new GameSetup { Save = save ?? Save.Fresh });

    /// <inheritdoc cref="Start(Save)"/>
    public static TestGame Start(GameSetup setup)
    {
        var game = new TestGame(setup);
        game.RunToMainScreen();
        return game;
    }

    /// <summary>Takes a level-up that is due, with the plain reward.</summary>
    /// <returns>The reward, which has yet to fly in or to be confirmed on the unlock screen.</returns>
    public double TakeLevelUp()
    {
        Click(Find<MainViewComponent>().btn_lvUp);
        var screen = WaitFor<LevelUPViewComponent>();
        Run(seconds: 0.5f);
        Click(screen.btn_close);
        return GameDataConfig.Instance.GetSceneLvUpRevenue();
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Log.Exceptions.Count == 0, string.Join("\n\n", Log.Exceptions.Keys));
    }

    // The statics must be remembered before any test has touched them.
    [ModuleInitializer]
    internal static void RememberStatics() => GameStatics.Reset();
}
