/*
 * Checks that random draws made by work that throws return to the server's stream. Two servers
 * start from the same seed: one first suffers two failing pieces of work, while the twin does kept
 * work alone and shows the undisturbed sequence.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>Every request runs as such a piece of work, so no refusal or fault can consume a draw.</summary>
public class DrawStreamTests
{
    [Fact]
    public void WorkThatIsRefusedOrFailsGivesItsDrawsBackToWhatComesNextAndKeptWorkKeepsThem()
    {
        using PracticeServer server = new(new() { Clock = new ServerClock(), Seed = 1 }), twin = new(new() { Clock = new ServerClock(), Seed = 1 });

        Assert.Throws<Refusal>(() => server.Control.Read(call => DrawThenThrow(call, new Refusal("X", "Refused."))));
        Assert.Throws<InvalidOperationException>(() => server.Control.Read(call => DrawThenThrow(call, new InvalidOperationException())));

        // The same seed in a plain Random gives the expected numbers, so both servers must start
        // at its very first draw.
        var plain = new Random(1);
        var expected = Enumerable.Range(0, 4).Select(_ => plain.Next(1000)).ToList();
        Assert.Equal(expected, Draws(twin, 4));
        Assert.Equal(expected, Draws(server, 4));
        // Kept work moves the stream on: these are draws five to seven on both servers.
        Assert.Equal(Draws(twin, 3), Draws(server, 3));
    }

    static List<int> Draws(PracticeServer server, int count) =>
        server.Control.Read(call => Enumerable.Range(0, count).Select(_ => call.Random.Next(1000)).ToList());

    static int DrawThenThrow(Call call, Exception fault)
    {
        _ = (call.Random.Next(6), call.Random.NextDouble(), call.Random.Next(2, 9));
        throw fault;
    }
}
