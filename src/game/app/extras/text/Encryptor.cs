using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace MahjongCore;

/// <summary>Text under AES-CBC, as Base64. Nothing proves that a text has not been changed.</summary>
public static class Encryptor
{
    const string SettingsPath = "Config/Cipher";
    const int Block = 16;

    static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    public sealed record Settings(byte[] Key, byte[] Iv);

    static Settings Defaults =>
        Resources.Require(SettingsPath, GameContent.Tables.Cipher);

    public static string Encrypt(string s) => Encrypt(s, Defaults.Key, Defaults.Iv);

    public static string Decrypt(string s) => Decrypt(s, Defaults.Key, Defaults.Iv);

    public static string Encrypt(string s, byte[] key, byte[] IV)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(StrictUtf8.GetBytes(PKCS7_Pad(s)), IV, PaddingMode.Zeros));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text was not made under this key.</exception>
    public static string Decrypt(string s, byte[] key, byte[] IV)
    {
        using var aes = Aes.Create();
        aes.Key = key;

        // The padding counts characters, so text beyond ASCII leaves a short last block that was filled with zeros.
        var plain = aes.DecryptCbc(Convert.FromBase64String(s), IV, PaddingMode.None).AsSpan().TrimEnd((byte)0);
        var padded = Encoding.UTF8.GetString(plain);
        var isPadded = padded is [.., <= (char)Block and var count]
            && padded.EndsWith(new string(count, count), StringComparison.Ordinal);
        return isPadded && Utf8.IsValid(plain)
            ? PKCS7_UnPad(padded)
            : throw new CryptographicException("The text does not decrypt under this key.");
    }

    /// <summary>Adds n characters of code n, from 1 to 16, to make the length a multiple of 16.</summary>
    public static string PKCS7_Pad(string text)
    {
        var count = Block - text.Length % Block;
        return text + new string((char)count, count);
    }

    public static string PKCS7_UnPad(ReadOnlySpan<char> chars) => chars[..^chars[^1]].ToString();

    /// <summary>The low byte of each character, XORed with the key's characters in turn.</summary>
    public static string EncodeWithKey(string text, string key) =>
        Convert.ToBase64String([.. text.Select((letter, i) => (byte)(letter ^ key[i % key.Length]))]);
}
