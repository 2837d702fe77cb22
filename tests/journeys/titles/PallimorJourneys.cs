/*
 * Checks the Pallimor slot in two ways: a probe turns a reply into the symbols the reels should
 * rest with, and journeys play the features and compare the scene with the last reply. Free spins
 * take the longest path: scatters open a choice of modes, the picked mode is sent to the server,
 * and only a success starts the spins, whose pot ends up in the total popup. Two journeys kill the
 * game, one at the choice and one amid the free spins, and expect the same state and bet after the
 * restart.
 */
using Talvoro.Client;
using Talvoro.Titles.Pallimor;
using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Pilot;

/// <summary>Wild wolves land as wolves and are redrawn as the wild; the last free spin leaves the reels in normal play.</summary>
sealed class PallimorProbe : SlotProbe
{
    public override bool Fits => SlotBase.Instance is PallimorGame;

    public override int[][]? ExpectedSymbols(string reply)
    {
        var spin = Json.Parse<PallimorResult>(reply);
        // A free spin reply with no spins left gets null, that is, no expected symbols.
        if (spin.isFreeSpin && spin.freeSpinCount < 1)
            return null;

        var symbols = base.ExpectedSymbols(reply)!;
        // Done after the base has filled the cells, because it replaces the wolves that landed
        // there.
        spin.quorrinChangeList.ForEach(wolf => symbols[wolf.reel][wolf.row] = SYMBOL_WILD);
        return symbols;
    }
}

static class PallimorJourneys
{
    const string Title = "pallimor";
    const string ChoicePath = "/slot/setFreeSpinMode";
    const string Choice = "FreeSpinChoice";

    static PallimorGame Slot => (PallimorGame)SlotBase.Instance!;

    static PallimorUtil Util => PallimorUtil.Instance;

    static int EffectsShown => Slot.reels.Sum(reel => reel.symbolEffectList.Count);

    [Journey("pallimor-idle-line-cycle")]
    static void TheWinningLinesTakeTurnsUntilTheNextSpin(Player player)
    {
        Arrive(player).Shot("idle").Spin("win").PlayUntilIdle();
        var lines = player.LastSpin<PallimorResult>().paylines;
        // A payline gives one row for each reel from the left; cut to its match count, a win of
        // three keeps the rows on reels 0, 1 and 2.
        var first = PallimorTables.Paylines[lines[0].index][..lines[0].count];

        // Just after the game goes idle nothing is lit; 0.8 seconds in, the first line alone
        // shows, with one effect on each of its cells.
        player.Wait(0.3);
        Assert.Equal(0, EffectsShown);
        player.Wait(0.5).Shot("line");
        Assert.Equal(first.Length, EffectsShown);
        Assert.All(first.Select((row, reel) => (row, reel)), cell => Assert.Contains(Slot.reels[cell.reel].symbolEffectList,
            effect => Vector2.Distance(effect.WorldPosition, Slot.reels[cell.reel].RowPosition(cell.row)) < 1));

        var seen = lines.Count;
        // Four seconds for each winning line bring the cycle round to the first again, for example
        // 12 seconds for three lines, so its number of effects is expected once more.
        player.Wait(4 * seen);
        Assert.Equal(first.Length, EffectsShown);
        player.Spin("lose").Wait(0.2);
        Assert.Equal(0, EffectsShown);
    }

