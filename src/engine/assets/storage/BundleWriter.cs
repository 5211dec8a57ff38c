namespace Crunchway.Engine;

/// <summary>
/// Writes one asset or template. An object is described where it is first met (its type, or for a template the
/// shape of its tree), gets the next number, and has its fields written in the order of those numbers.
/// </summary>
internal sealed class BundleWriter(Stream stream, Func<Asset, string?> homeOf) : BinaryWriter(stream)
{
    private readonly List<EngineObject> _objects = [];
    private readonly Dictionary<EngineObject, int> _numbers = [];

    public void WriteAll(EngineObject main)
    {
        if (main is SceneObject root)
        {
            Write((byte)ReferenceKind.Tree);
            WriteTree(root);
        }
        else
        {
            WriteNewAsset((Asset)main);
        }

        for (var i = 0; i < _objects.Count; i++)
            StoredField.Write(_objects[i], this);
    }

    public void WriteReference(EngineObject target)
    {
        if (_numbers.TryGetValue(target, out var number))
        {
            Write((byte)ReferenceKind.Known);
            Write(number);
        }
        else if (target is not Asset asset)
        {
            throw new InvalidOperationException($"{_objects[0].Name} points at {target}, which is not part of it.");
        }
        else if (homeOf(asset) is { } bundleName)
        {
            Write((byte)ReferenceKind.OtherBundle);
            Write(bundleName);
        }
        else
        {
            WriteNewAsset(asset);
        }
    }

    private void WriteNewAsset(Asset asset)
    {
        asset.PrepareToStore();
        Write((byte)ReferenceKind.NewAsset);
        Introduce(asset);
    }

    private void WriteTree(SceneObject node)
    {
        Write(node.Components.Count);
        foreach (var component in node.Components)
            Introduce(component);
        Number(node);

        Write(node.Transform.Children.Count);
        foreach (var child in node.Transform.Children)
            WriteTree(child.SceneObject);
    }

    private void Introduce(EngineObject target)
    {
        Write(target.GetType().FullName!);
        Number(target);
    }

    private void Number(EngineObject target)
    {
        _numbers.Add(target, _objects.Count);
        _objects.Add(target);
    }
}
