using System.Security.Cryptography;
using System.Text;

namespace Game.Tessarin;

/// <summary>SHA-1 digests as lower-case hexadecimal. They name files and protect nothing.</summary>
public static class HashUtil
{
    public static string Get(string text) => Get(Encoding.UTF8.GetBytes(text));

    public static string Get(byte[] bytes) => ToHexString(SHA1.HashData(bytes));

    /// <summary>Closes the stream.</summary>
    public static string Get(Stream stream)
    {
        using (stream)
            return ToHexString(SHA1.HashData(stream));
    }

    public static string ToHexString(byte[]? bytes) => Convert.ToHexStringLower(bytes ?? []);
}
