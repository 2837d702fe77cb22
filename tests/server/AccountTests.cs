/*
 * Checks how a device gets its guest, how tokens age and are renewed, how a guest's account moves
 * to a social identity, and what the server keeps per day, device and update. Tests talk to an
 * in-memory server through a Caller that is already logged in, and they move time by adding to the
 * server clock. Order matters throughout: logging in replaces the Caller's token and identity, and
 * reading User is itself a request that must succeed.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

public class AccountTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so server, clock and guest are not
    /// shared between tests.
    /// </summary>
    readonly Caller guest = Caller.Guest();

    [Fact]
    public void ADeviceKeepsItsGuestAndNoSecretIsStored()
    {
        // User posts a request on each read, so this keeps the record as it stood before the
        // logins below.
        var first = guest.User;

        Assert.Equal(first.id, new Caller(guest.Server).LogIn().User.id);
        Assert.NotEqual(first.id, new Caller(guest.Server, "device-2").LogIn().User.id);
        Assert.StartsWith("20300314", $"{first.createTime}");
        Assert.All([guest.Token, guest.Uuid, "device-1"], secret => Assert.DoesNotContain(secret, guest.Server.Control.Snapshot()));
    }

    [Fact]
    public void ATokenOutlivesItsRefreshButNotItsLifetime()
    {
        var lifetime = guest.Server.Publication.TokenLifetime;
        // Two steps of half a lifetime bring the first token to its exact end, where it is already
        // refused. The token refreshed at the halfway point then has half its time left.
        guest.Clock.Now += lifetime / 2;
        var refreshed = guest.Post<RefreshedTokenResult>(NetworkApis.authRefresh);
        var signIn = guest.Post<SignInResult>(NetworkApis.signIn);
        Assert.Equal((true, "android", "guest"), (signIn.token_valid, signIn.platform, signIn.role));
        // The field holds a duration in milliseconds, not a point in time.
        Assert.Equal(lifetime.TotalMilliseconds, refreshed.expires_at);

        guest.Clock.Now += lifetime / 2;
        Assert.Equal(401, guest.Send(NetworkApis.signIn).Status);

        // Post does not store the refreshed token, so the Caller has sent the old one up to here.
        guest.Token = refreshed.game_token;
        Assert.Equal(signIn.user_number, guest.User.id);
    }

    [Fact]
    public void AGuestTakesTheAccountAlongOnlyToAnUnusedIdentity()
    {
        var identity = PracticeIdentity.Roster[0];
        var id = guest.User.id;
        // Tuple items run from left to right, so the name is read after the login with the
        // identity.
        Assert.Equal((id, identity.Name), (guest.LogIn(identity).User.id, guest.User.name));
        Assert.Equal("player", guest.Post<SignInResult>(NetworkApis.signIn).role);

        var other = new Caller(guest.Server, "device-2").LogIn();
        var otherId = other.User.id;
        // The identity now has an account, so the second device enters that one, and its own guest
        // stays behind for a login without identity.
        Assert.Equal(id, other.LogIn(identity).User.id);
        Assert.Equal(otherId, other.LogIn().User.id);

        // Pairs one identity's id with another's token. It is set by hand because LogIn builds
        // both from the same identity.
        other.Social = (identity.Id, PracticeIdentity.Roster[1].AccessToken(guest.Server.Keys.AppKey));
        Assert.Equal("UNAUTHORIZED", other.Refused(NetworkApis.playerAuth, new LoginRequest { uuid = other.Uuid, platform = "android" }));
    }

    [Fact]
    public void TheFirstVisitOfADayLastsUntilTheLaunchAfterTheLobby()
    {
        guest.Clock.Now += TimeSpan.FromDays(6);
        guest.Post<SignInResult>(NetworkApis.signIn);
        guest.LogIn();
        var user = guest.Post<MobileLobbyInitInfo>(NetworkApis.mobileLobbyInitInfo).baseInfo!.userInfo!;
        Assert.Equal((true, 6, 6.0), (user.is_today_first_login, user.loginDayDiff, user.joinAfter));

        // The flag survives the sign-in, the login and the lobby request itself; this next
        // sign-in, coming after the lobby request, clears it.
        guest.Post<SignInResult>(NetworkApis.signIn);
        Assert.False(guest.User.is_today_first_login);
    }

    [Fact]
    public void SettingsStartWithSoundAndBelongToTheDevice()
    {
        var device = new DeviceRequest { uuid = guest.Uuid };
        var initial = guest.Post<SettingsResult>(NetworkApis.settingsGet, device);
        // The mask 11 keeps bits 8, 2 and 1. The start value is 1; switching 10 on gives 11, and
        // switching 1 off leaves 10. The result is false until something has been stored.
        Assert.Equal((false, 1), (initial.result, initial.settings & 11));

        guest.Post<SettingsResult>(NetworkApis.GetSettingsOnOff(true, 10), device);
        guest.Post<SettingsResult>(NetworkApis.GetSettingsOnOff(false, 1), device);
        var stored = guest.LogIn(PracticeIdentity.Roster[0]).Post<SettingsResult>(NetworkApis.settingsGet, device);
        Assert.Equal((true, 10), (stored.result, stored.settings & 11));
    }

    [Fact]
    public void ANicknameComesBackAtTheTopLevel()
    {
        Assert.Equal("Ada", guest.Post<BaseInfo>(NetworkApis.userNickSet, new ProfileInfoRequest { nick = " Ada " }).userInfo!.name);
        Assert.Equal("BAD_NICKNAME", guest.Refused(NetworkApis.userNickSet, new ProfileInfoRequest { nick = "a\nb" }));
        Assert.Equal("BAD_IMAGE", guest.Refused(NetworkApis.userImageSet, new ProfileInfoRequest { image = "../bannerOutput" }));
    }

    [Fact]
    public void ARecommendedUpdateIsRewardedOnceItIsInstalled()
    {
        guest.Server.Publication.CurrentVersion = "1.1.0";
        int RewardsAfterRunning(string version)
        {
            // The three runs share one inbox: 1.0.3 earns nothing, the first run of 1.1.0 adds the
            // reward, and the repeat leaves the count at 1.
            guest.Post<EmptyInfo>(NetworkApis.recommendVer, new RecommendVerClass { update_version = "1.1.0", current_version = "1.0.3" });
            guest.Post<VersionData>(NetworkApis.versionCheck, new VersionCheckData { uuid = guest.Uuid, version = version });
            return guest.Post<InboxInfoList>(NetworkApis.lobbyInbox).inboxInfoList!.Count(item => item.inbox_type == InboxType.APP_UPDATE_REWARD);
        }

        Assert.Equal([0, 1, 1], [RewardsAfterRunning("1.0.3"), RewardsAfterRunning("1.1.0"), RewardsAfterRunning("1.1.0")]);
    }
}
