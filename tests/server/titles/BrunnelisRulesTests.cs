/*
 * Follows a title with two side games: a clam that fills with potions and opens a dice board, and
 * a choice of creature that sets the free spins. Spins go through the TitleTable, while board
 * moves and creature choices go straight to the game with a Round built by the test. Some tests
 * write Potions, Symbol or Series into the game's BrunnelisState to reach a situation without
 * playing up to it. The game's Awaits value decides which call is accepted next, so a pending
 * board or choice must be played before spinning on.
 */
using com.talvoro.protocal.slot;
using Talvoro.Server;
using Talvoro.Server.Titles.Brunnelis;
using static com.talvoro.protocal.slot.BrunnelisTables;
using static com.talvoro.protocal.slot.OkkamorSpinResult;

namespace Talvoro.Tests;

public sealed class BrunnelisRulesTests
{
    [Fact]
    public void TheClamEmptiesAtItsDeadlineAndItsClockStartsWithItsFirstPotion()
    {
        var table = new TitleTable(new BrunnelisRules());
        var state = (BrunnelisState)table.Game.State;
        var first = table.Spin<OkkamorSpinResult>("potions");

        Assert.Equal((table.Now + TimeSpan.FromMinutes(PotMinutes)).ToUnixTimeSeconds(), first.potTime);
        Assert.Equal(first.addedPotCount, first.potCount);
        // One minute short of the deadline, a spin without potions must change neither the count
        // nor the time, so later spins do not restart the clock.
        table.Now += TimeSpan.FromMinutes(PotMinutes - 1);
        var later = table.Spin<OkkamorSpinResult>("dry");
        Assert.Equal((first.potCount, first.potTime), (later.potCount, later.potTime));

        // This brings the time to exactly PotMinutes after the first potion, so the deadline
        // itself already counts as expired.
        table.Now += TimeSpan.FromMinutes(1);
        var dry = table.Spin<OkkamorSpinResult>("dry");
        Assert.Equal((0, 0.0), (dry.potCount, dry.potTime));
        Assert.Equal(0, state.PotEnds);
    }

    [Fact]
    public void AClamFilledInFreeSpinsWaitsFullForTheNextNormalSpin()
    {
        var table = new TitleTable(new BrunnelisRules());
        // The clam starts full with a nonzero end, yet the free spins below must report a time of
        // 0.0 and keep every potion.
        var state = (BrunnelisState)table.Game.State;
        (state.Potions, state.PotEnds) = (PotSize, 1);
        state.Symbol = SHARK;
        state.Series.Start(2);

        while (state.Series.IsRunning)
        {
            var free = table.Spin<OkkamorSpinResult>();
            Assert.False(free.isStartPotGame);
            Assert.Equal((PotSize, 0.0), (free.potCount, free.potTime));
            Assert.Equal(0, free.scatterCount);
            Assert.Equal(SHARK, free.symbolIndex);
        }

        // The opening spin is itself a normal spin; only its next mode names the board, which then
        // waits for the first move.
        var opening = table.Spin<OkkamorSpinResult>("dry");
        Assert.Equal((SpinMode.NormalSpin, SpinMode.PotGame, true), (opening.spinMode, opening.nextSpinMode, opening.isStartPotGame));
        Assert.Equal(TileCount, opening.tileList.Count);
        // The position before the first move is -1, one before tile 0, so a first face of 3 lands
        // on tile 2.
        Assert.Equal(-1, opening.potGameResult.last_position);
        Assert.Equal(SideGame.PotGame, table.Game.Awaits);
        // While the board is awaited, a plain spin is refused.
        Assert.Throws<Refusal>(() => table.Game.Play(new(new Draw(new Random(1)), table.Jackpots)));
    }

