using System.Security.Cryptography;
using System.Text;
using VRMorvane.Networking;

namespace TavoNetworking;

/// <summary>
/// The payload cipher shared with the server: AES-256-CBC with PKCS#7 padding, the key the SHA-256 of a key text, the IV
/// a setting (<see cref="GameServerSettings.CipherIv"/>), the cipher text in Base64. Plain text is ASCII: any other
/// character becomes "?".
/// </summary>
public static class Cryptographer
{
    public static string EncryptString(string plainText, string keystr) =>
        EncryptString(plainText, Key(keystr), Iv(GameServerSettings.Current.CipherIv));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The padding does not check out.</exception>
    public static string DecryptString(string cipherText, string keystr) =>
        DecryptString(cipherText, Key(keystr), Iv(GameServerSettings.Current.CipherIv));

    public static string EncryptString(string plainText, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.ASCII.GetBytes(plainText), iv, PaddingMode.PKCS7));
    }

    public static string DecryptString(string cipherText, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Encoding.ASCII.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), iv, PaddingMode.PKCS7));
    }

    public static byte[] Key(string keystr) => SHA256.HashData(Encoding.ASCII.GetBytes(keystr));

    /// <exception cref="ArgumentException">The text is not 16 characters.</exception>
    public static byte[] Iv(string ivstr)
    {
        var iv = Encoding.ASCII.GetBytes(ivstr);
        return iv.Length == 16 ? iv : throw new ArgumentException("The cipher's IV must be 16 ASCII characters.");
    }
}
