namespace Crunchway.Gameplay;

/// <summary>The layers of the run's objects, beside the engine's <see cref="Layers"/>.</summary>
public static class GameLayers
{
    public const int Obstacle = 8;
    public const int CrushTrigger = 9;
    public const int RoadTrigger = 10;

    /// <summary>What shadows fall on.</summary>
    public const int Ground = 11;

    public const string CrushTriggerName = "CrushTrigger";

    public static IReadOnlyDictionary<string, int> Names { get; } =
        new Dictionary<string, int> { [CrushTriggerName] = CrushTrigger };
}
