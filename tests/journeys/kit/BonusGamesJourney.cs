/*
 * Plays four bonus widgets one after another in an otherwise empty scene: a pick board, a dice
 * board, a card double-up and a digit roller. The widgets only show and report; the prizes, throws
 * and answers come from the callbacks and step sequences here. The first three games destroy their
 * widget at the end, which clears the scene for the next one.
 */
using Talvoro.Client;

namespace Talvoro.Pilot;

/// <summary>The bonus games' widgets, played as a title would play them, with the title's rules written out here.</summary>
static class BonusGamesJourney
{
    /// <summary>
    /// Prizes are multiples of this bet: the coin pile pays 10, so its item reads 10,000.
    /// </summary>
    const double LineBet = 1_000;

    [Journey("kit-bonus-games")]
    static void EachWidgetPlaysItsPart(Player player)
    {
        player.ToLobby();
        Scenes.Load("Gallery", () => new Node("Games", Kit.Backdrop()));
        player.Wait(0.5);

        PickThree(player);
        WalkTheBoard(player);
        DoubleUpOnce(player);
        RollTheDigits(player);
    }

    /// <summary>Whichever item is tapped, the first pick opens the first prize of the list.</summary>
    static void PickThree(Player player)
    {
        var board = Scenes.Add(SlotKit.PickBoard(SlotKit.GridPlaces(12, 4, 250, 260), new Vector2(200, 220)).At(0, -20));
        (string Sprite, int Pays)[] prizes = [("coin_pile", 10), ("gem", 25), ("icon_gift", 5)];
        var opened = new List<int>();
        board.Picked = index =>
        {
            // The count is read before the pick is added, so the first pick takes prize 0. A
            // fourth pick would run past the list.
            var (sprite, pays) = prizes[opened.Count];
            opened.Add(index);
            board.items[index].StartSequence(Reveal(board, index, sprite, pays));
        };

        board.Open();
        // The next tap has to wait until the board opens again. After the third pick it stays
        // shut, so the opened count ends the wait instead.
        foreach (var index in new[] { 5, 0, 11 })
            player.Tap(board.items[index].button.Node).WaitUntil(() => board.IsOpen || board.OpenedCount == prizes.Length);
        player.Wait(0.6);

        Assert.Equal([5, 0, 11], opened);
        Assert.False(board.IsOpen || board.items.Any(item => item.button.Collider.Enabled));
        // Amounts follow the order of the taps, not the places on the board: item 5 has the first
        // prize, item 0 the second and item 11 the third.
        Assert.Equal(["10,000", "25,000", "5,000"], opened.Select(index => board.items[index].amount.Text));
        board.items[0].Select();
        foreach (var item in board.items.Where(item => !item.IsOpened))
            item.Reveal("coin", "1,000");
        player.Wait(0.5);
        // Only item 0, the selected one, keeps its full brightness for the shot.
        foreach (var (index, item) in board.items.Index().Where(pair => pair.Index != 0))
            item.Dim();
        player.Wait(0.3).Shot("pick");
        board.Node.Destroy();
    }

    /// <summary>
    /// Waits for the item to finish opening before the board takes another pick. The 3 has to match
    /// the number of prizes, or the board would open with none left.
    /// </summary>
    static Steps Reveal(PickBoard board, int index, string sprite, int pays)
    {
        yield return board.items[index].Reveal(sprite, $"{pays * LineBet:N0}");
        if (board.OpenedCount < 3)
            board.Open();
    }

