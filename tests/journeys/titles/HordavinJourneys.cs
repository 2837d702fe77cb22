/*
 * Plays a lock-spin slot with named server outcomes and compares what is on screen with the
 * server's last reply. HordavinProbe works out from a reply which symbols the main board should
 * hold, while the journeys read the scene through Slot and the locked coins through Coins. A
 * journey enters through Arrive and then chains spins, waits, taps and shots, so the order of the
 * calls is the order of play. Slot and Coins look the scene up again at each use and so follow a
 * relaunch; a value that must outlast one has to be kept in a local first.
 */
using Talvoro.Client;
using Talvoro.Titles.Hordavin;

namespace Talvoro.Pilot;

/// <summary>After a lock spin the main board still shows the spin that started it.</summary>
sealed class HordavinProbe : EngineProbe
{
    public override bool Fits => HGameBase.Instance is HordavinGame;

    /// <summary>
    /// Picks the layout by spin mode. A LockSpin reply has reels of its own, but the board is
    /// compared with lastNormalReels. FreeNLockSpin gives null, which passes through the ?. below,
    /// so no layout is expected then.
    /// </summary>
    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<HordavinResult>(reply);
        var shown = spin.spinMode switch
        {
            HordavinResult.SpinMode.LockSpin => spin.lastNormalReels,
            HordavinResult.SpinMode.FreeNLockSpin => null,
            _ => spin.reels,
        };
        return shown?.Select(reel => reel.symbolIndexArray.ToArray()).ToArray();
    }
}

static class HordavinJourneys
{
    const string Title = "hordavin";
    const string SpinPath = "/slot/spin/";

    static HordavinGame Slot => (HordavinGame)HGameBase.Instance!;

    /// <summary>
    /// Reads the coins from the lock effect group, so it gives what is drawn and not what was sent.
    /// Order() sorts the tuples by reel, then row, then value: index 0 is the coin on the lowest
    /// reel, and two snapshots can be compared element by element. Every effect in that group has
    /// to be a coin effect, or the cast throws.
    /// </summary>
    static (int Reel, int Row, double Value)[] Coins =>
    [
        .. Slot.MainBoard.Effects.GetEffectGroup(HordavinEffectManager.LockCoinGroup).effectList
            .Select(item => (item.reel, item.row, ((HordavinCoinSymbolEffect)item.Effect!).Number)).Order(),
    ];

    [Journey("hordavin-long-wild-free-spins")]
    static void ALongWildGrowsOverItsReelAndChestsWinFreeSpins(Player player)
    {
        Arrive(player).Wait(1).Shot("idle").Tap("PayTable").Wait(0.5).Shot("pays").Tap("NextPage").Tap("NextPage").Wait(0.5).Shot("rules").Tap("BACK TO GAME");
        // The second wait for the wild comes after the win has played out, so it must still stand
        // on its reel when the slot is idle.
        player.Spin("long-wild").WaitUntilShown("tall_wild").Wait(1).Shot("long-wild").PlayUntilIdle().WaitUntilShown("tall_wild");

        var before = player.Spins;
        // One outcome starts the series and one follows for each awarded spin, so the number of
        // spins is fixed beforehand. An award of 10 must raise the counter by 11, as the last
        // assertion checks.
        player.Spin(["free-spins", .. Enumerable.Repeat("no-lock", HordavinTables.FreeSpinsAwarded)]);
        player.WaitUntilShown("YOU FOUND").Wait(0.8).Shot("start").Tap("START").Wait(2).Shot("free");
        player.PlayUntil(() => player.Shows("free_spins_title")).Wait(1.5).Shot("result");
        Assert.Equal($"{player.LastSpin<HordavinResult>().freespinWinChip:N0}", Slot.popup.popupFreeSpinResult.totalWinChipLabel!.Text);
        Assert.Equal(before + 1 + HordavinTables.FreeSpinsAwarded, player.PlayUntilIdle().Spins);
    }