    [Journey("pallimor-choose-mode-wilds-extra-end")]
    static void TheChosenWolvesTurnWildAndExtraSpinsAddUpToTheTotal(Player player)
    {
        Arrive(player).Spin("free-spins", "wild-wolves", "extra-spins").WaitUntilShown(Choice, 60).Wait(0.8).Shot("choice");
        var scatters = player.LastSpin<PallimorResult>().scatterCount;
        Assert.Equal(
            FreeSpinModes.Select(mode => $"{FreeSpinsOf(mode, scatters)}"),
            Slot.fsSelect.items.Select(item => item.lbCount.Text));

        // A refused answer is a failed request: it is asked again, and free spins start only on a success. The pick
        // shows for two seconds of real time, which a clock set back meanwhile does not stretch.
        player.Network.Spoil(ChoicePath, Fault.Reply("""{"isSuccess":false}"""), 1);
        player.Tap("Choose_green").Clock.SkipWallTime(TimeSpan.FromHours(-1));
        player.Wait(0.5).Shot("picked");
        Assert.False(player.CanTap("Choose_red"));
        // This makes 1.8 seconds since the tap, and the choice must still be up; it then has two
        // more seconds to close.
        player.Wait(1.3);
        Assert.True(player.Shows(Choice));
        player.WaitUntilGone(Choice, 2);
        // One request for the refused answer and one for its repeat.
        Assert.Equal(2, player.Network.RequestsTo(ChoicePath).Count);
        Assert.All(Slot.reels, reel => Assert.True(reel.isFreeSpinMode));

        player.WaitUntilShown("WolfTurnsWild", 60).Wait(0.5).Shot("wild-wolves");
        player.WaitUntilShown("ExtraSpins", 300).Wait(0.6).Shot("extra");
        Assert.Equal($"{player.LastSpin<PallimorResult>().freeSpinCount}", Slot.infoPanel.freeSpinNumberLabel.Text);

        player.WaitUntilShown("FreeSpinTotal", 300).Wait(2.5).Shot("total");
        Assert.Equal($"{player.LastSpin<PallimorResult>().freeSpinBonusPot:N0}", Slot.fsEnd.rollText!.Text);
        Assert.All(Slot.reels, reel => Assert.False(reel.isFreeSpinMode));
        Assert.False(player.Shows("ShareToggle"));
        player.PlayUntilIdle();
    }

    [Journey("pallimor-scatter-anticipation")]
    static void AfterTwoScattersEachLaterReelWaitsUnderTheWalkingFrame(Player player)
    {
        // One scatter stands on each of the first two reels while the reply's own scatterCount is
        // 0. That leaves the later reels to wait in turn, with neither free spins nor a mystery
        // jackpot to follow.
        Arrive(player).Spin(Server.Outcome.Of<PallimorResult>(spin => spin is { scatterCount: 0, isMysteryJackpot: false }
            && spin.reels.Select(reel => reel.symbolIndexArray.Count(symbol => symbol == SYMBOL_SCATTER)).SequenceEqual([1, 1, 0, 0, 0])));
        var reels = Slot.reelArray;
        player.WaitUntil(() => !reels[1].isSpinning, 30);
        for (var next = 2; next < ReelCount; next++)
        {
            // Taken just after the previous reel stopped, with 0.05 seconds for the frame to move
            // on. The next reel must stop about DELAY_REEL_EXPECTATION later, at most 0.2 seconds
            // sooner or 0.6 later.
            var stopped = player.Wait(0.05).Clock.Seconds;
            Assert.True(Slot.goExpectFS.Active);
            Assert.InRange(Slot.goExpectFS.WorldPosition.X - reels[next].Node.WorldPosition.X, -1, 1);
            if (next == 2)
                player.Shot("tease");

            var reel = reels[next];
            player.WaitUntil(() => !reel.isSpinning, 10);
            Assert.InRange(player.Clock.Seconds - stopped, Util.Const.DELAY_REEL_EXPECTATION - 0.2, Util.Const.DELAY_REEL_EXPECTATION + 0.6);
        }

        player.Wait(0.05);
        Assert.False(Slot.goExpectFS.Active);
        player.PlayUntilIdle();
    }

    [Journey("pallimor-mystery-line-bet")]
    static void TheMiniReelStopsOnTheLineBetPrizeAndPaysIt(Player player)
    {
        Arrive(player).Spin("mystery-line-bet").WaitUntilShown("MysteryIntro", 60).Wait(0.6).Shot("intro");
        var spin = player.LastSpin<PallimorResult>();
        player.WaitUntilShown("MysteryReel", 10).Wait(1.2).Shot("spinning");
        player.WaitUntil(() => Slot.mysteryJackpot.winEffect.Active, 20).Wait(0.3).Shot("stopped");
        Assert.Equal($"mystery_bet_{spin.mysteryJackpotResult}", CentreCell().SpriteName);

        player.PlayUntilIdle();
        Assert.Equal(spin.mysteryJackpotLinbetWinChip, Slot.infoPanel.currentWinChip);
    }

