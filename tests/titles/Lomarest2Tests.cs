/*
 * Checks the Lomarest2 title, from its symbol tables and strips to its wheel, jackpot board and
 * jackpot popup. The table tests call the helpers directly. The others build an object in a scene,
 * start it through Show, OnChangeBetLevel or a sequence, and let game.Seconds run before reading
 * the result. The jackpot tests rest on one rule: a win needs at least five feskins.
 */
using Talvoro.Client;
using Talvoro.Titles.Lomarest2;
using static com.talvoro.protocal.slot.Lomarest2Tables;

namespace Talvoro.Tests;

public sealed class Lomarest2Tests : GameTests
{
    /// <summary>
    /// Feskins, wild and multiplier are separate traits: 13 is wild without a feskin, 14 and 15 are
    /// wild with one but have no multiplier, and 101 to 106 have all three, so they alone are wild
    /// jackpots.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 0, true, false)]
    [InlineData(12, 3, 0, true, false)]
    [InlineData(14, 1, 0, true, true)]
    [InlineData(15, 1, 0, true, true)]
    [InlineData(101, 1, 1, true, true)]
    [InlineData(105, 2, 2, true, true)]
    [InlineData(106, 2, 3, true, true)]
    [InlineData(107, 0, 0, false, false)]
    [InlineData(109, 0, 0, false, false)]
    [InlineData(13, 0, 0, false, true)]
    public void EachSymbolCountsItsFeskinsAndItsMultiplier(int id, int feskins, int multiplier, bool jackpot, bool wild)
    {
        Assert.Equal((feskins, multiplier, jackpot, wild), (GetJackpotCount(id), GetWildJackpotMultiplier(id), IsJackpotSymbol(id), IsWildSymbol(id)));
        Assert.Equal(id is >= 101 and <= 106, IsWildJackpotSymbol(id));
    }

    [Fact]
    public void TheStripsHoldEachReelsCountsAfterItsOpeningRun()
    {
        Assert.Equal((573, 300), (Lomarest2Strips.Normal.Length, Lomarest2Strips.FreeSpin.Length));
        // The strip holds three reels of 573 / 3 = 191 symbols one after another, so this is the
        // second reel; 100..200 below is the same reel of the free spins.
        var middle = Lomarest2Strips.Normal[191..382];
        Assert.Equal((23, 9, 0), (middle.Count(id => id == 1), middle.Count(id => id == 15), middle.Count(id => id == 13)));
        Assert.Equal([10, 4, 8, 2], middle[..4]);
        Assert.DoesNotContain(Lomarest2Strips.FreeSpin[100..200], id => id is 11 or 12 or 13);
    }

    /// <summary>Id 105 is two feskins at 2x: both rings land on an item of value 2; a ring with no such item stays still.</summary>
    [Fact]
    public void TheWheelLandsEachRingOnTheStickysValueAndClosesByItself()
    {
        var (inner, outer) = (new Node("Inner"), new Node("Outer"));
        var wheel = Scenes.Add(new Lomarest2Wheel
        {
            closeDelayTime = 0,
            goInnerWheel = inner,
            goOuterWheel = outer,
            innerItems = [.. InnerRing.Select(item => new Lomarest2Wheel.WheelItemInfo(item.Value, item.Degree)), null],
            outerItems = [new(3, 45)],
        }.Holding(inner, outer));

        wheel.Show(105);
        Assert.Equal(6, wheel.innerItems.Count);
        game.Seconds(20);
        Assert.True(wheel.IsClosed());
        // The item under the pointer is the one whose turned angle is nearest a full circle.
        // IEEERemainder gives the signed distance, so 350 degrees counts as 10 away, not 350.
        Assert.Equal(2, InnerRing.MinBy(item => MathF.Abs(MathF.IEEERemainder(inner.Rotation + item.Degree, 360))).Value);
        Assert.Equal(0, outer.Rotation, 3);
    }

