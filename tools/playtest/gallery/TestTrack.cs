using Crunchway.Content;

namespace Crunchway.Playtest;

/// <summary>A running game whose road holds one obstacle and no other.</summary>
public sealed class TestTrack : ScriptedGame
{
    private const float Lead = 2.2f;

    public TestTrack(string obstacle, IRenderer? renderer = null) : base(SetupFor(obstacle, renderer))
    {
        RunToMainScreen();
        Run(seconds: 0.5f);
        EndlessLevelManager.Instance.obsData.Clear();
        EndlessObsManager.Instance.Reset();
        EndlessObsManager.Instance.PullBottle(index: 0, Lineup.Obstacles.ToList().IndexOf(obstacle));
        Obstacle = CrushableController.Instance.GetCrushables().Single();
        Obstacle.Transform.Position = Player.Transform.Position + Vector3.UnitZ * Lead;
        Step();
    }

    public BaseCrushable Obstacle { get; }

    /// <summary>-1 as the wheel first touches the obstacle and 0 over its centre; unlike the crush value, it has no ends.</summary>
    public float Progress =>
        (Player.Transform.Position.Z - Obstacle.ZPos) / (Obstacle.GetMaxCollisionDistance() + Obstacle.GetRadius());

    /// <summary>Rolls on to that progress, or for as long as it is worth waiting: a bomb stops the run.</summary>
    public void RollTo(float progress)
    {
        const float patience = 6;
        var deadline = Time.Unscaled + patience;
        while (Progress < progress && Time.Unscaled < deadline && EndlessLevelManager.Instance.IsGaming)
            Step();
    }

    private static GameSetup SetupFor(string obstacle, IRenderer? renderer)
    {
        var scene = Math.Max(0, Lineup.Scenes.ToList().FindIndex(scene => scene.Obstacles.Contains(obstacle)));
        return new GameSetup { Save = Save.Fresh.WithEverythingOpen().WithScene(scene + 1), Renderer = renderer };
    }
}