    [Journey("pallimor-mystery-jackpot")]
    static void AMysteryJackpotCountsOnTheReelAndThenInItsPopup(Player player)
    {
        Arrive(player).Spin("mystery-jackpot").WaitUntilShown("MysteryReel", 60);
        var spin = player.LastSpin<PallimorResult>();
        var tier = JackpotTierOf(spin.mysteryJackpotResultType);
        player.WaitUntil(() => Slot.mysteryJackpot.winEffect.Active, 20);
        // Tiers count from 1, so tier 1 reads index 0, minor, and tier 4 reads index 3, mega.
        Assert.Equal($"mystery_{new[] { "minor", "major", "super", "mega" }[tier - 1]}", CentreCell().SpriteName);

        var amount = $"{spin.slotSpinResult.jackpotResult!.chip:N0}";
        // The reel's own label must reach the full amount before the popup is looked for, which
        // then has to show the same text.
        player.WaitUntil(() => Slot.mysteryJackpot.rollText!.Text == amount, 20).Shot("counted");
        player.Find<JackpotCommonPopup>(20);
        player.WaitUntil(() => player.Shows(amount), 10).Shot("jackpot").Tap("COLLECT").PlayUntilIdle();

        // A reply without its jackpot record reads as no amount, and the game goes on.
        player.Network.Spoil("/slot/spin/", Fault.Edited(reply => reply["slotSpinResult"]!.AsObject().Remove("jackpotResult")), times: 1);
        // No assertion follows: coming to rest is the check.
        player.Spin("mystery-jackpot").WaitUntilShown("MysteryReel", 60).PlayUntilIdle();
    }

    [Journey("pallimor-restart-at-choice")]
    static void AnOpenChoiceIsOpenAgainAfterARelaunchAtItsBet(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Panel.totalBet;
        player.Spin("free-spins").WaitUntilShown(Choice, 60).Relaunch(kill: true).Enter(Title).WaitUntilShown(Choice, 10).Wait(0.8).Shot("restored");

        Assert.Equal(bet, Slot.infoPanel.totalBet);
        // The restored choice must hold back the Spin button until a mode is picked; the free
        // spins start after that.
        Assert.False(player.CanTap("Spin"));
        player.Tap("Choose_blue").WaitUntilGone(Choice, 10);
        Assert.True(Slot.isFreeSpin);
        player.PlayUntilIdle();
    }

    [Journey("pallimor-restart-mid-free-spins")]
    static void FreeSpinsGoOnAfterARelaunchWithTheirPotAndTheirBet(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Panel.totalBet;
        player.Spin("free-spins").WaitUntilShown(Choice, 60).Tap("Choose_red").WaitUntilGone(Choice, 10);
        player.WaitUntil(() => player.Spins >= 3, 60).Wait(0.1);
        // Read before the kill, once at least three spins have been counted, to compare with the
        // pot that the restarted game holds.
        var pot = player.LastSpin<PallimorResult>().freeSpinBonusPot;

        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Slot.isFreeSpin, 10).OnFeatureBackdrop().Shot("resumed");
        Assert.Equal((bet, pot), (Slot.infoPanel.totalBet, Slot.freespinPot));
        Assert.All(Slot.reels, reel => Assert.True(reel.isFreeSpinMode));
        player.WaitUntilShown("FreeSpinTotal", 300).Wait(2.5);
        Assert.Equal($"{player.LastSpin<PallimorResult>().freeSpinBonusPot:N0}", Slot.fsEnd.rollText!.Text);
        player.PlayUntilIdle();
    }

    [Journey("pallimor-pay-table")]
    static void ThePayPagesShowTheServersPaysAndTheFeatures(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - 450\n4 - 110\n3 - 35"));

        player.Tap("NextPage").Wait(0.3).Shot("free-spins");
        Assert.True(player.Shows("15 / 18 / 20 free spins for 3 / 4 / 5 scatters."));
        player.Tap("NextPage").Wait(0.3).Shot("mystery").Tap("NextPage").WaitUntilShown("30 LINES").Shot("lines");
        player.Tap("NextPage").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
    }

    /// <summary>
    /// Finds the centre cell by place and not by index: it is the sprite whose Position is
    /// shortest, so the one nearest to the origin. The root must hold at least one sprite.
    /// </summary>
    static Sprite CentreCell() =>
        Slot.mysteryJackpot.tfSymbolRoot.FindAll<Sprite>().MinBy(cell => cell.Node.Position.Length())!;

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
