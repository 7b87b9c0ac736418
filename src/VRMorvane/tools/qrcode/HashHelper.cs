using System.Security.Cryptography;
using System.Text;

namespace VRMorvane.Tools.QrCode;

/// <summary>A text's digest as lower-case hexadecimal, by one of five hashes of its UTF-8 bytes.</summary>
public static class HashHelper
{
    public enum HashType
    {
        MD5 = 0,
        SHA1 = 1,
        SHA256 = 2,
        SHA384 = 3,
        SHA512 = 4,
    }

    /// <summary>One function per <see cref="HashType"/>, in its order.</summary>
    public static readonly IReadOnlyList<Func<string, string>> HashFuncList =
    [
        text => Hex(MD5.HashData(Encoding.UTF8.GetBytes(text))),
        text => Hex(SHA1.HashData(Encoding.UTF8.GetBytes(text))),
        text => Hex(SHA256.HashData(Encoding.UTF8.GetBytes(text))),
        text => Hex(SHA384.HashData(Encoding.UTF8.GetBytes(text))),
        text => Hex(SHA512.HashData(Encoding.UTF8.GetBytes(text))),
    ];

    public static string MakeHash(string str, HashType type) => HashFuncList[(int)type](str);

    private static string Hex(byte[] digest) => Convert.ToHexStringLower(digest);
}
