using System.Collections.Concurrent;
using System.Reflection;

namespace Crunchway.Engine;

/// <summary>Reads what <see cref="BundleWriter"/> wrote, constructing nothing but components and assets.</summary>
internal sealed class BundleReader(MemoryStream stream) : BinaryReader(stream)
{
    // Looking a type up by its name costs microseconds, and a bundle names the same few types thousands of times.
    private static readonly ConcurrentDictionary<(Assembly? Game, string Name), Type?> Types = new();

    private readonly List<EngineObject> _objects = [];

    public EngineObject ReadAll()
    {
        var main = ReadReference() ?? throw new InvalidDataException("The bundle holds nothing.");
        for (var i = 0; i < _objects.Count; i++)
            StoredField.Read(_objects[i], this);
        return main;
    }

    /// <summary>Null when it points into a bundle that is not loaded.</summary>
    public EngineObject? ReadReference() => (ReferenceKind)ReadByte() switch
    {
        ReferenceKind.Known => _objects[ReadInt32()],
        ReferenceKind.NewAsset => Construct<Asset>(),
        ReferenceKind.Tree => ReadTree(),
        ReferenceKind.OtherBundle => Runtime.Current.Assets.Bundles.GetValueOrDefault(ReadString()),
        _ => throw new InvalidDataException("Unknown kind of reference."),
    };

    public int ReadCount()
    {
        var count = ReadInt32();
        return count >= 0 && count <= BaseStream.Length - BaseStream.Position
            ? count
            : throw new InvalidDataException("A list is longer than the bundle.");
    }

    private SceneObject ReadTree(int depth = 1)
    {
        // Each level is a call, and damaged bytes could nest levels until the stack runs out.
        if (depth > Template.DeepestNesting)
            throw new InvalidDataException($"A template nests deeper than {Template.DeepestNesting} levels.");

        var componentCount = ReadCount();
        var node = new SceneObject("", Construct<Transform>());
        for (var i = 1; i < componentCount; i++)
            node.Attach(Construct<Component>());
        _objects.Add(node);

        for (var children = ReadCount(); children > 0; children--)
            node.Transform.Adopt(ReadTree(depth + 1).Transform);
        return node;
    }

    private T Construct<T>() where T : EngineObject
    {
        var name = ReadString();
        var type = Types.GetOrAdd((Runtime.Current.Host.GameAssembly, name),
            static key => typeof(Runtime).Assembly.GetType(key.Name) ?? key.Game?.GetType(key.Name));
        if (type is null || !type.IsAssignableTo(typeof(T)))
            throw new InvalidDataException($"{name} is no {typeof(T).Name}.");

        var made = (T)Activator.CreateInstance(type)!;
        _objects.Add(made);
        return made;
    }
}
