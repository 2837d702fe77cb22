/*
 * Sends broken, mistyped, foreign and absurd requests to the paths of each discovered title and
 * checks that the server answers without a fault. Attack runs the whole set twice, once right
 * after entering and once after spinning until a feature is open, since other requests are
 * accepted in that state. Refused sends a single request and compares snapshots of the server
 * around it. The sync keys and the foreign token are gathered first, so that valid credentials of
 * the wrong owner can be tried too.
 */
using System.Globalization;
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>
/// Every title's own paths, attacked at rest and again in the middle of one of its features: whatever comes, no fault, and a
/// refusal changes nothing.
/// </summary>
public class TitlePathAttackTests
{
    /// <summary>
    /// Ends the search for titles that never show an open feature between two requests.
    /// </summary>
    const int MostSpinsToAFeature = 20_000;

    static readonly string[] Malformed = ["{", "nonsense", "null", "[]", "{}}", """{"enterSync":[null]}"""];

    /// <summary>Well formed, but not what a side game's request holds.</summary>
    static readonly string[] Mistyped = ["""{"slotNo":"x"}""", """{"slotNo":[1]}""", """{"select":{}}""", """{"lineBet":true}""", "{}"];

    /// <summary>
    /// Kept as text because a numeric argument could not carry them all in this form; the last one
    /// is beyond the range of a long.
    /// </summary>
    static readonly string[] AbsurdBets = ["0", "-1", "NaN", "Infinity", "1e308", "-0", "0.0000001", "99999999999999999999"];

    static readonly int[] AbsurdChoices = [-1, int.MinValue, int.MaxValue, 1_000_000];

    public static TheoryData<string> Titles => [.. SlotCatalogue.Discovered.Titles.Select(title => title.Listing.ResourceId)];

    [Theory]
    [MemberData(nameof(Titles))]
    public void NothingSentToATitleBreaksItOrChangesIt(string title)
    {
        // The VIP twin can carry the same resource, so the ordinary slot is picked out.
        var slot = SlotCatalogue.Discovered.Slots.First(slot => slot.Listing.ResourceId == title && !slot.IsVip);
        var server = new PracticeServer(new() { Clock = new ServerClock(), Seed = 1 });
        // Plays on the same server, which makes its sync key a real one that belongs to somebody
        // else.
        var stranger = new Caller(server, "device-2").LogIn();
        var player = new Caller(server).LogIn();
        // The highest level and a large balance keep the level gate and the stake from refusing
        // spins during the long search below.
        server.Control.Change(call => (call.Player.Level, call.Player.Chips) = (Levels.Highest, 1_000_000_000_000));
        var strangerSync = Enter(stranger, slot);
        var sync = Enter(player, slot);
        var foreignToken = Caller.Guest().Token;

        Attack(player, slot, sync, strangerSync, foreignToken);

        // Opens the stored game afresh on each call; a game opened once would not show what later
        // spins changed.
        var game = () => server.Control.Read(call => slot.Rules.Open(call.State<SlotVisit>(slot.Id).Game));
        for (var spins = 0; !game().InFeature && spins < MostSpinsToAFeature; spins++)
            player.Post<EmptyInfo>(NetworkApis.GetSpinResult(slot.NumberOn("android"), slot.Bets[0].Line), new CommonSpinRequest { enterSync = sync });

        // A title whose features end within the reply that starts them is attacked after its spins instead.
        Attack(player, slot, sync, strangerSync, foreignToken);
    }

    static string Enter(Caller caller, Slot slot) => caller.Post<SlotEnter>(NetworkApis.GetEnterSlot(slot.NumberOn("android"))).syncKey;

