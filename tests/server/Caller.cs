using System.Text;
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>One device talking to a server, without the game.</summary>
public sealed class Caller(PracticeServer server, string deviceId = "device-1")
{
    public PracticeServer Server => server;

    public string Uuid { get; } = Crypto.Encrypt(deviceId, server.Keys.AppKey);

    public string ClientKey { get; set; } = server.Keys.ClientKey;

    public string Token { get; set; } = "";

    public (string Id, string Token) Social { get; set; } = ("", "");

    public ServerClock Clock => (ServerClock)server.Clock;

    /// <summary>The user record as the next reply would carry it.</summary>
    public UserInfo User => Post<EmptyInfo>(NetworkApis.userVipInfo).baseInfo!.userInfo!;

    /// <summary>A guest, logged in on a new server in memory.</summary>
    public static Caller Guest() => new Caller(new(new() { Clock = new ServerClock(), Seed = 1 })).LogIn();

    public Caller LogIn(PracticeIdentity? identity = null)
    {
        Social = (identity?.Id ?? "", identity?.AccessToken(server.Keys.AppKey) ?? "");
        var path = identity == null ? NetworkApis.guestLogin : NetworkApis.playerAuth;
        Token = Post<RefreshedTokenResult>(path, new LoginRequest { uuid = Uuid, platform = "android" }).game_token;
        return this;
    }

    /// <summary>A request that must succeed.</summary>
    public T Post<T>(string path, object? body = null)
    {
        var reply = Send(path, body);
        Assert.True(reply.Status == 200, $"{path}: {reply.Status} {reply.Text} {server.Logs.Faults.Recent.LastOrDefault()}");
        return Wire.Read<T>(reply.Text);
    }

    /// <summary>A request that must be refused. Returns the error code.</summary>
    public string Refused(string path, object? body = null)
    {
        var reply = Send(path, body);
        Assert.InRange(reply.Status, 400, 499);
        return Wire.Read<ErrorInfo>(reply.Text).errorCode;
    }

    /// <param name="body">A record, or text to send as it is.</param>
    public ServerReply Send(string path, object? body = null, string method = "POST")
    {
        var text = body == null ? "01/01/0001 00:00:00" : body as string ?? Wire.Write(body);
        Dictionary<string, string> headers = new()
        {
            [NetworkString.HEADER_USER_NAME_FB_VELQUORIA] = ClientKey,
            [NetworkString.HEADER_NAME_AUTH] = NetworkString.HEADER_USER_VALUE_AUTH_PREFIX + Token,
            [NetworkString.HEADER_USER_NAME_FB_USER_ID] = Social.Id,
            [NetworkString.HEADER_USER_NAME_FB_ACCESS_TOKEN] = Social.Token,
        };
        return server.Respond(new(method, new($"http://server{path}.json"), headers, Encoding.UTF8.GetBytes(text)));
    }

    public ServerReply Get(string path) => server.Respond(new("GET", new($"http://server{path}"), [], []));
}
