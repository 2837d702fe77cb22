using System.Text.Json.Nodes;
using Talvoro.Server;

namespace Talvoro.Pilot;

/// <summary>What becomes of a request: given the server's way to answer, the reply, or null for a broken connection.</summary>
public sealed record Fault(Func<Func<ServerReply>, ServerReply?> Apply, double ExtraSeconds = 0)
{
    public static readonly Fault None = new(answer => answer());

    /// <summary>The request never reaches the server.</summary>
    public static readonly Fault LostRequest = new(_ => null);

    /// <summary>The server acts on the request, but its reply never arrives.</summary>
    public static readonly Fault LostReply = new(answer =>
    {
        answer();
        return null;
    });

    /// <summary>The server acts on the request, and half of its reply arrives.</summary>
    public static readonly Fault Truncated = new(answer => answer() is var reply ? reply with { Body = reply.Body[..(reply.Body.Length / 2)] } : null);

    public static Fault Late(double seconds) => None with { ExtraSeconds = seconds };

    /// <summary>The server acts on the request, and its reply is changed on the way.</summary>
    public static Fault Edited(Action<JsonNode> edit) => new(answer =>
    {
        var reply = answer();
        var record = JsonNode.Parse(reply.Body)!;
        edit(record);
        return reply with { Body = System.Text.Encoding.UTF8.GetBytes(record.ToJsonString()) };
    });

    /// <summary>Answers in the server's place.</summary>
    public static Fault Reply(string body, int status = 200) => new(_ => new ServerReply(status, System.Text.Encoding.UTF8.GetBytes(body)));

    public static Fault Refusal(int status = 500, string code = "TEST0001") =>
        Reply($$"""{"errorCode":"{{code}}","errorMessage":"Refused by the test."}""", status);
}
