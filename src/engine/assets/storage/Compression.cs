using System.IO.Compression;

namespace Crunchway.Engine;

/// <summary>
/// Deflates in separate blocks, so that every core can help to inflate them while the player waits. The whole length
/// comes first, then each block after its own length.
/// </summary>
internal static class Compression
{
    private const int BlockSize = 64 * 1024;

    public static byte[] Deflate(byte[] plain)
    {
        using var packed = new MemoryStream();
        using var writer = new BinaryWriter(packed);
        writer.Write(plain.Length);
        for (var start = 0; start < plain.Length; start += BlockSize)
        {
            using var block = new MemoryStream();
            using (var deflating = new DeflateStream(block, CompressionLevel.Fastest, leaveOpen: true))
                deflating.Write(BlockAt(plain, start));
            writer.Write((int)block.Length);
            block.WriteTo(packed);
        }
        return packed.ToArray();
    }

    public static byte[] Inflate(byte[] bytes, int start)
    {
        var plain = new byte[BitConverter.ToInt32(bytes, start)];
        List<MemoryStream> blocks = [];
        for (var next = start + sizeof(int); next < bytes.Length; next += sizeof(int) + (int)blocks[^1].Length)
            blocks.Add(new MemoryStream(bytes, next + sizeof(int), BitConverter.ToInt32(bytes, next)));

        Parallel.For(0, blocks.Count, index =>
        {
            using var inflating = new DeflateStream(blocks[index], CompressionMode.Decompress);
            inflating.ReadExactly(BlockAt(plain, index * BlockSize));
        });
        return plain;
    }

    private static Span<byte> BlockAt(byte[] plain, int start) =>
        plain.AsSpan(start, Math.Min(BlockSize, plain.Length - start));
}
