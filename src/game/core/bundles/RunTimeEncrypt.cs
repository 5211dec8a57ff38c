using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Game.Tessarin;

/// <summary>Hides the bundles, and texts, from a casual look. Neither way is strong enough to keep a secret.</summary>
public static class RunTimeEncrypt
{
    public const byte bunldekey = BuildSettings.BundleKey;
    public const string KEY = BuildSettings.TextKey;

    public static readonly Encoding ENCODING = Encoding.UTF8;

    /// <summary>Scrambles in place; doing it again unscrambles.</summary>
    public static byte[] EncyptOrDesAssetBunlde(byte[] bytes)
    {
        var vectors = MemoryMarshal.Cast<byte, Vector<byte>>(bytes.AsSpan());
        foreach (ref var vector in vectors)
            vector ^= new Vector<byte>(bunldekey);
        for (var i = vectors.Length * Vector<byte>.Count; i < bytes.Length; i++)
            bytes[i] ^= bunldekey;
        return bytes;
    }

    /// <param name="key">Eight bytes of UTF-8.</param>
    /// <returns>Base64 text.</returns>
    public static string DesEncrypt(string data, string key)
    {
        using var cipher = Cipher(key);
        return Convert.ToBase64String(cipher.EncryptCbc(ENCODING.GetBytes(data), iv: cipher.Key));
    }

    public static string DesDecrypt(string data, string key)
    {
        using var cipher = Cipher(key);
        return ENCODING.GetString(cipher.DecryptCbc(Convert.FromBase64String(data), iv: cipher.Key));
    }

    public static byte[] DesDecrypt(byte[] data, string key) =>
        ENCODING.GetBytes(DesDecrypt(ENCODING.GetString(data), key));

    private static DES Cipher(string key)
    {
        var cipher = DES.Create();
        cipher.Key = ENCODING.GetBytes(key);
        return cipher;
    }
}