    static void Attack(Caller player, Slot slot, string sync, string strangerSync, string foreignToken)
    {
        var number = slot.NumberOn("android");
        var line = slot.Bets[0].Line;
        // Halfway between the two lowest bets lies no bet of the ladder. The slot must have at
        // least two bets for this.
        var between = (slot.Bets[0].Line + slot.Bets[1].Line) / 2;
        var spin = NetworkApis.GetSpinResult(number, line);
        string[] sidePaths = [NetworkApis.freeSpinMode, NetworkApis.doubleUp, NetworkApis.potGamePlay, NetworkApis.bingoGamePlay];
        string[] ownPaths = [NetworkApis.GetEnterSlot(number), NetworkApis.GetJackpotInfo(number), NetworkApis.GetSpinRestart(number),
            NetworkApis.GetLobbySlotBettingInfo(number), spin, .. sidePaths];

        foreach (var path in ownPaths)
        {
            // Paths that need no body are included, so a malformed one must be refused there as
            // well.
            Assert.All(Malformed, body => Refused(player, path, body));
            Refused(player, path, "{}", token: foreignToken);
            Refused(player, path, "{}", token: "");
        }

        foreach (var path in sidePaths)
            Assert.All(Mistyped, body => Refused(player, path, body));

        // Another player's key for the slot, or this one's for another, never plays it.
        foreach (var foreign in new[] { "", strangerSync, sync[..^1], sync + "0" })
        {
            // A key cut by one character or longer by one must fail as surely as a stranger's, so
            // only the exact key opens a spin.
            Refused(player, spin, Wire.Write(new CommonSpinRequest { enterSync = foreign }));
            foreach (var path in sidePaths)
                Refused(player, path, Wire.Write(new SideGameRequest { slotNo = number, lineBet = line, enterSync = foreign }));
        }

        // The invariant culture keeps the decimal point a point on machines that write a comma.
        // The last bet added is twice the highest.
        var absurd = AbsurdBets.Append(between.ToString(CultureInfo.InvariantCulture))
            .Append((slot.Bets[^1].Line * 2).ToString(CultureInfo.InvariantCulture));
        foreach (var bet in absurd)
        {
            // Written by hand, so that text such as NaN or 1e308 reaches the server just as it
            // stands in the list.
            Refused(player, $"/api/slot/spin/{number}/{bet}", Wire.Write(new CommonSpinRequest { enterSync = sync }));
            // The body is raw text for the same reason, with the bet as a quoted string beside a
            // valid slot number and key.
            foreach (var path in sidePaths)
                Refused(player, path, $$"""{"slotNo":{{number}},"lineBet":"{{bet}}","enterSync":"{{sync}}"}""");
        }

        foreach (var path in sidePaths)
        {
            // The choice is put in both select and spinMode, so one body serves the mode path and
            // the side games. A 200 is allowed here, as a game may accept a move whatever was
            // chosen.
            foreach (var choice in AbsurdChoices)
                Refused(player, path, Wire.Write(new CommonFreeSpinModeRequest { slotNo = number, lineBet = line, enterSync = sync, select = choice, spinMode = choice }), mayPass: true);
        }
    }

    /// <summary>No fault, and a refusal has an error record and changes nothing.</summary>
    static void Refused(Caller caller, string path, string body, string? token = null, bool mayPass = false)
    {
        // The caller's own token is put back right after the request and before any assertion, so
        // the next request is not sent with the foreign one.
        var own = caller.Token;
        caller.Token = token ?? own;
        var before = caller.Server.Control.Snapshot();
        var reply = caller.Send(path, body);
        caller.Token = own;

        // Checked first, and with the last logged fault in the message, so a crash is reported
        // with its cause and not just as a wrong status.
        Assert.True(reply.Status < 500, $"{path} {body}: {caller.Server.Logs.Faults.Recent.LastOrDefault()}");
        // The client starts free spins on any mode reply, so a choice that is not made is refused, never answered as unsuccessful.
        if (mayPass && reply.Status == 200)
        {
            Assert.False(path == NetworkApis.freeSpinMode && !Wire.Read<CommonFreeSpinModeResult>(reply.Text).isSuccess, $"{path} {body}: {reply.Text}");
            return;
        }
        Assert.InRange(reply.Status, 400, 499);
        Assert.NotEmpty(Wire.Read<ErrorInfo>(reply.Text).errorCode);
        // Reached by refusals only: an accepted move has returned above, since it may change the
        // state.
        Assert.Equal(before, caller.Server.Control.Snapshot());
    }
}
