/*
 * Packs bytes into independently deflated blocks and unpacks them in parallel into an array of
 * structs. Both directions cut the plain bytes with BlockAt, so block n always covers the same
 * range when written and when read. Inflate takes blocks until the array ends, so the packed data
 * must be the last thing in it.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Crunchway.Engine;

/// <summary>
/// Deflates in separate blocks, so that every core can help to inflate them while the player waits. The whole length
/// comes first, then each block after its own length.
/// </summary>
internal static class Compression
{
    private const int BlockSize = 64 * 1024;

    public static byte[] Deflate(ReadOnlySpan<byte> plain)
    {
        using var packed = new MemoryStream();
        using var writer = new BinaryWriter(packed);
        writer.Write(plain.Length);
        for (var start = 0; start < plain.Length; start += BlockSize)
        {
            using var block = new MemoryStream();
            // Disposing the deflater flushes its last bytes, so this must end before the block's
            // length is read; leaveOpen keeps the block readable.
            using (var deflating = new DeflateStream(block, CompressionLevel.Fastest, leaveOpen: true))
                deflating.Write(plain[BlockAt(start, plain.Length)]);
            writer.Write((int)block.Length);
            block.WriteTo(packed);
        }
        return packed.ToArray();
    }

    public static T[] Inflate<T>(byte[] bytes, int start) where T : struct
    {
        var length = BitConverter.ToInt32(bytes, start);
        var plain = new T[length / Unsafe.SizeOf<T>()];
        List<MemoryStream> blocks = [];
        // The step runs after the body, so blocks[^1] is the block just added, and its packed
        // length leads to the next prefix.
        for (var next = start + sizeof(int); next < bytes.Length; next += sizeof(int) + (int)blocks[^1].Length)
            blocks.Add(new MemoryStream(bytes, next + sizeof(int), BitConverter.ToInt32(bytes, next)));

        // Blocks fill ranges that don't overlap, so no lock is needed.
        Parallel.For(0, blocks.Count, index =>
        {
            using var inflating = new DeflateStream(blocks[index], CompressionMode.Decompress);
            inflating.ReadExactly(MemoryMarshal.AsBytes(plain.AsSpan())[BlockAt(index * BlockSize, length)]);
        });
        return plain;
    }

    /// <summary>
    /// The last block may be short: for 150,000 bytes the third runs from 131,072 to 150,000.
    /// </summary>
    private static Range BlockAt(int start, int length) => start..Math.Min(start + BlockSize, length);
}
