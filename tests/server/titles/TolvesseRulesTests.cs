/*
 * Covers the Tolvesse rules from the line reading up to the games that follow a win. A star on a
 * losing line brings respins inside one reply, star wins light lamps until the pot game pays, and
 * the pot win can then be doubled through Pick. Lamps and the open doubling offer live in the
 * table between calls, so the order of spins, picks and entries decides each result. FillPot
 * brings a table to a fresh offer, and a pick with no offer open is refused with MOVE_REFUSED.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Tolvesse;
using static com.talvoro.protocal.slot.TolvesseTables;

namespace Talvoro.Tests;

public sealed class TolvesseRulesTests
{
    readonly TitleTable table = new(new TolvesseRules());

    /// <summary>
    /// The star stands in for nothing beside other symbols but has an entry of its own, which wilds
    /// alone also take. RedSeven twice with a star pays as RedSeven, yet a seven, a bar and a star
    /// make no entry.
    /// </summary>
    [Theory]
    [InlineData(new[] { Wild, Wild, Star }, Star)]
    [InlineData(new[] { Wild, Wild, Wild }, Star)]
    [InlineData(new[] { RedSeven, RedSeven, Star }, RedSeven)]
    [InlineData(new[] { RedSeven, BlueSeven, Star }, AnySeven)]
    [InlineData(new[] { Bar3, Wild, Bar1 }, AnyBar)]
    [InlineData(new[] { Bar2, Bar2, Bar2 }, Bar2)]
    [InlineData(new[] { RedSeven, Bar3, Star }, null)]
    [InlineData(new[] { Blank, Wild, Star }, null)]
    public void TheLinePaysForTheEntryThatItsThreeSymbolsMake(int[] line, int? entry) => Assert.Equal(entry, LineEntry(line));

    [Fact]
    public void AStarOnALosingLineRespinsTheFirstTwoReelsInTheSameReplyUntilTheLineWins()
    {
        var reply = table.Spin<TolvesseSpinResult>("star-respins");
        var (paid, last) = (reply.eachSpin[0], reply.eachSpin[^1]);

        Assert.Equal(Star, paid.reels[StarReel].symbolIndexArray[LineRow]);
        // The list holds the paid spin first and then at least one respin, hence the added one.
        Assert.InRange(reply.eachSpin.Count, 2, MostRespins + 1);
        // The star reel is held, so its column must stay the same through all respins.
        Assert.All(reply.eachSpin, spin => Assert.Equal(paid.reels[StarReel].symbolIndexArray, spin.reels[StarReel].symbolIndexArray));
        // Every spin before the last lost its line, announces another respin and leaves the extra
        // reel still.
        Assert.All(reply.eachSpin.SkipLast(1), spin => Assert.True(spin is { paylines: [], hasExtraReelSpin: false, hasMoreReSpin: true }));
        Assert.True(last is { paylines: [_], hasExtraReelSpin: true, hasMoreReSpin: false, extraReel: [{ symbolIndexArray.Count: RowCount }] });
        // The multiplier is what the extra reel shows on the line row, and it applies to the whole
        // line win.
        Assert.Equal(TimesOf(last.extraReel[0].symbolIndexArray[LineRow]), reply.winMultiply);
        Assert.Equal((reply.paylineWinChip * reply.winMultiply, (double)table.LastRound.Won), (reply.totalWinChip, reply.totalWinChip));
    }

    [Fact]
    public void RespinsThatNeverWinStopAfterTheLastOneAndPayNothing()
    {
        var reply = table.Spin<TolvesseSpinResult>("respins-lost");
        Assert.Equal(MostRespins + 1, reply.eachSpin.Count);
        Assert.All(reply.eachSpin, spin => Assert.Empty(spin.paylines));
        Assert.Equal((0.0, 1, 0L), (reply.totalWinChip, reply.winMultiply, table.LastRound.Won));
    }

    [Fact]
    public void StarWinsLightTheLampsAndTheFifthPaysTheWheelsAtOnceAndEmptiesThePot()
    {
        // Stops one short of the full pot, since the last lamp starts the pot game. The var
        // pattern matches whatever the reply is and only names it.
        for (var lamp = 1; lamp < PotLamps; lamp++)
            Assert.Equal((true, lamp), table.Spin<TolvesseSpinResult>("star-win") is var lit ? (lit.hasTolvesse, lit.potCount) : default);

        var pot = table.Spin<TolvesseSpinResult>("pot-game");
        Assert.True(pot is { nowPotGame: true, potCount: PotLamps, pickList: [] });
        Assert.Equal([.. ChipWheel.Select(bets => (double)(bets * table.Bet.Line))], pot.potChipWheel);
        Assert.Equal(MultiWheel, pot.potMultiWheel);
        Assert.Contains(pot.potChipResult, pot.potChipWheel);
        Assert.Contains(pot.potMultiResult, pot.potMultiWheel);
        Assert.Equal(pot.potChipResult * pot.potMultiResult, pot.potGameWinChip);
        Assert.Equal(pot.totalWinChip + pot.potGameWinChip, table.LastRound.Won);
        // The pot is emptied in the same round that pays it, so a restart already shows no lamps.
        Assert.Equal(0, table.Restart<TolvesseSpinResult>().potCount);
        Assert.Empty(table.Restart<TolvesseSpinResult>().eachSpin);
    }

    [Fact]
    public void ThePotWinIsDoubledPickByPickUntilALossTakesItOrTheFifthWinEndsTheOffer()
    {
        // Made a whole number so that the doubling below can be written as a shift.
        var pot = (long)FillPot().potGameWinChip;
        for (var pick = 1; pick <= MostPicks; pick++)
        {
            var won = Pick(CardRed, wins: true);
            // Each win adds as much as is already held: from a pot of 100, the third pick earns
            // 400 and leaves 800. The offer stays open except after the last pick.
            Assert.Equal((pot << (pick - 1), (double)(pot << pick), pick, pick < MostPicks), (won.earnChip, won.winChip, won.count, won.isEnable));
        }

        Assert.Equal("MOVE_REFUSED", Assert.Throws<Refusal>(() => Pick(CardRed, wins: true)).Code);

        var stake = (long)FillPot().potGameWinChip;
        var lost = Pick(CardBlack, wins: false);
        // A loss takes back the whole pot win that was already credited, so the round's result is
        // negative.
        Assert.Equal((-stake, 0.0, false, -stake), ((long)lost.earnChip, lost.winChip, lost.isEnable, table.LastRound.Won));
        Assert.Equal(CardRed, lost.pickList.Single().value);
        Assert.Equal("MOVE_REFUSED", Assert.Throws<Refusal>(() => Pick(CardBlack, wins: true)).Code);
    }

    [Fact]
    public void TheNextSpinOrEntryClosesTheOffer()
    {
        FillPot();
        table.Spin<TolvesseSpinResult>("lose");
        Assert.Equal("MOVE_REFUSED", Assert.Throws<Refusal>(() => Pick(CardRed, wins: true)).Code);

        FillPot();
        // The first entry finds an offer to close and returns true; the second finds none and
        // returns false.
        Assert.True(table.Game.Enter());
        Assert.False(table.Game.Enter());
        Assert.Equal("MOVE_REFUSED", Assert.Throws<Refusal>(() => Pick(CardRed, wins: true)).Code);
    }

    /// <summary>
    /// Reads the lamps from the restart, so it works from any number already lit, and forces the
    /// pot game only when one lamp is missing.
    /// </summary>
    TolvesseSpinResult FillPot()
    {
        while (table.Restart<TolvesseSpinResult>().potCount < PotLamps - 1)
            table.Spin<TolvesseSpinResult>("star-win");
        return table.Spin<TolvesseSpinResult>("pot-game");
    }

    DoubleUpResult Pick(int colour, bool wins) => (DoubleUpResult)table.Play(
        Outcome.Of<DoubleUpResult>(pick => pick.isSuccess == wins), new SideRequest(SideGame.DoubleUp, Select: colour));
}
