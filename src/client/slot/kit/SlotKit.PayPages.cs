namespace Talvoro.Client;

public static partial class SlotKit
{
    const float CardGap = 14;

    /// <summary>Several pictures on one card share this much of its width, each in a slot of its own, so that none hides another.</summary>
    const float IconSpread = 0.92f;

    /// <summary>The share of a card's width that its one symbol takes.</summary>
    const float IconWidth = 0.8f;

    /// <summary>Puts a pay-table controller on a book of pages. The labels are those that it fills, in the order of the pay table.</summary>
    public static T Showing<T>(this T table, PayBook book, params Label[] payLabels) where T : PayTableController
    {
        (table.btnLeft, table.btnRight, table.btnClose, table.btnBackToGame) = (book.Left, book.Right, book.Close, book.Back);
        (table.payTablePages, table.payLabels, table.chipTextColor) = (book.Pages, payLabels, Palette.Gold);
        return table.On(book);
    }

    /// <summary>A pay page: a heading, content centred in <see cref="PayBook.PageWidth"/> by <see cref="PayBook.PageHeight"/>, and a footnote.</summary>
    public static Node Page(string heading, Node content, string footnote = "") => Page(Kit.Heading(heading, 66, 1000), content, footnote);

    /// <summary>A pay page under a heading lettered in the title's own face.</summary>
    public static Node Page(Label heading, Node content, string footnote = "") => new(
        heading.Text,
        heading.At(0, 392),
        content.At(0, 8),
        Kit.Body(footnote, 25, PayBook.PageWidth, 44).At(0, -352));

    /// <summary>A label for one symbol's pays. The pay table fills it, or it shows these, the first being for one of a kind.</summary>
    public static Label PayLabel(params int[] pays) => new(
        string.Join("\n", pays.Index().Where(pay => pay.Item > 0).Reverse().Select(pay => $"{pay.Index + 1} - [FFD45A]{pay.Item:N0}[-]")), 36)
    {
        Align = TextAlign.Left,
        Outline = 2,
    };

    /// <summary>Cards of symbols over their pays. Several sprites on one card stand for a mix of them.</summary>
    public static Node PayCards(params IReadOnlyList<(string[] Sprites, Label Pays)> entries) => PayCards(IconWidth, entries);

    /// <summary>
    /// Cards whose one symbol takes so much of the card's width: for many narrow cards of wide symbols, which would otherwise stand
    /// at half their size on the reels.
    /// </summary>
    public static Node PayCards(float iconWidth, params IReadOnlyList<(string[] Sprites, Label Pays)> entries)
    {
        var rows = entries.Count > 12 ? 3 : entries.Count > 4 ? 2 : 1;
        var columns = (entries.Count + rows - 1) / rows;
        var pitch = new Vector2(PayBook.PageWidth / Math.Max(columns, 3), PayBook.PageHeight / Math.Max(rows, 2));
        return CardRows(columns, pitch, entries, iconWidth);
    }

    /// <summary>Cards that share the whole page in so many columns: fewer and wider, for runs of three that must read at size.</summary>
    public static Node PayGrid(int columns, params IReadOnlyList<(string[] Sprites, Label Pays)> entries)
    {
        var rows = (entries.Count + columns - 1) / columns;
        return CardRows(columns, new Vector2(PayBook.PageWidth / columns, PayBook.PageHeight / rows), entries, IconWidth);
    }

    static Node CardRows(int columns, Vector2 pitch, IReadOnlyList<(string[] Sprites, Label Pays)> entries, float iconWidth) =>
        Rows(columns, pitch.X, pitch.Y, [.. entries.Select(entry => PayCard(entry.Sprites, entry.Pays, pitch - new Vector2(CardGap), iconWidth))]);

    /// <summary>Rules one below the other, each with its picture.</summary>
    public static Node Rules(params IReadOnlyList<(string Sprite, string Heading, string Text)> rules)
    {
        var pitch = Math.Min(PayBook.PageHeight / rules.Count, 260);
        var height = pitch - CardGap;
        return Rows(1, 0, pitch, [.. rules.Select(rule => new Node(
            rule.Heading,
            new Sprite("slot_well", PayBook.PageWidth, height),
            Icon(rule.Sprite, 220, height - 20).At(-455, 0),
            Kit.Heading(rule.Heading, Math.Min(46, height / 4), 880).LeftAt(-320, height * 0.25f),
            Kit.Body(rule.Text, 32, 880, height * 0.55f).LeftAt(-320, -height * 0.16f)))]);
    }

    /// <summary>Small numbered diagrams of lines, each given as its row on every reel.</summary>
    public static Node LineCharts(IReadOnlyList<int[]> lines, int rowCount = 3, int firstNumber = 1)
    {
        // A chart takes two cells more than its reels, for its number, and one more than its rows.
        var cells = new Vector2(lines[0].Length + 2.2f, rowCount + 0.9f);
        float CellSide(int across) =>
            Math.Min(PayBook.PageWidth / across / cells.X, PayBook.PageHeight / MathF.Ceiling((float)lines.Count / across) / cells.Y);

        var columns = Enumerable.Range(1, lines.Count).MaxBy(CellSide);
        var side = Math.Min(CellSide(columns), 60);
        return Rows(columns, cells.X * side, cells.Y * side, [.. lines.Select((line, i) => LineChart(line, rowCount, firstNumber + i, side))]);
    }

    static Node PayCard(string[] sprites, Label pays, Vector2 size, float iconWidth)
    {
        var pitch = size.X * IconSpread / sprites.Length;
        var icon = sprites.Length > 1 ? new Vector2(Math.Min(size.X * 0.6f, pitch * 0.96f), size.Y * 0.42f) : new Vector2(size.X * iconWidth, size.Y * 0.5f);
        var icons = Rows(sprites.Length, pitch, 0, [.. sprites.Select(sprite => Icon(sprite, icon.X, icon.Y).Node)]);
        pays.Height = size.Y * 0.42f;
        return new Node("PayCard", new Sprite("slot_well") { Size = size }, icons.At(0, size.Y * 0.21f), pays.At(0, -size.Y * 0.25f));
    }

    static Node LineChart(int[] line, int rowCount, int number, float side)
    {
        Node Cell(int index) => line[index % line.Length] == index / line.Length
            ? new ColorFill(Color.Hex(0xffe680), side - 2, side - 2) { BottomColor = Color.Hex(0xf09a10) }
            : new ColorFill(Color.White.WithAlpha(0.14f), side - 2, side - 2);

        var grid = Rows(line.Length, side, side, [.. Enumerable.Range(0, line.Length * rowCount).Select(Cell)]);
        return new Node($"Line{number}", grid.At(side * 0.6f, 0), Kit.Text($"{number}", side * 0.9f).At(-side * (line.Length / 2f + 0.2f), 0));
    }
}
