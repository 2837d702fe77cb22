/*
 * Tests the effect manager and the pot of the Eskariel title: which reels tease a scatter, how far
 * the pot fills, how its gauge is drawn and when a reel of wilds glows as a column. The component
 * is built by hand and added to the scene, then given its data and read back. Effects supplies the
 * manager with bare templates, and the column test also needs real reels, since effects are placed
 * on them.
 */
using Talvoro.Client;
using Talvoro.Titles.Eskariel;
using static com.talvoro.protocal.slot.EskarielTables;

namespace Talvoro.Tests;

public sealed class EskarielTests : IDisposable
{
    /// <summary>
    /// Filler that is neither a scatter nor a wild in these boards.
    /// </summary>
    const int X = K;

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Scatters count on reels 0, 2 and 4. In the third case reel 0 has none, so the later two do
    /// not light; in the last, reel 2 breaks the chain, and reel 4 is neither teased nor lit.
    /// </summary>
    [Theory]
    [InlineData(new[] { SCATTER, X, SCATTER, X, X }, new[] { true, false, true, false, false }, true)]
    [InlineData(new[] { SCATTER, X, SCATTER, X, SCATTER }, new[] { true, false, true, false, true }, true)]
    [InlineData(new[] { X, X, SCATTER, X, SCATTER }, new[] { false, false, false, false, false }, false)]
    [InlineData(new[] { SCATTER, X, X, X, SCATTER }, new[] { true, false, false, false, false }, false)]
    public void OnlyTheFifthReelTeasesAndAScatterLightsOnlyAfterOneOnEveryScatterReelBefore(int[] shown, bool[] lights, bool teased)
    {
        var effects = Scenes.Add(Effects());
        effects.SetResultReels([.. shown.Select(symbol => new SpinResultReel { symbolIndexArray = [X, symbol, X, X] })]);

        // The state is compared only where a scatter is shown, so what the method says of other
        // reels does not matter here.
        Assert.Equal(lights, Enumerable.Range(0, Reels).Select(reel => effects.IsValidExpectationState(reel) && shown[reel] == SCATTER));
        Assert.Equal([false, false, false, false, teased], Enumerable.Range(0, Reels).Select(effects.IsExpectationReel));
    }

    /// <summary>
    /// 45 of 30 is held at 30 and gives 100 %, 12 of 30 gives 40 %, and a pot of no size gives 0
    /// instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(45, 30, 30, 100)]
    [InlineData(12, 30, 12, 40)]
    [InlineData(0, 0, 0, 0)]
    public void ThePotFillsToItsMostAndTellsItsAnimatorThePercent(int count, int max, int filled, int percent)
    {
        var animator = new Animator().State("idle", new Clip(1));
        var pot = Scenes.Add(new EskarielPotController { animator = animator }.With(animator));
        game.Frames(1);

        pot.ChangePotState(count, max, sliderAniFlag: false, waitTime: 0);
        Assert.Equal((filled, percent), (pot.fillCount, animator.GetInt("count")));
    }

    [Theory]
    [InlineData(41, true)]
    [InlineData(40, false)]
    public void AGaugeWiderThanItsMarkIsDrawnSliced(float width, bool sliced)
    {
        // Starts in the opposite drawing mode, so the test passes only if the callback really
        // changes it. A width of exactly 40 is not yet wider than the mark.
        var gauge = new Sprite("reliquary_light", 100, 100) { Sliced = !sliced };
        var pot = Scenes.Add(new EskarielPotController { sprGuage = gauge, guageSpriteTypeChange = 40 }.Holding(gauge));
        gauge.Size = new(width, 100);
        pot.OnGaugeWidgetChanged();
        Assert.Equal(sliced, gauge.Sliced);
    }

    /// <summary>
    /// The column glow draws a column of wilds, so only a winning reel that is wild from top to bottom takes it; a winning reel with a
    /// lone wild lights cell by cell, and a reel that takes no part in the win stays dark, wild or not.
    /// </summary>
    [Fact]
    public void OnlyAWinningReelOfWildsGlowsAsOneColumn()
    {
        var effects = Effects();
        HReelBase[] reels = [.. Enumerable.Range(0, Reels).Select(reel => new HReelBase { symbolPrefab = SlotKit.EngineSymbol, rowCount = Rows }.At(reel * 200, 0))];
        Scenes.Add(new Node("Board", [.. reels.Select(reel => reel.Node), effects.Node, new EskarielSymbolInfo().Node]));
        effects.SetReelBases(reels);
        // The win covers reels 0 to 2. Reel 1 is wild throughout and glows, reel 2 has one wild,
        // and reel 3 is full of wilds but lies beyond the win.
        int[][] columns = [[X, X, X, X], [WILD, WILD, WILD, WILD], [WILD, X, X, X], [WILD, WILD, WILD, WILD], [X, X, X, X]];
        effects.SetResultReels([.. columns.Select(column => new SpinResultReel { symbolIndexArray = [.. column] })]);
        effects.SetPaylines(Client.Paylines.FromRows(EskarielTables.Paylines));

        // Comes last because the win is worked out from the reels, symbols and paylines set above.
        effects.SetWinPaylines([new WinPayline { index = 0, count = 3 }]);

        var payLine = effects.GetEffectGroup(HEffectManager.PayLineGroup);
        Assert.Equal([false, true, false, false, false], Enumerable.Range(0, Reels).Select(reel => payLine.IsExist(reel)));
    }

    static EskarielEffectManager Effects()
    {
        // Makes a new empty node on each call, so the three effects can be created without
        // artwork.
        Template empty = () => new Node("Effect");
        return new() { stackWildShowObject = empty, stackWildOnObject = empty, stickyWildObject = empty };
    }
}
