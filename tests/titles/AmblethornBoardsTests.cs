/*
 * Tests the pay line drawer and the jackpot board of Amblethorn in a TestGame, whose time moves on
 * only when a test calls Seconds. The static helpers build the components without the title's art
 * and put them into the scene, so a test acts on them, lets time pass and then reads nodes and
 * label texts. Each test has its own game, which Dispose ends.
 */
using Talvoro.Client;
using Talvoro.Titles.Amblethorn;

namespace Talvoro.Tests;

public sealed class AmblethornBoardsTests : IDisposable
{
    const double Base = 1_000_000, Cap = 2_000_000;

    static readonly Color[] Colours = [Color.Hex(0xff0000), Color.Hex(0x00ff00), Color.Hex(0x0000ff)];

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void LinesAreNamedSpreadAroundTheMiddleAndTakeTheColoursInTurnAcrossDraws()
    {
        var drawer = Drawer();
        // These lines all start on the middle row, so their first points differ by their offsets alone.
        drawer.Draw(Lines, Positions, [7, 0, 8, 9, 10]);

        Assert.Equal(["7", "0", "8", "9", "10"], drawer.lineObjects.Select(line => line.Name));
        // The lines grow reel by reel, at 0.1 seconds each, so a second is enough for them to be
        // complete.
        game.Seconds(1);
        // Five lines are spread evenly with the third in the middle: at a distance of 4 their
        // heights are -8, -4, 0, 4 and 8.
        Assert.Equal([-2, -1, 0, 1, 2], drawer.lineObjects.Select(line => FirstSegment(line).Node.Y / drawer.lineDistance));
        Assert.Equal([.. Colours, .. Colours[..2]], drawer.lineObjects.Select(line => FirstSegment(line).Color));
        Assert.All(drawer.lineObjects, line => Assert.Equal(6, Segments(line).Count()));

        drawer.Clear();
        drawer.Draw(Lines, Positions, [13]);
        // A single line gets no offset. Its colour goes on from the last draw: five lines were
        // drawn, and 5 % 3 is 2, the third colour.
        Assert.Equal(0, FirstSegment(drawer.lineObjects[0]).Node.Y);
        Assert.Equal(Colours[2], FirstSegment(drawer.lineObjects[0]).Color);
    }

    [Fact]
    public void ClearingEndsALineThatIsStillGrowing()
    {
        var drawer = Drawer();
        drawer.Draw(Lines, Positions, [0]);
        var line = drawer.lineObjects[0];
        // At 0.1 seconds for each reel, the line is now in the middle of its second stretch.
        game.Seconds(0.15);

        drawer.Clear();
        // Time goes on after the clearing, so that growth left running would still have its chance
        // to do harm.
        game.Seconds(1);
        Assert.True(line.IsDestroyed);
        Assert.Empty(drawer.lineObjects);
    }

    [Fact]
    public void ALockedLevelClimbsTheFirstOpenLevelsJackpotAndNamesItsBet()
    {
        var (board, item) = Board();
        board.SetActive(true);
        board.SetBetLevelInfos(Levels(opensFrom: 3));

        var start = Chips(item);
        game.Seconds(120);
        Assert.True(item.jackpotLock.Active);
        Assert.Equal("BET [D4FF2EFF]$30,000[-] TO UNLOCK", item.jackpotMinBet.Text);
        // Level 3 has 3,000,000 as its base and 6,000,000 as its cap; the climb must start in the
        // lower half, up to 4,500,000.
        Assert.InRange(start, 3 * Base, 3 * (Base + Cap) / 2);
        Assert.True(Chips(item) > start);

        board.OnChangeBetLevel(4);
        Assert.False(item.jackpotLock.Active);
        board.OnChangeBetLevel(2);
        // Back on a locked level, the amount must not fall below where it first started.
        Assert.True(Chips(item) >= start);
    }

    static int[,,] Lines => Client.Paylines.FromRows(com.talvoro.protocal.slot.AmblethornTables.Paylines);

    /// <summary>Cells 200 apart across and 150 down, row 0 on top.</summary>
    static List<List<Vector2>> Positions =>
        [.. Enumerable.Range(0, 5).Select(reel => Enumerable.Range(0, 3).Select(row => new Vector2((reel - 2) * 200, (1 - row) * 150)).ToList())];

    static AmblethornPayLineDrawer Drawer() => Scenes.Add(new AmblethornPayLineDrawer
    {
        paylineTemplate = () =>
        {
            // Each call makes a new segment, which is both the first child of its line and the
            // template for the drawn ones.
            var segment = new Sprite();
            return new Node("Line", segment).With(new AmblethornPayLine { lineTemplate = segment });
        },
        colors = [.. Colours],
        timePerReel = 0.1f,
        symbolWidth = 200,
        lineDistance = 4,
    });

    /// <summary>
    /// The first child is the template and not a drawn segment, so it is skipped.
    /// </summary>
    static IEnumerable<Sprite> Segments(Node line) => line.Children.Skip(1).Select(child => child.Require<Sprite>());

    static Sprite FirstSegment(Node line) => Segments(line).First();

    static (AmblethornJackpotBoard Board, AmblethornJackpotBoardItem Item) Board()
    {
        var item = Scenes.Add(new AmblethornJackpotBoardItem
        {
            counter = Scenes.Add(new JackpotCounter { label = new Label() }),
            jackpotLock = new Node("Lock"),
            jackpotMinBet = new Label(),
        });
        var board = new AmblethornJackpotBoard
        {
            frame = new Sprite(),
            hideBtn = new Button(),
            showBtn = new Button(),
            board = new Node("Board"),
            boardItem = item,
        };
        return (Scenes.Add(board), item);
    }

    /// <summary>
    /// Levels 1 to 5 with amounts in proportion to the level, so a number on the board tells which
    /// level it came from.
    /// </summary>
    static BetLevelInfos Levels(int opensFrom) => new([.. Enumerable.Range(1, 5).Select(level => new BetLevelInfo
    {
        betLevel = level,
        totalBet = level * 10_000,
        isAbleTOJackpot = level >= opensFrom,
        jackpotChip = level * Base,
        maxJackpotChip = level * Cap,
    })]);

    static double Chips(AmblethornJackpotBoardItem item) =>
        double.Parse(item.counter.label.Text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
}
