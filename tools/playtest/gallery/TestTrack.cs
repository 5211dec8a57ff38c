using Crunchway.Content;

namespace Crunchway.Playtest;

/// <summary>A running game whose road shows one obstacle and no other.</summary>
public sealed class TestTrack : ScriptedGame
{
    private const float Lead = 2.2f;
    private const float OutOfSight = 30;

    public TestTrack(string obstacle, IRenderer? renderer = null) : base(SetupFor(obstacle, renderer))
    {
        RunToMainScreen();
        Run(seconds: 0.5f);
        EndlessLevelManager.Instance.obsData.Clear();
        EndlessObsManager.Instance.Reset();
        Obstacle = Place(obstacle, index: 0, Lead);

        // An obstacle behind the wheel is only updated while another lies ahead.
        Place(obstacle, index: 1, OutOfSight);
        Step();
    }

    public BaseCrushable Obstacle { get; }

    /// <summary>
    /// -1 as the wheel first touches the obstacle and 0 over its centre; unlike the crush value, it has no ends.
    /// </summary>
    public float Progress =>
        (Player.Transform.Position.Z - Obstacle.ZPos) / (Obstacle.GetMaxCollisionDistance() + Obstacle.GetRadius());

    public void RollTo(float progress) => RunUntil(() => Progress >= progress);

    private static GameSetup SetupFor(string obstacle, IRenderer? renderer)
    {
        var scene = Math.Max(0, Lineup.Scenes.ToList().FindIndex(scene => scene.Obstacles.Contains(obstacle)));
        return new GameSetup { Save = Save.Fresh.WithEverythingOpen().WithScene(scene + 1), Renderer = renderer };
    }

    private BaseCrushable Place(string obstacle, int index, float ahead)
    {
        EndlessObsManager.Instance.PullBottle(index, Lineup.Obstacles.ToList().IndexOf(obstacle));
        var placed = CrushableController.Instance.GetCrushables().Last();
        placed.Transform.Position = Player.Transform.Position + Vector3.UnitZ * ahead;
        return placed;
    }
}
