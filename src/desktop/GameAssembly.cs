using com.talvoro.protocal;
using com.talvoro.protocal.payment;
using Talvoro.Client;
using Talvoro.Device;

namespace Talvoro.Desktop;

/// <summary>Puts a game together with its scenes, built-in content and device services, for the window and for journeys alike.</summary>
public static class GameAssembly
{
    static readonly Lazy<byte[]> BuiltInFile = new(() => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "common.bundle")));
    static readonly Lazy<Catalog> Builders = new(() => new Catalog(typeof(SceneControll).Assembly, System.Reflection.Assembly.Load("Talvoro.Titles")));

    /// <summary>Every scene and template of the client and the titles.</summary>
    public static Catalog Catalog => Builders.Value;

    /// <summary>The content that needs no download.</summary>
    public static Bundle BuiltInBundle() => BundleFile.Read(BuiltInFile.Value);

    /// <summary>A game with no scene yet. The caller may replace any service before the first frame.</summary>
    public static Game Create(GameSetup setup, ClientSettings settings, IWebTransport web)
    {
        var store = new StandInStore(
            PracticeReceipt.PriceOf, (product, transaction, payload) => new PracticeReceipt(product, transaction, payload).Sign(settings.AppKey));
        var game = new Game(setup)
            .Provide(settings)
            .Provide(web)
            .Provide<IFontReader>(new TrueTypeReader())
            .Provide<IPictureReader>(new PictureReader())
            .Provide<IProtectedStorage>(new ProtectedFileStorage(setup.DataFolder))
            .Provide<INativeBridge>(new StandInNativeBridge(setup.DataFolder))
            .Provide<IDeviceInfo>(new StandInDeviceInfo())
            .Provide<IPushService>(new StandInPushService())
            .Provide<ILocalNotifications>(new StandInLocalNotifications())
            .Provide<IAttribution>(new StandInAttribution())
            .Provide<ISocialNetwork>(new StandInSocialNetwork(SocialMembers(settings)))
            .Provide<IStore>(store)
            .Provide<ICanvasPayment>(store)
            .Provide<ILinkOpener>(new StandInLinkOpener());
        Assets.Load(BuiltInBundle());
        return game;
    }

    static SocialMember[] SocialMembers(ClientSettings settings) => settings.AppKey == ""
        ? []
        : [.. PracticeIdentity.Roster.Select(member => new SocialMember(member.Id, member.Name, member.AccessToken(settings.AppKey)))];
}
