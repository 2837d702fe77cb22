/*
 * Checks the Harvolin title's rules and effects without its art. The rule tests call HarvolinGame
 * and HarvolinBonusWheel directly with numbers, the reply test reads two JSON texts into one
 * record, and the reel and board tests put real objects in a scene and move the clock with
 * game.Seconds or game.Frames. Reel builds a reel from strips as the title would have it at rest,
 * and RowSprite reads back what stands on a row. Missing sprites are reported as errors there, so
 * the reel tests end by taking those errors and checking that they concern sprites.
 */
using Talvoro.Client;
using Talvoro.Titles.Harvolin;
using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Tests;

public sealed class HarvolinTests : GameTests
{
    /// <summary>Nuggets by reel; the marks and greeted reels that follow from them.</summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 0, 0 }, new[] { 0, 0, 0, 1, 1 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 1, 1, 0, 0, 1 }, new[] { 0, 0, 0, 0, 0 }, new[] { 0, 1, 4 })]
    [InlineData(new[] { 0, 0, 0, 1, 0 }, new[] { 0, 0, 0, 0, 0 }, new int[0])]
    [InlineData(new[] { 1, 0, 0, 2, 0 }, new[] { 0, 0, 0, 0, 1 }, new[] { 0, 3 })]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, new[] { 0, 0, 0, 0, 0 }, new int[0])]
    public void OnlyTheReelsAfterTheThirdNuggetWaitAndANuggetIsGreetedWhileThreeCanStillCome(int[] nuggets, int[] marks, int[] greeted)
    {
        // Running totals up to and including each reel: nuggets 1, 0, 0, 2, 0 give 1, 1, 1, 3, 3.
        // The third nugget is in on reel 3, so reel 4 alone is marked. In the row with a single
        // nugget on reel 3 the total there is 1 with one reel left, and it is not greeted.
        var counts = nuggets.Select((_, reel) => nuggets.Take(reel + 1).Sum()).ToArray();

        Assert.Equal(marks, HarvolinGame.Anticipations(counts));
        Assert.Equal(greeted, Enumerable.Range(0, ReelCount).Where(reel => nuggets[reel] > 0 && HarvolinGame.CanStillTrigger(counts, reel)));
    }

    [Fact]
    public void ReelsThatRestAlikeRewriteOnlyTheirOwnWildsAndUncoverThemAfterTheChange()
    {
        // Both reels are built from the same strips object, so a write meant for reel 1 would show
        // up in reel 3's rest if the two shared a list.
        var strips = HarvolinStrips.Reels;
        var (one, three) = (Reel(1, strips), Reel(3, strips));

        one.ChangeFreeSpinMode(SYMBOL_WILD_3X);

        Assert.Equal("wild_x3_00000", RowSprite(one, 1));
        Assert.Equal((SYMBOL_WILD_3X, SYMBOL_WILD_1X), (strips.FeatureRest[1][1], strips.FeatureRest[3][1]));
        Assert.Single(one.wildChangeEffectList);
        // The new wild's effect is made at once but stays inactive under the old symbol's effect
        // until the change sequence runs.
        Assert.All(one.wildChangeEffectList, effect => Assert.False(effect.Active));
        Assert.Single(one.symbolEffectList);

        one.StartSequence(one.ShowWildSymbolChageEffect());
        // Half a second in, the change effect plays while the old symbol effect still covers the
        // cell; by one and a half seconds the cover must be gone.
        game.Seconds(0.5);
        Assert.True(one.wildChangeEffectList[0].Active);
        Assert.Single(one.symbolEffectList);
        game.Seconds(1);
        Assert.Empty(one.symbolEffectList);

        one.ResetReel();
        Assert.Empty(one.wildChangeEffectList);

        three.ChangeFreeSpinMode(SYMBOL_HIGH_2);
        // An id that stands for no wild, such as 77, must leave the earlier change to
        // SYMBOL_HIGH_2 in place and add no change effect.
        three.ChangeFreeSpinMode(77);
        Assert.Equal(("middle_02_00000", 0), (RowSprite(three, 1), three.wildChangeEffectList.Count));
        AssertOnlyArtIsMissing();
    }

    [Fact]
    public void ABlastReplacesTheLandedSymbolAtOnceAndTakesOnlyTheTntsLandingGlow()
    {
        var reel = Reel(2, HarvolinStrips.Reels);
        reel.StartReelSpinStop(new SpinResultReel { symbolIndexArray = [SYMBOL_A, SYMBOL_TNT, SYMBOL_BONUS, SYMBOL_K] });
        // Three effects run on rows 2, 1 and 3. Changing row 0 must end the TNT's on row 1 and
        // leave the other two, listed in the order they were started.
        reel.PlaySymbolShowEffect(2, SYMBOL_BONUS);
        reel.PlaySymbolShowEffect(1, SYMBOL_TNT);
        reel.ShowWinSymbolEffect(3, true, false);

        reel.ChangeSymbolItem(0, SYMBOL_WILD_1X);

        Assert.Equal((SYMBOL_WILD_1X, SYMBOL_WILD_1X), (reel.ResultId(0), reel.ResultItem(0)!.symbolid));
        Assert.Equal(["jackpot_type_0_show", "symbol_low3_on"], reel.symbolEffectList.Select(effect => effect.Name));
        AssertOnlyArtIsMissing();
    }

    /// <summary>This bare game has no bundle of the title's art.</summary>
    void AssertOnlyArtIsMissing() => Assert.All(game.TakeErrors(), message => Assert.Contains("sprite", message));

    [Fact]
    public void TheLampsLightUpToTheCountAndOnlyFiveTenAndTwentyAreGreetedForASecond()
    {
        var board = Scenes.Add(new HarvolinTopBoard
        {
            bonusOnEffects = [.. Enumerable.Range(0, 6).Select(index => new Node($"Lamp{index}"))],
            multiplyEffect_5 = Greeting,
            multiplyEffect_10 = Greeting,
            multiplyEffect_20 = Greeting,
            effectPanel2Tf = new Node("Greetings"),
        });
        board.Node.Add([.. board.bonusOnEffects, board.effectPanel2Tf]);
        board.Init();
        // A repeated count and a later 0 leave the three lamps lit, since a count does not darken
        // lamps; Init does.
        foreach (var count in (int[])[1, 3, 3, 0])
            board.ShowOnEffect(count);
        Assert.Equal(3, board.bonusOnEffects.Count(lamp => lamp.Active));
        board.Init();
        Assert.DoesNotContain(board.bonusOnEffects, lamp => lamp.Active);

        // For 3 and 15 the sequence is over within two frames. For 10 it still runs then, and must
        // be over a second later.
        foreach (var (multiplier, shown) in ((int, bool)[])[(3, false), (15, false), (10, true)])
        {
            var greeting = board.StartSequence(board.ShowMultiplyEffect(multiplier));
            game.Frames(2);
            Assert.Equal(shown, greeting.IsRunning);
            game.Seconds(1);
            Assert.False(greeting.IsRunning);
        }

        static Node Greeting() => new Node("Greeting").With(new Animator(new Clip(0.4f)));
    }

    /// <summary>
    /// The three draws for RESULT_JACKPOT_MINOR land on 45, 165 and 285 degrees, 120 apart: a draw
    /// below one third takes the first segment, 0.34 the second and 0.99 the third.
    /// </summary>
    [Theory]
    [InlineData(RESULT_FREE_5X, 0.99f, 255)]
    [InlineData(RESULT_JACKPOT_MINOR, 0f, 45)]
    [InlineData(RESULT_JACKPOT_MINOR, 0.34f, 165)]
    [InlineData(RESULT_JACKPOT_MINOR, 0.99f, 285)]
    [InlineData(RESULT_FREE_2X, 0.5f, 195)]
    public void TheWheelStopsOnAnyOfTheOutcomesSegmentsAlike(int outcome, float draw, int angle)
    {
        Assert.Equal(angle, HarvolinBonusWheel.StopAngle(outcome, draw));
        Assert.False(HarvolinBonusWheel.Holds(0) || HarvolinBonusWheel.Holds(8));
    }

    [Fact]
    public void AReplyThatLacksAListLeavesItEmptyNotAsTheLastReplyHadIt()
    {
        // The same record takes both replies, so whatever the second one omits must be reset:
        // winMultiply falls from 5 to 0 and the three lists become empty.
        var record = Reuse.Create<HarvolinSpinResult>();
        CommonUtil.FromJson("""{"winMultiply":5,"mysteryWildList":[{"reel":1,"row":2}],"reels":[{"symbolIndexArray":[1,2,3,4]}],"paylines":[{"index":3}]}""", record);
        CommonUtil.FromJson("""{"totalWinChip":40}""", record);

        Assert.Equal((0, 40.0), (record.winMultiply, record.totalWinChip));
        Assert.Empty(record.mysteryWildList);
        Assert.Empty(record.reels);
        Assert.Empty(record.paylines);
    }

    static HarvolinReel Reel(int index, SlotStrips strips)
    {
        // The scene's SymbolInfo is reused when there is one, so two reels in one test share it.
        var symbols = Scenes.Find<Titles.Harvolin.SymbolInfo>() ?? Scenes.Add(new Titles.Harvolin.SymbolInfo());
        var reel = Scenes.Add(new HarvolinReel { symbolTemplate = () => SlotKit.Symbol(new HarvolinSymbolItem { bMakePixelPerfect = false }) });
        var database = new SlotReelDatabase(ReelCount, strips.Normal, strips.Feature);
        reel.SetSymbolInfo(symbols.WithEffects(new Vector2(214, 142)));
        reel.SetReelInitDatas(strips.NormalRest[index], strips.FeatureRest[index]);
        reel.SetNormalReelDatas(database.GetAllReelDatasAtReelIdx(SlotReelDatabase.ReelType.NORMAL, index));
        reel.SetFreespinReelDatas(database.GetAllReelDatasAtReelIdx(SlotReelDatabase.ReelType.BONUS, index));
        // The mode is switched last, after the symbol info, the rest rows and both strips have
        // been handed over.
        reel.ChangeNormalMode();
        return reel;
    }

    /// <summary>
    /// Finds the symbol item nearest to the row's position, inactive ones included, so the answer
    /// does not depend on the order of items under the reel. The reel must hold at least one.
    /// </summary>
    static string RowSprite(ReelBase reel, int row) =>
        reel.Node.FindAll<SymbolItem>(includeInactive: true).MinBy(item => Vector2.Distance(item.Node.WorldPosition, reel.RowPosition(row)))!.spr.SpriteName;
}
