/*
 * Builds the catalogue that the program packs: one fresh catalog passes through each content
 * class, which adds its own entries.
 */
namespace Crunchway.Content;

public static class Contents
{
    public static Catalog All()
    {
        var catalog = new Catalog();
        Chimes.AddTo(catalog);
        Tables.AddTo(catalog);
        StageSet.AddTo(catalog);
        Wheels.AddTo(catalog);
        Screens.AddTo(catalog);
        Obstacles.AddTo(catalog);
        Icons.AddTo(catalog);
        return catalog;
    }
}
