/*
 * Plays the kuraveth slot from the choice of a play type through free spins, badges and the
 * roulette bonus, and compares the scene with the server's replies. Arrive sets the player's
 * level, relaunches and stops at the play-type popup; Play goes on to pick a type there. Stickies
 * reads the sticky wilds off the board as sorted cells, ready to compare with a reply or with an
 * earlier reading. Replies are spoiled before the step that requests them, and the restart
 * journeys take their expected values before the kill.
 */
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Titles.Kuraveth;
using static com.talvoro.protocal.slot.KuravethTables;

namespace Talvoro.Pilot;

/// <summary>Gold symbols count as the plain ones that the server sent.</summary>
sealed class KuravethProbe : EngineProbe
{
    public override bool Fits => HGameBase.Instance is KuravethGame;

    /// <summary>
    /// The remainder turns a gold id such as Man + GoldOffset back into Man and leaves a plain id
    /// as it is, which holds while plain ids stay below GoldOffset.
    /// </summary>
    public override int[][] ShownSymbols() => [.. base.ShownSymbols().Select(reel => Array.ConvertAll(reel, symbol => symbol % GoldOffset))];
}

static class KuravethJourneys
{
    const string Title = "kuraveth";
    const string Betting = "CHOOSE YOUR PLAY", Choice = "CHOOSE YOUR STICKY SYMBOL";
    const string SpinPath = "/slot/spin/", ChoicePath = "/slot/setFreeSpinMode";

    static KuravethGame Slot => (KuravethGame)HGameBase.Instance!;

    /// <summary>
    /// Effects in the group that are not shown are left out, and Order sorts by reel, then row, so
    /// that two readings compare equal whatever order the effects were added in.
    /// </summary>
    static (int Reel, int Row)[] Stickies =>
    [
        .. Slot.Board.Effects.GetEffectGroup(KuravethEffectManager.StickyWildGroup).effectList
            .Where(item => item.IsShown).Select(item => (item.reel, item.row)).Order(),
    ];

    [Journey("kuraveth-play-type-gold")]
    static void APlayTypeMovesTheBetAndTurnsItsSymbolsGold(Player player)
    {
        Arrive(player, level: 8).Wait(2.5).Shot("betting");
        // Level 8 is under the 12 that the popup names, so the geisha type must be closed here;
        // Arrive's default of 60 opens it.
        Assert.True(player.Shows("LEVEL 12") && !player.CanTap("Type_Geisha"));

        player.Tap("Type_Helmet").WaitUntilGone(Betting).Shot("idle");
        Assert.Equal((30_000, true), (player.Panel.totalBet, Slot.JackpotBoard.grandDim.Active));
        player.Spin("shoes").WaitUntilShown("symbol_shoes_gold_on").Wait(0.6).Shot("win");
        var figure = Scenes.FindAll<InView>().Single(view => view.kind == InView.Kind.WinFigure && view.IsShown);
        var strips = Scenes.FindAll<AboveTheWinMeter>().Select(strip => strip.Area).OfType<Rect>().ToList();
        // The count comes first because the overlap check would pass on an empty list; OfType has
        // already dropped strips without an area.
        Assert.Equal(2, strips.Count);
        Assert.DoesNotContain(strips, figure.Area.Transformed(figure.Node.WorldMatrix).Overlaps);
        player.PlayUntilIdle();
        // A plain EngineProbe is used because KuravethProbe would strip the offset under test.
        // With the helmet type, helmets and shoes must have turned gold, so their plain ids may
        // not appear, while Man must still be plain, so its gold id may not appear.
        Assert.DoesNotContain(new EngineProbe().ShownSymbols().SelectMany(reel => reel), id => id is Helmet or Shoes or Man + GoldOffset);

        player.Tap(player.Panel.btnPlus).Wait(0.3).Tap(player.Panel.btnPlus).Wait(0.3);
        Assert.Equal((PlayType.Type_Man, false), (Slot.CurrentPlayType, Slot.JackpotBoard.grandDim.Active));
        player.Tap("PLAY TYPE").Wait(0.6).Tap("Type_Coin").WaitUntilGone(Betting);
        player.Spin("shoes").WaitUntilShown("symbol_shoes_on").PlayUntilIdle();
        player.Tap("PayTable").Wait(0.5).Shot("pays").Tap("NextPage").Wait(0.2).Shot("types").Tap("NextPage").Wait(0.2).Shot("rules");
    }

