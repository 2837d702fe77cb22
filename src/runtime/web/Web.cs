namespace Talvoro.Runtime;

/// <summary>The running game's network.</summary>
public static class Web
{
    public static bool IsReachable => Transport.IsReachable;

    internal static IWebTransport Transport => Game.Service<IWebTransport>();

    /// <summary>Hosts the waits of transfers, which outlive scenes and whoever began them.</summary>
    internal static Component Host => Game.Current.Stage.GetOrAdd<TransferHost>();

    /// <summary>Cancelled when the game ends.</summary>
    internal static CancellationToken GameEnd => Game.Shared<Lifetime>().Source.Token;

    sealed class TransferHost : Component;

    sealed class Lifetime : IDisposable
    {
        public readonly CancellationTokenSource Source = new();

        public void Dispose() => Source.Cancel();
    }
}
