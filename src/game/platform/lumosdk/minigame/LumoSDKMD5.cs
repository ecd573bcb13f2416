using System.Security.Cryptography;
using System.Text;

namespace LumoSDK;

/// <summary>The MD5 digest of a text, in the three forms that the publisher's back ends use.</summary>
public static class LumoSDKMD5
{
    public static string EncryptMD5_32(string text) => Convert.ToHexString(Digest(text));

    /// <summary>The middle half of the digest.</summary>
    public static string EncryptMD5_16(string text) => Convert.ToHexString(Digest(text)[4..12]);

    public static string EncryptMD5_64(string text) => Convert.ToBase64String(Digest(text));

    private static byte[] Digest(string text) => MD5.HashData(Encoding.UTF8.GetBytes(text));
}
