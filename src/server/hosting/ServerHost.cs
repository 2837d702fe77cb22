using System.Net;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Talvoro.Server;

/// <summary>A practice server on a loopback port. Kestrel is used bare, since the game's launch waits for it.</summary>
public sealed class ServerHost : IDisposable
{
    static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(1);
    static readonly TimeSpan StopGrace = TimeSpan.FromMilliseconds(200);

    readonly KestrelServer kestrel;
    readonly Timer ticker;

    ServerHost(PracticeServer server, KestrelServer kestrel)
    {
        Server = server;
        this.kestrel = kestrel;
        Address = kestrel.Features.Get<IServerAddressesFeature>()!.Addresses.Single();
        ticker = new(_ => Tick(), null, TickInterval, TickInterval);
    }

    public PracticeServer Server { get; }

    /// <summary>The content host, such as "http://127.0.0.1:49152". The version file leads from there to the rest.</summary>
    public string Address { get; }

    public string SocketAddress => "ws" + Address["http".Length..];

    /// <param name="port">0 takes a free one.</param>
    /// <exception cref="DamagedDataException">The data folder holds a file that cannot be read.</exception>
    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<ServerHost> StartAsync(ServerOptions options, int port = 0)
    {
        var opening = Task.Run(() => new PracticeServer(options));
        var kestrel = CreateKestrel(port);
        PracticeServer? server = null;
        try
        {
            server = await opening.ConfigureAwait(false);
            server.Publication.Notices.Add(Publication.PracticeNotice());
            await kestrel.StartAsync(new HttpApplication(server), CancellationToken.None).ConfigureAwait(false);
            return new(server, kestrel);
        }
        catch
        {
            kestrel.Dispose();
            server?.Dispose();
            throw;
        }
    }

    /// <summary>Writes the settings that a client needs to reach this server, readable by the user alone.</summary>
    public void WriteClientSettings(string path)
    {
        var settings = new { ContentHost = Address, SocketAddress, Server.Keys.ClientKey, Server.Keys.AppKey };
        PrivateFile.Write(path, System.Text.Json.JsonSerializer.Serialize(settings));
    }

    public void Dispose()
    {
        ticker.DisposeAsync().AsTask().Wait();
        Server.Sockets.DropAll();
        using var grace = new CancellationTokenSource(StopGrace);
        Task.Run(() => kestrel.StopAsync(grace.Token)).Wait();
        kestrel.Dispose();
        Server.Dispose();
    }

    static KestrelServer CreateKestrel(int port)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(IPAddress.Loopback, port, listener => listener.Protocols = HttpProtocols.Http1);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        return new(Options.Create(options), transport, NullLoggerFactory.Instance);
    }

    void Tick()
    {
        try
        {
            Server.Tick();
        }
        catch (Exception fault)
        {
            // An exception on a timer's thread would end the whole game.
            Server.Logs.Faults.Add($"Tick: {fault}");
        }
    }
}