    [Fact]
    public void TheDiceBoardDoublesOnFaceZeroCollectsWhereItLandsAndCreditsOnlyTheFinish()
    {
        var table = new TitleTable(new BrunnelisRules());
        var state = (BrunnelisState)table.Game.State;
        // A new seed for each move varies the dice, and the set gathers faces over all five games
        // so that the last assertion can require every one.
        var (faces, seed) = (new HashSet<int>(), 0);
        for (var game = 0; game < 5; game++)
        {
            // Refilling the clam by hand lets the next dry spin open a new board without
            // collecting potions.
            state.Potions = PotSize;
            table.Spin<OkkamorSpinResult>("dry");
            var total = 0.0;
            while (table.Game.Awaits == SideGame.PotGame)
            {
                var round = new Round(new Draw(new Random(seed++)), table.Jackpots, table.Now);
                var move = (PotGameResult)table.Game.Play(round, new(SideGame.PotGame, Select: 1));
                faces.Add(move.potResult);
                var doubles = move.potResult == DoublingFace;
                // Face zero doubles what has been collected, so 40 becomes 80; any other face adds
                // its chips, so 40 with 15 added becomes 55.
                Assert.Equal(doubles ? total * 2 : total + move.addChip, move.totalWinChip);
                // A doubling leaves the piece where it stands, and a step past the end stops on
                // the last tile.
                Assert.Equal(doubles ? move.last_position : Math.Min(move.last_position + move.potResult, TileCount - 1), move.position);
                // The tile landed on must read 1 once collected. A doubling is left out because
                // the piece has not moved.
                if (!doubles)
                    Assert.Equal(1, move.tileList![move.position].value);
                // The round is credited nothing until the finishing move, which pays the whole
                // total at once; crediting each move as well would pay the chips twice.
                Assert.Equal(move.isFinish ? move.totalWinChip : 0, round.Won);
                total = move.totalWinChip;
            }

            Assert.Equal(0, table.Spin<OkkamorSpinResult>("dry").potCount);
        }

        // The second argument of Range is a count, so with a first face of 0 this expects every
        // face from 0 up to HighestFace.
        Assert.Equal(Enumerable.Range(DoublingFace, HighestFace + 1), faces.Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ABoardMoveOtherThanOneIsRefused(int select)
    {
        var table = new TitleTable(new BrunnelisRules());
        ((BrunnelisState)table.Game.State).Potions = PotSize;
        table.Spin<OkkamorSpinResult>("dry");

        Assert.Throws<Refusal>(() => Move(table, select));
    }

    [Theory]
    [InlineData(WILD)]
    [InlineData(SHELL)]
    [InlineData(SCATTER)]
    public void OnlyTheFourCreaturesMayBeChosen(int symbol)
    {
        var table = new TitleTable(new BrunnelisRules());
        table.Spin<OkkamorSpinResult>("free-spins");

        Assert.Throws<Refusal>(() => Choose(table, symbol));
        // A refused choice must not use up the pending one, so the player can still choose.
        Assert.Equal(SideGame.FreeSpinMode, table.Game.Awaits);
    }

    [Fact]
    public void AChosenCreatureGivesItsFreeSpinsAndTheLastOneSumsThemUp()
    {
        var table = new TitleTable(new BrunnelisRules());
        table.Spin<OkkamorSpinResult>("free-spins");
        var chosen = (FreeSpinModeResult)Choose(table, TURTLE);
        Assert.Equal((TURTLE, FreeSpinsOf(TURTLE)), (chosen.symbolIndex, chosen.freeSpinCount));

        var spins = new List<OkkamorSpinResult>();
        while (table.Game.InFeature)
            spins.Add(table.Spin<OkkamorSpinResult>());

        Assert.Equal(FreeSpinsOf(TURTLE), spins.Count);
        Assert.All(spins, spin => Assert.Equal((SpinMode.FreeSpin, TURTLE), (spin.spinMode, spin.symbolIndex)));
        var last = spins[^1];
        Assert.Equal((SpinMode.NormalSpin, FreeSpinsOf(TURTLE)), (last.nextSpinMode, last.totalFreeSpinCount));
        // The last spin's sum covers the free spins alone; the win of the triggering spin is not
        // in the list.
        Assert.Equal(spins.Sum(spin => spin.totalWinChip), last.freespinWinChip);
    }

    [Fact]
    public void ARestartNamesThePendingGameByItsPair()
    {
        var table = new TitleTable(new BrunnelisRules());
        var idle = table.Restart<OkkamorSpinResult>();
        // The first mode of the pair tells what was played last and the second what comes next, so
        // two normal modes mean that nothing is pending.
        Assert.Equal((SpinMode.NormalSpin, SpinMode.NormalSpin, 0), (idle.spinMode, idle.nextSpinMode, idle.reels.Count));
        Assert.Equal(PotSize, idle.maxPotCount);

        table.Spin<OkkamorSpinResult>("free-spins");
        var choosing = table.Restart<OkkamorSpinResult>();
        Assert.Equal((SpinMode.NormalSpin, SpinMode.SelectFreeSpin, table.Bet.Line), (choosing.spinMode, choosing.nextSpinMode, choosing.lastBettingChip));
        Assert.Equal(ReelCount, choosing.lastNormalReels.Count);

        Choose(table, SEAHORSE);
        var chosen = table.Restart<OkkamorSpinResult>();
        Assert.Equal((SpinMode.SelectFreeSpin, SpinMode.FreeSpin, SEAHORSE), (chosen.spinMode, chosen.nextSpinMode, chosen.symbolIndex));

        table.Spin<OkkamorSpinResult>();
        var midway = table.Restart<OkkamorSpinResult>();
        // The same pair serves for the whole run of free spins, and the count shows that one of
        // them has been played.
        Assert.Equal((SpinMode.FreeSpin, SpinMode.FreeSpin, FreeSpinsOf(SEAHORSE) - 1), (midway.spinMode, midway.nextSpinMode, midway.freeSpinCount));
        Assert.Equal(ReelCount, midway.reels.Count);

        // A fresh series drops the free spins still left, so the next spin is a normal one and the
        // full clam can open the board.
        var state = (BrunnelisState)table.Game.State;
        (state.Series, state.Potions) = (new(), PotSize);
        table.Spin<OkkamorSpinResult>("dry");
        var first = (PotGameResult)Move(table, select: 1);
        var board = table.Restart<OkkamorSpinResult>();
        Assert.Equal((SpinMode.PotGame, SpinMode.PotGame), (board.spinMode, board.nextSpinMode));
        // The restart gives the place reached by the last move as last_position, the point from
        // which the next move starts.
        Assert.Equal((first.position, first.totalWinChip), (board.potGameResult.last_position, board.potGameResult.totalWinChip));
        Assert.Equal(first.tileList!.Select(tile => tile.value), board.potGameResult.tileList!.Select(tile => tile.value));
    }

    /// <summary>
    /// The fixed seed makes each call draw the same numbers, so a test that needs varied dice
    /// builds its own rounds instead.
    /// </summary>
    static EmptyInfo Move(TitleTable table, int select) =>
        table.Game.Play(new(new Draw(new Random(1)), table.Jackpots, table.Now), new(SideGame.PotGame, Select: select));

    /// <summary>
    /// The chosen creature travels in the SpinMode argument, not in Select as a board move does.
    /// </summary>
    static EmptyInfo Choose(TitleTable table, int symbol) =>
        table.Game.Play(new(new Draw(new Random(1)), table.Jackpots), new(SideGame.FreeSpinMode, SpinMode: symbol));
}
