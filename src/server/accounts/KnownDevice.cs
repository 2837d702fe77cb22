namespace Talvoro.Server;

/// <summary>What the server remembers of a device, whoever plays on it.</summary>
public sealed class KnownDevice
{
    public bool HasLoggedIn { get; set; }

    /// <summary>The player's switches as flag bits; null until one has been set.</summary>
    public int? Settings { get; set; }

    public string AppVersion { get; set; } = "";

    public static KnownDevice Of(Call call, string encryptedId) => call.World<KnownDevice>(Key(call, encryptedId));

    /// <summary>A guest's device id is as good as a password, so only its hash is stored.</summary>
    internal static string Key(Call call, string encryptedId) => Tokens.Hash(call.Decrypt(encryptedId));
}
