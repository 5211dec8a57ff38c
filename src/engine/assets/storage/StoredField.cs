/*
 * Finds by reflection which fields of a type are stored, and runs each one's codec to write, read
 * or copy an object. Find builds the list once per type and ByType keeps it for later calls. Write
 * and Read walk that same list, and no field names are written here, so values must be read back
 * in the order they were written.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Crunchway.Engine;

/// <summary>One field that templates keep of a type, and how its value is written, read and copied.</summary>
internal sealed record StoredField(FieldInfo Info, Codec Codec)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredField[]> ByType = new();

    public static StoredField[] Of(Type type) => ByType.GetOrAdd(type, Find);

    public static void Write(object owner, BundleWriter writer)
    {
        foreach (var field in Of(owner.GetType()))
            field.Codec.Write(field.Info.GetValue(owner), writer);
    }

    public static void Read(object owner, BundleReader reader)
    {
        foreach (var field in Of(owner.GetType()))
            field.Info.SetValue(owner, field.Codec.Read(reader));
    }

    public static void Copy(object from, object to, Dictionary<EngineObject, EngineObject> twins)
    {
        foreach (var field in Of(from.GetType()))
            field.Info.SetValue(to, field.Codec.Copy(field.Info.GetValue(from), twins));
    }

    private static StoredField[] Find(Type type)
    {
        // Base fields come first; DeclaredOnly then keeps them from being found twice, and the
        // recursion reaches private fields of base types.
        List<StoredField> fields = [.. type.BaseType is { } baseType ? Of(baseType) : []];
        // Reflection promises no order of its own, so sorting by token fixes one.
        foreach (var info in type.GetFields(OwnFields).OrderBy(info => info.MetadataToken))
        {
            var isMarked = info.IsDefined(typeof(StoredAttribute));
            // A mark admits even a private or read-only field; without it, only public, writable
            // fields not opted out pass.
            if (!isMarked && (!info.IsPublic || info.IsInitOnly || info.IsDefined(typeof(NotStoredAttribute))))
                continue;

            // An unmarked field without a codec is skipped silently.
            if (Codec.For(info.FieldType) is { } codec)
                fields.Add(new StoredField(info, codec));
            else if (isMarked)
                throw new InvalidOperationException($"{type.Name}.{info.Name} is of a type that cannot be stored.");
        }
        return [.. fields];
    }
}
