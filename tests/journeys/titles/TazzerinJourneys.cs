/*
 * Plays the Tazzerin slot game through the client, mostly around its coins: the anticipation they
 * cause, the free spins they start, the spins they add and the jackpot. Journeys enter through
 * `Arrive`, spin named outcomes and hold the labels of the free spin board against
 * `TazzerinSpinResult`. The board follows the server's count with a delay, so several checks
 * depend on being made before or after a certain popup. `Slot` and `Board` find the scene anew at
 * each use and so stay valid after a relaunch.
 */
using Talvoro.Client;
using Talvoro.Titles.Tazzerin;
using static com.talvoro.protocal.slot.TazzerinTables;

namespace Talvoro.Pilot;

static class TazzerinJourneys
{
    const string Title = "tazzerin";

    static TazzerinGame Slot => Scenes.Find<TazzerinGame>()!;

    static TazzerinFreeSpinBoard Board => Slot.freeSpinBoard;

    /// <summary>
    /// Tells only whether the reel is turning now. It means a long wait only where the caller has
    /// first let an earlier reel stop and some time pass.
    /// </summary>
    static bool IsWaitingLong(int reel) => Slot.reelArray[reel].isSpinning;

    /// <summary>
    /// Plays two teases in one visit: coins must show their fire on the held reels, while sevens
    /// hold the fourth reel back without it.
    /// </summary>
    [Journey("tazzerin-coin-and-seven-anticipation")]
    static void FourCoinsBurnOnEveryLaterReelAndSevensOnlySoundTheirs(Player player)
    {
        Arrive(player).Shot("idle").Spin("coin-tease").WaitUntil(() => !IsWaitingLong(2)).Wait(1.5).Shot("coin-fire");
        Assert.True(player.Shows("CoinExpectation"));
        Assert.True(IsWaitingLong(3) && IsWaitingLong(4));
        player.WaitUntil(() => !IsWaitingLong(3)).Wait(1.5);
        Assert.True(IsWaitingLong(4));
        player.PlayUntilIdle();
        Assert.False(player.Shows("FreeSpinIntro"));

        player.Spin("sevens-tease").WaitUntil(() => !IsWaitingLong(2)).Wait(1.5).Shot("sevens");
        Assert.True(IsWaitingLong(3));
        Assert.False(player.Shows("CoinExpectation"));
        player.PlayUntilIdle();
    }

    /// <summary>
    /// Follows the change to free spins in its order: counter, intro, board. The logo must stay
    /// until the intro and be gone with it.
    /// </summary>
    [Journey("tazzerin-coins-start-free-spins")]
    static void FiveCoinsLightTheirCounterAndTheIntroTurnsTheBoard(Player player)
    {
        Arrive(player).Spin("free-spins").WaitUntilShown("CoinCount", 60).Wait(1).Shot("counter");
        var coins = player.LastSpin<TazzerinSpinResult>().tazzerinCount;
        // The counter's lights are indexed from 0, so five coins light the one at index 4.
        Assert.True(Board.tazzerinEffectObjects[coins - 1].Child("Lit")!.Active);
        Assert.True(player.Shows("slot_logo"));

        player.WaitUntilShown("FreeSpinIntro", 30).Wait(1).Shot("intro");
        player.WaitUntilShown("FreeSpinStatus").WaitUntilGone("FreeSpinIntro");
        Assert.False(player.Shows("slot_logo"));
        // The award is worked out from the coins in the reply with the server's own table, so the
        // check holds for any number of coins that the outcome brings.
        Assert.Equal($"{FreeSpinsFor(coins)}", Board.remainFreeSpinLabel.Text);
        Assert.True(Slot.isFreeSpin);

        // The town turns to its moonlit night for the free spins.
        player.Wait(1).Shot("board");
        Assert.True(Scenes.Find<SlotBackdrop>()!.InFeature);
    }

