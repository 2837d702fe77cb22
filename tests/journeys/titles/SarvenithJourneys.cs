/*
 * Plays the "sarvenith" slot through scripted spins and holds the server's replies, the board's
 * effects and the sent requests against each other. Each journey enters through Arrive, names the
 * outcomes of its next spins, and counts free spins from a saved value of player.Spins. The small
 * properties at the top reread the running game at every use, so they stay usable after a
 * relaunch. Reels count from 0, and the walks asserted here run over five of them, 0 to 4.
 */
using Talvoro.Client;
using Talvoro.Titles.Sarvenith;
using static com.talvoro.protocal.slot.SarvenithResult;
using static com.talvoro.protocal.slot.SarvenithTables;

namespace Talvoro.Pilot;

static class SarvenithJourneys
{
    const string Title = "sarvenith";
    const string SpinPath = "/slot/spin/";
    const string ChoicePath = "/slot/setFreeSpinMode";

    static PellovarGame Slot => (PellovarGame)HGameBase.Instance!;

    static PellovarSlot Board => Slot.Board;

    /// <summary>
    /// This is the unfiltered effect list: it also holds hidden items and the mark of a meeting.
    /// Assertions on what the player sees go through ShownDjinns or DoubledOn, while those on
    /// leftovers read this list directly, so that a hidden leftover fails them too.
    /// </summary>
    static List<HEffectManager.EffectItem> Djinns => Board.Effects.GetEffectGroup(PellovarEffectManager.WistrumEffectGroup).effectList;

    /// <summary>The reels of the djinns in view: a doubled one, or the plain ones where none is.</summary>
    static int[] ShownDjinns => [.. Djinns.Where(item => item.IsShown && PellovarEffectManager.Walker(item) is not null).Select(item => item.reel).Order()];

    /// <summary>The reels that the plain djinns stand on, shown or under a doubled one.</summary>
    static int[] WalkingReels =>
        [.. Djinns.Where(item => PellovarEffectManager.Walker(item) is not null && !PellovarEffectManager.IsDoubled(item)).Select(item => item.reel).Distinct().Order()];

    /// <summary>A doubled entry stands for one djinn heading each way.</summary>
    static IEnumerable<(int Reel, string Direction)> Headings(LongWildInfo info) =>
        info.symbolIndex == LongWildx2 ? [(info.reel, Left), (info.reel, Right)] : [(info.reel, info.direction)];

    static bool DoubledOn(int reel) => Djinns.Exists(item => item.IsShown && PellovarEffectManager.IsDoubled(item) && item.reel == reel);

    /// <summary>
    /// A missing list reads as no djinns. Duplicates are kept, so a doubled djinn must come as one
    /// entry: a meeting on reel 2 gives [2], not [2, 2].
    /// </summary>
    static int[] ListedDjinns(SarvenithResult spin) => [.. (spin.longwildInfo ?? []).Select(info => info.reel).Order()];

    /// <summary>
    /// Covers the tease of the last reel, then a trigger whose djinns are placed at once on reels 1
    /// and 3 instead of coming in from the outer reels.
    /// </summary>
    [Journey("sarvenith-line-win-anticipation")]
    static void FourScattersTeaseTheLastReelAndItsLineWinShowsBeforeThePlacedDjinns(Player player)
    {
        Arrive(player).Wait(1).Shot("idle");
        player.Tap("PayTable").Wait(0.5).Shot("pays").Tap("NextPage").Wait(0.3).Shot("features").Tap("NextPage").Wait(0.3).Shot("lines").Tap("BACK TO GAME");

        player.Spin("win").WaitUntil(() => Board.Effects.GetEffectGroup(HEffectManager.PayLineGroup).effectList.Exists(item => item.IsShown), 20).Wait(0.6).Shot("line-win");
        player.PlayUntilIdle();

        player.Spin("anticipation").WaitUntil(() => ((PellovarReel)Board.reelArray[^1]).teaseFrame!.ActiveInScene, 20).Shot("anticipation");
        var spin = player.LastSpin<SarvenithResult>();
        // Only the last reel may be teased: the one before it must not count as an expectation
        // reel, or the tease would have begun too early.
        Assert.True(Board.Effects.IsExpectationReel(ReelCount - 1) && !Board.Effects.IsExpectationReel(ReelCount - 2));
        Assert.True(Board.reelArray[^1].reelStopDelay > Board.reelArray[0].reelStopDelay);
        // The same reply must start the free spins in the placed mode and carry a payline, or
        // there would be no line win to show ahead of the popup.
        Assert.True(spin is { isStartFreeSpin: true, NextSpinMode: SpinMode.FreeSpinWild } && spin.paylines.Count > 0);
        player.WaitUntilShown("WALKING DJINN", 30).Wait(0.8).Shot("placed-start").Tap("START").Wait(1).Shot("placed-wilds");
        Assert.Equal([1, 3], ShownDjinns);
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
        Assert.Empty(Djinns);
    }

