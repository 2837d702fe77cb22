/*
 * Plays the Varnacle slot through its line wins, its mystery-wild gauge and its lock-and-spin
 * bonus, in which locked cells can open Mr and Miss line games before the result is collected.
 * Journeys queue outcomes by name, wait for the scene to reach a state and compare it with the
 * last reply, and some relaunch the client or edit replies on the way. Those that end in the
 * result popup read the chips once the bonus has begun and hand them to CollectsWhatWasPaid.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Varnacle;

namespace Talvoro.Pilot;

static class VarnacleJourneys
{
    const string Title = "varnacle";
    const string SpinPath = "/slot/spin/";
    const string Blank = "respin-blank", Mr = "respin-mr", Miss = "respin-miss";

    static VarnacleGame Slot => (VarnacleGame)SlotBase.Instance!;

    /// <summary>
    /// Gives the indices of the locked cells in grid order, so comparing two readings shows which
    /// cells are held and not just how many. Nine is a full grid.
    /// </summary>
    static int[] Locked => [.. Slot.gameLockAndSpin.Cells.Where(cell => cell.IsLock).Select(cell => cell.reelIndex)];

    /// <summary>
    /// Found by node name under the normal reels. A dropped wild's Depth equals the row it covers,
    /// which lets the drop be compared with the reply.
    /// </summary>
    static List<Node> DroppedWilds =>
        [.. Slot.gameNormal.Node.FindAll<Animator>().Select(animator => animator.Node).Where(node => node.Name == "StickyWild")];

    static string Multiplier => ((VarnacleMultiSymbolItem)Slot.gameMr.multiReel.resultSymbolItems[0]).multiplier.Text;

    /// <summary>
    /// Uses Enter and not Arrive, because Arrive waits until the slot rests, and the probe does not
    /// count it as resting while the rules popup is open.
    /// </summary>
    [Journey("varnacle-manual-line-win")]
    static void TheRulesPageGoesByItselfOnlyOnEntryAndALineWinIsLit(Player player)
    {
        Enter(player).Wait(1).Shot("manual").WaitUntilGone("ManualPopup").Wait(0.5).Shot("idle");
        // Opened by hand, the popup is left alone for ten seconds and still has to offer PLAY.
        player.Tap("ManualButton").Wait(10).Tap("PLAY").WaitUntilGone("ManualPopup");
        player.Spin("win").Wait(0.6).Shot("spinning").WaitUntilShown("slot_win_band").Wait(1.1).Shot("win");
        Assert.Equal($"{player.LastSpin<VarnacleResult>().paylineWinChip:N0}", Slot.winChipUI!.winChipLabel.Text);
        Assert.All(Slot.gameNormal.reels, reel => Assert.NotEmpty(reel.symbolEffectList));

        player.PlayUntilIdle().Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows($"3 - {VarnacleTables.LinePays[0].Pays[^1]}"));
        player.Tap("NextPage").Shot("wilds").Tap("NextPage").Shot("lock").Tap("NextPage").Shot("games").Tap("NextPage").Shot("lines");
    }

    [Journey("varnacle-mystery-wilds")]
    static void TheGaugeOutlastsARelaunchAndDropsWildsWhenFull(Player player)
    {
        Arrive(player).Spin("wilds").PlayUntilIdle();
        // The cast keeps the division from being a whole-number one, which would give 0 for any
        // gauge short of full; 5 of 20 must read 0.25.
        var level = (float)player.LastSpin<VarnacleResult>().mysteryWildCount / VarnacleTables.GaugeCapacity;
        player.Relaunch().Enter(Title).PlayUntilIdle().Wait(0.5);
        Assert.Equal(level, Slot.gameNormal.sprPotGuage.FillAmount, 3);

        // Spins until a reply reports the mystery wilds. Only spins that do not fill the gauge are
        // played out, so the loop ends with the filling spin still running and its drop yet to
        // come.
        while (!player.Spin("wilds").Wait(1).LastSpin<VarnacleResult>().isMysteryWild)
            player.PlayUntilIdle();

        var rows = player.Shot("brimming").LastSpin<VarnacleResult>().mysteryWildList.ConvertAll(wild => wild.row);
        player.WaitUntil(() => DroppedWilds.Count == rows.Count, 10).Wait(0.3).Shot("drop");
        // Both sides are sorted, since the order of nodes in the scene need not be that of the
        // reply.
        Assert.Equal(rows.Order(), DroppedWilds.Select(wild => wild.Depth).Order());

        player.WaitUntilGone("StickyWild").Wait(1).Shot("paid").PlayUntilIdle();
        Assert.Equal((0, true), (Slot.gameNormal.sprPotGuage.FillAmount, Slot.gameNormal.btnManual.IsEnabled));
    }

    [Journey("varnacle-lock-mr-miss-major")]
    static void TheCollectionPaysEveryLockAndPlaysBothGames(Player player)
    {
        Arrive(player).Spin("lock", Mr, Miss, "respin-mini", "respin-major", Blank, Blank, Blank);
        player.WaitUntilShown("lock_title", 30).Wait(0.8).Shot("start");
        // Read once the bonus has begun, so that the later difference leaves out the bet and the
        // triggering spin.
        var before = player.Control.Player.Chips;
        Assert.Equal(3, Locked.Length);
        player.WaitUntil(() => Locked.Length == 6, 60).Wait(0.3).Shot("respin");

        // Either game may come first, so the title on screen decides the name of the shots. The
        // wait for the lock grid at the end matters: without it the next round would find the same
        // game still running.
        for (var game = 0; game < 2; game++)
        {
            var name = player.WaitUntil(() => Slot.gameMode is VarnacleLineGame, 90).Wait(1).Shows("mr_title") ? "mr" : "miss";
            player.Shot($"{name}-intro").WaitUntilShown("slot_win_band", 200).Wait(1.2).Shot(name);
            player.WaitUntil(() => Slot.gameMode == Slot.gameLockAndSpin, 30);
        }

        player.WaitUntil(() => Slot.jackpotBoard.jackpotBoardItems[2].goEffect.Active, 60).Wait(1.2).Shot("major");
        CollectsWhatWasPaid(player, before);
    }

    [Journey("varnacle-grand")]
    static void AFullGridWinsTheGrandAndSkipsTheCollection(Player player)
    {
        Arrive(player).Spin("lock", "respin-fill").PlayUntil(() => Locked.Length == 9).Wait(1.5).Shot("full");
        player.WaitUntilShown("slot_jackpot_grand", 2).Wait(5.5).Shot("grand").PlayUntilIdle();
    }

    [Journey("varnacle-restart-lock")]
    static void TheGridSurvivesARelaunch(Player player)
    {
        // The bet is raised first, so that a relaunch which fell back to the bet on entry would be
        // noticed.
        Arrive(player).Tap("BetUp").Spin("lock", "respin-mini", Blank).PlayUntil(() => Locked.Length == 4);
        var (bet, held) = (Slot.infoPanel.totalBet, Locked);
        player.Relaunch(kill: true).Enter(Title).OnFeatureBackdrop().WaitUntilShown("respin_number_2").Wait(0.5).Shot("resumed");
        Assert.Equal(held, Locked);
        Assert.Equal((bet, false), (Slot.infoPanel.totalBet, player.Shows("ManualPopup")));
        player.PlayUntilIdle();
    }

    [Journey("varnacle-restart-in-mr")]
    static void TheSecondMrGameResumesWithItsMultiplierAndTheWinSoFar(Player player)
    {
        Arrive(player).Spin("lock", Mr, Mr, Blank, Blank, Blank).WaitUntilShown("RespinCounter", 30);
        var before = player.Control.Player.Chips;
        // Waits for the reply that ends the first Mr game, then keeps the second from ending on
        // its first spin, so that there is a running game to resume.
        player.WaitUntil(() => player.LastSpin<VarnacleResult>().isFinishMrTobruun, 280).Control.Force("game-goes-on");
        var spins = player.Spins;
        player.WaitUntil(() => !player.LastSpin<VarnacleResult>().isFinishMrTobruun, 60);
        var multiplier = Multiplier;
        // Exactly one spin later the second game is under way, and the reel must show that reply's
        // multiplier, such as "X3" for 3.
        Assert.Equal((spins + 1, $"X{player.LastSpin<VarnacleResult>().mrTobruunMultiply}"), (player.Spins, multiplier));

        player.Relaunch(kill: true).Enter(Title).OnFeatureBackdrop().WaitUntilShown("mr_title", 30).Wait(2.1).Shot("resumed");
        // The multiplier must be back at once on a reel that stands still, not drawn anew by a
        // spin.
        Assert.Equal((multiplier, false), (Multiplier, Slot.gameMr.multiReel.isSpinning));
        CollectsWhatWasPaid(player, before);
    }

    [Journey("varnacle-odd-replies")]
    static void OddRepliesDoNotHangTheSlot(Player player)
    {
        Arrive(player).Spin("lock", "respin-fill").WaitUntilShown("RespinCounter", 30);
        var ending = "";
        player.Network.Spoil(SpinPath, Fault.Edited(reply =>
        {
            (reply["isJackpot"], reply["totalLockSymbolList"]![0]!["symbolIndex"], reply["totalLockSymbolList"]![1]!["reel"]) = (false, 77, -1);
            reply["nextSpinMode"] = 9;
            // The text is saved here, with the unknown mode 9 in it, to answer the next spin. The
            // reply itself then goes on with mode 1 and one respin left, so the client asks for
            // that spin on a full grid.
            ending = reply.ToJsonString();
            (reply["nextSpinMode"], reply["lockSpinCount"]) = (1, 1);
        }), 1);

        // A respin with no free cell, then a collection with two bad entries, and then a mode that does not exist.
        player.WaitUntil(() => Locked.Length == 9, 30).Network.Spoil(SpinPath, Fault.Reply(ending), 1);
        // The win band shows that the bad entries did not stop the collection; the error after it
        // comes from the unknown mode.
        player.WaitUntilShown("slot_win_band", 30).WaitUntilShown("Connection Lost", 60).Tap("OK").ToLobby();
    }

    [Journey("varnacle-odd-collection")]
    static void LocksAreCollectedInGridOrderAndAMultiplierOfZeroStillPays(Player player)
    {
        Arrive(player).Spin("lock", Mr, "respin-mini", Blank, Blank, Blank).WaitUntilShown("RespinCounter", 30);
        var (before, gameWin) = (player.Control.Player.Chips, 0.0);
        player.Network.Spoil(SpinPath, Fault.Edited(reply =>
        {
            // Overwritten whenever the edit runs, so it keeps the game win of the latest edited
            // reply.
            gameWin = (double)reply["minigameWinChip"]!;
            // The symbols are cloned because a JsonNode that already has a parent cannot be added
            // to another array.
            var reversed = reply["totalLockSymbolList"]!.AsArray().Reverse().Select(symbol => symbol!.DeepClone());
            (reply["totalLockSymbolList"], reply["mrTobruunMultiply"]) = (new JsonArray([.. reversed]), 0);
        }));

        // The mini's pay entry names no plaque either.
        VarnacleUtil.Shared.SetSymbolPayInfo(new() { symbolIndex = VarnacleTables.SYMBOL_TOBRUUN_MINI });
        // Keeps the highest figure the win box reached before the Mr game starts, because the game
        // then uses the same box for its own win.
        var collected = 0.0;
        player.WaitUntil(() =>
        {
            collected = Math.Max(collected, Slot.infoPanel.currentWinChip);
            return Slot.gameMode == Slot.gameMr;
        }, 200);

        var grid = Slot.gameLockAndSpin.Cells.Select(cell => cell.resultSymbolItems[0].symbolid);
        // Adds up the cells that come before the first Mr symbol: a grid of A, B, Mr, C must have
        // collected A and B by now. Following the reversed list would give another sum.
        Assert.Equal(grid.TakeWhile(id => id != VarnacleTables.SYMBOL_MR_TOBRUUN).Sum(VarnacleUtil.Shared.GetSymbolPayChip), collected);
        player.Wait(1).WaitUntilShown("slot_win_band", 200).Wait(1.2);
        Assert.Equal(gameWin, Slot.infoPanel.currentWinChip);
        CollectsWhatWasPaid(player, before);
    }

    /// <summary>
    /// The gain in chips since chipsBefore must match both the popup's text and the win box: from
    /// 1,000,000 to 1,250,000 both show 250,000. The caller has to take chipsBefore after the bonus
    /// has begun.
    /// </summary>
    static void CollectsWhatWasPaid(Player player, long chipsBefore)
    {
        player.WaitUntilShown("ResultPopup", 200).Wait(2.5).Shot("result");
        var won = player.Control.Player.Chips - chipsBefore;
        Assert.Equal(($"{won:N0}", won), (Slot.resultPopup.text!.Text, Slot.infoPanel.currentWinChip));
        player.Tap("COLLECT").PlayUntilIdle();
    }

    /// <summary>
    /// Returns once the slot rests, with the rules popup gone; Enter returns while it may still be
    /// open.
    /// </summary>
    static Player Arrive(Player player) => Enter(player).PlayUntilIdle();

    static Player Enter(Player player) => player.EnterAsVeteran(Title);
}
