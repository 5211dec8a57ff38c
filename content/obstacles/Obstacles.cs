namespace Crunchway.Content;

/// <summary>All obstacles of the <see cref="Lineup"/>. The method that describes "soda_can" is named SodaCan.</summary>
public static class Obstacles
{
    private static readonly Func<Obstacle>[] Makers =
    [
        .. Kitchen.All, .. ToyBox.All, .. FruitStall.All, .. Bakery.All, .. Office.All, .. Beach.All,
        .. Workshop.All, .. Winter.All, .. Treasury.All, .. Hazards.All,
    ];

    // The template, the icon and the table all ask for the same description, from different threads.
    private static readonly Dictionary<string, Lazy<Obstacle>> Described =
        Lineup.Obstacles.ToDictionary(name => name, name => new Lazy<Obstacle>(() => Describe(name)));

    public static Obstacle Named(string name) => Described[name].Value;

    public static void AddTo(Catalog catalog)
    {
        foreach (var name in Lineup.Obstacles)
            catalog.Prefab($"barriers.{name}", () => ObstacleTemplate.Of(Named(name)));
    }

    private static Obstacle Describe(string name) =>
        Array.Find(Makers,
            make => make.Method.Name.Equals(name.Replace("_", ""), StringComparison.OrdinalIgnoreCase))?.Invoke()
        ?? throw new InvalidOperationException($"No obstacle is described as {name}.");
}
