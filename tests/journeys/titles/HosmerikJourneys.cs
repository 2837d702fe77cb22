/*
 * Plays a three-reel slot with named outcomes and checks the marquee text, the lit reels and the
 * popup amount against the title's own texts and the server's last reply. Marquee and WinningReels
 * read the live scene, so a journey first waits for the win band, the popup or a stopped reel that
 * marks the right moment. LineOf takes the payline out of a reply, which gives the expected side
 * of the cherry check. Journeys enter through Arrive, and a second visit is served by the same
 * accessors because Slot is looked up at each use.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Hosmerik;
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Pilot;

static class HosmerikJourneys
{
    const string Title = "hosmerik";
    /// <summary>
    /// Bounds the search for a near miss, so a client that never shows one fails the journey
    /// instead of spinning without end.
    /// </summary>
    const int MostLosses = 40;

    static HosmerikGame Slot => (HosmerikGame)SlotBase.Instance!;

    static string Marquee => Slot.textDisplay!.lbText.Text;

    /// <summary>
    /// Gives, in rising order, the indexes of reels that have a symbol effect: effects on the outer
    /// two give [0, 2]. Teasers on landing reels use the same list, so read it as a win only after
    /// the win band has appeared.
    /// </summary>
    static int[] WinningReels => [.. Slot.reelArray.Index().Where(reel => reel.Item.symbolEffectList.Count > 0).Select(reel => reel.Index)];

    [Journey("hosmerik-near-miss-loss")]
    static void SomeLossesLandJustOffTheLine(Player player)
    {
        Arrive(player).Shot("idle");
        // The counter equals the losses already played, so the assertion fails after 40 of them
        // without a near miss.
        for (var spin = 0; !ThreeReelProbe.IsNearMiss(player.Probe.ShownSymbols()); spin++)
        {
            Assert.True(spin < MostLosses, "No loss was shown as a near miss.");
            player.Spin("lose").PlayUntilIdle();
        }

        player.Shot("near-miss");
        Assert.Empty(player.LastSpin<HosmerikSpinResult>().paylines);
        Assert.Equal(Slot.textDisplay!.txtSpinComplete, Marquee);
        Assert.Empty(WinningReels);
    }

    [Journey("hosmerik-cherry-pay-and-pay-table")]
    static void ACherryLightsItsOwnReelsAndThePagesShowThePays(Player player)
    {
        Arrive(player).Spin("cherry").WaitUntilShown("slot_win_band", 30).Wait(0.5).Shot("cherry");
        var line = LineOf(player.LastSpin<HosmerikSpinResult>());
        // The expected reels come from the reply: a payline of cherry, blank, wild must light [0,
        // 2] and leave the middle reel dark.
        Assert.Equal([.. line.Index().Where(cell => cell.Item is SYMBOL_CHERRY or SYMBOL_WILD).Select(cell => cell.Index)], WinningReels);
        Assert.Equal(Slot.textDisplay!.txtNormalPay, Marquee);

        player.PlayUntilIdle().Tap("PayTable").Wait(0.5).Shot("pays");
        Assert.True(player.Shows("600x") && player.Shows("520x"));
        player.Tap("NextPage").Wait(0.3).Shot("bars");
        Assert.True(player.Shows("20x") && player.Shows("4x"));
        player.Tap("NextPage").Wait(0.3).Shot("cherries");
        Assert.True(player.Shows("10x") && player.Shows("2x"));
        player.Tap("NextPage").Wait(0.3).Shot("rules").Tap("BACK TO GAME").WaitUntilGone("HOW THE EXPRESS RUNS");
    }

    [Journey("hosmerik-sevens-mega-win")]
    static void TripleSevensGlowAsTheyLandAndEndInTheBigWin(Player player)
    {
        // Waits for the middle reel and not for the win, so the effects checked next are teasers
        // lit as the reels land.
        Arrive(player).Spin("sevens").WaitUntil(() => !Slot.reelArray[1].isSpinning, 30).Wait(0.1).Shot("teasing");
        Assert.NotEmpty(Slot.reelArray[0].symbolEffectList);
        Assert.NotEmpty(Slot.reelArray[1].symbolEffectList);

        player.WaitUntilShown("slot_win_band", 30).Wait(0.8).Shot("counting");
        Assert.Equal(Slot.textDisplay!.txtTriple7, Marquee);
        Assert.Equal([0, 1, 2], WinningReels);
        player.WaitUntilShown("slot_win_mega", 30).Wait(6).Shot("mega-win");
        player.PlayUntilIdle();
    }

    [Journey("hosmerik-three-fives-collect")]
    static void ThreeFivesAreCountedInTheTitlesOwnPopup(Player player)
    {
        Arrive(player).Spin("three-fives").WaitUntilShown("HosmerikPopup", 60).Wait(0.2).Shot("opening");
        // The cast is needed because this text belongs to the title's own board type.
        Assert.Equal(((HosmerikTextBoard)Slot.textDisplay!).txtThreeFives, Marquee);
        Assert.True(Slot.InFeature);

        // Gives the rolling number time to reach its end; the label is compared with the full win,
        // which it would not yet show while counting.
        player.Wait(5).Shot("counted");
        var popup = Slot.hosmerikPopup!;
        Assert.Equal($"{player.LastSpin<HosmerikSpinResult>().slotSpinResult.common.chip:N0}", popup.rollText!.Text);
        // After the popup has counted the win, the epic band must not present it again.
        player.Tap("COLLECT").WaitUntilGone("HosmerikPopup", 2);
        Assert.False(player.Shows("slot_win_epic"));
        player.PlayUntilIdle();
        Assert.False(Slot.InFeature);
    }

    [Journey("hosmerik-auto-spin-fast-stop")]
    static void AutoSpinRunsOnPastThePopupAndAHurriedStopTeasesNothing(Player player)
    {
        // Forces the outcome without spinning, so that the first auto spin takes it up. The long
        // press on Spin then opens the choice of auto counts.
        Arrive(player).Control.Force("three-fives");
        player.Tap("Spin", holdSeconds: 1.5).Wait(0.5).Tap("Auto25").WaitUntilShown("HosmerikPopup", 60).Wait(0.6).Shot("popup");
        // Counted while the popup is open. No COLLECT is tapped, so a higher count proves that
        // auto spin got past the popup by itself.
        var spins = player.Spins;
        player.WaitUntil(() => player.Spins > spins, 30).Tap("STOP AUTO").PlayUntilIdle();

        // The tap waits for the reply's reels, so it hurries reels whose result is known. Sevens
        // would light teasers at normal pace, as the mega win journey shows, hence the check that
        // no reel has an effect.
        player.Spin("sevens").WaitUntil(() => Slot.spinResultReelList is not null, 30).Tap("Spin").WaitUntil(() => !Slot.reelArray[1].isSpinning);
        player.Shot("hurried");
        Assert.All(Slot.reelArray, reel => Assert.Empty(reel.symbolEffectList));
        player.PlayUntilIdle();
    }

    /// <summary>The first reply of the game comes without reels, and sends the player back to the lobby.</summary>
    [Journey("hosmerik-second-visit-teasers")]
    static void TeasersAndPayFlagsStillWorkOnTheSecondVisit(Player player)
    {
        // Limited to one reply, so the spins after the return to the slot are answered normally.
        Arrive(player).Network.Spoil("/slot/spin/", Fault.Edited(reply => reply["reels"] = new JsonArray()), times: 1);
        player.Spin("lose").WaitUntilShown("Connection Lost", 30).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY).ToLobby().Enter(Title);

        player.Spin("sevens").WaitUntil(() => !Slot.reelArray[0].isSpinning, 30).Wait(0.1);
        Assert.NotEmpty(Slot.reelArray[0].symbolEffectList);
        player.WaitUntilShown("slot_win_band", 30).Wait(0.5).Shot("second-visit");
        Assert.Equal([0, 1, 2], WinningReels);
        player.PlayUntilIdle();
    }

    /// <summary>
    /// One symbol per reel, left to right, from the row that pays; a position in the result is
    /// therefore a reel index.
    /// </summary>
    static int[] LineOf(HosmerikSpinResult spin) => [.. spin.reels.Select(reel => reel.symbolIndexArray[PaylineRow])];

    static Player Arrive(Player player) => player.EnterAsVeteran(Title);
}