    /// <summary>
    /// Follows two djinns through 0 and 4, 1 and 3, 2, then 1 and 3 again. The third move is made
    /// under a slow reply, which shows that the board walks them without waiting for the server.
    /// </summary>
    [Journey("sarvenith-scatter-wilds-meet")]
    static void TwoDjinnsWalkInFromTheOuterReelsAndDoubleWhereTheyMeetAlsoWhenTheReplyIsLate(Player player)
    {
        Arrive(player).Spin("free-spins").WaitUntilShown("WALKING DJINN", 30).Wait(0.8).Shot("start");
        // The count at the trigger is the base for the rest: trigger + 1 is the first free spin,
        // trigger + 3 the meeting.
        var trigger = player.Spins;
        // The list must be present but empty. The two djinns seen after START therefore don't come
        // from this list.
        Assert.Empty(player.LastSpin<SarvenithResult>().longwildInfo!);
        player.Tap("START").WaitUntil(() => ShownDjinns.Length == 2).Wait(0.5).Shot("outer-djinns");
        Assert.Equal([0, ReelCount - 1], ShownDjinns);

        // The first free spin leaves them where they stand, the second brings them a reel in, and the third to the middle, where
        // the reply comes late.
        var first = player.PlayUntil(() => player.Spins == trigger + 1).LastSpin<SarvenithResult>();
        Assert.Equal([0, ReelCount - 1], ListedDjinns(first));
        var second = player.PlayUntil(() => player.Spins == trigger + 2).LastSpin<SarvenithResult>();
        Assert.Equal([1, 3], ListedDjinns(second));
        // Set before the third free spin goes out, so that the djinns meet while its reply is
        // still on the way.
        player.Network.LatencySeconds = 2.5;
        player.PlayUntil(() => DoubledOn(2)).Wait(0.3).Shot("meeting-late");
        // The spin is already counted, but its result isn't handed over and the board still holds
        // the second spin's reels 1 and 3. The doubled djinn on reel 2 thus comes from the
        // client's own stepping.
        Assert.Equal(trigger + 3, player.Spins);
        Assert.False(Slot.spinResultReelList);
        Assert.Equal([1, 3], Board.Effects.longWildInfos!.Select(info => info.reel));
        // The moment of the handover is the start for the timing check below, which keeps the
        // added latency out of the measured time.
        var handedOver = player.PlayUntil(() => Slot.spinResultReelList).Clock.Seconds;
        var meeting = player.LastSpin<SarvenithResult>();
        player.Network.LatencySeconds = 0.05;

        // A free spin counts down as its reply lands, and its reels begin to stop a second later than a paid spin's would.
        Assert.Equal($"{meeting.freeSpinCount}", player.Panel.freeSpinNumberLabel.Text);
        player.WaitUntil(() => !Board.reelArray[0].isSpinning, 5);
        // The 1 is the free spin's extra second, and the other two terms are the board's own
        // waits, so the bound follows if they are retuned.
        Assert.True(player.Clock.Seconds - handedOver > 1 + Board.waitBeforeStopReel + Board.reelStopDelay.GetValue(false));
        player.Wait(0.1);
        Assert.Equal([2], meeting.longwildInfo!.Select(info => info.reel));
        Assert.Equal(LongWildx2, meeting.longwildInfo![0].symbolIndex);
        Assert.All(meeting.reels[2].symbolIndexArray, symbol => Assert.Equal(LongWildx2, symbol));
        Assert.Equal([2], ShownDjinns);
        Assert.Single(Djinns, item => item.Effect?.EffectName == PellovarEffectManager.CombineName);

        // The next move parts them, and the mark of their meeting goes with the doubled djinn.
        player.PlayUntil(() => player.Spins == trigger + 4 && ShownDjinns.Length == 2).Wait(0.8).Shot("parted");
        Assert.Equal([1, 3], ShownDjinns);
        // Searches hidden items as well, so a doubled djinn or a mark that was merely hidden would
        // fail here.
        Assert.DoesNotContain(Djinns, item => item.Effect?.EffectName == PellovarEffectManager.CombineName || PellovarEffectManager.IsDoubled(item));
        player.PlayUntil(() => player.Shows("free_spins_title")).Wait(1.5).Shot("result");
        player.PlayUntilIdle();
        Assert.False(Slot.IsFreeSpin);
        Assert.Empty(Djinns);
    }

