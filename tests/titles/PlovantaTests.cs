/*
 * Checks rules of the Plovanta title that need no running game: which landings are greeted, where
 * the awarded prize goes, how the pick timer reads, and which counts or values choose a popup or a
 * coin's effects. Each test passes plain values straight to one static method and compares what
 * comes back. The tests share no state, so their order does not matter.
 */
using Talvoro.Titles.Plovanta;
using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Tests;

public class PlovantaTests
{
    /// <summary>
    /// The landings before, this one and the reels still to come must make three. On reel 3 with
    /// none before, 0 + 2 is too few; with one before, 1 + 2 is just enough.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(3, 1, true)]
    [InlineData(4, 1, false)]
    [InlineData(4, 2, true)]
    public void ALandingIsGreetedOnlyWhileThreeCanStillBeReached(int reel, int landedBefore, bool greeted) =>
        Assert.Equal(greeted, PlovantaGame.CanStillReachThree(reel, landedBefore));

    [Theory]
    [InlineData(20, 0)]
    [InlineData(5, 4)]
    [InlineData(8, 2)]
    public void ThePickedPlaceRevealsThePrizeOfTheAwardedSpinsAndTheOthersStay(int spins, int place)
    {
        // A reversed copy, because PutAwardAt rearranges the list it is given and the title's own
        // table must keep its order.
        var prizes = FreeSpinPrizes.Reverse().ToList();

        PlovantaEffect.PutAwardAt(prizes, place, spins);

        Assert.Equal(FreeSpinPrizes.Single(prize => prize.Spins == spins), prizes[place]);
        Assert.Equal(FreeSpinPrizes.Order(), prizes.Order());
    }

    [Fact]
    public void ACountThatNoPrizeHasLeavesTheShuffleAsItIs()
    {
        var prizes = FreeSpinPrizes.ToList();

        PlovantaEffect.PutAwardAt(prizes, 2, spins: 7);

        Assert.Equal(FreeSpinPrizes, prizes);
    }

    /// <summary>
    /// A part of a second counts as a whole one, so 0.2 still reads 0:01, and a time below zero
    /// stays at 0:00.
    /// </summary>
    [Theory]
    [InlineData(300, "5:00")]
    [InlineData(245, "4:05")]
    [InlineData(0.2, "0:01")]
    [InlineData(-3, "0:00")]
    public void ThePickTimerShowsMinutesAndTwoDigitsOfSeconds(double seconds, string shown) =>
        Assert.Equal(shown, PlovantaEffect.TimeLeft(seconds));

    /// <summary>Sets as 1 (plays) and 0, then the number of landing values.</summary>
    [Theory]
    [InlineData("10100", 6, true)]
    [InlineData("11111", 15, true)]
    [InlineData("10100", 5, false)]
    [InlineData("10100", 9, false)]
    [InlineData("101001", 6, false)]
    [InlineData("00000", 0, false)]
    public void TheMiniSlotShowsOnlyThreeLandingsForEachPlayingSetOfTheScene(string sets, int landings, bool shown) =>
        Assert.Equal(shown, PlovantaZelvikGame.CanPresent([.. sets.Select(set => set == '1')], [.. Enumerable.Repeat(10, landings)], MiniSets));

    [Theory]
    [InlineData(4, JackpotType.JACKPOT_NONE)]
    [InlineData(5, JackpotType.JACKPOT_MINI)]
    [InlineData(8, JackpotType.JACKPOT_SUPER)]
    [InlineData(9, JackpotType.JACKPOT_MEGA)]
    [InlineData(12, JackpotType.JACKPOT_MEGA)]
    public void TheTortoisesOfTheMiniSlotNameTheJackpotPopup(int tortoises, int jackpotType) =>
        Assert.Equal(jackpotType, PlovantaGame.JackpotTypeFor(tortoises));

    /// <summary>
    /// The group is the highest of 0, 10, 40 and 80 that the value reaches: 30 falls back to 10 and
    /// 70 to 40.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 10)]
    [InlineData(30, 10)]
    [InlineData(40, 40)]
    [InlineData(70, 40)]
    [InlineData(80, 80)]
    [InlineData(150, 80)]
    public void ACoinTakesTheEffectsOfItsSize(int value, int group) => Assert.Equal(group, ZelvikSymbolInfo.GetMinCoinId(value));
}
