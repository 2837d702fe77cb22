/*
 * Plays a SlotBase title from the lobby tile to the way out: download, bets, spins, auto spin,
 * level-up, the back key and the action log. A journey scripts outcomes through Spin or
 * Control.Force, acts on the panel by button name, and then checks the client against the server's
 * state or the count of spins, which runs on through the journey. Arrive enters as a veteran,
 * while the journeys on downloading, levelling up and logging use a plain Enter. Title, Arrive and
 * BackKeyClosesPagesFirst also serve other journeys.
 */
using Talvoro.Client;
using Download = Talvoro.Client.LobbySlotNormalItem.DownloadState;

namespace Talvoro.Pilot;

/// <summary>What every classic title gets from the framework, played on the model title.</summary>
static class SlotJourneys
{
    public const string Title = "tazzerin2";

    /// <summary>
    /// Looked up at each use, so that a journey which leaves and enters again does not hold on to
    /// the slot it left.
    /// </summary>
    static SlotBase Slot => SlotBase.Instance!;

    public static Player Arrive(Player player) => player.EnterAsVeteran(Title);

    [Journey("slot-download-enter-return")]
    static void ATapDownloadsATitleAndTheNextEntersIt(Player player)
    {
        // The launch fetches the model title ahead, and passes over a failure to do so.
        player.Network.Spoil($"/slots/{Title}", Fault.Truncated);
        var tile = TileOnScreen(player.ToLobby());
        player.Shot("tile").Tap(tile).WaitUntilShown("Connection Lost").Tap("OK").Network.Mend();

        // The delay of two seconds keeps the download running when the second tap comes after one.
        // That tap must not enter the slot once the bundle is ready, and the wait at the end gives
        // a wrong entry time to show.
        player.Network.Spoil($"/slots/{Title}", Fault.Late(2));
        player.Tap(tile).Wait(1).Shot("downloading").Tap(tile).WaitUntil(() => tile.Download == Download.Ready).Wait(2);
        Assert.Equal(SceneControll.SCENE_LOBBY, Scenes.CurrentName);

        // Emptied here so that the last check covers both the entry below and the one after the
        // relaunch: neither may fetch the bundle again.
        player.Network.Requests.Clear();
        player.Enter(Title).Spin("win").Leave().Wait(2).Shot("returned");
        Assert.True(player.Shows($"{player.Control.Player.Chips:N0}"));
        player.Relaunch().Enter(Title);
        Assert.Empty(player.Network.RequestsTo($"/slots/{Title}"));
    }

    [Journey("slot-fast-spin-switch")]
    static void TheFastSwitchLightsWhereATitleHasFullFastSpinAndIsLockedElsewhere(Player player)
    {
        // The model title shows the switch locked; the other title lets it be turned on and off
        // again.
        Arrive(player).Shot("locked");
        Assert.False(player.CanTap("Fast"));

        player.Leave().Enter("miskarra").Shot("off");
        player.Tap("Fast").Wait(0.5).Shot("on");
        Assert.True(FastButton.Instance.IsFullFastSpin);
        Assert.False(player.Tap("Fast").Wait(0.5).Panel.btnFast.Node.FindAll<Sprite>().Exists(sprite => sprite.SpriteName.EndsWith("_on")));
    }

    [Journey("slot-bet-and-pay-table")]
    static void TheChosenBetIsChargedAndCannotChangeInMidSpin(Player player)
    {
        var panel = Arrive(player).Panel;
        var opening = panel.totalBet;
        Assert.Equal(opening, player.Tap("BetUp").Tap("BetDown").Panel.totalBet);
        // The highest bet must lie above the opening one and still be within the player's chips.
        Assert.InRange(player.Tap("MaxBet").Panel.totalBet, opening + 1, player.Control.Player.Chips);

        // The tuple is filled from left to right, so the bet is lowered before the balance is
        // read. One step below the highest, the bet could still move either way.
        var (bet, before) = (player.Tap("BetDown").Panel.totalBet, player.Control.Player.Chips);
        player.Tap("PayTable").WaitUntilShown("PAY TABLE").Tap("BACK TO GAME").WaitUntilGone("PAY TABLE");
        // Taps the places where the buttons lie while the reels turn; neither the bet nor the page
        // may react.
        player.Spin("lose").TapAt(panel.btnMinus.Node.WorldPosition).TapAt(panel.btnPayTable.Node.WorldPosition);
        Assert.False(player.Wait(0.3).Shows("PAY TABLE"));

        player.PlayUntilIdle();
        Assert.Equal((bet, before - bet), (panel.totalBet, player.Control.Player.Chips));
    }