    [Journey("hordavin-lock-slide-collect")]
    static void CoinsCloseUpAndOnlyChainedOnesAreCollected(Player player)
    {
        // The first outcome starts the lock spin and the rest are its respins in order: three
        // coins at first, then one more from each of the two coin outcomes, which makes the five
        // awaited below.
        Arrive(player).Spin("lock", "chained-coin", "loose-coin", "nothing", "nothing", "nothing");
        player.PlayUntil(() => Coins.Length == 3).Wait(0.3).Shot("slide").WaitUntilShown("Flame").Wait(0.4).Shot("chain");
        // Coins is sorted by reel, so the first and last of the three are the outermost. A
        // difference of 2 means they have closed up to a span of three reels, such as 1 to 3.
        Assert.Equal(2, Coins[2].Reel - Coins[0].Reel);

        player.WaitUntil(() => Coins.Length == 5).Wait(2).Shot("respin").WaitUntilShown("flying_coin").Wait(1).Shot("collect");
        // Read while the coins are still on the board, because the group is empty once the result
        // has closed. One of the five coins is worth 0, and the other four must add up to the
        // whole lock win.
        var (win, coins) = (player.LastSpin<HordavinResult>().lockSpinWinChip, Coins);
        Assert.Single(coins, coin => coin.Value == 0);
        Assert.Equal(win, coins.Sum(coin => coin.Value));

        player.WaitUntilShown("treasure_title").Wait(1.5).Shot("result").PlayUntilIdle();
        Assert.Empty(Coins);
    }

    [Journey("hordavin-jackpot-both-kinds")]
    static void AFixedJackpotIsPartOfTheWinAndAProgressiveComesOnTop(Player player)
    {
        Arrive(player);
        foreach (var (kind, type) in new[] { ("mini", 1), ("major", 3) })
        {
            player.Spin("lock", kind, "nothing", "nothing", "nothing").PlayUntil(() => Coins.Length == 4).Wait(3).Shot($"{kind}-coin");
            player.WaitUntilShown($"jackpot_title_{type}").Wait(1.5).Shot(kind);
            var spin = player.LastSpin<HordavinResult>();
            // Stays 0 for the mini, whose pay is already inside lockSpinWinChip; the major has a
            // separate amount here. With a lock win of 5,000, a mini leaves the final popup at
            // 5,000, while a major of 20,000 brings it to 25,000.
            var onTop = spin.slotSpinResult.jackpotResult?.chip ?? 0;
            Assert.Equal(kind == "major", onTop > 0);
            Assert.Equal($"{(onTop > 0 ? onTop : HordavinTables.MiniPay * player.Panel.curBet):N0}", Slot.popup.popupJackpotResult.totalWinChipLabel!.Text);

            player.Tap("COLLECT").WaitUntilShown("treasure_title").Wait(1.5);
            Assert.Equal($"{spin.lockSpinWinChip + onTop:N0}", Slot.popup.hordavinPopupLockResult.totalWinChipLabel!.Text);
        }

        player.PlayUntilIdle();
    }

    [Journey("hordavin-lock-on-last-free-spin")]
    static void ALockSpinWonOnTheLastFreeSpinEndsTheSeries(Player player)
    {
        Arrive(player).Spin(["free-spins", .. Enumerable.Repeat("no-lock", HordavinTables.FreeSpinsAwarded - 1), "lock-on-last-free-spin"]);
        player.PlayUntil(() => Slot.IsLockSpin).PlayUntil(() => player.Shows("free_spins_title"));
        // Counted when the result title appears. Playing on until idle and waiting five more
        // seconds must not add a spin, which would mean that the series had gone on.
        var spins = player.Spins;

        Assert.Equal(spins, player.PlayUntilIdle().Wait(5).Spins);
        Assert.False(Slot.IsFreeSpin);
    }

    [Journey("hordavin-full-board")]
    static void AFullBoardWinsTheGrandEvenIfTheServerAsksForAnotherRespin(Player player)
    {
        Arrive(player).Spin("lock", "full-board").PlayUntil(() => Slot.IsLockSpin);
        var ending = "";
        // Set once the lock spin is running, so the edit hits the reply that fills the board. The
        // untouched text is stored before the reply is changed to announce one more respin.
        player.Network.Spoil(SpinPath, Fault.Edited(reply =>
        {
            ending = reply.ToJsonString();
            (reply["nextSpinMode"], reply["lockSpinCount"]) = (2, 1);
        }), 1);
        // The stored ending answers that extra respin. Renaming its newLockSymbolList key keeps
        // the client from being given the same coins a second time, since all 15 are already in
        // place.
        player.WaitUntil(() => Coins.Length == 15).Network.Spoil(SpinPath, Fault.Reply(ending.Replace("newLockSymbolList", "landedBefore")), 1);

        player.WaitUntilShown("flying_coin").Shot("full").WaitUntil(() => player.Shows("jackpot_title_4"), 60).Wait(1.5).Shot("grand");
    }

