/*
 * Plays the caddomir slot and checks its watch, flask pick and roaming wilds against the spin
 * replies. Wilds and Watch read what the scene shows, while Cells and LastSpin read what the
 * server said, and most checks set one against the other. Fill spins until a reply starts the pot
 * game and hands that reply to the pick journey. Free spins go out by themselves after START, so
 * those journeys follow the series by counting player.Spins from a number taken earlier.
 */
using Talvoro.Client;
using Talvoro.Titles.Caddomir;
using static com.talvoro.protocal.slot.CaddomirTables;

namespace Talvoro.Pilot;

static class CaddomirJourneys
{
    const string Title = "caddomir";

    /// <summary>
    /// Taken from the running game at each use, so it follows a relaunch; the cast throws if
    /// another title is loaded.
    /// </summary>
    static CaddomirGame Slot => (CaddomirGame)HGameBase.Instance!;

    static CaddomirEffectManager Effects => Slot.Effects;

    /// <summary>
    /// The count as the slot shows it, which rises during the play; the server's own count is
    /// potCount in the reply.
    /// </summary>
    static int Watch => Slot.potController.fillCount;

    static CaddomirSound.SoundType Music => CaddomirSound.Instance.CurrentMusic;

    /// <summary>The cells on which the scatter wilds stand, in the order they were made.</summary>
    static (int Reel, int Row)[] Wilds =>
        [.. Effects.stickyItemList.Select(wild => wild.Get<HSymbolItemExtend>()!).Select(item => (item.ReelIndex, item.RowIndex))];

    /// <summary>
    /// Gives the reply's cells the same shape as Wilds, so the two arrays compare element by
    /// element, order included.
    /// </summary>
    static (int Reel, int Row)[] Cells(CaddomirSpinResult spin) => [.. spin.lastFreespinWildList.Select(cell => (cell.reel, cell.row))];

    [Journey("caddomir-line-win-fills-watch")]
    static void ALineWinCountsUpAndFlasksFillTheWatch(Player player)
    {
        Arrive(player).Wait(1.5).Shot("idle");
        player.Spin("line-win").WaitUntilShown("slot_win_band", 10).Wait(0.8).Shot("win").PlayUntilIdle();

        // Taken while the slot is idle. The handler below compares against it, so it must be set
        // before the flasks spin starts.
        var before = Watch;
        var flights = new List<float>();
        void Heard(Voice voice)
        {
            // The watch sounds the same clip as it rises, once its count has changed.
            if (voice.Clip.Name == nameof(CaddomirSound.SoundType.DREVIK_POTION_MOVE) && Watch == before)
                flights.Add(voice.Volume);
        }

        Audio.Started += Heard;
        player.Spin("flasks").WaitUntilShown("Tonic", 10).Wait(0.3).Shot("tonics").PlayUntilIdle().Wait(1.5);
        // The wait of 1.5 seconds comes before this, so late flights are still heard. Removing the
        // handler stops it from collecting clips of whatever plays next.
        Audio.Started -= Heard;
        var spin = player.LastSpin<CaddomirSpinResult>();
        // Two checks in one pair: the old count plus the added one must give the reply's count,
        // and the watch must show that count. With 10 before and 6 added, both must be 16.
        Assert.Equal((before + spin.addedPotCount, spin.potCount), (spin.potCount, Watch));

        // Each tonic sounds its flight, softly; those that set off in one frame are heard as one.
        Assert.NotEmpty(flights);
        Assert.All(flights, volume => Assert.Equal(0.66f, volume, 0.001f));
        Assert.Equal(PotCapacity, Slot.potController.MaxCount);
    }

    [Journey("caddomir-pay-table")]
    static void ThePayPagesShowTheServersPays(Player player)
    {
        Arrive(player).Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.Contains(player.Texts, text => text.StartsWith($"6 - {LinePays[0].Pays[^1]}"));
        player.Tap("NextPage").Shot("storm").Tap("NextPage").Shot("watch").Tap("NextPage").Shot("lines").Tap("NextPage").Shot("lines2").Tap("BACK TO GAME");
    }