    /// <summary>A throw of 4 from the start walks the token four tiles; a throw past the end stops on the last.</summary>
    static void WalkTheBoard(Player player)
    {
        // Seven tiles run right along the bottom, four climb the right side and six run back along
        // the top. That makes 17 points, so the last index is 16.
        Vector2[] path = [.. Enumerable.Range(0, 7).Select(x => new Vector2(-570 + x * 190, -220)),
            .. Enumerable.Range(1, 4).Select(y => new Vector2(570, -220 + y * 130)),
            .. Enumerable.Range(1, 6).Select(x => new Vector2(570 - x * 190, 300))];
        var board = Scenes.Add(SlotKit.DiceBoard(path, new Vector2(0, 40)));
        // Amounts repeat every five tiles, from 20K to 100K: tile 7 leaves 2 and shows 60K.
        foreach (var tile in Enumerable.Range(0, board.TileCount))
            board.SetAmount(tile, $"{(tile % 5 + 1) * 20}K");
        var landed = new List<int>();
        board.Landed = point =>
        {
            landed.Add(point);
            return null;
        };

        var walk = board.StartSequence(Move(board, 0, 4));
        player.Wait(0.4).Shot("dice-throw").WaitUntil(() => !walk.IsRunning);
        board.HideAmount(3);
        board.Light(4, Palette.Gold);
        // The start tile isn't reported, only those the token steps onto.
        Assert.Equal([1, 2, 3, 4], landed);
        Assert.Equal("slot_die_4", board.die.SpriteName);
        player.Wait(0.6).Shot("dice");

        // Tile 40 lies far beyond index 16, so the walk must end on the last point.
        walk = board.StartSequence(Move(board, 4, 40));
        player.WaitUntil(() => !walk.IsRunning);
        Assert.Equal(board.points[^1], board.token.Position);
        board.Node.Destroy();
    }

    /// <summary>
    /// The throw finishes before the token moves. A die shows at most 6, so a longer way, such as
    /// the 36 from 4 to 40, is thrown as 0.
    /// </summary>
    static Steps Move(DiceBoard board, int from, int to)
    {
        yield return Wait.For(board.Throw(to - from > 6 ? 0 : to - from));
        yield return Wait.For(board.Walk(from, to));
    }

    /// <summary>A guess is told once, the buttons close until the answer, and the card shows what was drawn.</summary>
    static void DoubleUpOnce(Player player)
    {
        var game = Scenes.Add(SlotKit.CardDoubleUp());
        var guesses = new List<int>();
        game.Chosen = guesses.Add;
        game.stake.Text = "250,000";
        game.SetHistory([CardDoubleUp.Red, CardDoubleUp.Black, CardDoubleUp.Black]);
        game.SetOpen(true);
        player.Wait(0.5).Shot("double-up");

        player.Tap("RED");
        // Clicks the other button after the guess is made; the list must still hold red alone.
        game.black.Click();
        Assert.Equal([CardDoubleUp.Red], guesses);
        game.Reveal(CardDoubleUp.Red);
        game.SetHistory([CardDoubleUp.Red, CardDoubleUp.Black, CardDoubleUp.Black, CardDoubleUp.Red]);
        game.stake.Text = "500,000";
        player.Wait(0.8).Shot("double-up-won");
        // The newest result stands last in the history, here at index 3.
        Assert.Equal(("slot_card_red", "slot_card_mark_red"), (game.face.SpriteName, game.history[3].SpriteName));
        game.Node.Destroy();
    }

    /// <summary>The digits lock from the ones leftwards, the leading ones slower, and end on the number.</summary>
    static void RollTheDigits(Player player)
    {
        var roller = Scenes.Add(SlotKit.DigitRoller().At(0, 80));
        var ticking = new List<bool>();
        roller.Ticking = ticking.Add;
        var roll = roller.StartSequence(roller.Roll(1_234_567, 0.5f));
        player.Wait(3.4).Shot("digits");
        // By now the ones digit has locked, while the digits before it may still be rolling.
        Assert.EndsWith("7", roller.label.Text);

        player.WaitUntil(() => !roll.IsRunning, 20);
        Assert.Equal("1,234,567", roller.label.Text);
        // Ticking is reported once when it starts and once when it ends, not for each digit.
        Assert.Equal([true, false], ticking);
    }
}
