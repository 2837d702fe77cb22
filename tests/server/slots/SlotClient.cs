/*
 * Drives a PracticeServer of its own through the requests a game client would send. The
 * constructor logs a guest in and keeps the token, Enter stores the slot entry, and Spin and Play
 * take the slot number and sync key from that stored entry, so Enter has to come first. Ask
 * demands a 200 and reads the typed reply, while RefusalOf demands a 4xx and an unchanged server.
 * Both go through Send, which adds the headers.
 */
using System.Text;
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>A guest at a server of its own, speaking the slots' requests.</summary>
public sealed class SlotClient : IDisposable
{
    readonly string token = "";

    public SlotClient(SlotCatalogue? catalogue = null, string platform = "android", TimeProvider? clock = null)
    {
        Server = new(new() { Seed = 1, Clock = clock ?? TimeProvider.System });
        Server.Feature<SlotFeature>().Catalogue = catalogue ?? SlotCatalogue.Discovered;
        var login = new LoginRequest { uuid = Crypto.Encrypt("device", Server.Keys.AppKey), platform = platform };
        // Send reads the token field, so the login goes out before it is set and later requests
        // carry the guest's token.
        token = Ask<RefreshedTokenResult>(NetworkApis.guestLogin, login).game_token;
    }

    public PracticeServer Server { get; }

    public ServerControl Control => Server.Control;

    public SlotEnter Entry { get; private set; } = new();

    public SlotEnter Enter(int slotNo) => Entry = Ask<SlotEnter>(NetworkApis.GetEnterSlot(slotNo));

    public T Spin<T>(double lineBet, params string[] forcing)
    {
        // Counted before and after, so that a forced outcome the server drops fails the test here
        // and does not pass as a spin by chance.
        var refused = Control.RefusedOutcomes.Count;
        Control.Force(forcing);
        var reply = Ask<T>(NetworkApis.GetSpinResult(Entry.slotNo, lineBet), new CommonSpinRequest { enterSync = Entry.syncKey });
        Assert.Equal(refused, Control.RefusedOutcomes.Count);
        return reply;
    }

    /// <summary>A move in a side game, at the bet of the running feature.</summary>
    public T Play<T>(string path, int select, double lineBet) =>
        Ask<T>(path, new SideGameRequest { slotNo = Entry.slotNo, select = select, lineBet = lineBet, enterSync = Entry.syncKey });

    public T Ask<T>(string path, object? body = null)
    {
        var reply = Send(path, body);
        Assert.True(reply.Status == 200, reply.Text);
        return Wire.Read<T>(reply.Text);
    }

    /// <summary>The error code of a request that must be refused without changing anything.</summary>
    public string RefusalOf(string path, object? body = null)
    {
        // Taken before sending: equal snapshots show that the refused request left no trace.
        var before = Control.Snapshot();
        var reply = Send(path, body);
        Assert.InRange(reply.Status, 400, 499);
        Assert.Equal(before, Control.Snapshot());
        return Wire.Read<ErrorInfo>(reply.Text).errorCode;
    }

    /// <summary>
    /// With no syncKey given the current entry's key is sent, so the refusal is about the bet or
    /// the state of the game.
    /// </summary>
    public string RefusalOfSpin(double lineBet, string? syncKey = null) =>
        RefusalOf(NetworkApis.GetSpinResult(Entry.slotNo, lineBet), new CommonSpinRequest { enterSync = syncKey ?? Entry.syncKey });

    public void Dispose() => Server.Dispose();

    ServerReply Send(string path, object? body) => Server.Respond(new(
        "POST",
        new($"http://localhost{path}.json"),
        [new(NetworkString.HEADER_USER_NAME_FB_VELQUORIA, Server.Keys.ClientKey), new(NetworkString.HEADER_NAME_AUTH, $"Bearer {token}")],
        body is null ? [] : Encoding.UTF8.GetBytes(Wire.Write(body))));
}
