/*
 * These journeys play the real client against a practice server and check how it loads content:
 * asset bundles, pictures from the web and profile portraits. Each takes a fresh player, spoils
 * chosen replies through the player's network, drives the client's own singletons, and then judges
 * the result by the requests sent and by what is loaded or on screen. A fault is set before the
 * call that should meet it, because it acts on requests made afterwards.
 */
using Talvoro.Client;
using Talvoro.Device;

namespace Talvoro.Pilot;

static class ContentJourneys
{
    const string PicturePath = "/picture";

    static AssetBundleManagerInternal Bundles => AssetBundleManagerInternal.Instance;

    [Journey("app-bundles-reset")]
    static void ALoadThatAResetCutOffCanBeAskedForAgain(Player player)
    {
        const string Title = "miskarra";
        // The hour's delay keeps this one request open across the reset, so either callback firing
        // means that the reset let an old load through. The fault counts once, so the next request
        // for the title is answered normally.
        player.ToLobby().Network.Spoil($"slots/{Title}", Fault.Late(3600), times: 1);
        Bundles.LoadSlot(Title, null, _ => Assert.Fail("Loaded."), _ => Assert.Fail("Failed."));
        player.Wait(1);

        Bundles.ResetAssets();
        SceneControll.LoadInit();
        player.WaitForScene(SceneControll.SCENE_INIT).Frames(2).Shot("reloading").ReachLobby();
        List<Bundle> loaded = [];
        Bundles.LoadSlot(Title, null, loaded.Add, null);
        Bundles.LoadSlot(Title, null, loaded.Add, null);

        player.WaitUntil(() => loaded.Count == 2, seconds: 1);
        Assert.Same(loaded[0], loaded[1]);
        // One request is the stalled one and the other serves both later loads, which is why they
        // also end up with the same bundle object.
        Assert.Equal(2, player.Network.RequestsTo($"slots/{Title}").Count);
    }

    /// <summary>What a launch opens must not grow with the titles: a title's own bundle waits until the player enters it.</summary>
    [Journey("app-launch-opens-no-title")]
    static void AReturningPlayersLaunchOpensNoTitlesBundle(Player player)
    {
        player.ToLobby().Enter("miskarra").Leave();
        // Entering the title has fetched its bundle already, so the record is emptied to leave
        // just the relaunch to be judged.
        player.Network.Requests.Clear();
        player.Relaunch().ReachLobby().Wait(1).Shot("lobby");

        Assert.Contains(Assets.Bundles, bundle => bundle.Name.StartsWith("thumbnail/", StringComparison.Ordinal));
        Assert.DoesNotContain(Assets.Bundles, bundle => bundle.Name.StartsWith("slots/", StringComparison.Ordinal));
        Assert.Empty(player.Network.RequestsTo("/slots/"));
    }

    [Journey("app-web-pictures")]
    static void OnlyARealPictureFromTheWebIsCached(Player player)
    {
        // The name tries to climb out of the cache folder; the check on the parent directory below
        // holds that the file stays in Downloads.
        const string Name = "../../notice";
        var url = WebImageCache.SocialPictureUrl(PracticeIdentity.Roster[0].Id);
        var file = WebImageCache.GetCacheFilePath(Name);
        player.ToLobby().Network.Spoil(PicturePath, Fault.Reply("<html>"), times: 1);

        Assert.False(Loads(Name, url) || File.Exists(file));
        Assert.True(Loads(Name, url));
        Assert.Equal("Downloads", Directory.GetParent(file)!.Name);
        // By now the file exists and holds a real picture, so this load can fail only because of
        // its file address.
        Assert.False(Loads("local", new Uri(file).AbsoluteUri));

        player.Network.IsReachable = false;
        // With the network gone, success here proves that the picture comes from the cache.
        Assert.True(Loads(Name, url));

        bool Loads(string name, string address)
        {
            bool? loaded = null;
            WebImageCache.Instance.LoadImage(name, address, _ => loaded = true, () => loaded = false);
            player.WaitUntil(() => loaded is not null);
            return loaded == true;
        }
    }

    [Journey("app-profile-pictures")]
    static void APortraitShowsThePlayerThatWasSetLast(Player player)
    {
        var (first, second) = (PracticeIdentity.Roster[0].Id, PracticeIdentity.Roster[1].Id);
        player.ToLobby().Network.Spoil(first + PicturePath, Fault.Late(2));
        var portrait = Scenes.Add(Avatars.Build(100));

        portrait.SetData("", first);
        portrait.SetData("no such picture", second);
        // Three seconds let the first player's picture, two seconds late, arrive after the second
        // one's, so a stale reply would have time to overwrite the portrait.
        player.Wait(3).Shot("picture");
        Assert.StartsWith(WebImageCache.SocialPictureUrl(second), portrait.texture.Picture?.Name);

        player.Network.Spoil(PicturePath, Fault.Refusal(404));
        portrait.SetData("", "nobody");
        player.Wait(1).Shot("no-picture");
        Assert.Equal((true, false), (portrait.defaultImage.Active, portrait.loadedImage.Active));
    }
}