    [Journey("slot-hurried-stop")]
    static void ASecondPressStopsTheReelsSoonerAndBuysNoSpin(Player player)
    {
        double SecondsToRest()
        {
            var start = player.Clock.Seconds;
            return player.WaitUntil(() => Slot.IsSpinReady).Clock.Seconds - start;
        }

        Arrive(player).Spin("lose");
        var unhurried = SecondsToRest();
        // The second press comes 0.2 seconds into the spin, must save at least 0.6, and must not
        // count as a third spin.
        player.Spin("lose").Wait(0.2).Tap("Spin");

        Assert.InRange(SecondsToRest(), 0, unhurried - 0.6);
        Assert.Equal(2, player.PlayUntilIdle().Spins);
    }

    [Journey("slot-auto-spin")]
    static void AutoSpinEndsWithItsCountOrByItsButton(Player player)
    {
        // Thirty forced losses cover the 25 spins of the first run and the two of the second, with
        // three to spare, so no win or feature gets in between.
        Arrive(player).Control.Force([.. Enumerable.Repeat("lose", 30)]);
        player.Tap("Spin", holdSeconds: 1.5).Wait(0.5).Shot("menu").Tap("Auto25").PlayUntilIdle();
        Assert.Equal(25, player.Spins);

        // 25 + 2 = 27: the button is pressed during the second spin of the new run, and no further
        // one may follow.
        StartAutoSpin(player).WaitUntil(() => player.Spins == 27).Shot("running").Tap("StopAuto").PlayUntilIdle();
        Assert.Equal(27, player.Spins);
    }

    [Journey("slot-low-chips")]
    static void AutoSpinStopsWhenTheChipsNoLongerExceedTheBet(Player player)
    {
        var bet = (long)Arrive(player).Panel.totalBet;
        player.Control.Change(call => call.Player.Chips = 4 * bet);
        player.Control.Force("lose", "lose", "lose", "lose");

        StartAutoSpin(player).WaitUntil(() => !Slot.isAutoSpin).Wait(1).Shot("refused");

        // From 4 bets, three losses leave exactly one. That does not exceed the bet, so auto spin
        // stops with one forced loss unused.
        Assert.Equal((3, bet), (player.Spins, player.Control.Player.Chips));

        // Waits until the panel shows the server's balance, so the reward has arrived before the
        // sum is checked. The reward must not set auto spin going again, but a spin by hand works
        // and is the fourth.
        player.Sees<LowInChipRewardPopup>().ConfirmTop().SeesTheServersBalance();
        Assert.Equal(bet + Server.TimedRewardFeature.LowChips, player.Control.Player.Chips);
        Assert.False(player.PlayUntilIdle().Shows("StopAuto"));
        Assert.Equal(4, player.Spin("lose").PlayUntilIdle().Spins);
    }

    [Journey("slot-level-up")]
    static void TheReelsWaitBehindALevelUpAndItsRewardReachesTheBalance(Player player)
    {
        // The spin is a loss, so the level-up comes from the bet and not from a win.
        player.Enter(Title).Tap("MaxBet").Spin("lose");
        // Either popup may be on top when the level rises, and the reels must go on turning behind
        // both.
        player.WaitUntil(() => player.TopPopup is LevelUpPopup or MilestoneRewardPopup).Wait(1).Shot("popup");
        Assert.All(Slot.reelArray, reel => Assert.True(reel.isSpinning));

        player.PlayUntilIdle();
        Assert.Equal(player.Control.Player.Level, UserInfoBase.Instance.level);
    }

