namespace Talvoro.Server;

/// <summary>The server's paths. A handler returns the reply record, or throws a <see cref="Refusal"/>.</summary>
public sealed class Routes
{
    readonly List<Route> all = [];

    public IReadOnlyList<Route> All => all;

    /// <param name="envelope">False for a reply that must not move the shown balance, such as one asked for in mid-spin.</param>
    public void Post(string path, Func<Call, object> handler, Access access = Access.Player, bool envelope = true) =>
        Add(new("POST", path, access, envelope, handler));

    /// <summary>A path whose reply is the envelope alone.</summary>
    public void Post(string path, Action<Call> handler, Access access = Access.Player, bool envelope = true) =>
        Post(path, WithoutReply(handler), access, envelope);

    public void Put(string path, Action<Call> handler) => Add(new("PUT", path, Access.Player, false, WithoutReply(handler)));

    /// <summary>A literal path wins over one with placeholders.</summary>
    internal (Route Route, string[] Arguments) Find(string method, string path)
    {
        var segments = path.Split('/');
        var route = all.Find(route => route.Path == path) ?? all.Find(route => route.Match(segments) != null)
            ?? throw Refusal.NotFound();

        return route.Method == method
            ? (route, route.Match(segments)!)
            : throw new Refusal("WRONG_METHOD", $"This path takes {route.Method}.", status: 405);
    }

    static Func<Call, object> WithoutReply(Action<Call> handler) => call =>
    {
        handler(call);
        return new EmptyInfo();
    };

    void Add(Route route)
    {
        if (all.Exists(other => other.Path == route.Path))
            throw new InvalidOperationException($"Two features map {route.Path}.");
        all.Add(route);
    }
}