    [Journey("hordavin-restart-lock-in-free")]
    static void ALockSpinInsideFreeSpinsSurvivesARelaunch(Player player)
    {
        Arrive(player).Spin("free-spins", "lock", "loose-coin", "nothing", "nothing", "nothing").PlayUntil(() => Coins.Length == 4);
        // Kept in a local before the kill, since Coins would read the restored board afterwards.
        // The comparison covers reel, row and value of each coin.
        var held = Coins;

        player.Relaunch(kill: true).Enter(Title).Wait(0.4).Shot("restored");
        Assert.Equal(held, Coins);
        Assert.True(Slot is { IsFreeSpin: true, IsLockSpin: true } && player.Shows("chain_lock"));

        player.PlayUntil(() => !Slot.IsLockSpin).Wait(1).Shot("back-in-free-spins");
        Assert.True(Slot.IsFreeSpin);
        player.PlayUntilIdle();
    }

    [Journey("hordavin-quick-stop-ends-the-tease")]
    static void TheCoinTeaseFallsSilentWhenTheReelsAreHurried(Player player)
    {
        static bool IsTeasing() => HSoundController.Instance.IsPlaying(nameof(HordavinSound.REEL_EXPECTATION));

        // The tap has to come while the tease is sounding, or the silence asserted below would
        // prove nothing. Coins on the board show that the reels have landed.
        Arrive(player).Spin("lock").WaitUntil(IsTeasing).Tap("Spin").WaitUntil(() => Coins.Length > 0);

        Assert.False(IsTeasing());
        player.PlayUntilIdle();
    }

    [Journey("hordavin-odd-replies")]
    static void MissingCoinDataIsPlayedThroughAndAReplyForOtherBoardsLeadsBack(Player player)
    {
        // Must be set before entering, as it alters the reply to the entry request. Given without
        // a count, it stays in force until Mend.
        player.Network.Spoil("/enterSlot/", Fault.Edited(reply => reply.AsObject().Remove("symbolPayInfoList")));
        Arrive(player).Network.Spoil(SpinPath, Fault.Edited(reply => reply.AsObject().Remove("lockSymbolInfo")));
        // The pay list was cut from the reply, so this value has to come from elsewhere: 15,000 at
        // a bet of 100.
        Assert.Equal(150 * player.Panel.curBet, HordavinSymbolInfo.Instance.GetPayAddition(HordavinTables.LinebetMulti6));

        player.Spin("lock", "chained-coin", "nothing", "nothing", "nothing").PlayUntil(() => player.Shows("treasure_title"));
        Assert.False(player.Shows("chain_lock"));

        player.PlayUntilIdle().Network.Mend();
        // The expected error is announced before the spin that logs it. The fault has a count of 1
        // and follows Mend, so this reply has no other edit.
        player.ExpectError("not for the boards").Network.Spoil(SpinPath, Fault.Edited(reply => reply["spinMode"] = 2), 1);
        player.Spin("no-lock").WaitUntilShown("Connection Lost").Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
    }

    [Journey("hordavin-share")]
    static void AConnectedPlayerCanShareEachKindOfWin(Player player)
    {
        player.Tap("CONNECT").Tap(PracticeIdentity.Roster[1].Name).WaitForScene(SceneControll.SCENE_LOBBY);
        var lineBet = Arrive(player).Panel.curBet;
        (string Name, Steps Popup)[] wins =
        [
            ("free-spins", Slot.popup.popupFreeSpinResult.ShowCoroutine(200 * lineBet)),
            ("big-win", Slot.ShowBigWinChip(600 * lineBet)),
            ("jackpot", Slot.ShowJackpotPopup(JackpotType.JACKPOT_MAJOR, 4000 * lineBet)),
        ];
        // These popups are started directly instead of being won, so their amounts are free
        // multiples of the bet: 20,000, 60,000 and 400,000 at a bet of 100.
        foreach (var (name, popup) in wins)
        {
            // Cleared on each pass so that the tap on ShareToggle turns consent on; left over from
            // the pass before, it would be turned off instead.
            UserInfoBase.Instance.SetIsAgreedForShare(false);
            var showing = Slot.StartSequence(popup);
            player.Wait(3).Tap("ShareToggle").Wait(0.2).Shot(name).Tap("COLLECT").Tap("POST").PlayUntil(() => !showing.IsRunning);
        }
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