    [Journey("slot-back-key")]
    static void TheBackKeyLeavesOnlyAtRestOrAfterAQuestionInFreeSpins(Player player)
    {
        const string Question = "ARE YOU SURE?";
        // The key is pressed in mid-spin and again during auto spin, and the player must still be
        // in the slot after both.
        Arrive(player).Spin("lose").Press(Key.Back).PlayUntilIdle();
        player.Control.Force("lose", "lose");
        StartAutoSpin(player).WaitUntil(() => player.Spins == 3).Press(Key.Back).Tap("StopAuto").PlayUntilIdle();
        Assert.True(player.IsInSlot);

        // Three spins are done, the fourth brings the free spins and the fifth is the first of
        // them.
        player.Spin("free-spins", "lose", "lose", "lose").PlayUntil(() => player.Spins == 5);
        // Ten seconds are long enough for another free spin to start if the question did not hold
        // the game.
        player.Press(Key.Back).WaitUntilShown(Question).Wait(10).Shot("question");
        Assert.Equal(5, player.Spins);
        // Checked first because the check on all loops would also pass on an empty list.
        Assert.NotEmpty(Loops());
        Assert.All(Loops(), loop => Assert.True(loop.IsPaused, loop.Clip.Name));
        // A second press puts the question away, and the sixth spin shows that the series goes on.
        player.Press(Key.Back).WaitUntilGone(Question).WaitUntil(() => player.Spins == 6);
        Assert.Contains(Loops(), loop => !loop.IsPaused);

        // Leaving by OK in mid-series must not lose the free spins: the next entry takes them up
        // again.
        player.Press(Key.Back).Tap("OK").WaitForScene(SceneControll.SCENE_LOBBY).Enter(Title).WaitUntil(() => Slot.isFreeSpin);
        player.PlayUntilIdle().Press(Key.Back).ToLobby();

        player.Network.Spoil("/enterSlot/", Fault.Late(3));
        // Taps the tile itself in order to press the key while the reply to the entry is held
        // back. The press must not break off the entry.
        player.Tap(TileOnScreen(player)).WaitForScene(Title).Wait(1).Press(Key.Back).WaitUntil(() => SlotBase.Instance!.IsSpinReady);
    }

    [Journey("slot-action-log")]
    static void TheLogServerHearsOfTheEntryAndOfEachSpinInItsSlot(Player player)
    {
        player.ToLobby().Enter(Title).Spin("lose").PlayUntilIdle();
        // Reads back what the log server received. Single, used below, fails on a missing record
        // as well as on one sent twice.
        ClientActionLog[] slot = [.. player.Server.Logs.Actions.Recent.Select(Json.Parse<ClientActionLog>).Where(log => log.actionType == ActionType.SLOT)];

        // The entry is written before the slot notes it, so its record still tells where the player came from.
        var entry = slot.Single(log => log.actionDetailType == SlotActionType.ENTERSLOT);
        Assert.Equal((Status.SUCCESS, 0, Location.MAIN), (entry.actionDetailSubType, entry.slotNo, entry.location));
        var spin = slot.Single(log => log.actionDetailType == SlotActionType.PLAY);
        Assert.Equal((Slot.slotNo, Location.SLOT, ClickSourceType.SPINBTN), (spin.slotNo, spin.location, spin.clickSource));
    }

    [Journey("slot-back-key-pages")]
    static void TheBackKeyPutsThePayPagesAndTheAutoMenuAwayBeforeItLeaves(Player player) => BackKeyClosesPagesFirst(Arrive(player));

    /// <summary>Pages and menus laid over a slot at rest go one by one, and only then does the key leave the slot.</summary>
    public static void BackKeyClosesPagesFirst(Player player)
    {
        // Needs a slot at rest in which no spin was made, since the count is checked against zero
        // below.
        player.Tap("PayTable").WaitUntilShown("PAY TABLE").Press(Key.Back).WaitUntilGone("PAY TABLE");
        player.Tap("Spin", holdSeconds: 1.5).WaitUntilShown("AUTO SPIN").Press(Key.Back).WaitUntilGone("AUTO SPIN");
        Assert.True(player.Wait(1).IsInSlot);
        // Holding the button opened the menu and must not have bought a spin as well.
        Assert.Equal(0, player.Spins);

        player.Press(Key.Back).WaitForScene(SceneControll.SCENE_LOBBY);
    }

    /// <summary>
    /// Expects the lobby and exactly one tile for the title. It returns once the tile's download
    /// state is known, as a tap acts by that state.
    /// </summary>
    static LobbySlotNormalItem TileOnScreen(Player player)
    {
        var tile = Scenes.FindAll<LobbySlotNormalItem>().Single(item => item.slotInfoData.slotInfo.resourceId == Title);
        player.ScrollTo(tile).WaitUntil(() => tile.Download != Download.None);
        return tile;
    }

    // The music and whatever else the slot keeps looping.
    static List<Voice> Loops() => [.. Audio.Voices.Where(voice => voice.Loops && voice.IsPlaying)];

    /// <summary>
    /// Holding the button for 1.5 seconds opens the menu in which the number of spins is chosen.
    /// </summary>
    static Player StartAutoSpin(Player player) => player.Tap("Spin", holdSeconds: 1.5).Tap("Auto25");
}
