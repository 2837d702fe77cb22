/*
 * Holds the client key and the app key, reads them from a two-line file in the given folder, makes
 * that file first if it is missing, and checks presented client keys.
 */
using System.Security.Cryptography;
using System.Text;

namespace Talvoro.Server;

/// <summary>The two keys that the server shares with its clients, made at its first run.</summary>
public sealed class ServerKeys(string clientKey, string appKey)
{
    public const string FileName = "server.keys";
    const int ClientKeyLength = 45;
    const int AppKeyLength = 32;
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public string ClientKey => clientKey;

    public string AppKey => appKey;

    internal static ServerKeys Generate() =>
        new(RandomNumberGenerator.GetString(Alphabet, ClientKeyLength), RandomNumberGenerator.GetString(Alphabet, AppKeyLength));

    internal static ServerKeys LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            var keys = Generate();
            PrivateFile.Write(path, $"{keys.ClientKey}\n{keys.AppKey}\n");
        }

        // New keys are read back through the same check. The file must have exactly two lines, of
        // 45 and 32 characters; anything else counts as damage and is not replaced.
        return File.ReadAllLines(path) is [{ Length: ClientKeyLength } client, { Length: AppKeyLength } app]
            ? new(client, app)
            : throw new DamagedDataException(path);
    }

    /// <summary>
    /// Compares without stopping at the first difference, so the time taken does not tell how much
    /// of a key was right.
    /// </summary>
    internal bool IsClientKey(string presented) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(presented), Encoding.UTF8.GetBytes(clientKey));
}
