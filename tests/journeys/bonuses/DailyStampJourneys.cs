/*
 * These journeys play the daily stamp card: the growing stages, the mini slot day, the event day,
 * and what happens when a request fails or the Back key is pressed midway. SetCard puts the
 * server's card at a chosen count, and the client learns of it when the card is opened. A stage
 * has five days, so a count of 7 means that DAY 3 of the second stage is next. Prizes are compared
 * with both the server's balance and the screen.
 */
using Talvoro.Client;
using Talvoro.Server;
using static Talvoro.Pilot.BonusSteps;

namespace Talvoro.Pilot;

static class DailyStampJourneys
{
    [Journey("bonus-stamp-chip-minislot-next-stage")]
    static void TheCardFillsDayByDay(Player player)
    {
        player.ToLobby().SetCard(taken: 1).Control.Change(call => call.State<VipStatus>().Points = 500);
        var chips = player.Control.Player.Chips;
        player.Tap("STAMPS").WaitUntilShown("X3");
        Assert.False(player.CanTap("DAY 2"));

        // 150,000, with half again for Silver, doubled for a newcomer.
        player.WaitUntil(() => player.CanTap("DAY 2")).Shot("card").Tap("DAY 2").WaitUntilShown("STAMPED!").Wait(0.6).Shot("result");
        // Half of 150,000 is the 75,000 shown for Silver, and the sum of 225,000 doubled makes
        // 450,000, the X3 on the card.
        Assert.True(player.Shows("450,000") && player.Shows("+75,000"));
        player.Tap("Close").HoldsChips(chips += 450_000).WaitUntilShown("NEXT STAMP IN").Shot("taken");

        player.Clock.SkipWallTime(TimeSpan.FromDays(1));
        player.Tap("DAY 3").Wait(0.6).Shot("minislot");
        var minislot = player.Find<DailyStampMinislot>();
        // The digit is the part after the last underscore of the shown symbol's name. It is read
        // anew on each call, so the same function serves before and after the spin.
        int[] Symbols() => [.. minislot.reels.Select(reel => int.Parse(reel.Shown.Split('_')[^1]))];

        // At rest the reels spell the top prize that is written above them.
        var top = Symbols();
        // The first two symbols form a number that the third multiplies, in thousands: 2, 5 and 3
        // would make 25 * 3 * 1000 = 75,000.
        Assert.True(player.Shows($"{(top[0] * 10 + top[1]) * top[2] * 1000:#,##0}"), $"{string.Join(' ', top)} is not the top prize");
        player.Tap("SpinMinislot").WaitUntilShown("Won").Wait(0.6).Shot("minislot-won");
        var symbols = Symbols();
        player.Tap("COLLECT").HoldsChips(chips + (symbols[0] * 10 + symbols[1]) * symbols[2] * 1000).Tap("Close");

        // The last day of stage 2 brings a VIP pass, and falls here on the event day.
        player.Clock.SkipWallTime(TimeSpan.FromDays(7 - (int)player.Clock.UtcNow.DayOfWeek));
        // The skip above ends on a Sunday: from a Wednesday it is 7 - 3 = 4 days, and from a
        // Sunday a full week. Nine stamps taken make the next one DAY 5 of stage 2.
        player.SetCard(taken: 9).Tap("STAMPS").WaitUntilShown("2 days").Wait(1).Shot("event").Tap("DAY 5").Tap("COLLECT");
        player.Find<VipFreepassPop>();
        player.ClosePopups().SetCard(taken: 19).Tap("STAMPS").WaitUntilShown("STAGE 4 OF 4").Wait(0.5).Shot("last-stage");
        Assert.True(player.Shows("UP TO\n2,850,000"));
    }

    [Journey("bonus-stamp-trouble")]
    static void AFailedRequestLeavesAWayOut(Player player)
    {
        player.ToLobby().SetCard(taken: 7).Network.Spoil(NetworkApis.dailyStampInfo, Fault.Refusal(417), 1);
        player.Tap("STAMPS").Wait(1).Tap("Close").ClosePopups();

        // A refused spin must free the button again. The second reply then brings a total without
        // any symbols, which must still be shown and collected.
        player.Network.Spoil("receiveDailyStamp", Fault.Refusal(417), 1);
        player.Tap("STAMPS").Tap("DAY 3").Tap("SpinMinislot").WaitUntil(() => player.CanTap("SpinMinislot"));
        player.Network.Spoil("receiveDailyStamp", Fault.Reply("""{"totalRewardChip":1250000}"""), 1);
        player.Tap("SpinMinislot").WaitUntilShown("1,250,000").Tap("COLLECT").Wait(1).ClosePopups();

        player.SetCard(taken: 5).Tap("STAMPS").WaitUntil(() => player.CanTap("DAY 1"));
        // This must follow the wait for DAY 1, so that the open card still offers a stamp that the
        // server already counts as taken.
        player.Control.Change(call => call.State<StampCard>().LastTaken = call.Today);
        player.Tap("DAY 1").WaitUntilShown("Already Received!");
    }

    [Journey("bonus-stamp-back-key")]
    static void TheBackKeyNeverLeavesAPrizeOffTheBalance(Player player)
    {
        var chips = player.ToLobby().SetCard(taken: 5).Control.Player.Chips;
        // The key is pressed while the stamp is still being taken, and the result must appear all
        // the same.
        player.Tap("STAMPS").Tap("DAY 1").Press(Key.Back).WaitUntilShown("STAMPED!").Wait(1).Press(Key.Back);
        player.SeesTheServersBalance().Press(Key.Back).WaitUntil(() => player.TopPopup is null);
        Assert.True(player.Control.Player.Chips > chips);

        player.SetCard(taken: 7).Tap("STAMPS").Tap("DAY 3").Tap("SpinMinislot").Wait(0.5).Press(Key.Back);
        player.WaitUntilShown("Won").Press(Key.Back).SeesTheServersBalance();
    }

    /// <summary>
    /// Clearing the last taken day lets the next stamp be taken at once, without moving the clock.
    /// </summary>
    static Player SetCard(this Player player, int taken)
    {
        player.Control.Change(call => (call.State<StampCard>().Taken, call.State<StampCard>().LastTaken) = (taken, default));
        return player;
    }
}
