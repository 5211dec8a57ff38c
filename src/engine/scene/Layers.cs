namespace Crunchway.Engine;

/// <summary>The layers that cameras, projectors and overlap tests tell objects apart by.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Everything = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>The mask of a layer that the game has named through <see cref="Host.LayerNames"/>, else none.</summary>
    public static int Mask(string name) =>
        Runtime.Current.Host.LayerNames.TryGetValue(name, out var layer) ? Mask(layer) : 0;

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
