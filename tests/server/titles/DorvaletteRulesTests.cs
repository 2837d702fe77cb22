/*
 * Plays Dorvalette rounds on a TitleTable, asking for outcomes by name, and compares the replies
 * with the title's tables and with the restart record. Each test that plays builds its own table,
 * so state passes only from spin to spin inside one test and the order of the spins matters. A
 * "wheels" round comes first, the next named round settles which wheel follows, and the unnamed
 * spin after it brings that wheel's result. The free spin path has one wheel more, for the count,
 * before the wild reels are known and the free spins run.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Dorvalette;
using static com.talvoro.protocal.slot.DorvaletteTables;
using SpinMode = com.talvoro.protocal.slot.DorvaletteResult.SpinMode;

namespace Talvoro.Tests;

public sealed class DorvaletteRulesTests
{
    [Fact]
    public void TheWheelsLeadThroughTheWildWheelToFreeSpinsWhoseWildReelsStandAndWhoseLastPutsBackTheOpeningScreen()
    {
        var table = new TitleTable(new DorvaletteRules(), betLevel: 2);
        var trigger = table.Spin<DorvaletteResult>("wheels");
        Assert.Equal((SpinMode.NORMAL_SPIN, SpinMode.WHEEL_SPIN), (trigger.spinMode, trigger.nextSpinMode));
        // Pending reads the restart record, so this shows that a player who leaves now comes back
        // to the wheel at the line bet of the trigger.
        Assert.Equal((SpinMode.WHEEL_SPIN, table.Bet.Line), Pending(table));

        var bonus = table.Spin<DorvaletteResult>("free-spin-wheel");
        Assert.Equal((SpinMode.WHEEL_SPIN, SpinMode.WHEEL_FREESPIN), (bonus.spinMode, bonus.nextSpinMode));
        Assert.Empty(bonus.reels);
        // The wheel's places must come back unchanged on a restart, because the count won by the
        // next spin has to be one of them.
        Assert.Equal(bonus.freespin_wheel, table.Restart<DorvaletteResult>().freespin_wheel);
        Assert.InRange(bonus.freespin_wheel.Count, 1, FreeSpinWheelPlaces);

        var count = table.Spin<DorvaletteResult>("wild-wheel");
        Assert.Contains(count.bonusFreespinCount, bonus.freespin_wheel);
        Assert.Equal((SpinMode.WHEEL_FREESPIN_WILD, count.bonusFreespinCount), (count.nextSpinMode, table.Restart<DorvaletteResult>().bonusFreespinCount));

        var wild = table.Spin<DorvaletteResult>();
        // The value is a bit mask with one bit for each reel: 5, binary 101, would select reels 0
        // and 2.
        Assert.Contains(wild.bonusFreespinWildReelInfo, WildWheelFaces);
        // Turning the wild wheel uses up no free spin, so the count is still the full number won.
        Assert.Equal((SpinMode.FREE_SPIN, count.bonusFreespinCount), (wild.nextSpinMode, wild.freeSpinCount));

        var spins = new List<DorvaletteResult>();
        // The game itself decides when the feature ends; comparing the number of replies with the
        // count afterwards catches a run that is too short or too long.
        while (table.Game.InFeature)
            spins.Add(table.Spin<DorvaletteResult>());

        Assert.Equal(count.bonusFreespinCount, spins.Count);
        Assert.All(spins, spin => Assert.Equal(SpinMode.FREE_SPIN, spin.spinMode));
        // Keeps only the reels whose bit is set in the mask and expects three wilds on each, in
        // every spin of the run.
        Assert.All(spins.SelectMany(spin => spin.reels.Where((_, reel) => (wild.bonusFreespinWildReelInfo & (1 << reel)) != 0)),
            reel => Assert.Equal([SYMBOL_WILD, SYMBOL_WILD, SYMBOL_WILD], reel.symbolIndexArray));
        Assert.DoesNotContain(SYMBOL_SCATTER, spins.SelectMany(spin => spin.reels.SelectMany(reel => reel.symbolIndexArray)));
        Assert.Equal(SpinMode.NORMAL_SPIN, spins[^1].nextSpinMode);
        // The last reply carries the sum of the wins of the free spins, and the screen of the paid
        // spin that started the wheels.
        Assert.Equal(spins.Sum(spin => spin.totalWinChip), spins[^1].freespinWinChip);
        Assert.Equal(trigger.reels.Select(reel => reel.symbolIndexArray), spins[^1].lastNormalReels!.Select(reel => reel.symbolIndexArray));
    }

    [Fact]
    public void ARelaunchInFreeSpinsFindsItsCountItsWildReelsAndItsLastScreen()
    {
        var table = new TitleTable(new DorvaletteRules());
        table.Spin<DorvaletteResult>("wheels");
        table.Spin<DorvaletteResult>("free-spin-wheel");
        table.Spin<DorvaletteResult>("wild-wheel");
        var wild = table.Spin<DorvaletteResult>();
        var first = table.Spin<DorvaletteResult>();

        var restart = table.Restart<DorvaletteResult>();
        // The count is the one left after the first free spin, while the mask is still the one the
        // wild wheel gave.
        Assert.Equal((SpinMode.FREE_SPIN, first.freeSpinCount, wild.bonusFreespinWildReelInfo), (restart.nextSpinMode, restart.freeSpinCount, restart.bonusFreespinWildReelInfo));
        Assert.Equal(first.reels.Select(reel => reel.symbolIndexArray), restart.lastFreeSpinReels!.Select(reel => reel.symbolIndexArray));
    }

    [Fact]
    public void TheCoinWheelPaysItsMultipleOfTheTotalBetAndTheJackpotWheelItsStars()
    {
        var table = new TitleTable(new DorvaletteRules());
        table.Spin<DorvaletteResult>("wheels");
        var faces = table.Spin<DorvaletteResult>("coin-wheel").coin_wheel;
        var coins = table.Spin<DorvaletteResult>();
        Assert.Contains(coins.bonusCoinWheelMulti, faces);
        // The face is a multiple of the total bet, not of the line bet: a face of 5 at a total bet
        // of 100 pays 500.
        Assert.Equal(coins.bonusCoinWheelMulti * table.Bet.Total, coins.wheelspinWinChip);
        Assert.Equal((long)coins.wheelspinWinChip, table.LastRound.Won);
        Assert.False(table.Game.InFeature);

        table.Spin<DorvaletteResult>("wheels");
        table.Spin<DorvaletteResult>("jackpot-wheel");
        var jackpot = table.Spin<DorvaletteResult>();
        Assert.Contains(jackpot.jackpotCount, JackpotWheelFaces);
        // The casts give both tuples the same element types; the reply and the round's own record
        // must agree on stars and chips.
        Assert.Equal(((int?)jackpot.jackpotCount, (long)jackpot.slotSpinResult.jackpotResult!.chip), (table.LastRound.JackpotStarCount, table.LastRound.JackpotWon));
        Assert.Equal(SpinMode.NORMAL_SPIN, jackpot.nextSpinMode);
    }

    [Theory]
    [InlineData("star-pay")]
    [InlineData("star-jackpot-5")]
    [InlineData("star-jackpot-7")]
    public void DiamondsAddTheirStarsAndPayByTheirSum(string outcome)
    {
        var table = new TitleTable(new DorvaletteRules());
        var spin = table.Spin<DorvaletteResult>(outcome);
        var stars = spin.reels.Sum(reel => reel.symbolIndexArray.Sum(StarsOf));
        Assert.Equal(stars, spin.jackpotCount);
        Assert.Equal(stars >= MinJackpotCount, spin.isJackpot);
        // StarPays starts at one star, so a sum of 3 reads entry 2. Under the jackpot threshold
        // the stars pay a multiple of the total bet; from it on, this field stays 0.
        Assert.Equal(spin.isJackpot ? 0 : StarPays[stars - 1] * table.Bet.Total, spin.jackpotWinChip);
        // The reply keeps the real sum of stars, but the round's jackpot is looked up by a sum
        // capped at MaxJackpotCount.
        if (spin.isJackpot)
            Assert.Equal(Math.Min(stars, MaxJackpotCount), table.LastRound.JackpotStarCount);
    }

    [Fact]
    public void TheEntryTellsTheStarsOfEachDiamond()
    {
        var infos = new DorvaletteRules().PayInfos.ToDictionary(info => info.symbolIndex);
        Assert.Equal([1, 2, 3], new[] { SYMBOL_JACKPOT_1, SYMBOL_JACKPOT_2, SYMBOL_JACKPOT_3 }.Select(symbol => infos[symbol].addtion));
    }

    /// <summary>
    /// The "is var" pattern matches whatever Restart returns and only gives it a name, so one
    /// record supplies both values and the default branch is not reached.
    /// </summary>
    static (SpinMode, double) Pending(TitleTable table) => table.Restart<DorvaletteResult>() is var restart ? (restart.nextSpinMode, restart.lastBettingChip) : default;
}
