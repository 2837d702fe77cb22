/*
 * Checks web requests and the bundle cache with no network: Host takes the place of the transport
 * and is provided before any request is sent. With a File it answers inside Send; without one it
 * stays silent and keeps the receiver, so a test can answer late. Publish sets what the host
 * serves and returns the matching description, and Load runs one transfer through BundleCache.
 */
namespace Talvoro.Tests;

public sealed class TransferTests : IDisposable
{
    const string Url = "http://content.test/slot";

    readonly TestGame game = new();
    readonly Host host = new();

    public TransferTests() => game.Game.Provide<IWebTransport>(host);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A timeout of 0 does not mean forever: the stall limit takes over. Each case is checked 0.1 s
    /// before its limit and 0.1 s after it.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(0, WebRequest.StallSeconds)]
    public void ASilentHostIsGivenUpAndItsLateAnswerIgnored(float timeout, float expectedSeconds)
    {
        var request = WebRequest.Get(Url);
        request.TimeoutSeconds = timeout;
        request.Send();
        game.Seconds(expectedSeconds - 0.1);
        Assert.False(request.IsDone);

        game.Seconds(0.2);
        // This success comes after the request was given up, and it must not turn the error into a
        // result.
        host.Receiver!.Answered(200, []);
        game.Frames();

        Assert.True(request.IsNetworkError);
        Assert.True(host.Abort.IsCancellationRequested);
    }

    [Fact]
    public void ABundleIsDownloadedOnceAndAgainOnlyWhenDamagedOrChanged()
    {
        var first = Publish("first");
        Assert.Equal("first", Load(first).Bundle!.TemplateNames[0]);
        // Served from disk, so the count of requests stays at 1.
        Assert.NotNull(Load(first).Bundle);
        Assert.Equal(1, host.Requests);

        // The damaged file keeps its size, so the length alone cannot reveal it; the content has
        // to be checked.
        File.WriteAllBytes(Assert.Single(Directory.GetFiles(Path.Combine(game.Folder, "bundles"))), new byte[first.Size]);
        Assert.NotNull(Load(first).Bundle);
        Assert.Equal(2, host.Requests);

        var second = Publish("second");
        Assert.Equal("second", Load(second).Bundle!.TemplateNames[0]);
        // Both carry the same name, so caching the second drops the first.
        Assert.Equal((false, true), (BundleCache.Has(first), BundleCache.Has(second)));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("another")]
    [InlineData("no bundle")]
    public void ABadDownloadIsRefusedAndNeverCached(string fault)
    {
        // One file is a byte short, and one is whole but belongs to another description. The last
        // matches its hash and size and fails because its bytes are no bundle.
        var info = Publish("first");
        if (fault == "truncated")
            host.File = host.File![..^1];
        else if (fault == "another")
            Publish("other");
        else
            info = new BundleInfo(info.Name, BundleFile.HashOf(host.File = [1, 2, 3]), 3);

        Assert.True(Load(info).Failed);
        Assert.False(BundleCache.Has(info));
    }

    BundleInfo Publish(string template)
    {
        host.File = BundleFile.Write(new Bundle("slots/test") { TemplateNames = { template } });
        return new BundleInfo("slots/test", BundleFile.HashOf(host.File), host.File.Length);
    }

    BundleTransfer Load(BundleInfo info)
    {
        var transfer = BundleCache.Load(Url, info);
        // Even a bundle already in the cache is not ready within the call, so callers can rely on
        // waiting a frame.
        Assert.False(transfer.IsDone);
        game.Frames();
        Assert.True(transfer.IsDone);
        return transfer;
    }

    sealed class Host : IWebTransport
    {
        public byte[]? File;
        public int Requests;
        public IWebReceiver? Receiver;
        public CancellationToken Abort;

        public bool IsReachable => true;

        public void Send(WebRequest request, IWebReceiver receiver, CancellationToken abort)
        {
            (Receiver, Abort) = (receiver, abort);
            Requests++;
            if (File is not null)
                receiver.Answered(200, File);
        }

        public ISocketLink Connect(string url, ISocketReceiver receiver) => throw new NotSupportedException();
    }
}