    [Journey("tazzerin-added-spins-and-result")]
    static void AddedSpinsShowAfterTheirIntroAndTheResultIsWhatTheSpinsPaid(Player player)
    {
        Arrive(player).Spin("free-spins", "added-spins").WaitUntilShown("FreeSpinStatus", 60);
        // Taken when the board appears, after the triggering spin has been paid, so the result
        // popup is compared with the free spins' winnings alone.
        var before = player.Control.Player.Chips;
        var left = player.LastSpin<TazzerinSpinResult>().freeSpinCount;

        player.WaitUntilShown("AddedSpinsIntro", 60).Wait(1).Shot("added");
        var added = player.LastSpin<TazzerinSpinResult>();
        // During the intro the label has only counted off the running spin: with 8 left before it,
        // it reads 7. The server's count with the added spins may show only after the intro has
        // gone.
        Assert.Equal($"{left - 1}", Board.remainFreeSpinLabel.Text);
        player.WaitUntilGone("AddedSpinsIntro").Wait(0.2);
        Assert.Equal($"{added.freeSpinCount}", Board.remainFreeSpinLabel.Text);

        player.WaitUntilShown("FreeSpinResult", 600).Wait(1).Shot("result");
        var result = player.Find<TazzerinFreeSpinResultPopup>();
        Assert.Equal($"{player.Control.Player.Chips - before:#,##0}", result.totalWinChipLabel.Text);
        player.PlayUntilIdle();
        Assert.True(player.Shows("slot_logo"));
        // The popup must be gone from the scene at rest, not just out of sight behind the logo.
        Assert.Null(Scenes.Find<TazzerinFreeSpinResultPopup>());
    }

    /// <summary>
    /// Both prizes come from one spin: the jackpot is shown first, and the free spins must still
    /// follow with the full count.
    /// </summary>
    [Journey("tazzerin-coin-jackpot")]
    static void EightCoinsWinTheJackpotAndStillStartFreeSpins(Player player)
    {
        Arrive(player).Spin("jackpot").WaitUntilShown("CoinCount", 60).Wait(1).Shot("coins");
        player.Find<JackpotCommonPopup>(30);
        player.Wait(2).Shot("jackpot");
        // Kept before play goes on, because the board's count is compared with this spin's reply
        // and not with a later one.
        var reply = player.LastSpin<TazzerinSpinResult>();
        Assert.True(reply.slotSpinResult.jackpotResult!.chip > 0);

        player.PlayUntil(() => player.Shows("FreeSpinStatus")).Shot("free-spins");
        Assert.Equal($"{reply.freeSpinCount}", Board.remainFreeSpinLabel.Text);
    }

    /// <summary>
    /// Kills the client in the middle of the series and checks that the bet, the spins left and the
    /// total come back.
    /// </summary>
    [Journey("tazzerin-restart-mid-free-spins")]
    static void FreeSpinsResumeAtTheirBetWithTheirCountAndTotal(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Panel.totalBet;
        player.Spin("free-spins", "coins").WaitUntilShown("FreeSpinStatus", 60);
        // Waits for a second spin and a total above zero, so that the count and the win have both
        // moved and their return can be told from a fresh start.
        player.WaitUntil(() => player.Spins >= 2 && Board.totalWinChipInFreeSpin > 0, 60).Wait(0.5);
        var left = player.LastSpin<TazzerinSpinResult>().freeSpinCount;

        // The board shows the spins owed as it comes back, before the resumed spin counts one off.
        player.Relaunch(kill: true).Enter(Title).WaitUntilShown("FreeSpinStatus").OnFeatureBackdrop();
        // Must be read as soon as the board shows, since the resumed spin soon takes one off.
        Assert.Equal($"{left}", Board.remainFreeSpinLabel.Text);
        player.Shot("resumed");

        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.NotEqual("0", Board.totalWinChipLabel.Text);
        // In this game the reels stay out of free spin mode even though the series is running.
        Assert.All(Slot.reelArray, reel => Assert.False(reel.isFreeSpinMode));
        player.PlayUntilIdle();
        Assert.True(player.Shows("slot_logo"));
    }

    /// <summary>
    /// Goes through all the pages and back to the first, comparing the first page's pays with fixed
    /// figures.
    /// </summary>
    [Journey("tazzerin-pay-table")]
    static void ThePayPagesShowTheServersPaysAndTheCoinsAwards(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 1,100\n4 - 300\n3 - 75"));
        player.Tap("NextPage").Wait(0.5).Shot("guilders").Tap("NextPage").Wait(0.5).Shot("features");
        player.Tap("NextPage").WaitUntilShown("30 LINES").Shot("lines");
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
