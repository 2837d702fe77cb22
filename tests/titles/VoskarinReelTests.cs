/*
 * Checks that a reel keeps a stop order given early or late in its start, and which effect it
 * shows over a star. The constructor loads a sprite for each id, Bind makes a reel with its strip
 * ready to spin, and the tests drive it by letting game time pass. They start the reel, order the
 * stop with its result, and wait for it to rest before reading its rows.
 */
using Talvoro.Client;
using Talvoro.Titles.Voskarin;
using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Tests;

public sealed class VoskarinReelTests : IDisposable
{
    static readonly int[] Ids = [SYMBOL_STAR1, SYMBOL_STAR2, SYMBOL_STAR3, SYMBOL_SEVEN];

    readonly TestGame game = new();
    /// <summary>
    /// Field initialisers run in the order written, so the game must stand before the table that is
    /// added to its scene.
    /// </summary>
    readonly Table table = Scenes.Add(new Table());

    public VoskarinReelTests()
    {
        var bundle = new Bundle("symbols");
        // These sprite names must equal those that Table gives its ids, or the symbols would find
        // no picture.
        foreach (var id in Ids)
            bundle.Sprites[$"{id}"] = SpriteFrame.Whole(new Picture($"{id}", 10, 10, default));
        Assets.Load(bundle);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.5)]
    public void AStopOrderIsKeptWhetherItComesDuringTheWindUpOrAfterIt(double orderAfter)
    {
        var reel = Bind();
        var stopped = false;
        reel.ReelSpinStopComplete = _ => stopped = true;

        reel.StartReelSpin();
        game.Frames(2);
        // Two frames in, the reel winds up but does not count as spinning yet, so a stop order can
        // come before isSpinning is true.
        Assert.True(reel.IsWindingUp);
        Assert.False(reel.isSpinning);
        game.Seconds(orderAfter);
        reel.StartReelSpinStop(new SpinResultReel { symbolIndexArray = [SYMBOL_SEVEN, SYMBOL_STAR2, SYMBOL_STAR3] });
        game.Seconds(2);

        Assert.True(stopped);
        Assert.Equal([SYMBOL_SEVEN, SYMBOL_STAR2, SYMBOL_STAR3], Enumerable.Range(0, 3).Select(row => reel.ResultItem(row)!.symbolid));
    }

    /// <summary>A star shows its own effect, if the scene gives it one; anything else the common win effect.</summary>
    [Fact]
    public void TheStarPassShowsEachStarsOwnEffectAndLeavesAStarWithoutOneAsItIs()
    {
        table.itemDatas[SYMBOL_STAR2] = new(on: () => new Node("On"), sticky: () => new Node("Own"));
        table.itemDatas[SYMBOL_STAR3] = new(on: () => new Node("On"));
        table.itemDatas[SYMBOL_SEVEN] = new(on: () => new Node("On"), sticky: () => new Node("Own"));
        var reel = Bind();
        reel.StartReelSpin();
        game.Seconds(0.5);
        reel.StartReelSpinStop(new SpinResultReel { symbolIndexArray = [SYMBOL_SEVEN, SYMBOL_STAR2, SYMBOL_STAR3] });
        game.Seconds(2);

        for (var row = 0; row < 3; row++)
            reel.ShowWinSymbolEffectSequential(row);
        game.Frames(3);

        // The seven has a sticky effect too but is no star, so it shows the common one. Star 3 has
        // none, so it adds nothing to the list and stays visible.
        Assert.Equal(["On", "Own"], reel.symbolEffectList.Select(effect => effect.Name));
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(row => reel.ResultItem(row)!.Node.Active));
    }

    VoskarinReel Bind()
    {
        var reel = Scenes.Add(new VoskarinReel { symbolTemplate = () => new Sprite().With(new SymbolItem()) });
        reel.SetSymbolInfo(table);
        reel.SetReelInitDatas([SYMBOL_STAR1, SYMBOL_SEVEN, SYMBOL_STAR1], null);
        reel.SetNormalReelDatas([.. Enumerable.Repeat(Ids, 5).SelectMany(ids => ids)]);
        reel.InitFirstReel();
        return reel;
    }

    sealed class Table : SymbolInfoBase
    {
        protected override void Init() => Array.ForEach(Ids, id => Add(id, $"{id}"));
    }
}
