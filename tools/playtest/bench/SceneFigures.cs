namespace Crunchway.Playtest;

/// <summary>What the frames of one scene cost.</summary>
public sealed record SceneFigures(int SceneId, double MedianMs, double P99Ms, double MedianBytes);
