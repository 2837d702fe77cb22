/*
 * Checks who may collect a tournament prize and how often, that the prize tiers add up to the
 * pool, and when liking another player's news pays. Each test starts with a fresh guest as the
 * winner, and further callers join the same server under a second device id. Scores and news are
 * planted through Control.Change, then read and claimed through the client's routes.
 */
using com.talvoro.protocal;
using com.talvoro.protocal.tournament;
using Talvoro.Server;

namespace Talvoro.Tests;

public sealed class TournamentServerTests
{
    readonly Caller winner = Caller.Guest();

    [Fact]
    public void APrizeIsOfferedUntilItsOwnerCollectsItOnce()
    {
        var id = winner.Server.Control.PlayerId;
        var other = new Caller(winner.Server, "device-2").LogIn();
        winner.Server.Control.Change(
            call =>
            {
                // The tournament before the current one is already over: if the current number is
                // 8, the score and the entry go to 7.
                var ended = Tournament.At(call.Timestamp).Number - 1;
                call.World<TournamentScores>($"{ended}").Won[id] = 1_000_000_000;
                call.State<TournamentRecord>().Entered = ended;
            },
            id);

        // Asked for twice on purpose: the offer used below is the second, so looking at the list
        // must not use the prize up.
        winner.Post<TournamentInfoList>(NetworkApis.tournamentList);
        var offer = winner.Post<TournamentInfoList>(NetworkApis.tournamentList);
        var path = NetworkApis.GetTournamentRewardResult(offer.rewardkey);
        Assert.Equal((true, 1), (offer.hasReward, offer.myRankInfo!.rank));
        Assert.Equal("NO_PRIZE", other.Refused(path));

        var before = Chips(id);
        winner.Post<EmptyInfo>(path);
        Assert.Equal("NO_PRIZE", winner.Refused(path));
        Assert.Equal(before + offer.prize, Chips(id));
        Assert.Single(winner.Server.Control.Read(ShopCoupons.Usable, id), coupon => coupon.rate == offer.couponRate);
        Assert.Null(winner.Post<TournamentInfoList>(NetworkApis.tournamentList).myRankInfo);
    }

    [Fact]
    public void ThePrizesAddUpToThePool() =>
        Assert.Equal(Tournament.Pool, Enumerable.Range(1, 200).Sum(rank => Tournament.TierOf(rank) is { } tier ? Tournament.PrizeOf(tier) : 0));

    [Fact]
    public void ALikePaysOnceAndOnlyForRealNewsOfOthers()
    {
        var news = new CongratInfo(winner.Server.Control.Player.Number, (int)MessageType.TYPE_BIGWIN_BROADCASTING);
        double Like(Caller caller) => caller.Post<CongratResult>(NetworkApis.congrat, news).prize;
        var id = winner.Server.Control.PlayerId;
        var fan = new Caller(winner.Server, "device-2").LogIn();
        // Nothing has been celebrated yet, so news that a client merely claims pays 0.
        Assert.Equal(0, Like(fan));

        winner.Server.Control.Change(call => BroadcastFeature.Celebrate(call, MessageType.TYPE_BIGWIN_BROADCASTING), id);
        // The likes are sent in this order: the winner's own pays 0, the fan's first pays, and the
        // fan's second pays 0.
        Assert.Equal([0, BroadcastFeature.LikePrize, 0], new[] { winner, fan, fan }.Select(Like));
    }

    long Chips(long id) => winner.Server.Control.Read(call => call.Player.Chips, id);
}
