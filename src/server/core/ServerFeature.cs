namespace Talvoro.Server;

/// <summary>
/// One area of the server: its paths, and what it adds to the shared replies. Every subclass is discovered and made once for
/// each server. What must last belongs in <see cref="Call.State{T}"/> or <see cref="Call.World{T}"/>, not in fields.
/// </summary>
public abstract class ServerFeature
{
    /// <summary>Hooks run in ascending order, then by class name.</summary>
    public virtual int Order => 0;

    /// <summary>Registers the feature's paths.</summary>
    public virtual void Map(Routes routes) { }

    /// <summary>The caller's account has just been made.</summary>
    public virtual void OnAccountCreated(Call call) { }

    /// <summary>The caller's account has been tied to a social identity, for the first and only time.</summary>
    public virtual void OnSocialConnected(Call call) { }

    /// <summary>The caller's first request of a day (UTC), the day of joining included.</summary>
    public virtual void OnNewDay(Call call) { }

    /// <summary>The caller logged in or presented a stored token. One launch may do both.</summary>
    public virtual void OnSignIn(Call call) { }

    /// <summary>Once a second of the server's clock, for each player whose socket is open.</summary>
    public virtual void OnTick(Call call) { }

    /// <summary>The caller opened a deep link. Returns whether that put something into their inbox.</summary>
    public virtual bool OnDeepLink(Call call, IReadOnlyDictionary<string, string> link) => false;

    /// <summary>Adds to the envelope, after the handler has run. This runs on nearly every request: keep it cheap.</summary>
    public virtual void FillEnvelope(Call call, UserInfo user, UserVipInfo vip) { }

    public virtual void FillStaticInfo(Call call, MobileStaticInfo info) { }

    public virtual void FillLobbyInit(Call call, MobileLobbyInitInfo info) { }

    /// <summary>The feature's lobby banners; see <see cref="Banner"/>.</summary>
    public virtual IEnumerable<BannerInfo> Banners(Call call) => [];
}
