namespace Talvoro.Server;

/// <summary>
/// The whole server but its transport. <see cref="ServerHost"/> puts it on a port; a test may instead call
/// <see cref="Respond"/>, <see cref="Sockets"/> and <see cref="Tick"/> itself, and then no other thread is involved.
/// </summary>
public sealed partial class PracticeServer : IDisposable
{
    static readonly Type[] FeatureTypes =
        [.. typeof(ServerFeature).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(ServerFeature)))];

    readonly Lock gate = new();
    long lastTick;

    /// <exception cref="DamagedDataException">The database or the key file cannot be read. It is left as it is.</exception>
    public PracticeServer(ServerOptions options)
    {
        Clock = options.Clock;
        Random = new(options.Seed is { } seed ? new Random(seed) : new Random());
        if (options.DataFolder != null)
            PrivateFile.MakeFolder(options.DataFolder, Database.FileName, ServerKeys.FileName);

        Database = new(options.DataFolder);
        Keys = options.DataFolder == null ? ServerKeys.Generate() : LoadKeys(options.DataFolder);
        Logs = new(options.DataFolder);
        Content = new(options.ContentFolder, Publication);
        Control = new(this);
        Features =
        [
            .. FeatureTypes.Select(type => (ServerFeature)Activator.CreateInstance(type)!)
                .OrderBy(feature => feature.Order).ThenBy(feature => feature.GetType().Name, StringComparer.Ordinal),
        ];
        foreach (var feature in Features)
            feature.Map(Routes);
    }

    public ServerKeys Keys { get; }

    public TimeProvider Clock { get; }

    public IReadOnlyList<ServerFeature> Features { get; }

    public Routes Routes { get; } = new();

    public SlotCatalogue Slots => Feature<SlotFeature>().Catalogue;

    public Sockets Sockets { get; } = new();

    public Publication Publication { get; } = new();

    public ContentHost Content { get; }

    public ServerLogs Logs { get; }

    /// <summary>For tests. No path leads to it.</summary>
    public ServerControl Control { get; }

    internal DrawStream Random { get; }

    internal Database Database { get; }

    public T Feature<T>() where T : ServerFeature => Features.OfType<T>().Single();

    /// <summary>
    /// Runs the timed behaviour, if the clock has reached a new second. Call it as often as you like. A socket names its
    /// player by number alone, with no key or token on its wire, so it keeps the timer running only for a player who is
    /// signed in.
    /// </summary>
    public void Tick()
    {
        var second = Clock.GetUtcNow().ToUnixTimeSeconds();
        if (Interlocked.Exchange(ref lastTick, second) == second)
            return;

        foreach (var id in Sockets.ListeningPlayers())
        {
            Transact(call =>
            {
                if (!Database.HasPlayer(id) || !Database.HasLiveToken(id, call.Timestamp))
                    return false;

                call.ActAs(id);
                call.Notify(feature => feature.OnTick(call));
                return true;
            });
        }
    }

    public void Dispose()
    {
        lock (gate)
            Database.Dispose();
    }

    /// <summary>Runs the work as one transaction, then sends the socket messages that it queued.</summary>
    internal T Transact<T>(Func<Call, T> work)
    {
        lock (gate)
        {
            var (result, call) = Committed(work);
            foreach (var (playerId, message) in call.Outbox)
                Sockets.Send(playerId, message);
            return result;
        }
    }

    /// <summary>Work that throws changes nothing, and what it drew is drawn again next.</summary>
    (T Result, Call Call) Committed<T>(Func<Call, T> work)
    {
        Random.Begin();
        try
        {
            using var transaction = Database.Begin();
            var documents = new Documents(Database);
            var call = new Call(this, documents);
            var result = work(call);
            documents.Save();
            transaction.Commit();
            return (result, call);
        }
        catch
        {
            Random.GiveBack();
            throw;
        }
    }

    /// <summary>Under the database's write lock, so that two processes which start at once do not each make their own.</summary>
    ServerKeys LoadKeys(string folder)
    {
        try
        {
            using var held = Database.Begin();
            return ServerKeys.LoadOrCreate(folder);
        }
        catch (DamagedDataException)
        {
            Database.Dispose();
            throw;
        }
    }
}