    [Fact]
    public void EachItemResumesItsLevelsClimbAndOnlyCountsOfFiveAndMoreHaveAPlace()
    {
        var items = Enumerable.Range(0, 3).Select(_ =>
        {
            var label = new Label();
            var light = new Node("Light");
            return new Lomarest2JackpotBoardItem { counter = new JackpotCounter { label = label, keepsClimbPerLevel = true, start = JackpotStart.LowerHalf }, winEffect = light }
                .Holding(label, light);
        }).ToList();
        foreach (var item in items)
            item.Node.With(item.counter);
        var mascot = new Animator().State("idle").State(Lomarest2JackpotBoard.PlayTrigger, new Clip(1));
        var board = Scenes.Add(new Lomarest2JackpotBoard { items = items, feskinAni = mascot }.Holding([.. items.Select(item => item.Node)]).With(mascot));
        // Each level also gets counts 4 and 8, which have no item here: the three items stand for
        // 5, 6 and 7.
        board.SetBetLevelInfos(new BetLevelInfos([.. from level in new[] { 2, 3 } from count in new[] { 4, 5, 6, 7, 8 } select Jackpot(level, count)]));
        Assert.False(board.isJackpotInfoUpdated);

        board.OnChangeBetLevel(2);
        Assert.Equal(6, items[1].betLevelInfo!.starCount);
        game.Seconds(30);
        // The figure reached after 30 seconds at level 2 must come back after a visit to level 3;
        // no time passes in between, so the texts can be compared exactly.
        var reached = items[0].counter.label.Text;
        board.OnChangeBetLevel(3);
        board.OnChangeBetLevel(2);
        Assert.Equal(reached, items[0].counter.label.Text);

        // Four feskins have no item, so neither the light nor the mascot may start; five light the
        // first item.
        board.StartSequence(board.JackpotWinEffect(4));
        game.Seconds(0.1f);
        Assert.False(mascot.IsIn(Lomarest2JackpotBoard.PlayTrigger));
        board.StartSequence(board.JackpotWinEffect(5));
        game.Seconds(0.1f);
        Assert.True(items[0].winEffect.Active);
        Assert.True(mascot.IsIn(Lomarest2JackpotBoard.PlayTrigger));
    }

    /// <summary>
    /// Counts above nine have no share type of their own, so 12 shares as 9.
    /// </summary>
    [Theory]
    [InlineData(5, ShareType.ZOSSEMIK2_JACKPOT_5)]
    [InlineData(9, ShareType.ZOSSEMIK2_JACKPOT_9)]
    [InlineData(12, ShareType.ZOSSEMIK2_JACKPOT_9)]
    public void AJackpotOfManyFeskinsSharesAsTheTopOne(int count, int share) => Assert.Equal(share, Lomarest2JackpotPopup.ShareTypeOf(count));

    [Fact]
    public void AJackpotPopupForFourFeskinsStaysHidden()
    {
        var popup = Scenes.Add(new Lomarest2JackpotPopup { closeDelayTime = 1 }.Hidden());
        // The same popup is used twice, so the refused call must also leave it able to open for
        // five.
        popup.Show(1000, 4);
        Assert.False(popup.Node.Active);
        popup.Show(1000, 5);
        Assert.True(popup.IsOpened() && popup.Node.Active);
        game.Seconds(1.1f);
        Assert.True(popup.IsClosed());
    }

    /// <summary>
    /// The top chip is three times the starting one, which leaves the counter room to climb: level
    /// 2 with five feskins runs from 1,000,000 to 3,000,000. Amounts differ by level and count, so
    /// a mixed-up item would show.
    /// </summary>
    static BetLevelInfo Jackpot(int level, int count) => new()
    {
        betLevel = level,
        totalBet = level * 10_000,
        starCount = count,
        isAbleTOJackpot = true,
        jackpotChip = count * 100_000.0 * level,
        maxJackpotChip = count * 300_000.0 * level,
    };
}