    /// <summary>
    /// The chest pick survives two refused sends, then one djinn walks from the last reel to the
    /// first and turns back.
    /// </summary>
    [Journey("sarvenith-box-pick-bounce")]
    static void AWildOnTheLastReelOpensTheChestsAndTheChosenDjinnTurnsBackAtTheFarReel(Player player)
    {
        Arrive(player).Spin("box-pick").WaitUntilShown("WALKING DJINN", 30).Wait(0.8).Shot("pick-start").Tap("START");
        player.WaitUntilShown("CHOOSE A CHEST", 10).Wait(0.8).Shot("chests");
        AssertSpinIsClosed(player);

        // Both chests wait unlit; the chosen one blinks, and the other stays unlit.
        var chests = Slot.popup.popupFreeSpinStart;
        Assert.All(chests.boxSprites, chest => Assert.Equal(chests.blackColor, chest.Color));
        // The first two sends are refused: the pick goes again behind the loading indicator, and the third answer is taken once.
        player.Network.Spoil(ChoicePath, Fault.Refusal(), times: 2);
        player.Tap("BoxRight").Wait(0.3);
        Assert.False(player.TryTap(chests.boxButtons[0].Node));
        Assert.Equal(chests.blackColor, chests.boxSprites[0].Color);
        Assert.NotEqual(chests.blackColor, chests.boxSprites[1].Color);
        Assert.True(chests.boxButtons[0].Node.Scale.X < 1 && chests.boxButtons[1].Node.Scale.X > 1, "the chosen chest stands out from the other");
        // The other chest is set back by its colour and scale only, and is not faded.
        Assert.Equal(1, chests.boxButtons[0].Node.Alpha);
        player.Wait(0.2).Shot("chosen");
        player.WaitUntil(() => Slot.IsFreeSpin, 10);
        // Two refusals and the accepted send make three requests. All must carry the same
        // selection, so a retry can't change the pick.
        Assert.Equal(3, player.Network.RequestsTo(ChoicePath).Count);
        Assert.All(player.Network.RequestsTo(ChoicePath), request => Assert.Contains("\"select\":4", System.Text.Encoding.UTF8.GetString(request.Body)));
        Assert.False(Loading.Instance.isShow);
        Assert.Equal([ReelCount - 1], ShownDjinns);

        var walk = new List<int>();
        while (walk.Count < PickSpins)
        {
            var played = player.Spins;
            player.PlayUntil(() => player.Spins > played);
            var spin = player.LastSpin<SarvenithResult>();
            // Single fails the journey if a reply lists no djinn or more than one.
            walk.Add(spin.longwildInfo!.Single().reel);
            if (walk.Count == 5)
                player.Shot("bounced");
        }

        // The first free spin leaves the djinn on reel 4, the next four take it to 0, and the
        // sixth turns it back to 1. The loop stops at PickSpins entries, so this list must change
        // along with that number.
        Assert.Equal([4, 3, 2, 1, 0, 1], walk);
        player.PlayUntilIdle();
    }

