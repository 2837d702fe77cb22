/*
 * Checks the slot requests from end to end: refusals, free spins, jackpots, level rewards, forced
 * outcomes and the numbering of the catalogue. Each test builds its own SlotClient and so its own
 * server, which keeps chips, levels and jackpots from leaking between tests. The usual path is to
 * enter a slot, force an outcome by name, and compare the reply with chips worked out from the
 * stake and the win. SlotClient.Spin fails when a forced name is dropped, so the test about
 * dropped names sends its spins through Ask.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

public class SlotFeatureTests
{
    const int Tazzerin2 = 6_000_040;
    const int Coins = 6_000_003;
    const int LowLineBet = 300;
    /// <summary>
    /// The total is thirty times the line bet of 300, and it is what a paid spin takes from the
    /// player.
    /// </summary>
    const int LowTotalBet = 9_000;

    [Fact]
    public void BadSpinsAreRefusedAndChangeNothing()
    {
        using var client = new SlotClient();
        // Entering again replaces this key, so the first one is stale by the time it is sent.
        var staleKey = client.Enter(Tazzerin2).syncKey;
        client.Enter(Tazzerin2);

        Assert.Equal("0055", client.RefusalOfSpin(LowLineBet, staleKey));
        // Zero, a negative bet, a bet half a chip off a real one and one far beyond the ladder are
        // refused alike, with no rounding to a neighbouring bet.
        Assert.All([0, -LowLineBet, LowLineBet + 0.5, 1e300], bet => Assert.Equal("NO_SUCH_BET", client.RefusalOfSpin(bet)));
        // The code differs from NO_SUCH_BET because 3000 is a bet of this slot that the new
        // guest's level does not open yet.
        Assert.Equal("LEVEL_TOO_LOW", client.RefusalOfSpin(3000));
        Assert.Equal("0055", client.RefusalOf(NetworkApis.GetSpinResult(Tazzerin2 + 1_000_000, 3000), new CommonSpinRequest()));
        // One chip short of the stake, 8,999 against 9,000, is the closest balance that must still
        // be refused.
        client.Control.Change(call => call.Player.Chips = LowTotalBet - 1);
        Assert.Equal("NOT_ENOUGH_CHIPS", client.RefusalOfSpin(LowLineBet));
    }

    [Fact]
    public void FreeSpinsCostNothingKeepTheirBetAndSurviveANewEntry()
    {
        using var client = new SlotClient();
        Assert.False(client.Enter(Tazzerin2).hasRestartInfo);
        var trigger = client.Spin<Tazzerin2SpinResult>(LowLineBet, "free-spins");
        // The triggering spin is a paid one: it takes 9,000 and adds its own win.
        var chips = AccountFeature.StartingChips - LowTotalBet + trigger.totalWinChip;
        Assert.Equal(chips, trigger.baseInfo!.userInfo!.chip);

        // The new entry brings a new sync key, and the spins below use it, so the feature belongs
        // to the player's visit and not to the key it started under.
        Assert.True(client.Enter(Tazzerin2).hasRestartInfo);
        var restart = client.Ask<Tazzerin2SpinResult>(NetworkApis.GetSpinRestart(Tazzerin2));
        // Asks for a line bet of 1000 in the middle of the feature. The win is then measured in
        // line bets of 300, which shows that the bet of the trigger is kept.
        var free = client.Spin<Tazzerin2SpinResult>(lineBet: 1000, "super-win");

        Assert.Equal((8, LowLineBet), (restart.freeSpinCount, restart.lastBettingChip));
        Assert.InRange(free.totalWinChip / LowLineBet, 300, 500);
        // The balance rises by the win alone, and the experience stays at the 9,000 of the one
        // paid spin, so a free spin neither costs nor earns experience.
        Assert.Equal((chips + free.totalWinChip, LowTotalBet), (free.baseInfo!.userInfo!.chip, free.baseInfo.userInfo.exp));
        Assert.Equal(client.Entry.syncKey, free.slotSpinResult.common.enterSync);
    }

    [Fact]
    public void AJackpotGrowsWithStakesPaysAtLeastWhatItsBoardShowsAndStartsAgain()
    {
        using var client = new SlotClient();
        // Reads the jackpot afresh on each call, at the first bet level of the board.
        double Board() => client.Ask<GameJackpotInfo>(NetworkApis.GetJackpotInfo(Tazzerin2)).slotJackpot!.betLevelInfo[0].maxJackpotChip;
        client.Enter(Tazzerin2);
        var seed = Board();

        client.Spin<BaseSpinResult>(LowLineBet, "lose");
        var grown = Board();
        var won = client.Spin<BaseSpinResult>(LowLineBet, "jackpot-5").slotSpinResult.jackpotResult!.chip;

        // The losing spin has to raise the board, and the prize has to be above the last reading.
        // Afterwards the board must be back at exactly its first value.
        Assert.True(seed < grown && grown < won);
        Assert.Equal(seed, Board());
    }

    [Fact]
    public void ASpinThatSkipsLevelsPaysEveryRewardAndTheMilestone()
    {
        using var client = new SlotClient();
        // Level 18 with experience one short of level 20: a single stake of 9,000 then crosses two
        // levels at once and never stops at 19.
        client.Control.Change(call => (call.Player.Level, call.Player.Exp) = (18, Levels.StartExp(20) - 1));
        client.Enter(Tazzerin2);

        var reply = client.Spin<BaseSpinResult>(LowLineBet, "lose");

        var (levelUp, user) = (reply.slotSpinResult.userLevelup!, reply.baseInfo!.userInfo!);
        // The 780,000 is the level reward for the whole jump from 18 to 20. The milestone's
        // 2,000,000 is reported apart from it, and the balance below gets both, 2,780,000.
        Assert.Equal((18, 20, 780_000), (levelUp.prelevel, levelUp.level, levelUp.rewardChip));
        Assert.Equal((2_000_000, 1, 30), (levelUp.milestoneInfo!.rewardChip, levelUp.milestoneInfo.rewardFreepass, levelUp.milestoneInfo.nextLevel));
        Assert.Equal(AccountFeature.StartingChips - LowTotalBet + 2_780_000, user.chip);
        Assert.InRange(user.exp, user.startExp, user.nextExp - 1);
        Assert.True(reply.baseInfo.userVipInfo!.isVipFreePass);
        // The next spin reports no level-up, so the rewards are not paid twice.
        Assert.Null(client.Spin<BaseSpinResult>(LowLineBet, "lose").slotSpinResult.userLevelup);
    }

    [Fact]
    public void AnAwaitedChoiceComesBeforeAnySpinAndAForcedOutcomeWaitsForItsState()
    {
        using var client = new SlotClient(new(new CoinRules()));
        client.Enter(Coins);
        // A local function and not a stored request, so that the sync key is read from the entry
        // at the time of the call.
        CommonFreeSpinModeRequest Choice(int mode, double lineBet = 1000) =>
            new() { slotNo = Coins, lineBet = lineBet, enterSync = client.Entry.syncKey, spinMode = mode };
        Assert.Equal("MOVE_REFUSED", client.RefusalOf(NetworkApis.freeSpinMode, Choice(2)));

        // The first name steers this spin. The second cannot happen yet and has to stay queued
        // through the refusals, the choice and the first free spin.
        client.Spin<BaseSpinResult>(1000, "choice", "last-free-gem");
        Assert.Equal("MOVE_REFUSED", client.RefusalOfSpin(1000));
        Assert.Equal("MOVE_REFUSED", client.RefusalOf(NetworkApis.freeSpinMode, Choice(99)));
        // Mode 2 is valid, as the next request shows; only the doubled line bet makes this one
        // fail.
        Assert.Equal("MOVE_REFUSED", client.RefusalOf(NetworkApis.freeSpinMode, Choice(2, lineBet: 2000)));
        var chosen = client.Ask<CommonFreeSpinModeResult>(NetworkApis.freeSpinMode, Choice(2));

        Assert.Equal((2, client.Entry.syncKey), (chosen.freeSpinCount, chosen.enterSync));
        // Mode 2 gave two free spins, and the waiting gem must fall on the second, the last. These
        // spins pass no names, which must leave the queued one in place.
        Assert.Equal([false, true], [client.Spin<CoinRules.Result>(1000).hasGem, client.Spin<CoinRules.Result>(1000).hasGem]);
    }

    [Fact]
    public void AForcedOutcomeThatTheTitleCannotGiveIsDroppedAndTheSpinPlaysByChance()
    {
        using var client = new SlotClient();
        const int Zevrani = 6_000_057;
        var lowest = client.Server.Slots.Slots.Single(slot => slot.Listing.Name == "Zevrani").Bets[0];
        client.Enter(Zevrani);
        client.Control.SetLevel(100);
        // Read after the level is set, so that the running balance starts from the state in which
        // the spins are played.
        var chips = client.Control.Player.Chips;
        ZevraniSpinResult Spin()
        {
            // Goes through Ask because SlotClient.Spin would fail on the dropped outcomes this
            // test wants to see.
            var spin = client.Ask<ZevraniSpinResult>(
                NetworkApis.GetSpinResult(Zevrani, lowest.Line), new CommonSpinRequest { enterSync = client.Entry.syncKey });
            // Moves the expected balance on by the win less the stake before comparing, so each
            // call also checks the chips of its spin.
            Assert.Equal(chips += (long)spin.slotSpinResult.common.chip - lowest.Total, client.Control.Player.Chips);
            return spin;
        }

        // Its second multiplier reel turns only at higher bets: the spin goes by chance and the next wish waits for the next.
        client.Control.Force("both-multipliers", "lose");
        Spin();
        Assert.Equal(0, Spin().slotSpinResult.common.chip);
        Assert.Contains("No draw of Zevrani gives both-multipliers", Assert.Single(client.Control.RefusedOutcomes));

        // Names that another title gives its outcomes are passed over, and the one after them steers this spin.
        client.Control.Force("secret-room", "wheel-coins", "lose");
        // One spin passes over both foreign names and still obeys the third. With the name dropped
        // earlier that makes three refusals.
        Assert.Equal(0, Spin().slotSpinResult.common.chip);
        Assert.Equal(3, client.Control.RefusedOutcomes.Count);
        Assert.Contains("no outcome named \"wheel-coins\"", client.Control.RefusedOutcomes[^1]);
    }

    [Fact]
    public void TheCatalogueIsNumberedForThePlatformAndItsGatesAreKept()
    {
        var coins = new CoinRules();
        // Three listings of the same rules: key 3 open and with a VIP twin, key 4 sorted first but
        // opened at level 2, key 5 not out yet.
        using var client = new SlotClient(
            new([
                (coins, coins.Listing),
                (coins, coins.Listing with { Key = 4, Order = 1, UnlockLevel = 2, HasVipTwin = false }),
                (coins, coins.Listing with { Key = 5, Status = SlotStatusType.COMINGSOON, HasVipTwin = false }),
            ]),
            platform: "ios");

        var info = client.Ask<MobileStaticInfo>(NetworkApis.mobileStaticInfo);

        // On this platform the number is 3,000,000 plus the key, and 4,000,000 plus the key for a
        // VIP twin. The list follows Order and still shows locked and coming slots.
        Assert.Equal([3_000_004, 3_000_003, 3_000_005], info.normalSlotInfoList.Select(slot => slot.slotNo));
        Assert.Equal([4_000_003], info.vipJackpotInfoList.Select(jackpot => jackpot.slotJackpotID.slotNo));
        // The last number is the Android one of the same title, so an iOS player does not find it.
        Assert.Equal(
            ["LEVEL_TOO_LOW", "SLOT_CLOSED", "VIP_ONLY", "NOT_FOUND"],
            new[] { 3_000_004, 3_000_005, 4_000_003, Coins }.Select(slotNo => client.RefusalOf(NetworkApis.GetEnterSlot(slotNo))));
    }
}
