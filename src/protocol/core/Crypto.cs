using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace com.talvoro.protocal;

/// <summary>Hides device ids and receipts in request bodies, under the app key that client and server share.</summary>
public static class Crypto
{
    const int KeyBytes = 16;

    public static string Encrypt(string text, string key)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv: aes.Key));
    }

    /// <summary>The text behind a value, or null when it was not encrypted with this key.</summary>
    public static string? Decrypt(string encrypted, string key)
    {
        using var aes = Cipher(key);
        try
        {
            var bytes = aes.DecryptCbc(Convert.FromBase64String(encrypted), iv: aes.Key);
            return Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : null;
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return null;
        }
    }

    // The protocol uses the key as the IV too, so that a device's id reads the same in every request.
    static Aes Cipher(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        Array.Resize(ref bytes, KeyBytes);
        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }
}
