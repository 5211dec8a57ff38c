/*
 * Lends out reusable hash sets from one static pool per element type, emptied on return.
 */
namespace Game.Tessarin;

public static class HashSetPool<T>
{
    private static readonly ObjectPool<HashSet<T>> Sets = new(set => set.Clear());

    public static HashSet<T> Get() => Sets.Get();

    public static void Release(HashSet<T> set) => Sets.Release(set);
}
