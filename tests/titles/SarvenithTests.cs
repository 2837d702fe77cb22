/*
 * Drives the Sarvenith title's effect manager through the walking long wilds, called djinns here,
 * and through the tease of the last reel. The constructor builds a board of plain reels, gives the
 * manager templates for the single djinn, the doubled djinn and the combine mark, and then hands
 * it the reels. Tests create djinns directly or from spin data, call Move for one step of the
 * walk, and read the outcome from the manager's live effect list through Items and Shown. Each
 * test gets its own instance of the class, so no djinn is left over from another.
 */
using Talvoro.Client;
using Talvoro.Titles.Sarvenith;
using static com.talvoro.protocal.slot.SarvenithTables;
using static Talvoro.Titles.Sarvenith.PellovarEffectManager;

namespace Talvoro.Tests;

public sealed class SarvenithTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already there when the
    /// constructor adds the board to the scene.
    /// </summary>
    readonly TestGame game = new();
    readonly PellovarEffectManager effects;

    public SarvenithTests()
    {
        // The reels stand 200 apart, which gives each djinn position a different place to be
        // compared with.
        HReelBase[] reels = [.. Enumerable.Range(0, ReelCount).Select(reel => new HReelBase { symbolPrefab = SlotKit.EngineSymbol }.At(reel * 200, 0))];
        effects = new PellovarEffectManager { longWild = () => Djinn(LongWildName), longWild2x = () => Djinn(LongWild2xName), combineEffect = () => new Node("Mark").AsEffect(name: CombineName) };
        Scenes.Add(new Node("Board", [.. reels.Select(reel => reel.Node), effects.Node, new HSoundController().Node]));
        effects.SetReelBases(reels);
    }

    /// <summary>
    /// Read afresh at each use, because moves add entries to the group and take them away.
    /// </summary>
    List<HEffectManager.EffectItem> Items => effects.GetEffectGroup(WistrumEffectGroup).effectList;

    /// <summary>The test loads no sound file: the title's clips are missed, and nothing else.</summary>
    public void Dispose()
    {
        Assert.All(game.TakeErrors(), error => Assert.Contains("holds the clip", error));
        game.Dispose();
    }

    [Fact]
    public void ADjinnFromTheLeftWalksToTheFarReelTurnsBackThereAndAgainAtTheFirst()
    {
        var walker = Walker(effects.CreateWistrumEffect(WistrumMoveType.R, 0)!)!;
        var visited = new List<int>();
        // Nine moves are enough to see both turns: four to reach reel 4, four back to reel 0, and
        // one more to show that the walk goes right again.
        for (var move = 0; move < 9; move++)
        {
            Move();
            visited.Add(walker.CurrentPos);
            Assert.Equal(effects.WistrumPosition(walker.CurrentPos), walker.Node.Position);
        }

        Assert.Equal([1, 2, 3, 4, 3, 2, 1, 0, 1], visited);
    }

    [Fact]
    public void TwoDjinnsMeetOnTheMiddleReelAsOneDoubledDjinnThatTheNextMoveParts()
    {
        // Starting from both ends, the djinns stand on reels 1 and 3 after one move and both reach
        // reel 2 on the second.
        effects.CreateWistrumEffect(WistrumMoveType.R, 0);
        effects.CreateWistrumEffect(WistrumMoveType.L, ReelCount - 1);
        effects.ShowAllWistrums();
        Move();

        // The reply of the spin that meets is late: the list that the manager holds is still the last spin's.
        effects.SetWistrumData([new() { reel = 1, direction = Right, symbolIndex = LongWild }, new() { reel = 3, direction = Left, symbolIndex = LongWild }], create: false);
        Move();
        Assert.Equal([(2, LongWild2xName)], Shown());
        Assert.Single(Items, item => item.Effect?.EffectName == CombineName && item.reel == 2);
        // The two single djinns stay in the list, hidden, beside the doubled one. They are needed
        // again when the pair parts.
        Assert.Equal(3, Items.Count(item => item.reel == 2 && item.Effect?.EffectName is LongWildName or LongWild2xName));

        // Showing everything again must not bring back the two hidden singles while they are
        // merged.
        effects.ShowAllWistrums();
        Assert.Equal([(2, LongWild2xName)], Shown());
        Move();
        Assert.Equal([(1, LongWildName), (3, LongWildName)], Shown());
        Assert.DoesNotContain(Items, item => item.Effect?.EffectName is CombineName or LongWild2xName);
    }

    [Fact]
    public void ARestoredDoubledEntryMakesADjinnEachWayAndShowsOnlyTheDoubledOne()
    {
        // The doubled entry gives three effects: one djinn to the left, one to the right and the
        // doubled one that is shown. The entry with an unknown direction adds nothing, so the
        // count stays at three.
        effects.SetWistrumData([new() { reel = 2, direction = Left, symbolIndex = LongWildx2 }, new() { reel = 0, direction = "?", symbolIndex = LongWild }], create: true);
        Assert.Equal(3, Items.Count);
        Assert.Equal([(2, LongWild2xName)], Shown());
        Assert.Equal([WistrumMoveType.L, WistrumMoveType.R], Items.Select(Walker).OfType<PellovarLongWildSymbolEffect>().Where(walker => walker.moveType != WistrumMoveType.NONE).Select(walker => walker.moveType));

        Move();
        Assert.Equal([(1, LongWildName), (3, LongWildName)], Shown());
    }

    [Theory]
    [InlineData(new[] { 1, 1, 1, 1 }, true)]
    [InlineData(new[] { 1, 1, 1, 0 }, false)]
    [InlineData(new[] { 0, 1, 1, 1 }, false)]
    public void OnlyTheLastReelTeasesAndOnlyWhenEachReelBeforeItShowsALamp(int[] lamps, bool teases)
    {
        // A lamp is a scatter in the top row of its reel. The last reel gets none, as the tease
        // depends on the four before it.
        effects.SetResultReels([.. lamps.Select(lamp => Column(lamp == 1 ? Scatter : Man, K, J)), Column(Q, K, J)]);
        Assert.Equal([false, false, false, false, teases], Enumerable.Range(0, ReelCount).Select(effects.IsExpectationReel));
    }

    /// <summary>
    /// Runs one step of the walk to its end. The extra half second goes past the manager's own
    /// waiting time, so that callers see the djinns at rest.
    /// </summary>
    void Move()
    {
        effects.StartSequence(effects.MoveWistrumEffectCoroutine());
        game.Seconds(effects.moveWaitTime + 0.5);
    }

    /// <summary>
    /// Leaves out the combine mark, which has no walker, and sorts by reel and then name, so that
    /// the order of the list does not matter to the tests.
    /// </summary>
    List<(int Reel, string Name)> Shown() =>
        [.. Items.Where(item => item.IsShown && Walker(item) is not null).Select(item => (item.reel, item.Effect!.EffectName)).Order()];

    static SpinResultReel Column(params int[] ids) => new() { symbolIndexArray = [.. ids] };

    /// <summary>
    /// Builds a djinn with the four animator states its effect may be asked to play, spelled as
    /// they are in the title's animations. The tween starts disabled, so the node stays where it is
    /// put until a move.
    /// </summary>
    static Node Djinn(string name)
    {
        var figure = new Node("Figure");
        var animator = new Animator();
        foreach (var state in new[] { "nomal_show", "2x_show", "nomal_on", "X2_on" })
            animator.State(state, new Clip(1));
        var walker = new PellovarLongWildSymbolEffect { effectName = name, tweenPosition = new TweenPosition { Enabled = false }, animator = animator, figure = figure };
        return new Node("Djinn", figure).With(animator).With(walker.tweenPosition).With(walker);
    }
}