    [Journey("kuraveth-play-type-out-of-reach")]
    static void APlayTypeThatNoBetReachesIsClosed(Player player)
    {
        // Set before Arrive, whose relaunch and entry fetch this reply. The level is Arrive's
        // default of 60, enough for the geisha type, so the huge minimum bet is what closes it.
        player.Network.Spoil("/slot/spinRestart", Fault.Edited(reply => reply["minBetFree5"] = 1e15), 1);
        Arrive(player).Wait(2.5);
        Assert.False(player.CanTap("Type_Geisha"));

        // Two taps on plus would raise the bet further, but the play type has to stay at Type_Man
        // because no bet reaches the next one.
        player.Tap("Type_Man").WaitUntilGone(Betting).Tap(player.Panel.btnPlus).Tap(player.Panel.btnPlus).Spin("lose").PlayUntilIdle();
        Assert.Equal(PlayType.Type_Man, Slot.CurrentPlayType);
    }

    [Journey("kuraveth-choice-sticky-spins")]
    static void TheChosenSymbolSticksUntilTheSeriesEnds(Player player)
    {
        Play(player, PlayType.Type_Man).Spin("free-spins", "sticky").WaitUntilShown("PetalStorm").Wait(1).Shot("tease");
        player.WaitUntilShown(Choice).Wait(0.8).Shot("choice").Tap("Choose_geisha").Wait(1);
        // The play type limits the choice: under Type_Man a tap on the geisha sends nothing,
        // whereas under Type_Geisha the same tap starts the series.
        Assert.Empty(player.Network.RequestsTo(ChoicePath));

        var before = player.Spins;
        // One refusal, then normal replies: the single tap below still leads to the start popup,
        // so the game has to repeat the request by itself.
        player.Network.Spoil(ChoicePath, Fault.Reply("""{"isSuccess":false}"""), 1);
        player.Tap("Choose_helmet").WaitUntilShown("YOU WON").Wait(0.8).Shot("start").Tap("START");
        player.PlayUntil(() => Stickies.Length > 0);
        Assert.Equal(player.LastSpin<KuravethResult>().stickySymbolList.Select(cell => (cell.reel, cell.row)).Order(), Stickies);

        player.Wait(0.7).Shot("sticky").PlayUntil(() => player.Shows("free_spins_title")).Wait(1.5).Shot("result");
        Assert.Equal($"{player.LastSpin<KuravethResult>().freespinWinChip:N0}", Slot.popup.popupFreeSpinResult.totalWinChipLabel!.Text);
        // The count in before was taken ahead of the choice, so the difference is the length of
        // the series that the helmet grants.
        Assert.Equal(before + FreeSpinsOf(Helmet), player.PlayUntilIdle().Spins);
        Assert.Empty(Stickies);
    }

    [Journey("kuraveth-auto-pick")]
    static void TheGamePicksOnceWhenAskedAndAlwaysWhileTheSwitchIsOn(Player player)
    {
        Play(player, PlayType.Type_Shoes).Spin("free-spins").WaitUntilShown(Choice).Wait(0.6);
        // The label names the switch's present state, so these taps turn it on and off again. The
        // long wait then shows that switching off cancels a pending pick.
        player.Tap("AUTO: OFF").Wait(1).Tap("AUTO: ON").Wait(10);
        Assert.Empty(player.Network.RequestsTo(ChoicePath));

        player.Tap("PICK FOR ME").WaitUntilShown("Picked").Wait(0.5).Shot("picked").WaitUntilShown("YOU WON");
        // The choice opens again and waits, so PICK FOR ME did not leave the switch on. Turned on
        // here, it stays on for the next series, which needs no tap.
        player.Spin("free-spins").WaitUntilShown(Choice).Wait(0.6).Tap("AUTO: OFF").WaitUntilShown("YOU WON");
        player.Spin("free-spins").WaitUntilShown("AUTO: ON").WaitUntilShown("YOU WON").PlayUntilIdle();
    }

