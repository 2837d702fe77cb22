/*
 * Plays spins of YssomirRules through a TitleTable and compares the replies with the title's
 * tables and with YssomirCoinGame. A test either names the outcome to force in Spin or, for the
 * gauge, writes to the game's state first. The table carries the pot, the gauge and the free spins
 * from one spin to the next, so the order of the Spin calls is part of what is tested. Coins are
 * also applied on their own, without a table.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Yssomir;
using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Tests;

public class YssomirRulesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheCoinGamePaysThePotTimesASegmentOfTheDoubledColourAndEmptiesThePot(int seed)
    {
        var table = new TitleTable(new YssomirRules(), seed: seed);

        var reply = table.Spin<CorvathSpinResult>("coin-wheel");

        Assert.Equal((BonusSymbolsToTrigger, MYSTERY_NONE), (reply.bonusSymbolCount, reply.luckyCorvathType));
        Assert.All(new[] { 1, 2, 3 }, reel => Assert.Contains(SYMBOL_BONUS, reply.reels[reel].symbolIndexArray));
        // The list is some boosts and then one corvath coin, so it holds at least 1 coin and at
        // most MostBoosts + 1.
        Assert.InRange(reply.bonus_selected_coin.Count, 1, YssomirCoinGame.MostBoosts + 1);
        Assert.All(reply.bonus_selected_coin[..^1], coin => Assert.InRange(coin, COIN_BOOST_BLUE, COIN_BOOST_ALL));
        var corvath = reply.bonus_selected_coin[^1];
        Assert.InRange(corvath, COIN_CORVATH_BLUE, COIN_CORVATH_RED);

        var wheel = YssomirCoinGame.Apply(reply.bonus_selected_coin);
        // The wheel is rebuilt from the coins in the reply, and the multiplier paid must stand on
        // a segment of the doubled colour.
        Assert.Contains(reply.bonus_result_multi, SegmentsOf(corvath).Select(segment => wheel[segment]));
        Assert.Equal(reply.potChip * reply.bonus_result_multi, reply.triggerChip);
        Assert.Equal(reply.normalChip + reply.triggerChip, table.LastRound.Won);

        var next = table.Spin<CorvathSpinResult>("lose");
        // The gauge was filled again by the coin game, and pot symbols of this very spin already
        // count: two of them would leave MAX_POT_COUNT - 2.
        Assert.Equal(MAX_POT_COUNT - next.reels.Sum(reel => reel.symbolIndexArray.Count(symbol => symbol == SYMBOL_POT)), next.potLeftCount);
        Assert.Equal(next.currentPotChip, next.potChip);
    }

    /// <summary>
    /// Boosts come before the doubling. Segment 0 starts at 2, the boost for all makes it 3 and the
    /// red corvath 6. Segment 3 is blue, so it takes both boosts, from 2 to 4, and isn't doubled.
    /// </summary>
    [Theory]
    [InlineData(new[] { COIN_BOOST_BLUE, COIN_BOOST_ALL, COIN_CORVATH_RED }, new[] { 6, 3, 4, 4, 4, 3, 6, 3, 4, 4, 4, 3 })]
    [InlineData(new[] { COIN_CORVATH_BLUE }, new[] { 2, 2, 1, 4, 1, 2, 2, 2, 1, 4, 1, 2 })]
    public void CoinsRaiseTheirColourByOneAndACorvathDoublesIt(int[] coins, int[] wheel) =>
        Assert.Equal(wheel, YssomirCoinGame.Apply(coins));

    [Theory]
    [InlineData("red-free-spins", BONUS_MODE_RED_CORVATH, RedFreeSpins, MYSTERY_RED)]
    [InlineData("blue-free-spins", BONUS_MODE_BLUE_CORVATH, BlueFreeSpins, MYSTERY_BLUE)]
    public void FreeSpinsOfAModeBringOnlyItsMysteriesAndNoBonusSymbols(string forcing, int mode, int spins, int mystery)
    {
        var table = new TitleTable(new YssomirRules(), seed: 4);
        var trigger = table.Spin<CorvathSpinResult>(forcing);
        Assert.Equal((mode, spins, false, 0.0), (trigger.bonusType, trigger.freeSpinCount, trigger.isFreeSpin, trigger.triggerChip));

        // ToList plays the spins once; a lazy query would spin again in each assertion below.
        var replies = Enumerable.Range(0, spins).Select(_ => table.Spin<CorvathSpinResult>()).ToList();

        // The count is what remains after the spin, so an award of 3 would read 2, 1, 0, and the
        // spin after the 0 is no free spin.
        Assert.Equal([.. Enumerable.Range(0, spins).Reverse()], replies.Select(reply => reply.freeSpinCount));
        Assert.All(replies, reply => Assert.True(reply is { isFreeSpin: true, bonusType: BONUS_MODE_NONE, bonusSymbolCount: 0 }));
        Assert.All(replies, reply => Assert.Contains(reply.luckyCorvathType, new[] { MYSTERY_NONE, mystery }));
        Assert.False(table.Spin<CorvathSpinResult>().isFreeSpin);
    }

    [Fact]
    public void MysteriesAreOnTheReelsAsTheLinesReadThem()
    {
        var table = new TitleTable(new YssomirRules(), seed: 5);

        var red = table.Spin<CorvathSpinResult>("red-mystery");
        Assert.NotEmpty(red.blueCorvathSymbols);
        Assert.All(red.blueCorvathSymbols, cell => Assert.Equal(SYMBOL_LUCKY_WILD, red.reels[cell.x].symbolIndexArray[cell.y]));
        // Equal counts mean that no lucky wild stands outside the listed cells.
        Assert.Equal(red.blueCorvathSymbols.Count, red.reels.Sum(reel => reel.symbolIndexArray.Count(symbol => symbol == SYMBOL_LUCKY_WILD)));

        var blue = table.Spin<CorvathSpinResult>("blue-mystery");
        Assert.Equal([131, 132, 133, 134], blue.reels[blue.whiteCorvathReelIndex].symbolIndexArray);
        Assert.Equal(blue.paylines.Sum(line => line.chip), blue.normalChip);
    }

    [Fact]
    public void AFullGaugeMakesEveryBonusTheCoinGame()
    {
        var table = new TitleTable(new YssomirRules(), seed: 8);
        var state = (YssomirState)table.Game.State;
        var bonuses = new List<int>();

        while (bonuses.Count < 4)
        {
            // An empty gauge has to be set before each spin, as a bonus fills it up again.
            state.PotLeft = 0;
            if (table.Spin<CorvathSpinResult>() is { bonusSymbolCount: BonusSymbolsToTrigger } reply)
                bonuses.Add(reply.bonusType);
            // Any free spins are played out first, so that the next spin tried can trigger a
            // bonus.
            while (state.FreeSpins.IsRunning)
                table.Spin<CorvathSpinResult>();
        }

        Assert.All(bonuses, mode => Assert.Equal(BONUS_MODE_DOUBLE_CORVATH, mode));
        Assert.Equal(MAX_POT_COUNT, state.PotLeft);
    }

    [Fact]
    public void EveryReplyNamesItsBonusModeSoThatNoneReadsAsTheCoinGame()
    {
        var table = new TitleTable(new YssomirRules(), seed: 6);

        var json = Json.Write(table.Spin<CorvathSpinResult>("lose"));

        // The written text is checked, not the object, because a field left out of the JSON could
        // not be noticed on the object.
        Assert.Contains("\"bonusType\":-1", json);
    }
}
