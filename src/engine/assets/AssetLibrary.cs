namespace Crunchway.Engine;

/// <summary>What the running game has loaded.</summary>
internal sealed class AssetLibrary
{
    /// <summary>The asset of each loaded bundle, by the name under which other bundles point at it.</summary>
    public Dictionary<string, EngineObject> Bundles { get; } = [];

    public Dictionary<string, EngineObject?> Resources { get; } = [];
}
