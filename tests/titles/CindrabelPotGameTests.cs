/*
 * Plays the card-picking game of the Cindrabel title and checks the stack of money on its board.
 * PotGame builds twelve cards and shows the game, PlayGame hands it a result made by Result, and
 * Pick or Tap then presses cards through their buttons. Time has to pass between picks, since a
 * press during a turn is refused. After the last reveal the game uncovers the remaining cards and
 * closes itself.
 */
using com.talvoro.protocal.slot;
using Talvoro.Client;
using Talvoro.Titles.Cindrabel;

namespace Talvoro.Tests;

public sealed class CindrabelPotGameTests : IDisposable
{
    const int Cards = 12;

    /// <summary>Seconds for a card to turn over, and from the last reveal to the close.</summary>
    const double RevealSeconds = 0.5, EndingSeconds = 3;

    readonly TestGame game = new();

    /// <summary>
    /// The recorded errors are taken out before the game is disposed; one that does not speak of a
    /// clip fails the test.
    /// </summary>
    public void Dispose()
    {
        // The bare game has no clips for the sounds.
        Assert.All(game.TakeErrors(), message => Assert.Contains("clip", message, StringComparison.OrdinalIgnoreCase));
        game.Dispose();
    }

    [Fact]
    public void PicksRevealTheListInPickOrderAndTheCardsLeftShowTheRestInCardOrder()
    {
        var pot = PotGame();
        // Values are handed out by the order of picking and not by card: cards 7, 2 and 4 get 5, 1
        // and 2.
        pot.PlayGame(Result(selectCount: 3, [5, 1, 2, 3, 10, 1, 2, 3, 5, 1, 2, 3], result: 5));

        Pick(pot, 7);
        Assert.True(Tap(pot, 2));
        Assert.False(Tap(pot, 4), "a card pressed while another turns over is not taken");
        game.Seconds(RevealSeconds);
        Assert.False(Tap(pot, 7), "a card picked already is not taken again");
        Pick(pot, 4);
        game.Seconds(EndingSeconds);

        Assert.Equal([7, 2, 4], pot.SelectedItems.Select(item => Array.IndexOf(pot.items, item)));
        Assert.Equal([5, 1, 2], pot.SelectedItems.Select(item => item.potResult));
        // The nine cards not picked, in ascending order, take the list from its fourth value on.
        int[] left = [0, 1, 3, 5, 6, 8, 9, 10, 11];
        Assert.Equal([3, 10, 1, 2, 3, 5, 1, 2, 3], left.Select(card => pot.items[card].potResult));
        // Card 7 is marked because its value 5 equals the result. Card 8 shows a 5 as well, but it
        // was not picked and stays unmarked.
        Assert.True(pot.items[7].pick.selected.Active);
        Assert.All(pot.items.Where((_, card) => card != 7), item => Assert.False(item.pick.selected.Active));
        Assert.True(pot.IsClosed());
    }

    [Theory]
    [InlineData(0, 12, 0)]
    [InlineData(20, 12, 12)]
    [InlineData(3, 2, 3)]
    public void APickCountOfNoneOrPastTheCardsAndAShortListStillEnd(int selectCount, int values, int picks)
    {
        var pot = PotGame();
        // A count of 0 ends without a press, and 20 is cut to the 12 cards. With three picks and
        // two values, the third card still counts as a pick but has no value.
        pot.PlayGame(Result(selectCount, [.. Enumerable.Repeat(2, values)], result: 2));
        for (var card = 0; card < picks; card++)
            Pick(pot, card);
        game.Seconds(EndingSeconds);

        Assert.True(pot.IsClosed());
        Assert.Equal(picks, pot.SelectedItems.Count);
        // For three picks and two values, two picked cards hold a 2; the third is left out here,
        // and the check below starts after it.
        Assert.Equal(Math.Min(picks, values), pot.items.Count(item => item.potResult == 2 && pot.SelectedItems.Contains(item)));
        Assert.All(pot.items.Skip(Math.Max(values, picks)), item => Assert.Equal(0, item.potResult));
    }

    /// <summary>
    /// The full rise is 200, so 12 of 24 lifts the stack by 100. A capacity of 0 gives no rise,
    /// whatever the count.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(12, 24, 100)]
    [InlineData(24, 24, 200)]
    [InlineData(5, 0, 0)]
    public void TheStackRisesWithTheFillAndAJarOfNoSizeKeepsItDown(int count, int maxCount, float rise)
    {
        var stack = new Node("Stack").At(0, -230);
        var board = Scenes.Add(new CindrabelPotGameBoard
        {
            tfTarget = new Node("Mouth"),
            tfTargetFirst = new Node("Rim"),
            moneyStack = stack,
            sounds = Scenes.Add(new CindrabelSound()),
        }.Holding(stack));

        board.UpdateMoneyStack(count, maxCount);
        // Lets the movement finish before the height is read, counted from the start at -230.
        game.Seconds(1);
        Assert.Equal(-230 + rise, stack.Y, 2);
    }

    /// <summary>
    /// Each pick and its game item share a node and an index. Tap presses through the board's array
    /// while the tests read pot.items, so both must keep the same order.
    /// </summary>
    CindrabelPotGame PotGame()
    {
        Vector2[] places = [.. Enumerable.Range(0, Cards).Select(card => new Vector2(card * 100, 0))];
        PickItem[] picks = [.. places.Select(_ => Card())];
        var board = new PickBoard { items = picks, places = places }.Holding([.. picks.Select(pick => pick.Node)]);
        CindrabelPotGameItem[] items = [.. picks.Select(pick => new CindrabelPotGameItem { pick = pick }.On(pick.Node))];
        var pot = Scenes.Add(new CindrabelPotGame { board = board, items = items, sounds = new CindrabelSound() }.Holding(board));
        pot.Show(1000);
        return pot;
    }

    static PickItem Card()
    {
        var (closed, opened, selected) = (new Node("Closed"), new Node("Opened"), new Node("Selected"));
        var button = new Button().Holding(closed, opened);
        return new PickItem { button = button, closed = closed, opened = opened, prize = new Sprite(), amount = new Label(), selected = selected }
            .Holding(button.Node, selected);
    }

    /// <summary>
    /// Waits out the turn after each press, so that the next card can be taken.
    /// </summary>
    void Pick(CindrabelPotGame pot, params int[] cards)
    {
        foreach (var card in cards)
        {
            Assert.True(Tap(pot, card));
            game.Seconds(RevealSeconds);
        }
    }

    /// <summary>Whether the press was taken as a pick.</summary>
    static bool Tap(CindrabelPotGame pot, int card)
    {
        // A refused press raises no error, so the growth of SelectedItems is what tells whether it
        // was taken.
        var before = pot.SelectedItems.Count;
        pot.board.items[card].button.Click();
        return pot.SelectedItems.Count > before;
    }

    static CindrabelSpinResult Result(int selectCount, List<int> values, int result) =>
        new() { potGameSelectCount = selectCount, potGameSelectList = values, potGameResult = result };
}
