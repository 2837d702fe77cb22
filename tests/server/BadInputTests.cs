/*
 * Sends wrong credentials, malformed bodies and absurd values to the server's own list of routes,
 * so a newly mapped route is covered without a change here. Route requests go through Attempt,
 * which checks the rules common to all replies and returns the status for the test to judge.
 * Attempts within a test share one server, so what an accepted request changes is still there for
 * the next.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

/// <summary>Runs on every path that any feature maps.</summary>
public class BadInputTests
{
    /// <summary>
    /// Covers zero, negatives, a number beyond 64 bits, text that is no integer, and an escaped
    /// slash. 6000040 is the slot that BonusTests enters, so it can pass a check that the slot
    /// exists.
    /// </summary>
    static readonly string[] Arguments = ["0", "-1", "1", "6000040", "2147483647", "99999999999999999999", "1e999", "NaN", "x%2F..", "'"];

    /// <summary>
    /// The last two entries exceed their limits by one: one byte more than the largest body, and
    /// one item more than the longest list.
    /// </summary>
    static readonly string[] MalformedBodies =
    [
        "{", "nonsense", "null", "[]", "{}}", """{"uuid":null}""", """{"values":[null]}""", new('9', Wire.LargestBodyBytes + 1),
        $$"""{"userNumber":[{{string.Join(',', Enumerable.Repeat("\"1\"", Wire.LongestList + 1))}}]}""",
    ];

    static readonly string[] OddValues = ["-1", "0", "1e300", "2147483647", "\"\"", "\"x\"", "\"\\ud800\"", "true", "[]", "[\"x\"]", "[{}]", "{}"];

    readonly Caller caller = Caller.Guest();

    IEnumerable<Route> Routes => caller.Server.Routes.All;

    [Fact]
    public void WrongKeysAndTokensAreRefused()
    {
        var (key, token) = (caller.ClientKey, caller.Token);
        // Comes from a server of its own, so its key and token are well formed but unknown to the
        // caller's server.
        var stranger = Caller.Guest();
        foreach (var route in Routes)
        {
            // One credential is wrong while the other stays right, so the status shows which check
            // refused. A route that does not ask for the credential adds no cases.
            foreach (var wrong in route.Access.HasFlag(Access.ClientKey) ? ["", stranger.ClientKey] : Array.Empty<string>())
            {
                (caller.ClientKey, caller.Token) = (wrong, token);
                Assert.Equal(403, Attempt(route, "1", "{}"));
            }

            foreach (var wrong in route.Access.HasFlag(Access.Token) ? ["", stranger.Token] : Array.Empty<string>())
            {
                (caller.ClientKey, caller.Token) = (key, wrong);
                Assert.Equal(401, Attempt(route, "1", "{}"));
            }
        }
    }

    [Fact]
    public void MalformedBodiesAreRefused()
    {
        foreach (var route in Routes)
            Assert.All(MalformedBodies, body => Assert.InRange(Attempt(route, "1", body), 400, 499));
    }

    [Fact]
    public void AbsurdValuesNeverBreakTheServer()
    {
        // GetFields yields public fields, and the filter drops static ones, constants included.
        // Taking the names from the assembly lets new records join in by themselves.
        var fields = typeof(EmptyInfo).Assembly.GetTypes().SelectMany(type => type.GetFields()).Where(field => !field.IsStatic)
            .Select(field => field.Name).Distinct().ToList();
        // Each body gives all the names the same odd value, in the form {"a":-1,"b":-1}.
        var bodies = OddValues.Select(value => $"{{{string.Join(',', fields.Select(name => $"\"{name}\":{value}"))}}}")
            .Append("{}").Append("").ToList();

        foreach (var route in Routes)
        {
            // The status is ignored because acceptance and refusal are both allowed here; the
            // assertions are inside Attempt.
            foreach (var argument in route.Path.Contains('{') ? Arguments : [""])
                bodies.ForEach(body => Attempt(route, argument, body));
        }
    }

    [Theory]
    [InlineData("/mobile/android/asset/1/..%2Fstamp")]
    [InlineData("/mobile/android/asset/1/%2e%2e/%2e%2e/stamp")]
    [InlineData("/notices/..%5C..%5CTalvoro.Server.dll")]
    [InlineData("/mobile/android/banner/")]
    [InlineData("/api/unknown.json")]
    public void OnlyPublishedFilesAreServed(string path) => Assert.Equal(404, caller.Get(path).Status);

    /// <summary>Whatever is sent: no fault, and a refusal has an error record and changes nothing.</summary>
    int Attempt(Route route, string argument, string body)
    {
        var before = caller.Server.Control.Snapshot();
        // The argument fills {0} and {1} alike and is ignored by a path without them. A path with
        // {2} would make Format throw.
        var reply = caller.Send(string.Format(route.Path, argument, argument), body, route.Method);

        Assert.True(reply.Status < 500, caller.Server.Logs.Faults.Recent.LastOrDefault());
        // An accepted request may change the state, so the comparison applies to refusals.
        if (reply.Status >= 400)
        {
            Assert.NotEmpty(Wire.Read<ErrorInfo>(reply.Text).errorCode);
            Assert.Equal(before, caller.Server.Control.Snapshot());
        }

        return reply.Status;
    }
}
