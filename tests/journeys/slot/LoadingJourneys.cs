using System.Security.Cryptography;
using System.Text;
using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Pilot;

/// <summary>Every title's loading screen, seen on the way in while its bundle comes down.</summary>
static class LoadingJourneys
{
    const double DownloadSeconds = 3;
    const double Settle = 1;

    [Journeys]
    static IEnumerable<Journey> EveryTitle() => SlotCatalogue.Discovered.Titles
        .Select(rules => rules.Listing.ResourceId)
        .Select(title => new Journey($"{title}-loading-screen", player => ShowsItsLoadingScreen(player, title)));

    static void ShowsItsLoadingScreen(Player player, string title)
    {
        var tile = player.ReadyTile(title);
        Forget(player, AssetBundleManagerInternal.GetLowerSlotName(title));
        player.Network.Spoil($"/slots/{title}", Fault.Late(DownloadSeconds), times: 1);

        var art = player.Tap(tile).WaitForScene(SceneControll.SCENE_LOADING).Find<EnterSlotEffect>().tfDescParent;
        player.WaitUntil(() => art.ActiveInScene && art.Child("LoadingArt") is { } shown && shown.Alpha == 1, DownloadSeconds, "the loading art")
            .Wait(Settle).Shot("shown");
        Assert.Equal(SceneControll.SCENE_LOADING, Scenes.CurrentName);
        Assert.False(player.Shows("talvoro_logo"));
        Assert.True(player.Shows($"loading_{title}") && player.Shows($"loading_{title}_logo"));
        ShowsTheProgressOnItsOwnGauge(player, title);

        player.WaitForScene(title).WaitUntil(() => !art.IsAlive(), what: "the loading art to go");
    }

    // The title's gauge carries the loading scene's progress, and the scene's own bar gives way to it.
    static void ShowsTheProgressOnItsOwnGauge(Player player, string title)
    {
        var (gauge, scene) = (player.Find<LoadingGauge>(), player.Find<LoadingSceneScript>());
        Assert.True(player.Shows($"loading_{title}_gauge"));
        Assert.Same(gauge.bar, scene.progress);
        Assert.Equal(["0%"], player.Texts.Where(text => text.EndsWith('%')));

        player.WaitUntil(() => gauge.bar.Value >= 0.5f, DownloadSeconds * 2, "the bundle's half of the gauge").Shot("half");
        Assert.Equal([$"{MathF.Round(gauge.bar.Value * 100)}%"], player.Texts.Where(text => text.EndsWith('%')));
    }

    // The cache names a bundle's file by a digest of its name, and keeps one version of it.
    static void Forget(Player player, string bundle)
    {
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(bundle)), 0, 12);
        foreach (var file in Directory.GetFiles(Path.Combine(player.DataFolder, "bundles"), $"{key}-*.bundle"))
            File.Delete(file);
    }
}
