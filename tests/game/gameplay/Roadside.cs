using Crunchway.Content;

namespace Crunchway.Game.Tests;

/// <summary>Sets up runs and watches them.</summary>
internal static class Roadside
{
    /// <summary>A frame far longer than the clock lets through.</summary>
    public const float Stall = 0.5f;

    public static IReadOnlyCollection<BaseCrushable> Obstacles => CrushableController.Instance.GetCrushables();

    /// <summary>A run from its start, with only these models on the road.</summary>
    public static TestGame RunOver(IEnumerable<string> models, GameSetup? setup = null)
    {
        var game = TestGame.Start((setup ?? new GameSetup()) with { TestMode = true });
        TestGMObsManager.Instance.RemoveList();
        foreach (var model in models)
            TestGMObsManager.Instance.SetGmList(Lineup.Obstacles.ToList().IndexOf(model) + 1);
        StartAgain();
        return game;
    }

    public static void StartAgain()
    {
        EndlessObsManager.Instance.Reset();
        ApplicationFacade.Instance.SendNotification(Commands.GAME_MAIN);
    }

    public static void RollPast(this TestGame game, BaseCrushable obstacle, float by) =>
        game.RunUntil(() => game.Player.Transform.Position.Z > obstacle.ZPos + by);
}
