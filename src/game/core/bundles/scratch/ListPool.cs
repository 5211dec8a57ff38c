/*
 * Lends out reusable lists from one static pool per element type, emptied on return.
 */
namespace Game.Tessarin;

public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> Lists = new(list => list.Clear());

    public static List<T> Get() => Lists.Get();

    public static void Release(List<T> list) => Lists.Release(list);
}
