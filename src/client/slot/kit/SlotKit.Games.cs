namespace Talvoro.Client;

// The bonus games' widgets. Their sprites are the kit's own unless the title draws its own of the same names, or names others.
public static partial class SlotKit
{
    const float PickSparkleRate = 3;

    // Closed prizes bob out of step with their neighbours.
    const float PickBobHeight = 6;
    const float PickBobSeconds = 1.6f;
    const float PickBobStagger = 0.2f;

    /// <summary>Places for that many things in centred rows, the first row on top.</summary>
    public static Vector2[] GridPlaces(int count, int columns, float across, float down)
    {
        var rows = (count + columns - 1) / columns;
        return
        [
            .. Enumerable.Range(0, count).Select(index =>
            {
                var (row, column) = Math.DivRem(index, columns);
                var inRow = Math.Min(columns, count - row * columns);
                return new Vector2((column - (inRow - 1) / 2f) * across, ((rows - 1) / 2f - row) * down);
            }),
        ];
    }

    /// <summary>Closed prizes at the places given, each of that size, for the player to open one at a time.</summary>
    /// <param name="closedFace">Makes item i's closed face, such as a figure of its own, in place of the <paramref name="closed"/> sprite.</param>
    public static PickBoard PickBoard(Vector2[] places, Vector2 size, string closed = "slot_pick", string opened = "slot_pick_open",
        Func<int, Node>? closedFace = null)
    {
        PickItem[] items = [.. places.Select((_, index) => PickItem(index, size, closedFace?.Invoke(index) ?? new Sprite(closed, size.X, size.Y).Node, opened))];
        var board = new PickBoard { items = items, places = places };
        return board.Holding([.. items.Select(item => item.Node)]);
    }

    /// <summary>A path of tiles from a start, with a token on the start and a die beside the path.</summary>
    public static DiceBoard DiceBoard(Vector2[] points, Vector2 diePlace, float tileWidth = 150, string tile = "slot_tile",
        string start = "slot_tile_start", string token = "slot_token")
    {
        var tiles = points.Select((point, index) => new Sprite(index == 0 ? start : tile) { Width = tileWidth, KeepAspect = true }.At(point).Node);
        Label[] amounts = [.. points.Skip(1).Select(point => Kit.Amount(tileWidth * 0.22f, tileWidth * 0.84f).At(point).AtDepth(1))];
        var figure = new Node("Token", new Sprite(token) { Pivot = new Vector2(0.5f, 0.2f) }).At(points[0]).AtDepth(3);
        var die = new Sprite("slot_die_1", tileWidth * 0.8f, tileWidth * 0.8f).At(diePlace).AtDepth(2);
        var board = new DiceBoard { points = points, amounts = amounts, token = figure, die = die, lightSize = new Vector2(1.16f, 0.94f) * tileWidth };
        return board.Holding([.. tiles, .. amounts.Select(amount => amount.Node), figure, die.Node]);
    }

    /// <summary>A card to guess red or black over the win at stake, with the cards drawn so far below it.</summary>
    public static CardDoubleUp CardDoubleUp(int historySlots = 6, float cardHeight = 360)
    {
        var face = new Sprite("slot_card_back", cardHeight * 0.7f, cardHeight);
        var card = new Node("Card", Glow(cardHeight, cardHeight * 1.3f).Faded(0.6f), face).At(0, 30);
        var stake = Kit.Amount(56, 460);
        Sprite[] history = [.. Enumerable.Range(0, historySlots).Select(_ => new Sprite("slot_card_mark", 56, 78))];
        var marks = Rows(historySlots, 70, 0, [.. history.Select(slot => slot.Node)]).At(0, 30 - cardHeight / 2 - 70);
        var (red, black) = (Kit.Button("RED", Finish.Ruby, 240), Kit.Button("BLACK", Finish.Slate, 240));
        var collect = Kit.Button("COLLECT", Finish.Emerald, 320).At(0, 30 - cardHeight / 2 - 170);
        var game = new CardDoubleUp { card = card, face = face, history = history, red = red, black = black, collect = collect, stake = stake };
        return game.Holding(Meter("WIN", stake, 520).At(0, 30 + cardHeight / 2 + 70), card, marks,
            red.At(-cardHeight * 0.35f - 190, 30).Node, black.At(cardHeight * 0.35f + 190, 30).Node, collect.Node);
    }

    /// <summary>A number in a well, whose digits roll and lock one after another.</summary>
    public static DigitRoller DigitRoller(float size = 96, float width = 720)
    {
        var label = Kit.Amount(size, width - 60);
        label.EvenDigits = true;
        var roller = new DigitRoller { label = label };
        return roller.Holding(new Sprite("slot_well", width, size * 1.5f), label.Node);
    }

    static PickItem PickItem(int index, Vector2 size, Node face, string opened)
    {
        var shut = new Node("Closed", face).Bobbing(PickBobHeight, PickBobSeconds + index % 3 * PickBobStagger);
        var prize = Icon("", size.X * 0.72f, size.Y * 0.56f).At(0, size.Y * 0.1f);
        var amount = Kit.Amount(size.Y * 0.18f, size.X * 0.86f).At(0, -size.Y * 0.3f);
        var open = new Node("Opened", new Sprite(opened, size.X, size.Y), prize.Node, amount.Node);
        var selected = new Node("Selected", Glow(size.X * 1.6f, size.Y * 1.5f).AtDepth(-1), Halo(size + new Vector2(16)).AtDepth(2),
            Kit.Sparkles(size.X, size.Y, PickSparkleRate).AtDepth(3));
        var button = Kit.TapArea(size.X, size.Y, shut, open);
        var item = new PickItem { button = button, closed = shut, opened = open, prize = prize, amount = amount, selected = selected };
        return item.Holding(selected, button.Node).Named($"Pick{index}");
    }
}