    [Journey("caddomir-full-watch-liquid-pick")]
    static void AFullWatchBurstsIntoThePickWhosePaysAreTheServers(Player player)
    {
        // The reply that starts the pot game already carries the picks and their pays, so the sum
        // is settled before a flask is touched, whichever flasks are tapped.
        var spin = Fill(Arrive(player));
        player.WaitUntilShown("OPEN", 30).Wait(0.6).Shot("burst").Tap("OPEN").WaitUntilShown("Flask0", 10).Wait(0.8).Shot("pick");
        var pick = Slot.popup.BonusGamePopup;
        // A tap on another flask while one pours is ignored, and uses up no pick.
        foreach (var (flask, meanwhile) in new[] { (3, 1), (0, 2), (4, 1) })
        {
            // The second tap comes 0.2 seconds into the pour. ButtonWaitFlag must clear before the
            // next round, or that round's first tap would be ignored as well.
            player.Tap($"Flask{flask}").Wait(0.2).Tap($"Flask{meanwhile}");
            player.WaitUntil(() => !pick.ButtonWaitFlag, 10);
        }

        player.Wait(0.5).Shot("poured");
        var sum = spin.pickList.Sum(entry => entry.pay);
        // Pays of 2, 3 and 5 would show as x10. Six taps were made, and the sum with no picks left
        // shows that three of them counted.
        Assert.Equal($"x{sum}", pick.totalText!.Text);
        Assert.Equal(0, pick.RemainCount);

        // The box holds the line bet while the last tonic settles, then counts up to the line bet times the multiplier.
        var product = $"{player.Panel.curBet * sum:#,##0}";
        // Checked with no further wait, because the count up starts by itself and would soon
        // replace the line bet.
        Assert.Equal($"{player.Panel.curBet:#,##0}", pick.totalWinChipLabel!.Text);
        player.WaitUntil(() => pick.totalWinChipLabel.Text == product, 5).Shot("counted");

        player.WaitUntilShown("COLLECT", 20).Wait(1.2).Shot("result");
        Assert.Equal(($"{spin.potGameWinChip:#,##0}", $"x{sum}"), (Slot.popup.bonusGameResultPopup.totalWinChipLabel!.Text, Slot.popup.bonusGameResultPopup.multiplier!.Text));
        // Ties the server's amount to the bet on the panel: a line bet of 1,000 and a sum of 10
        // must pay 10,000.
        Assert.Equal(spin.potGameWinChip, player.Panel.curBet * sum);
        player.Tap("COLLECT").PlayUntilIdle();
        Assert.Equal(0, Watch);
    }

    [Journey("caddomir-free-spins-roaming-wilds")]
    static void StormWildsStayAndGlideToTheCellsThatEachFreeSpinNames(Player player)
    {
        // Taken before the triggering spin. From 5, the trigger makes 6 and the first free spin 7,
        // which is why the wait after START asks for more than spins + 1.
        var spins = Arrive(player).Spins;
        player.Spin("scatter-wilds").WaitUntilShown("Strike", 15).Wait(0.1).Shot("strikes");
        player.WaitUntilShown("START", 30).Wait(0.6).Shot("start");
        var made = Wilds.Length;
        Assert.True(made > 0);
        Assert.Equal($"{FreeSpinsAwarded}", Slot.popup.FreeSpinStartPopup.freeSpinCountLabel!.Text);

        player.Tap("START").WaitUntil(() => player.Spins > spins + 1).Wait(0.3).Shot("gliding");
        player.WaitUntil(() => Slot.Board.IsAllReelComplete(), 10).Wait(2).Shot("landed");
        var spin = player.LastSpin<CaddomirSpinResult>();
        // Only as many wilds as the reply lists are compared, in order; others may stand behind
        // them. Fewer wilds than listed cells make the range throw.
        Assert.Equal(Cells(spin), Wilds[..spin.lastFreespinWildList.Count]);
        // The same cells must also hold WILD2 in the reply's reels, so the gliding wilds cover
        // symbols that the server really dealt.
        Assert.All(spin.lastFreespinWildList, cell => Assert.Equal(WILD2, spin.reels[cell.reel].symbolIndexArray[cell.row]));

        var result = Slot.popup.freeSpinResultPopup;
        player.PlayUntil(() => result.Node.Active).Wait(1.2).Shot("result");
        // Read only once the result is up, so that it is the reply of the last free spin and holds
        // the whole series' win.
        var last = player.LastSpin<CaddomirSpinResult>();
        Assert.Equal($"{last.freespinWinChip:#,##0}", result.totalWinChipLabel!.Text);

        // The storm's music does not come back between the result and the city's music.
        var storm = false;
        player.Tap("COLLECT").PlayUntil(() =>
        {
            // The storm's music may still play while the result is open, so only moments after it
            // closes count. The flag keeps a single sighting until the city's music ends the loop.
            storm |= !result.Node.Active && Music == CaddomirSound.SoundType.BGM_FREE_SPIN;
            return Music == CaddomirSound.SoundType.BGM_NORMAL_SPIN;
        });
        Assert.False(storm);
        player.PlayUntilIdle();
        Assert.Empty(Wilds);
        Assert.False(Slot.IsFreeSpin);
    }