    [Journey("kuraveth-badges")]
    static void ANewBadgeFliesToTheCounterAndIsKept(Player player)
    {
        Assert.False(Play(player, PlayType.Type_Coin).Shows("Badges"));
        player.Spin("five-coins").PlayUntil(() => player.Shows("blue_FRAME")).Wait(0.3).Shot("flight").PlayUntilIdle();
        Assert.Equal("1", Slot.badgeCount.Text);

        player.Relaunch().Enter(Title).PlayUntilIdle().Tap("Badges").Wait(0.6).Shot("popup");
        Assert.Equal([BadgeType.M3], Enum.GetValues<BadgeType>().Where(type => Slot.popup.popupBadge.badgeObjects[(int)type].Active));
        player.Control.Force("lose");
        // The button is tapped while the badge popup is still open: the spin must close the popup
        // and go ahead.
        player.Tap(player.Panel.btnSpin).WaitUntilGone("YOUR BADGES").WaitUntil(() => Slot.spinResultReelList);
        Assert.Empty(Slot.Board.Effects.GetEffectGroup(KuravethEffectManager.BadgeGroup).effectList);
    }

    [Journey("kuraveth-roulette-jackpot")]
    static void TheRoulettesMarkTheTierThatIsPaid(Player player)
    {
        Play(player, PlayType.Type_Geisha).Spin("bonus").PlayUntil(() => player.Shows("SpinRoulettes")).Wait(0.8).Shot("open");
        var (spin, bonus) = (player.LastSpin<KuravethResult>(), Slot.popup.popupBonusGame);
        // One round per entry, in the order of the reply; the same button serves each round, hence
        // the wait until it is enabled again.
        foreach (var entry in spin.jackpotList)
        {
            player.WaitUntil(() => bonus.spinButton.IsEnabled).Tap("SpinRoulettes").WaitUntilShown("Look").Wait(1.2);
            // Positions count down from the top tier: position 0 reads as Grand, and each step
            // further lowers the tier number by one.
            Assert.Equal(entry.values, bonus.roulettes.Select(roulette => (int)JackpotTier.Grand - roulette.currentItemPos));
        }

        player.Wait(0.6).Shot("marks");
        // Exactly one tier may have all its markers lit. Index counts from 0 and titles from 1, so
        // index 2 leads to jackpot_title_3.
        var won = Assert.Single(Slot.JackpotBoard.markers.Index(), tier => tier.Item.All(marker => marker.Active)).Index + 1;
        player.WaitUntilShown($"jackpot_title_{won}").Wait(1.5).Shot("result");
        Assert.Equal($"{spin.bonusGameWinChip:N0}", Slot.popup.popupJackpotResult.totalWinChipLabel!.Text);
        Assert.True(player.PlayUntilIdle().Shows("PLAY TYPE"));
    }

    [Journey("kuraveth-roulette-short-reply")]
    static void ABonusWithNoFullEntryGoesToItsResult(Player player)
    {
        Play(player, PlayType.Type_Coin).Network.Spoil(SpinPath, Fault.Edited(reply =>
        {
            (reply["jackpotList"], reply["bonusGameWinChip"]) = (JsonNode.Parse("""[{"values":[1,3]}]"""), 1234);
            reply["slotSpinResult"]!.AsObject().Remove("jackpotResult");
        }), 1);

        player.Spin("bonus").PlayUntil(() => player.Shows("jackpot_title_3")).WaitUntilShown("1,234").PlayUntilIdle();
    }

