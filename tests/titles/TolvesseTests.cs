/*
 * Checks the parts of one title that turn a count, a result or a symbol id into what is seen: pot
 * lamps, bonus wheels, the effects' centre, the reel's strip and the symbol cell. Each test builds
 * its part with few fields set, calls it and reads its state back directly, without running
 * frames.
 */
using Talvoro.Client;
using Talvoro.Titles.Tolvesse;
using static com.talvoro.protocal.slot.TolvesseTables;

namespace Talvoro.Tests;

public sealed class TolvesseTests : GameTests
{
    [Fact]
    public void ALowerPotCountLightsNothingAndTheNextRiseLightsItsLampsAgain()
    {
        var lamps = Enumerable.Range(0, PotLamps).Select(_ => Scenes.Add(new Animator())).ToArray();
        var pot = new TolvesseGame { topPanel = null!, infoPanel = null!, slotBases = [], popup = null!, potAnimators = lamps };

        // The calls build on one another: 5 lights lamps 0 to 4, 2 lowers the count in silence, 4
        // lights lamps 2 and 3, and a count above PotLamps is cut to it, which leaves lamp 4 to
        // light.
        Assert.Equal([0, 1, 2, 3, 4], Lit(() => pot.SetPotCount(5)));
        Assert.Equal([], Lit(() => pot.SetPotCount(2)));
        Assert.Equal([2, 3], Lit(() => pot.SetPotCount(4)));
        Assert.Equal([4], Lit(() => pot.SetPotCount(PotLamps + 3)));
        Assert.Equal(PotLamps, pot.PotCount);

        int[] Lit(Action change)
        {
            // Without this reset, lamps lit by an earlier change would be counted again.
            Array.ForEach(lamps, lamp => lamp.ResetTrigger("on"));
            change();
            return [.. lamps.Index().Where(lamp => lamp.Item.GetBool("on")).Select(lamp => lamp.Index)];
        }
    }

    [Theory]
    [InlineData(new double[] { 5, 20, 5, 40, 5 }, 5, new[] { 0, 2, 4 })]
    [InlineData(new double[] { 5, 20, 40 }, 40, new[] { 2 })]
    [InlineData(new double[] { 5, 20, 40 }, 30, new[] { 0 })]
    public void AWheelStopsOnASegmentThatHoldsItsResultOrOnTheFirst(double[] segments, double result, int[] stops)
    {
        var wheel = new TolvesseBonusBigRoulette { disc = new Node("Disc") };
        // Where several segments hold the result the wheel may stop on any of them, so it is set
        // many times. A result that no segment holds falls back to index 0.
        for (var spin = 0; spin < 30; spin++)
        {
            wheel.SetLabelData([.. segments], result);
            Assert.Contains(wheel.selectPos, stops);
        }
    }

    [Fact]
    public void AWheelCountsItsValuesAndLabelsOnlyTheSegmentsThatItHas()
    {
        Label[] labels = [.. Enumerable.Range(0, 6).Select(_ => new Label())];
        var wheel = new TolvesseBonusSmallRoulette { disc = new Node("Disc"), texts = labels };
        // Eight values meet six labels: the count follows the values, the 10 is found at index 5,
        // and the last two values go without a label.
        wheel.SetLabelData([2, 3, 4, 5, 6, 10, 2, 3], 10);
        Assert.Equal((8, 5), (wheel.itemCount, wheel.selectPos));
        Assert.Equal(["x2", "x3", "x4", "x5", "x6", "x10"], labels.Select(label => label.Text));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(2, 50)]
    public void TheClocksEffectsStandAtItsMiddleRowOrBetweenItsMiddleTwo(int rows, float y)
    {
        var effects = Scenes.Add(new TolvesseEffectManager());
        // Three rows stand at y 101, 1 and -99, and two at 100 and 0, which gives the expected 1
        // and 50.
        var rowsTopFirst = Enumerable.Range(0, rows).Select(row => new Vector2(400, 100 - row * 100 + (rows == 3 ? 1 : 0))).ToArray();
        effects.SetExtraReelBases(new TolvesseReel { viewingSymbolPosArr = rowsTopFirst });
        Assert.Equal(new Vector2(400, y), effects.ExtraReelCentre);
    }

    [Fact]
    public void AReelThatTurnsShowsTheBlurredTwinOfASymbolThatHasOneAndTheSharpOneOnceItIsToldToStop()
    {
        var symbols = Scenes.Add(new TolvesseSymbolInfo());
        var reel = new TolvesseReel();
        reel.SetSymbolInfo(symbols);
        reel.CreateReelDatas(HSlotReelDatabase.ReelType.NORMAL);
        reel.SetReelDatas(HSlotReelDatabase.ReelType.NORMAL, [Bar1, Blank, Wild, Blank]);

        reel.SetBlurState(true);
        Assert.Equal([Blank, Bar1 + BlurAddValue, Blank, Wild + BlurAddValue], Enumerable.Range(0, 4).Select(_ => reel.GetNextSymbolData().symbolId));
        reel.SetBlurState(false);
        // Four reads went once round the strip, so these two meet its first two symbols again, now
        // without BlurAddValue.
        Assert.Equal([Blank, Bar1], Enumerable.Range(0, 2).Select(_ => reel.GetNextSymbolData().symbolId));
    }

    [Fact]
    public void ABlankHidesTheSymbolAndWhatStandsWithItAsItsBlurredTwinDoes()
    {
        var shadow = new Node("Shadow");
        var face = new Sprite("symbol_velvet_seven");
        var item = Scenes.Add(new TolvesseSymbolItem { symbolSprite = face, blankObjects = [shadow] }.On(new Node("Cell", face, shadow)));

        // Shown and hidden ids alternate, so the cell must switch its nodes back on as well as
        // off.
        foreach (var (id, shown) in new[] { (RedSeven, true), (Blank, false), (RedSeven + BlurAddValue, true), (Blank + BlurAddValue, false) })
        {
            item.SetData(new SymbolData(id, false, shown ? "symbol_velvet_seven" : ""), isResultData: false, order: 0);
            Assert.Equal((shown, shown), (face.Node.Active, shadow.Active));
        }
    }
}