    /// <summary>
    /// Follows one added run of spins through three replies: a spin before it, the one that awards
    /// it, and the next, whose list must hold more wilds.
    /// </summary>
    [Journey("caddomir-extra-spins-add-wilds")]
    static void ARunInFreeSpinsAddsSpinsAndItsStormWildsJoinTheNextSpin(Player player)
    {
        Arrive(player).Spin("scatter-wilds").WaitUntilShown("START", 30).Tap("START");
        var spins = player.Spins;
        player.WaitUntil(() => player.Spins > spins + 1).WaitUntil(() => Slot.Board.IsAllReelComplete(), 10);
        var before = Wilds.Length;
        // Free spins are not started by the player, so the outcome is forced for one still to come
        // instead of being asked for with Spin.
        player.Control.Force("extra-wilds");
        player.WaitUntilShown("word_extra_spins", 60).Wait(0.6).Shot("extra");
        var extra = player.LastSpin<CaddomirSpinResult>();
        Assert.Equal($"{ExtraSpinsAwarded}", Slot.popup.ExtraFreeSpinPopup.extraFreeSpinCountLabel!.Text);
        // The new wilds must be standing before START is tapped, as the next spin is expected to
        // list them.
        player.WaitUntil(() => Wilds.Length > before, 20);
        var now = player.Spins;
        player.Tap("START").WaitUntil(() => player.Spins > now).WaitUntil(() => Slot.Board.IsAllReelComplete(), 10);
        var next = player.LastSpin<CaddomirSpinResult>();
        Assert.True(next.lastFreespinWildList.Count > extra.lastFreespinWildList.Count);
        // The panel leaves out the spins just added: a freeSpinCount of 12 with an extraSpinCount
        // of 5 shows 7.
        Assert.Equal($"{next.freeSpinCount - next.extraSpinCount}", player.Panel.freeSpinNumberLabel.Text);
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    [Journey("caddomir-restart-mid-free-spins")]
    static void ARelaunchInFreeSpinsPutsTheStormWildsBackAndSpinsOn(Player player)
    {
        Arrive(player).Spin("scatter-wilds").WaitUntilShown("START", 30).Tap("START");
        var spins = player.Spins;
        player.PlayUntil(() => player.Spins == spins + 2).Relaunch(kill: true);
        // Just three frames pass before the checks, so the wilds must be back almost as soon as
        // the slot is entered.
        player.Enter(Title).Frames(3).OnFeatureBackdrop().Shot("resumed");
        Assert.True(Slot.IsFreeSpin);
        Assert.NotEmpty(Wilds);
        player.PlayUntil(() => Slot.popup.freeSpinResultPopup.Node.Active).PlayUntilIdle();
        Assert.Empty(Wilds);
    }

    [Journey("caddomir-relaunch-shows-watch")]
    static void TheWatchKeepsItsFillAcrossVisits(Player player)
    {
        Arrive(player).Spin("flasks").PlayUntilIdle().Wait(1.5);
        var spin = player.LastSpin<CaddomirSpinResult>();
        player.Relaunch().Enter(Title).Wait(1).Shot("watch");
        // The reply is from before the relaunch, so the watch must match the earlier visit without
        // a new spin.
        Assert.Equal((spin.potCount, PotCapacity), (Watch, Slot.potController.MaxCount));
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);

    /// <summary>Spins with many flasks until the watch is nearly full, then one that fills it.</summary>
    static CaddomirSpinResult Fill(Player player)
    {
        // Ends only on a reply with isStartPotGame, so the two outcomes must keep raising the
        // watch.
        while (true)
        {
            var spins = player.PlayUntilIdle().Spins;
            // Watch is read while idle, when its rise is over. If the capacity were 100, flasks
            // would be asked for up to 79 and the pot bonus from 80 on.
            var spin = player.Spin(Watch >= PotCapacity - 20 ? "pot-bonus" : "flasks").WaitUntil(() => player.Spins > spins).LastSpin<CaddomirSpinResult>();
            if (spin.isStartPotGame)
                return spin;
        }
    }
}
