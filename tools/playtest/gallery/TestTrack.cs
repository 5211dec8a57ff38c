using Crunchway.Content;

namespace Crunchway.Playtest;

/// <summary>A running game whose road shows one obstacle and no other.</summary>
public sealed class TestTrack : ScriptedGame
{
    private const float Lead = 2.2f;
    private const float OutOfSight = 30;

    // Taken while the obstacle is whole: its bounds shrink with it.
    private readonly float _reach;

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
        _reach = Obstacle.GetMaxCollisionDistance() + Obstacle.GetRadius();
    }

    public BaseCrushable Obstacle { get; }

    /// <summary>
    /// -1 as the wheel first touches the obstacle and 0 over its centre; unlike the crush value, it has no ends.
    /// </summary>
    public float Progress => (Player.Transform.Position.Z - Obstacle.ZPos) / _reach;

    /// <summary>The <see cref="Progress"/> at which the obstacle gives.</summary>
    public float GivingPoint => Obstacle._collectionValue;

    public void RollTo(float progress) => RunUntil(() => Progress >= progress);

    /// <summary>Rolls on to the last frame before the obstacle gives.</summary>
    public void RollToBrink()
    {
        for (var stride = 0f; Progress + stride * 1.1f < GivingPoint && !Obstacle.IsCrushed;)
        {
            var before = Progress;
            Step();
            stride = Progress - before;
        }
    }

    public void HideVehicle()
    {
        foreach (var renderer in Player.SceneObject.GetComponentsInChildren<MeshRenderer>())
            renderer.Enabled = false;
    }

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
