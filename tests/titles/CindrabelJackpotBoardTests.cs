/*
 * Checks the Cindrabel jackpot board, whose five plaques stand for the sums 5 to 9 in order.
 * Levels supplies records for three bet levels and Board builds the plaques; SetLevels has to come
 * before a level change or a win effect. The tests then read lock icons, label texts and animator
 * states.
 */
using Talvoro.Client;
using Talvoro.Titles.Cindrabel;

namespace Talvoro.Tests;

public sealed class CindrabelJackpotBoardTests : IDisposable
{
    const double Base = 1_000_000, Cap = 3_000_000;

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachLevelResumesItsOwnClimbAndALockedJackpotShowsItsBase()
    {
        var board = Board();
        board.SetLevels(Levels(), 1);
        // At level 1 the sums 8 and 9 are locked, which are plaques 3 and 4.
        Assert.Equal([false, false, false, true, true], Locks(board));
        Assert.Equal($"{9 * Base:N0}", board.plaques[4].label.Text);

        game.Seconds(60);
        // Kept to compare after a minute on level 2: level 1 must resume from this amount and not
        // have climbed meanwhile.
        var reached = Chips(board, 0);
        board.ChangeLevel(2);
        Assert.Equal([false, false, false, false, true], Locks(board));
        game.Seconds(60);

        board.ChangeLevel(1);
        Assert.Equal(reached, Chips(board, 0), 0);
        game.Seconds(60);
        Assert.True(Chips(board, 0) > reached);
    }

    [Theory]
    [InlineData(4, -1)]
    [InlineData(5, 0)]
    [InlineData(9, 4)]
    [InlineData(12, -1)]
    public void OnlyASumThatAPlaqueStandsForLightsIt(int sum, int lit)
    {
        var board = Board();
        // Level 3 opens all five sums, so no lock plays a part here.
        board.SetLevels(Levels(), 3);

        board.JackpotWinEffect(sum, true);
        Assert.Equal(lit, Array.FindIndex(board.plaques, plaque => plaque.animator.IsIn(CindrabelJackpotBoard.WinState)));
        board.JackpotWinEffect(sum, false);
        Assert.DoesNotContain(board.plaques, plaque => plaque.animator.IsIn(CindrabelJackpotBoard.WinState));
    }

    static CindrabelJackpotBoard Board()
    {
        JackpotPlaque[] plaques =
        [
            .. Enumerable.Range(0, 5).Select(_ =>
            {
                var (label, lockIcon) = (new Label(), new Node("Lock"));
                var animator = new Animator().State("idle").State(CindrabelJackpotBoard.WinState, new Clip(10));
                return new JackpotPlaque { label = label, lockIcon = lockIcon, animator = animator }.Holding(label, lockIcon).With(animator);
            }),
        ];
        return Scenes.Add(new CindrabelJackpotBoard { plaques = plaques }.Holding([.. plaques]));
    }

    /// <summary>The sum of 8 opens from level 2 and that of 9 from level 3; sums the board has no plaque for are left out.</summary>
    static BetLevelInfos Levels() => new(
    [
        .. from level in Enumerable.Range(1, 3)
           from sum in Enumerable.Range(4, 7)
           select new BetLevelInfo
           {
               // The amounts below do not depend on the level, so any difference between levels
               // comes from how long each has climbed. Sums 4 and 10 are the ones without a
               // plaque.
               betLevel = level,
               totalBet = level * 10_000,
               starCount = sum,
               isAbleTOJackpot = sum < 8 || sum - 6 <= level,
               jackpotChip = sum * Base,
               maxJackpotChip = sum * Cap,
           },
    ]);

    static bool[] Locks(CindrabelJackpotBoard board) => [.. board.plaques.Select(plaque => plaque.lockIcon.Active)];

    /// <summary>
    /// Strips the thousands commas so that the amount can be compared as a number.
    /// </summary>
    static double Chips(CindrabelJackpotBoard board, int plaque) =>
        double.Parse(board.plaques[plaque].label.Text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
}
