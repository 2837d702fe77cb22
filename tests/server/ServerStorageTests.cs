/*
 * Runs a practice server over a real temporary folder and checks what it leaves on disk, what
 * survives reopening, and that it answers over HTTP and a web socket. xUnit builds a new instance
 * of the class for each test, so no two tests share a folder, and Open starts a server on that
 * folder. Tests act as a client through Caller, or change the player directly through Control. A
 * test that stands for a restart must dispose one server before it opens the next, and Dispose
 * then deletes the folder with all its files.
 */
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.DependencyInjection;
using Talvoro.Server;

namespace Talvoro.Tests;

public sealed class ServerStorageTests : IDisposable
{
    /// <summary>
    /// On Unix this call makes a folder that its owner alone can enter, so a test about folders
    /// open to others has to widen the mode itself.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("talvoro-server").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void KeysTokenAndChipsSurviveARestart()
    {
        // Declared outside the block so that its token and client key outlive the first server and
        // can be replayed to the second.
        Caller before;
        using (var first = Open())
        {
            before = new Caller(first).LogIn();
            first.Control.Change(call => call.Player.Chips = 123);
        }

        using var second = Open();
        // This caller never logs in. It carries the old token and key, so reading its user works
        // only if the second server still accepts both, and 123 shows that the changed chips were
        // stored.
        Assert.Equal(123, new Caller(second) { Token = before.Token, ClientKey = before.ClientKey }.User.chip);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, ServerKeys.FileName)));
    }

    [Fact]
    public void TheActionLogKeepsNoDeviceIdAndNoOtherUserCanReadTheFolder()
    {
        // One whole server run: open, log in, write one action, dispose. It is called twice, so
        // that the second run meets the files of the first.
        void Play()
        {
            using var server = Open();
            var guest = new Caller(server, deviceId: "device-in-the-clear").LogIn();
            guest.Post<EmptyInfo>("/produce/mobileActionLog", new ClientActionLog { deviceId = "device-in-the-clear", actionType = "LOGIN" });
        }

        // A folder that an earlier server left open to others, as it used to.
        Play();
        // Octal 644: the owner reads and writes, all others read. With the three execute bits
        // added below, the folder becomes 755.
        var everyone = (UnixFileMode)0b110_100_100;
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, everyone | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
            File.SetUnixFileMode(Path.Combine(folder, "actions.log"), everyone);
        }

        // Starts on the widened folder and log, so the modes asserted below must have been
        // narrowed by this run, not merely set on creation.
        Play();

        var log = File.ReadAllText(Path.Combine(folder, "actions.log"));
        Assert.DoesNotContain("device-in-the-clear", log);
        // The log is expected to hold the SHA-256 of the id's UTF-8 bytes as 64 lower-case hex
        // digits, which is the same for every action of one device.
        Assert.Contains(Convert.ToHexStringLower(SHA256.HashData("device-in-the-clear"u8)), log);
        if (OperatingSystem.IsWindows())
            return;

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, "actions.log")));
    }

    [Fact]
    public void TheDatabaseIsTheUsersAloneInAFolderThatEveryoneMayRead()
    {
        // Unix file modes can't be read on Windows, so there the test ends without checking
        // anything.
        if (OperatingSystem.IsWindows())
            return;

        var shared = Directory.CreateDirectory(Path.Combine(folder, "shared"), (UnixFileMode)0b111_101_101).FullName;
        using var server = new PracticeServer(new() { DataFolder = shared, Clock = new ServerClock() });
        new Caller(server).LogIn();

        // SQLite keeps the -wal and -shm files beside a database that is open in write-ahead mode,
        // so the server must still be running here. The name is part of each compared pair so that
        // a failure tells which file it was.
        foreach (var name in new[] { "practice.db", "practice.db-wal", "practice.db-shm" })
            Assert.Equal((name, UnixFileMode.UserRead | UnixFileMode.UserWrite), (name, File.GetUnixFileMode(Path.Combine(shared, name))));
    }

    /// <summary>
    /// From 0 the whole database is overwritten, header included; from 4096 its first 4096 bytes
    /// stay intact; from 10 the key file keeps its first ten bytes. A file shorter than the offset
    /// would make AsSpan throw.
    /// </summary>
    [Theory]
    [InlineData("practice.db", 0)]
    [InlineData("practice.db", 4096)]
    [InlineData("server.keys", 10)]
    public void ADamagedFileIsReportedAndLeftAlone(string name, int from)
    {
        using (var server = Open())
            new Caller(server).LogIn();
        var path = Path.Combine(folder, name);
        var damaged = File.ReadAllBytes(path);
        damaged.AsSpan(from).Fill((byte)'x');
        File.WriteAllBytes(path, damaged);

        // The message must name the full path of the damaged file. The bytes are compared
        // afterwards, to show that the failed opening did not rewrite it.
        Assert.Contains(path, Assert.Throws<DamagedDataException>(Open).Message);
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    [Fact]
    public async Task TwoCopiesOnOneFolderLoseNothing()
    {
        const int Credits = 200;
        // Both tasks open the same folder at once and add 200 chips one at a time, so their writes
        // interleave. Each returns its app key, and equal keys show that two copies racing on a
        // new folder settle on one set.
        var keys = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => Task.Run(() =>
        {
            using var copy = Open();
            new Caller(copy).LogIn();
            for (var i = 0; i < Credits; i++)
                copy.Control.Change(call => call.Player.Credit(1));
            return copy.Keys.AppKey;
        })));

        using var server = Open();
        Assert.Equal(keys[0], keys[1]);
        // The starting chips must be there once, though both copies logged in, plus 2 * 200 = 400.
        // A lost update would give less, a second grant more.
        Assert.Equal(AccountFeature.StartingChips + 2 * Credits, new Caller(server).LogIn().User.chip);
    }

    [Fact]
    public async Task TheHostServesHttpAndTheSocketOnLoopback()
    {
        using var host = await ServerHost.StartAsync(new() { DataFolder = folder });
        // A message that never arrives cancels the wait after thirty seconds instead of hanging
        // the test run.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(host.Address) };
        await LogInOver(http, host.Server);

        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        // The socket connects before the broadcast, so that there is a listener for the message
        // read below.
        await socket.ConnectAsync(new($"{host.SocketAddress}/login/QZ_186A0/{host.Server.Control.PlayerId}"), patience.Token);
        host.Server.Control.Broadcast(new() { winChip = 77 });
        var buffer = new byte[4096];
        var message = await socket.ReceiveAsync(buffer, patience.Token);
        Assert.Equal(77, Wire.Read<WebsocketDataModel>(Encoding.UTF8.GetString(buffer, 0, message.Count)).winChip);

        // Sends a foreign Host header. The version file must still give the host's own address,
        // not one built from what the request claims.
        using var forged = new HttpRequestMessage(HttpMethod.Get, "/mobile/android/version.json") { Headers = { Host = "elsewhere.example:80" } };
        var file = Wire.Read<VersionInfoModel.VersionInfo>(await (await http.SendAsync(forged, patience.Token)).Content.ReadAsStringAsync());
        Assert.Equal(host.Address, file.versions[0].serverUrl);

        host.Server.Sockets.DropAll();
        Assert.Equal(WebSocketMessageType.Close, (await socket.ReceiveAsync(buffer, patience.Token)).MessageType);
        Assert.StartsWith("http://127.0.0.1:", host.Address);
        Assert.Empty(host.Server.Logs.Faults.Recent);
    }

    [Fact]
    public async Task ItRunsOnATestHostToo()
    {
        using var server = Open();
        // TestServer implements IServer explicitly, hence the cast below. It passes requests in
        // memory, so the same HttpApplication runs without a port.
        using var host = new TestServer(new ServiceCollection().BuildServiceProvider());
        await ((IServer)host).StartAsync(new HttpApplication(server), CancellationToken.None);

        await LogInOver(host.CreateClient(), server);
    }

    static async Task LogInOver(HttpClient http, PracticeServer server)
    {
        // The version file is fetched before the client key header is added, so it must be
        // readable without one. The login then goes to the address that the file gives, which
        // proves that address usable too.
        var file = Wire.Read<VersionInfoModel.VersionInfo>(await http.GetStringAsync("/mobile/android/version.json"));
        http.DefaultRequestHeaders.Add(NetworkString.HEADER_USER_NAME_FB_VELQUORIA, server.Keys.ClientKey);
        var body = Wire.Write(new LoginRequest { uuid = new Caller(server).Uuid, platform = "android" });
        var reply = await http.PostAsync($"{file.versions[0].serverUrl}{NetworkApis.guestLogin}.json", new StringContent(body));
        Assert.NotEmpty(Wire.Read<RefreshedTokenResult>(await reply.Content.ReadAsStringAsync()).game_token);
    }

    /// <summary>
    /// Each server gets a new clock at the same starting moment, so reopening the folder moves no
    /// time on.
    /// </summary>
    PracticeServer Open() => new(new() { DataFolder = folder, Clock = new ServerClock() });
}