    [Journey("kuraveth-restart-choice-and-series")]
    static void TheChoiceAndTheSeriesSurviveARelaunch(Player player)
    {
        Play(player, PlayType.Type_Geisha).Spin("free-spins", "sticky").WaitUntilShown(Choice);
        var (before, bet) = (player.Spins, player.Panel.totalBet);

        player.Relaunch(kill: true).Enter(Title).WaitUntilShown(Choice).Wait(0.6).Tap("Choose_geisha").PlayUntil(() => Stickies.Length > 0);
        // An array of its own, so it keeps the cells seen before the second kill.
        var held = Stickies;
        player.Relaunch(kill: true).Enter(Title).Wait(0.3).Shot("restored");

        Assert.Equal(held, Stickies);
        Assert.Equal((bet, PlayType.Type_Geisha, false), (player.Panel.totalBet, Slot.CurrentPlayType, player.Shows(Betting)));
        // Spins keeps counting across both relaunches, so a spin lost or played twice in a restart
        // would break this sum.
        Assert.Equal(before + FreeSpinsOf(Geisha), player.PlayUntilIdle().Spins);
    }

    [Journey("kuraveth-restart-choice-without-chips")]
    static void ARestoredChoiceKeepsABetThatThePlayerCanNoLongerAfford(Player player)
    {
        var bet = Play(player, PlayType.Type_Geisha).Spin("free-spins").WaitUntilShown(Choice).Panel.totalBet;
        // Half the bet cannot pay for a spin, so the game could not have arrived at this bet from
        // the balance.
        player.Control.Change(call => call.Player.Chips = (long)bet / 2);

        player.Relaunch(kill: true).Enter(Title).WaitUntilShown(Choice).Wait(0.6).Shot("choice");

        Assert.Equal((bet, PlayType.Type_Geisha), (player.Panel.totalBet, Slot.CurrentPlayType));
        player.Tap("Choose_geisha").WaitUntilShown("YOU WON").PlayUntilIdle();
    }

    [Journey("kuraveth-choice-refused")]
    static void AChoiceThatIsNeverConfirmedGivesTheSlotUp(Player player)
    {
        Play(player, PlayType.Type_Coin).Spin("free-spins").WaitUntilShown(Choice).Wait(0.6);
        player.Network.Spoil(ChoicePath, Fault.Reply("""{"isSuccess":false,"symbolIndex":7}"""), 1);
        // With the refusal above, this fills three replies. These two report success but name
        // symbolIndex 2, and the game must not take them as confirming the coin: it asks three
        // times for one tap, then gives up.
        player.Network.Spoil(ChoicePath, Fault.Reply("""{"isSuccess":true,"symbolIndex":2}"""), 2);

        player.Tap("Choose_coin").WaitUntilShown("Connection Lost");

        Assert.Equal((3, false), (player.Network.RequestsTo(ChoicePath).Count(), Slot.IsFreeSpin));
    }

    [Journey("kuraveth-no-restart-reply")]
    static void WithNoRestartReplyOnlyTheCoinPlayTypeIsOpen(Player player)
    {
        // Arrive's steps are made by hand because it waits for the play-type popup, which here is
        // opened by its button. Level 60 rules out the level as the reason why the other types are
        // closed.
        player.ToLobby().Control.SetLevel(60);
        player.Network.Spoil("/slot/spinRestart", Fault.Reply(""), 1);
        player.Relaunch().Enter(Title).Tap(player.Panel.btnPlus).Wait(0.3).Tap("PLAY TYPE").Wait(2.5);
        Assert.Equal([PlayType.Type_Coin], Enum.GetValues<PlayType>().Where(type => player.CanTap($"{type}")));

        player.Tap("Type_Coin").WaitUntilGone(Betting).Spin("shoes").WaitUntilShown("symbol_shoes_on").PlayUntilIdle();
    }

    static Player Arrive(Player player, int level = 60)
    {
        player.ToLobby().Control.SetLevel(level);
        return player.Relaunch().Enter(Title).WaitUntilShown(Betting);
    }

    /// <summary>
    /// The enum member's name is also the name of the button, so renaming a PlayType member breaks
    /// the tap.
    /// </summary>
    static Player Play(Player player, PlayType playType) => Arrive(player).Wait(0.6).Tap($"{playType}").WaitUntilGone(Betting);
}
