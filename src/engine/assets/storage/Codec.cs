/*
 * Turns the value of one field into bundle bytes, back again, or into its counterpart in a copied
 * tree. For picks a codec by declared type, and codecs nest: a collection holds one for its items,
 * and a record hands its fields to StoredField. OrNull wraps each codec whose values can be null,
 * so the inner ones cast without a check. The bytes do not name the codec, so Write and Read must
 * agree on order and size.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Crunchway.Engine;

/// <summary>Writes, reads and copies the values of one type of field. A type without a codec is not stored.</summary>
internal abstract class Codec
{
    public static Codec? For(Type type)
    {
        if (type == typeof(string))
            return new OrNull(new Words());
        // Tested before the Storable mark, so an engine object is kept as a reference and not by
        // value.
        if (type.IsAssignableTo(typeof(EngineObject)))
            return new OrNull(new Reference());
        if (type.IsDefined(typeof(StorableAttribute), inherit: false))
            return new OrNull(new Record(type));
        if (IsPlainData(type))
            return Make(typeof(Plain<>), type);
        // Must precede the list case, which would also accept these arrays but handle them item by
        // item.
        if (type.IsSZArray && IsPlainData(type.GetElementType()!))
            return new OrNull(Make(typeof(PlainArray<>), type.GetElementType()!));

        var isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        var itemType = type.IsSZArray ? type.GetElementType() : isList ? type.GenericTypeArguments[0] : null;
        // Resolves from the outside in: List<string[]> asks for string[], which asks for string.
        // An item type without a codec, such as int?, leaves the whole type without one.
        return itemType is not null && For(itemType) is { } items ? new OrNull(new Collection(type, items)) : null;
    }

    public abstract void Write(object? value, BundleWriter writer);

    public abstract object? Read(BundleReader reader);

    /// <param name="twins">The copy of each object of the tree being copied; other references stay as they are.</param>
    public virtual object? Copy(object? value, Dictionary<EngineObject, EngineObject> twins) => value;

    /// <summary>
    /// Nullable values are excluded because the struct constraint on Plain does not admit them. The
    /// test is a generic method, so a type known only at run time reaches it through reflection.
    /// </summary>
    private static bool IsPlainData(Type type) =>
        type.IsValueType && Nullable.GetUnderlyingType(type) is null && !(bool)typeof(RuntimeHelpers)
            .GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!.MakeGenericMethod(type)
            .Invoke(null, null)!;

    private static Codec Make(Type codec, Type argument) =>
        (Codec)Activator.CreateInstance(codec.MakeGenericType(argument))!;

    private sealed class OrNull(Codec inner) : Codec
    {
        public override void Write(object? value, BundleWriter writer)
        {
            writer.Write(value is not null);
            if (value is not null)
                inner.Write(value, writer);
        }

        public override object? Read(BundleReader reader) => reader.ReadBoolean() ? inner.Read(reader) : null;

        public override object? Copy(object? value, Dictionary<EngineObject, EngineObject> twins) =>
            value is null ? null : inner.Copy(value, twins);
    }

    private sealed class Words : Codec
    {
        public override void Write(object? value, BundleWriter writer) => writer.Write((string)value!);

        public override object Read(BundleReader reader) => reader.ReadString();
    }

    private sealed class Plain<T> : Codec where T : struct
    {
        /// <summary>
        /// The bytes are the struct's memory layout with no length before them, so changing its
        /// fields changes the stored format.
        /// </summary>
        public override void Write(object? value, BundleWriter writer) =>
            writer.Write(MemoryMarshal.AsBytes<T>([(T)value!]));

        public override object Read(BundleReader reader)
        {
            var value = default(T);
            reader.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
            return value;
        }
    }

    private sealed class PlainArray<T> : Codec where T : struct
    {
        public override void Write(object? value, BundleWriter writer)
        {
            var items = (T[])value!;
            writer.Write(items.Length);
            writer.Write(MemoryMarshal.AsBytes<T>(items));
        }

        public override object Read(BundleReader reader)
        {
            // ReadCount compares items with the bytes left, which stops huge allocations but not
            // every bad count: 10 ints with 20 bytes left pass here, then ReadExactly throws.
            var items = new T[reader.ReadCount()];
            reader.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
            return items;
        }

        /// <summary>
        /// A shallow clone is enough, since the items hold no references.
        /// </summary>
        public override object Copy(object? value, Dictionary<EngineObject, EngineObject> twins) =>
            ((T[])value!).Clone();
    }

    private sealed class Reference : Codec
    {
        public override void Write(object? value, BundleWriter writer) => writer.WriteReference((EngineObject)value!);

        public override object? Read(BundleReader reader) => reader.ReadReference();

        /// <summary>
        /// An object inside the copied tree yields its twin; one outside it, such as a shared
        /// asset, yields itself.
        /// </summary>
        public override object Copy(object? value, Dictionary<EngineObject, EngineObject> twins) =>
            twins.GetValueOrDefault((EngineObject)value!, (EngineObject)value!);
    }

    private sealed class Record(Type type) : Codec
    {
        public override void Write(object? value, BundleWriter writer) => StoredField.Write(value!, writer);

        public override object Read(BundleReader reader)
        {
            // Needs a parameterless constructor. Fields that are not stored keep what it gives
            // them.
            var record = Activator.CreateInstance(type)!;
            StoredField.Read(record, reader);
            return record;
        }

        public override object Copy(object? value, Dictionary<EngineObject, EngineObject> twins)
        {
            var record = Activator.CreateInstance(type)!;
            StoredField.Copy(value!, record, twins);
            return record;
        }
    }

    private sealed class Collection(Type type, Codec items) : Codec
    {
        public override void Write(object? value, BundleWriter writer)
        {
            var list = (IList)value!;
            writer.Write(list.Count);
            foreach (var item in list)
                items.Write(item, writer);
        }

        /// <summary>
        /// Each item takes at least one byte, if only its null flag, so a valid count passes
        /// ReadCount.
        /// </summary>
        public override object Read(BundleReader reader) => Fill(reader.ReadCount(), _ => items.Read(reader));

        public override object Copy(object? value, Dictionary<EngineObject, EngineObject> twins) =>
            Fill(((IList)value!).Count, i => items.Copy(((IList)value)[i], twins));

        private IList Fill(int count, Func<int, object?> itemAt)
        {
            // An array takes the count as its length, a list as its capacity.
            var list = (IList)Activator.CreateInstance(type, count)!;
            for (var i = 0; i < count; i++)
            {
                // A new array already has its full length and cannot grow, while a new list is
                // empty and has no index to set.
                if (list.IsFixedSize)
                    list[i] = itemAt(i);
                else
                    list.Add(itemAt(i));
            }
            return list;
        }
    }
}