    [Journey("sarvenith-restart-at-box-pick-timeout")]
    static void ARelaunchAtTheChestsReopensThemAndAnIdlePlayerGetsARandomPick(Player player)
    {
        // The bet is raised first so that a relaunch that fell back to the arrival bet would fail
        // the comparison below.
        var bet = Arrive(player).Tap("BetUp").Wait(0.3).Panel.totalBet;
        player.Spin("box-pick").WaitUntilShown("WALKING DJINN", 30).Tap("START").WaitUntilShown("CHOOSE A CHEST", 10);
        player.Relaunch(kill: true).Enter(Title).WaitUntilShown("CHOOSE A CHEST", 10).Wait(0.5).Shot("restored-chests");
        Assert.Equal(bet, player.Panel.totalBet);
        Assert.False(Slot.IsFreeSpin);

        AssertSpinIsClosed(player);
        player.WaitUntil(() => Slot.popup.popupFreeSpinStart.autoSelectCountLabel.Node.ActiveInScene, 12).Wait(0.4).Shot("countdown");
        // The countdown alone sends nothing: the choice goes out only after it has been on show.
        Assert.Empty(player.Network.RequestsTo(ChoicePath));

        // Three refused sends give the slot up; the chests wait on the server and open again on the next visit.
        player.Network.Spoil(ChoicePath, Fault.Refusal(), times: 3);
        player.WaitUntilShown("Connection Lost", 15).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY);
        // The third refusal ends the attempts, where two are still recovered from. The request
        // count runs on over the lobby, so the next visit's first send is number 4.
        Assert.Equal(3, player.Network.RequestsTo(ChoicePath).Count);
        player.Enter(Title).WaitUntilShown("CHOOSE A CHEST", 10);
        Assert.Equal(bet, player.Panel.totalBet);
        player.WaitUntil(() => player.Network.RequestsTo(ChoicePath).Count == 4, 15);
        player.WaitUntil(() => Slot.IsFreeSpin && ShownDjinns.Length == 1, 10).Shot("random-pick");
        // The pick is random, so either outer reel is right.
        Assert.Contains(ShownDjinns[0], new[] { 0, ReelCount - 1 });
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    /// <summary>
    /// The relaunch comes while the start popup is still up, before START is tapped, and the free
    /// spins must resume without it.
    /// </summary>
    [Journey("sarvenith-placed-wilds-restart")]
    static void PlacedDjinnsComeBackAtARelaunchBeforeTheFirstFreeSpinAndStandStillForIt(Player player)
    {
        var bet = Arrive(player).Tap("BetUp").Wait(0.3).Panel.totalBet;
        player.Spin("placed-wilds").WaitUntilShown("WALKING DJINN", 30);
        // The count carries on over the relaunch, so restored + 1 is the first free spin after it.
        var restored = player.Spins;
        player.Relaunch(kill: true).Enter(Title);
        player.WaitUntil(() => ShownDjinns.Length == 2, 10).Shot("restored-placed");
        Assert.Equal(bet, player.Panel.totalBet);
        Assert.True(Slot.IsFreeSpin && Board.slotBackgrounds[1].Node.ActiveInScene);
        Assert.Equal([1, 3], ShownDjinns);

        var first = player.PlayUntil(() => player.Spins == restored + 1).LastSpin<SarvenithResult>();
        Assert.Equal([1, 3], ListedDjinns(first));
        Assert.Equal([1, 3], ShownDjinns);
        var second = player.PlayUntil(() => player.Spins == restored + 2).Wait(0.1).LastSpin<SarvenithResult>();
        // These djinns walk outwards, from 1 and 3 to 0 and 4, once the first free spin has left
        // them standing.
        Assert.Equal([0, ReelCount - 1], ListedDjinns(second));
        Assert.Equal([0, ReelCount - 1], ShownDjinns);
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    [Journey("sarvenith-restart-mid-walk")]
    static void ARelaunchMidWalkShowsTheDjinnsWhereTheLastSpinLeftThemAndTheyWalkOn(Player player)
    {
        Arrive(player).Spin("free-spins").WaitUntilShown("WALKING DJINN", 30);
        var trigger = player.Spins;
        player.Tap("START").PlayUntil(() => player.Spins == trigger + 3).Wait(0.5).Shot("mid-walk");
        var last = player.LastSpin<SarvenithResult>();
        var restored = player.Spins;
        player.Relaunch(kill: true).Enter(Title).WaitUntil(() => Slot.IsFreeSpin, 5).Shot("restored-walk");

        // The restored djinns take up their headings: the first spin after the relaunch walks them on from where the last one left them.
        var next = player.PlayUntil(() => player.Spins == restored + 1).Wait(0.1).LastSpin<SarvenithResult>();
        // The expected reels are worked out from the last reply before the relaunch. A doubled
        // entry on reel 2 splits into a left and a right heading and steps to 1 and 3. Two djinns
        // stepping from 1 and 3 onto reel 2 would collapse to one entry through Distinct, as the
        // reply lists them.
        int[] walked = [.. last.longwildInfo!.SelectMany(Headings).Select(wild => Step(wild.Reel, wild.Direction).Reel).Distinct().Order()];
        Assert.Equal(walked, ListedDjinns(next));
        // Compares the plain djinns, shown or not, because a doubled one would cover them.
        Assert.Equal(ListedDjinns(next), WalkingReels);
        player.PlayUntil(() => !Slot.IsFreeSpin).PlayUntilIdle();
    }

    /// <summary>While the chests wait, no tap reaches the spin button, and a press that comes another way spins nothing.</summary>
    static void AssertSpinIsClosed(Player player)
    {
        // Compared with a count taken here, not with zero, since the spin that opened the chests
        // already used this path.
        var requests = player.Network.RequestsTo(SpinPath).Count;
        Assert.False(player.TryTap(player.Panel.btnSpin.Node));
        Assert.False(Slot.SpinButtonClick());
        // Leaves time for a request sent by mistake to be recorded before the count is compared.
        player.Wait(0.5);
        Assert.Equal(requests, player.Network.RequestsTo(SpinPath).Count);
    }

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
