/*
 * Checks the Kelvaro title's jackpot board, its reel teasing, the rows that may carry effects and
 * the look of blank symbols. The board tests feed paylines to a board made by Board and read the
 * animator's state, the faces and the win label after ShowPaylineBoard. The others give an effect
 * manager or a symbol item its data and ask it directly. Columns have five rows, of which the
 * middle three are in view.
 */
using Talvoro.Client;
using Talvoro.Titles.Kelvaro;
using static com.talvoro.protocal.slot.KelvaroTables;
using static Talvoro.Titles.Kelvaro.RundevikJackpotBoard;

namespace Talvoro.Tests;

public sealed class KelvaroTests : GameTests
{
    /// <summary>
    /// The first line whose symbol has a face decides: Bar3 is passed over, Blue7 is shown, and the
    /// later Red7 is ignored. With bars alone no face shows and the label stays at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { Bar3, Blue7, Red7 }, Blue7, "jackpot_win_R")]
    [InlineData(new[] { Wild, Red7 }, Wild, "jackpot_win_R")]
    [InlineData(new[] { AnyBar, Bar1 }, null, "jackpot_non")]
    public void TheBoardShowsTheFirstLineOfWildsOrSevensAndStaysIdleForOtherLines(int[] lines, int? shown, string state)
    {
        var board = Board();
        board.StopBoardField();
        board.SetSpinResult([new(), new(), new()], [.. lines.Select((symbol, index) => new WinPayline { index = index, lineSymbolIndex = symbol, chip = 1000 * (index + 1) })]);
        board.ShowPaylineBoard();

        Assert.Equal(state, board.boardAnimator.CurrentState);
        Assert.Equal([.. board.winSymbolNum.Select(symbol => symbol == shown)], board.winSymbols.Select(face => face.Active));
        // The chips grow with the line's index, so the label proves which line was taken: Blue7 at
        // index 1 pays 2000.
        Assert.Equal(shown is null ? "0" : NumberConverter.GetNumberFormatCustomString(1000 * (Array.IndexOf(lines, shown.Value) + 1)), board.winLabel.Text);
    }

    [Fact]
    public void AJackpotSpinWithARedSevenLineEndsOnTheLine()
    {
        var board = Board();
        board.SetSpinResult([new()], [new() { lineSymbolIndex = Red7, chip = 5 }]);
        board.SetActiveJackpotField();
        // The jackpot field is switched on first, so the line's state must replace the jackpot's.
        board.ShowPaylineBoard();
        Assert.Equal(nameof(BoardState.jackpot_win_R), board.boardAnimator.CurrentState);
    }

    /// <summary>
    /// In the first row the scatter lies on row 0, and in the last a Jackpot7 lies on row 4; both
    /// are out of view and do not count.
    /// </summary>
    [Theory]
    [InlineData(new[] { Scatter, Blank, Red7, Blank, Bar1 }, new[] { Blank, Bar2, Blank, Scatter, Blank }, false)]
    [InlineData(new[] { Blank, Scatter, Blank, Red7, Blank }, new[] { Blank, Bar2, Blank, Scatter, Blank }, true)]
    [InlineData(new[] { Blank, Jackpot7, Blank, Red7, Blank }, new[] { Bar2, Blank, Jackpot7, Blank, Bar1 }, true)]
    [InlineData(new[] { Blank, Jackpot7, Blank, Red7, Blank }, new[] { Blank, Scatter, Blank, Bar1, Jackpot7 }, false)]
    public void OnlyTheThirdReelIsTeasedAndOnlyBySymbolsInViewOnBothReelsBeforeIt(int[] first, int[] second, bool teased)
    {
        var effects = Scenes.Add(new RundevikEffectManager());
        effects.SetResultReels([Column(first), Column(second), Column([Blank, Red7, Blank, Blue7, Blank])]);
        Assert.Equal([false, false, teased], Enumerable.Range(0, ReelCount).Select(effects.IsExpectationReel));
    }

    [Fact]
    public void NoEffectIsMadeOnTheRowsOutsideTheWindow()
    {
        var effects = Scenes.Add(new RundevikEffectManager());
        Template glow = () => new Node("Glow");
        var made = Enumerable.Range(0, RowCount).Select(row => effects.CreateEffectItem(0, row, glow) is not null);
        Assert.Equal([false, true, true, true, false], made);
    }

    [Fact]
    public void ABlankShowsItsStampWithoutWhatStandsUnderASymbol()
    {
        var shadow = new Node("Shadow");
        var face = new Sprite("symbol_red_seven");
        var item = Scenes.Add(new RundevikSymbolItem { symbolSprite = face, blankObjects = [shadow] }.On(new Node("Cell", face, shadow)));

        // A Red7 comes first so that the shadow is seen to go when the same item turns blank.
        item.SetData(new SymbolData(Red7, false, "symbol_red_seven"), isResultData: true, order: 0);
        Assert.True(face.Node.Active && shadow.Active);
        item.SetData(new SymbolData(Blank, false, "symbol_blank_spool"), isResultData: true, order: 0);
        Assert.True(face.Node.Active);
        Assert.False(shadow.Active);
    }

    static SpinResultReel Column(int[] ids) => new() { symbolIndexArray = [.. ids] };

    /// <summary>
    /// The animator gets one state per BoardState name, as the tests compare its state with those
    /// names. The faces start hidden and must stay in the order of winSymbolNum.
    /// </summary>
    static RundevikJackpotBoard Board()
    {
        var animator = new Animator();
        foreach (var state in Enum.GetNames<BoardState>())
            animator.State(state, new Clip(1));
        Node[] faces = [new Node("Wild").Hidden(), new Node("Red").Hidden(), new Node("Blue").Hidden()];
        var lights = new Node("Lights").With(animator);
        return Scenes.Add(new RundevikJackpotBoard { winLabel = new Label(), boardAnimator = animator, winSymbols = faces }.Holding([.. faces, lights]));
    }
}
