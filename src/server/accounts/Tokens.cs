using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Talvoro.Server;

/// <summary>Game tokens. Only their hashes are stored, and a new one leaves the old valid, as its reply may be lost.</summary>
static class Tokens
{
    const int TokenBytes = 32;

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static T Issue<T>(Call call, T reply) where T : RefreshedTokenResult
    {
        var lifetime = call.Server.Publication.TokenLifetime;
        reply.game_token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TokenBytes));
        reply.expires_at = lifetime.TotalMilliseconds;
        call.Server.Database.AddToken(Hash(reply.game_token), call.Player.Id, call.Platform, (call.Now + lifetime).ToUnixTimeSeconds());
        return reply;
    }

    /// <summary>Whose token the request carries, if it is a live one.</summary>
    public static Database.TokenOwner? Presented(Call call)
    {
        const string Prefix = NetworkString.HEADER_USER_VALUE_AUTH_PREFIX;
        var header = call.Request.Header(NetworkString.HEADER_NAME_AUTH);
        return header.StartsWith(Prefix) ? call.Server.Database.FindToken(Hash(header[Prefix.Length..]), call.Timestamp) : null;
    }

    public static void Authenticate(Call call)
    {
        var owner = Presented(call) ?? throw Refusal.Unauthorized("The game token is missing, wrong or expired.");
        call.Platform = owner.Platform;
        call.ActAs(owner.PlayerId);
        AccountFeature.TurnDay(call);
    }
}
