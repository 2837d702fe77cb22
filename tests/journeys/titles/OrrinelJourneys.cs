/*
 * Checks the slot game's multiplier wilds, full stacks, jackpot and free spins by comparing
 * labels, drawn lines and balances with the last spin's reply. Journeys enter through Arrive and
 * ask for outcomes with Spin, or with Control.Force while a free spin series is running. Slot
 * finds the scene at each read, and Slot.SpinResult changes with each reply, so values needed
 * later are copied to locals first. Two journeys feed the game altered replies and check where it
 * ends up.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Orrinel;
using static com.talvoro.protocal.slot.OrrinelTables;

namespace Talvoro.Pilot;

static class OrrinelJourneys
{
    const string Title = "orrinel";
    const string SpinPath = "/slot/spin/";

    static OrrinelGame Slot => Scenes.Find<OrrinelGame>()!;

    /// <summary>
    /// Collected afresh at each read from below the draw node: one Polyline for each payline drawn,
    /// and none once the lines are cleared.
    /// </summary>
    static List<Polyline> Lines => Slot.draw.Node.FindAll<Polyline>();

    /// <summary>
    /// The win with each line raised by its own wild: lines of 100 at 3 and 50 at 1 give 350,
    /// against 150 without multipliers.
    /// </summary>
    static double LineMulChip => Slot.SpinResult.paylines.Sum(line => line.wildMultiply * line.chip);

    [Journey("orrinel-multiplier-wild")]
    static void AMultiplierWildRaisesItsLineAndTheLinesAreDrawn(Player player)
    {
        // Arrive stands on the left because it runs first, and Slot can be found only after it.
        // The stake is taken off here, so adding the reply's chips gives the final balance.
        var before = Arrive(player).Control.Player.Chips - Slot.infoPanel.totalBet;
        player.Spin("multiplier-wild").WaitUntil(() => Lines.Count > 0, 30).Wait(0.5).Shot("lines");

        var spin = Slot.SpinResult;
        Assert.Equal(spin.paylines.Count, Lines.Count);
        Assert.True(Slot.goDim.Active);
        // The label first shows less and then rises, so the test waits for the final amount
        // instead of reading it once.
        player.WaitUntil(() => Slot.winLabel.Text == $"{LineMulChip:N0}", 5, "the multiplied win").Shot("multiplied");
        Assert.True(LineMulChip > spin.paylines.Sum(line => line.chip));
        Assert.Contains(Slot.reelArray, reel => reel.symbolEffectList.Any(effect => effect.Name.Contains("wild_type1_x")));

        player.PlayUntilIdle();
        Assert.Equal(before + spin.slotSpinResult.common.chip, player.Control.Player.Chips);
        Assert.Empty(Lines);
    }

    [Journey("orrinel-full-stack-big-win")]
    static void FullStacksRaiseTheWinInStepsAndOnlyThenShowTheBigWin(Player player)
    {
        Arrive(player).Spin("full-stack-big-win").WaitUntilShown("OrrinelMove", 60).Shot("gathering");
        // Kept as a number because it also picks the label and the table entry: three stacks use
        // index 2 of both.
        var stacks = Slot.FullStacks.Count;
        player.WaitUntilShown("OrrinelFullStack", 10).Wait(1.6).Shot("raised");
        Assert.Equal($"X{BaseMuls[stacks - 1]}", player.Find<OrrinelFullstackControl>().mulLabels[stacks - 1].Text);
        // The big win has to hold back until the stacks have raised the amount.
        Assert.Null(player.TopPopup);

        player.WaitUntil(() => player.TopPopup is BigwinCommonPopup, 30).Wait(5.5).Shot("big-win");
        var control = player.Find<OrrinelFullstackControl>();
        Assert.Equal($"{Slot.SpinResult.slotSpinResult.common.chip:N0}", control.winLabel.Text);
        // Two or more stacks go on from the base multiplier to the bonus one, while a single stack
        // stays at the first base value.
        Assert.Equal(stacks >= 2 ? $"X{BonusMuls[stacks - 1]}" : $"X{BaseMuls[0]}", control.mulLabels[stacks - 1].Text);
        player.Tap("COLLECT").PlayUntilIdle();
    }

    [Journey("orrinel-jackpot-and-pay-table")]
    static void FiveScarabsWinTheRollingJackpotThatThePayPageNames(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("5 - JACKPOT\n4 - 150\n3 - 25"));
        var jackpotPays = player.Find<OrrinelPayTable>().payLabels[1];
        // The jackpot text must fit inside the well it is drawn on, and the lower bound of 1 rules
        // out an empty label.
        Assert.InRange(jackpotPays.TextSize.X, 1, jackpotPays.Node.Parent!.FindAll<Sprite>(includeInactive: true).First(well => well.SpriteName == "slot_well").Width);
        player.Tap("NextPage").WaitUntilShown("THE GODDESS").Shot("goddess");
        player.Tap("NextPage").WaitUntilShown("FREE SPINS").Shot("free-spins");
        player.Tap("NextPage").WaitUntilShown("40 LINES").Shot("lines");
        player.Tap("BACK TO GAME").WaitUntilGone("40 LINES");

        // The jackpot keeps rolling, so two reads a short time apart must differ.
        var shown = Slot.labelJackpot.label.Text;
        player.Wait(2);
        Assert.NotEqual(shown, Slot.labelJackpot.label.Text);

        player.Spin("jackpot").WaitUntil(() => player.TopPopup is JackpotCommonPopup, 120).Wait(2).Shot("jackpot");
        Assert.Contains(Slot.SpinResult.paylines, line => line is { lineSymbolIndex: SYMBOL_JACKPOT, count: 5 });
        Assert.Contains(Slot.reelArray, reel => reel.symbolEffectList.Count > 0);
        // The reply keeps the spin's own win apart from the jackpot, while the panel shows the sum
        // of both.
        var won = Slot.SpinResult.slotSpinResult.common.chip + Slot.SpinResult.slotSpinResult.jackpotResult!.chip;
        Assert.Equal($"{won:N0}", player.Panel.labelWin.Text);
        player.PlayUntilIdle();
    }

    [Journey("orrinel-free-spin-multiplier")]
    static void FullStacksInFreeSpinsRaiseTheEndMultiplierAndThePotIsPaidOnce(Player player)
    {
        Arrive(player).Spin("free-spins").WaitUntilShown("Fire", 30).Wait(0.6).Shot("tease");
        player.WaitUntilShown("FreeSpinIntro", 60).Wait(1).Shot("intro");
        player.WaitUntilGone("FreeSpinIntro", 10);
        Assert.Equal("7", player.Panel.freeSpinNumberLabel.Text);
        var before = player.Control.Player.Chips;

        // The series plays on by itself, so the stack is forced into a coming free spin instead of
        // being asked for with Spin.
        player.Control.Force("free-full-stack");
        player.WaitUntilShown("OrrinelFreeFullStack", 120).Wait(1.5).Shot("free-stack");
        // The reply holds 0 until a stack has raised the multiplier, and the label shows that as
        // 1.
        Assert.Equal($"{Math.Max(1, Slot.SpinResult.fullMultiplay)}", Slot.labelFreespinMul.Text);
        // Nothing is paid while the series runs: wins go into the pot, and the balance moves once,
        // at the end.
        Assert.Equal(before, player.Control.Player.Chips);

        player.WaitUntilShown("FreeSpinEnd", 600).Wait(2.5).Shot("result");
        var won = player.Control.Player.Chips - before;
        Assert.Equal($"X{Slot.SpinResult.fullMultiplay}", Slot.freespinPop.labelMul.Text);
        Assert.True(Slot.SpinResult.isFreeSpin);
        player.WaitUntil(() => Slot.freespinPop.winLabel.Text == $"{won:N0}", 5, "the multiplied pot");
        player.PlayUntilIdle();
        Assert.All(Slot.reelArray, reel => Assert.False(reel.isFreeSpinMode));
    }

    [Journey("orrinel-restart-free-spins")]
    static void FreeSpinsResumeAtTheirBetPotAndMultiplierAfterTheGameIsKilled(Player player)
    {
        Arrive(player).Tap("BetUp").Spin("free-spins");
        player.Control.Force("free-full-stack");
        // The kill waits for a multiplier above 0, so that the restored label has something from
        // the series to show.
        player.WaitUntil(() => Slot.SpinResult is { isFreeSpin: true, fullMultiplay: > 0 }, 300);
        var (bet, pot, multiplier) = (Slot.infoPanel.totalBet, Slot.SpinResult.freeSpinBonusPot, Slot.SpinResult.fullMultiplay);

        player.Relaunch(kill: true).Enter(Title).OnFeatureBackdrop().Wait(0.5).Shot("resumed");

        Assert.Equal(bet, Slot.infoPanel.totalBet);
        Assert.Equal(($"{pot:N0}", $"{multiplier}"), (Slot.freespinPot.Text, Slot.labelFreespinMul.Text));
        Assert.True(Slot.isFreeSpin && Slot.goFreespinBoard.Active);
        player.PlayUntilIdle();
        Assert.False(Slot.isFreeSpin);
    }

    [Journey("orrinel-bad-replies")]
    static void ARestoreItCannotResumeAndAReplyItCannotShowLeadBackToTheLobby(Player player)
    {
        Arrive(player).Spin("free-spins").Wait(1).Relaunch(kill: true).ToLobby();
        // One edit denies that free spins are under way, the other names a last bet of 7. Both
        // must stop the restore.
        Action<JsonNode>[] restarts = [reply => reply["isFreeSpin"] = false, reply => reply["lastBettingChip"] = 7];
        foreach (var edit in restarts)
        {
            // No limit is set, so the fault holds for the whole visit. The Mend at the end of the
            // loop lifts it before the next edit, and before the true resume below.
            player.Network.Spoil("/spinRestart/", Fault.Edited(edit));
            player.Enter(Title).WaitUntilShown("SLOT START ERROR!").Wait(1).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY).Network.Mend();
        }

        // After two refused restores the same free spins must still be there to play.
        player.Enter(Title).WaitUntil(() => Slot.isFreeSpin).PlayUntilIdle();
        // The first edit leaves the third reel one symbol short, and the second puts 55 into the
        // first cell of the second reel.
        Action<JsonNode>[] spins = [reply => reply["reels"]![2]!["symbolIndexArray"]!.AsArray().RemoveAt(0), reply => reply["reels"]![1]!["symbolIndexArray"]![0] = 55];
        foreach (var edit in spins)
        {
            var requests = player.Network.RequestsTo(SpinPath).Count;
            player.Network.Spoil(SpinPath, Fault.Edited(edit), times: 1);
            player.Spin("lose").WaitUntilShown("Connection Lost", 30).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
            // Exactly one request more: a spin whose reply can't be shown must not be sent again.
            Assert.Equal(requests + 1, player.Network.RequestsTo(SpinPath).Count);
            player.Enter(Title);
        }
    }

    [Journey("orrinel-jackpot-top-level")]
    static void ALowBetShowsTheJackpotOfTheFirstLevelAboveThatCanWinItUpToTheTop(Player player)
    {
        var jackpots = NetworkApis.GetJackpotInfo(Arrive(player).Find<SlotBase>().slotNo);
        var top = Slot.betLevelInfos.levels.Count;
        // The path needs the slot number, so the title is visited once. It is then left, so that
        // the next entry loads the jackpot data with the edit in place.
        player.Leave().Network.Spoil(jackpots, Fault.Edited(reply =>
        {
            foreach (var record in reply["slotJackpot"]!["betLevelInfo"]!.AsArray().Where(record => (int)record!["betLevel"]! < top))
                record!["isAbleTOJackpot"] = false;
        }));
        player.Enter(Title);
        // At the lowest bet every level below the top has been barred from the jackpot, so the
        // label must take its amount from the top level.
        while (player.Panel.curBetLevel > 1)
            player.Tap("BetDown");

        var jackpot = Slot.betLevelInfos.GetInfosByLevel(top)[0];
        // The label rolls, so a range is checked: for a jackpot from 1,000,000 to 2,000,000,
        // anything up to 1,300,000 passes.
        Assert.InRange(Chips(Slot.labelJackpot.label.Text), jackpot.jackpotChip, jackpot.jackpotChip + (jackpot.maxJackpotChip - jackpot.jackpotChip) * 0.3);
    }

    /// <summary>
    /// Takes the separators out and parses without regard to the machine's culture, so "1,250,000"
    /// gives 1250000 everywhere.
    /// </summary>
    static double Chips(string text) => double.Parse(text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
