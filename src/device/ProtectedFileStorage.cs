using System.Security.Cryptography;
using System.Text;

namespace Talvoro.Device;

/// <summary>Secrets sealed with AES-GCM, under a random key in a file that only the user can read.</summary>
public sealed class ProtectedFileStorage(string dataFolder) : IProtectedStorage
{
    const int KeyBytes = 32;
    const int NonceBytes = 12;
    const int TagBytes = 16;
    const int HeaderBytes = NonceBytes + TagBytes;

    KeyValueFile Sealed => field ??= new KeyValueFile(Path.Combine(dataFolder, "secrets.json"));

    public string Get(string key)
    {
        if (Sealed[key] is not { } stored)
            return "";

        try
        {
            var box = Convert.FromBase64String(stored).AsSpan();
            if (box.Length < HeaderBytes)
                return "";

            var plain = new byte[box.Length - HeaderBytes];
            using var cipher = CreateCipher();
            cipher.Decrypt(box[..NonceBytes], box[HeaderBytes..], box[NonceBytes..HeaderBytes], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return "";
        }
    }

    public void Set(string key, string value)
    {
        var plain = Encoding.UTF8.GetBytes(value);
        var box = new byte[HeaderBytes + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceBytes]);
        using var cipher = CreateCipher();
        cipher.Encrypt(box[..NonceBytes], plain, box[HeaderBytes..], box[NonceBytes..HeaderBytes]);
        Sealed[key] = Convert.ToBase64String(box);
    }

    public void Delete(string key) => Sealed[key] = null;

    // Hashing makes a key of whatever the file holds, so a damaged one costs the secrets and not the next run.
    AesGcm CreateCipher() => new(
        SHA256.HashData(AtomicFile.ReadOrCreate(Path.Combine(dataFolder, "secrets.key"), () => RandomNumberGenerator.GetBytes(KeyBytes))),
        TagBytes);
}
