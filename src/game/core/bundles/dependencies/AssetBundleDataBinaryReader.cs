namespace Game.Tessarin;

/// <summary>The binary form of the dependency table: all full names once, then rows that point at them.</summary>
public sealed class AssetBundleDataBinaryReader : AssetBundleDataReader
{
    private static ReadOnlySpan<byte> Mark => "ABDB"u8;

    public override void Read(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        if (!Mark.SequenceEqual(reader.ReadBytes(Mark.Length)))
            return;

        var names = Repeat(reader.ReadInt32(), reader.ReadString);
        while (stream.Position < stream.Length)
        {
            Add(new AssetBundleData
            {
                debugName = reader.ReadString(),
                fullName = Name(),
                shortName = reader.ReadString(),
                hash = reader.ReadString(),
                compositeType = (AssetBundleExportType)reader.ReadInt32(),
                dependencies = Repeat(reader.ReadInt32(), Name),
            });
        }

        string Name() => names.ElementAt(reader.ReadInt32());
    }
}
