/*
 * Decides which account a login acts as, creates or connects accounts, and tracks the first visit
 * of each day. Both login routes meet in LogIn, which finds, takes over or creates a player and
 * then, like SignIn, begins a visit and issues tokens. The steps share call.Player, so ActAs has
 * to choose the account before they touch it. Visit moves from FirstStarting through FirstInLobby
 * to Later, and the envelope derives its daily login fields from it.
 */
namespace Talvoro.Server;

/// <summary>Logins, tokens and the player's own part of the envelope.</summary>
public sealed class AccountFeature : ServerFeature
{
    public const long StartingChips = 3_000_000;

    public override int Order => int.MinValue;

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.guestLogin, call => LogIn(call, null), Access.ClientKey);
        // The identity is checked before LogIn runs, so a refused one leaves no trace on the
        // device or the accounts.
        routes.Post(NetworkApis.playerAuth, call => LogIn(call, SocialIdentity(call)), Access.ClientKey);
        routes.Post(NetworkApis.signIn, SignIn);

        // A refresh comes at any moment, also while the reels hide a win that the balance already holds.
        routes.Post(NetworkApis.authRefresh, call => Tokens.Issue(call, new RefreshedTokenResult()), envelope: false);
        routes.Put(NetworkApis.firstSpin, call => call.Player.HasSpun = true);
    }

    public override void FillEnvelope(Call call, UserInfo user, UserVipInfo vip)
    {
        var player = call.Player;
        user.id = player.Number;
        user.name = player.Name;
        user.image = player.Image;
        user.chip = player.Chips;
        user.level = player.Level;
        user.exp = player.Exp;
        user.bestwin = player.BestWin;
        user.bestchip = player.BestChips;
        user.current_timestamp = call.Timestamp;
        // The date and time become one number of fourteen digits, which needs a long.
        user.createTime = long.Parse(player.Joined.ToString("yyyyMMddHHmmss"));
        user.joinAfter = player.DaysSinceJoining(call.Today);
        user.is_new = user.joinAfter == 0;
        // The days away are reported only during the day's first visit; later ones get 0.
        user.loginDayDiff = player.Visit == DayVisit.Later ? 0 : player.DaysAway;
        user.is_today_first_login = player.Visit != DayVisit.Later;
    }

    public override void FillLobbyInit(Call call, MobileLobbyInitInfo info)
    {
        info.isFirstSpin = call.Player.HasSpun;
        // Only the first lobby request of the day moves this on; the next BeginVisit then ends the
        // first visit.
        if (call.Player.Visit == DayVisit.FirstStarting)
            call.Player.Visit = DayVisit.FirstInLobby;
    }

    internal static void TurnDay(Call call)
    {
        var player = call.Player;
        // Runs at most once a day for a player, and a day earlier than the stored one changes
        // nothing.
        if (player.LastDay >= call.Today)
            return;

        // A new player has the default day, which would otherwise count as an absence of many
        // centuries. Someone last here on Monday who returns on Thursday gets 3.
        player.DaysAway = player.LastDay == default ? 0 : call.Today.DayNumber - player.LastDay.DayNumber;
        player.LastDay = call.Today;
        player.Visit = DayVisit.FirstStarting;
        // Comes last, so that features see the new day, DaysAway and Visit.
        call.Notify(feature => feature.OnNewDay(call));
    }

    static PracticeIdentity SocialIdentity(Call call)
    {
        var identity = PracticeIdentity.Find(call.Request.Header(NetworkString.HEADER_USER_NAME_FB_USER_ID));
        var token = call.Request.Header(NetworkString.HEADER_USER_NAME_FB_ACCESS_TOKEN);
        return identity != null && token == identity.AccessToken(call.Server.Keys.AppKey)
            ? identity
            : throw Refusal.Unauthorized("The social network does not know this login.");
    }

    static RefreshedTokenResult LogIn(Call call, PracticeIdentity? identity)
    {
        var body = call.Body<LoginRequest>();
        call.Platform = body.platform is "android" or "ios" or "webgl" ? body.platform : throw Refusal.BadRequest("Unknown platform.");

        var device = KnownDevice.Of(call, body.uuid);
        // Read before the flag is set on the next line, or no device would ever count as new.
        var reply = new RefreshedTokenResult { new_device = !device.HasLoggedIn };
        device.HasLoggedIn = true;

        // The prefixes keep guest and social logins apart. A guest is found again by the hash of
        // the device id, a social player by identity on whichever device.
        var login = identity == null ? $"guest:{KnownDevice.Key(call, body.uuid)}" : $"social:{identity.Id}";
        // An existing account wins over the guest's progress: takeover is tried only for an
        // identity that has no player yet, and if that fails a new account is created.
        if (call.Server.Database.FindPlayer(login) is { } id)
            call.ActAs(id);
        else if (identity == null || !TakeOverGuest(call, login))
            Create(call, login);

        // Holds for an account just created or taken over, whose SocialId is still empty; a player
        // connected earlier skips this.
        if (identity != null && call.Player.IsGuest)
            Connect(call, identity);

        BeginVisit(call);
        return Tokens.Issue(call, reply);
    }

    /// <summary>A signed-in guest who connects an unused identity keeps their progress, under that identity from then on.</summary>
    static bool TakeOverGuest(Call call, string login)
    {
        // Needs a presented token whose player is still a guest, so an account that already has an
        // identity is not moved to another.
        if (Tokens.Presented(call) is not { } owner || call.FindPlayer(owner.PlayerId) is not { IsGuest: true })
            return false;

        call.Server.Database.SetLogin(owner.PlayerId, login);
        call.ActAs(owner.PlayerId);
        return true;
    }

    static void Create(Call call, string login)
    {
        var id = call.Server.Database.AddPlayer(login);
        call.ActAs(id);
        call.Player.Id = id;
        // The name is built from the id, so the id has to be set first.
        call.Player.Name = GuestName(call.Player);
        call.Player.Joined = call.Now;
        call.Player.Credit(StartingChips);
        call.Notify(feature => feature.OnAccountCreated(call));
    }

    static string GuestName(Player player) => $"Guest{player.Id}";

    static void Connect(Call call, PracticeIdentity identity)
    {
        call.Player.SocialId = identity.Id;
        // Replaces only the generated name; one that differs from it is kept.
        if (call.Player.Name == GuestName(call.Player))
            call.Player.Name = identity.Name;
        call.Notify(feature => feature.OnSocialConnected(call));
    }

    static SignInResult SignIn(Call call)
    {
        BeginVisit(call);
        return Tokens.Issue(call, new SignInResult
        {
            token_valid = true,
            user_number = call.Player.Number,
            role = call.Player.IsGuest ? "guest" : "player",
            platform = call.Platform,
            fb_id = call.Player.SocialId,
        });
    }

    static void BeginVisit(Call call)
    {
        // Has to precede the check below: on a new day it resets Visit to FirstStarting, so a
        // FirstInLobby left from yesterday does not turn into Later.
        TurnDay(call);
        if (call.Player.Visit == DayVisit.FirstInLobby)
            call.Player.Visit = DayVisit.Later;

        call.Server.Control.PlayerId = call.Player.Id;
        call.Notify(feature => feature.OnSignIn(call));
    }
}
