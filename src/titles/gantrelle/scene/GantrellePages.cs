using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Gantrelle;

/// <summary>
/// The pay pages, cut as marble tablets of the arena's games: each combination stands on three fluted drums like the reels', on
/// the gilt line, and where it needs fewer symbols than three the rest of the drums stay bare, as a blank stop shows them. Its pay
/// is set in gilt on a porphyry ribbon below, between laurel sprigs. Three tens pay no line: the jackpot of the bet takes their
/// place.
/// </summary>
static class GantrellePages
{
    const string Ten = "ten_wild";

    /// <summary>Two tablets a row, so that a run of three reads at the size of the reels.</summary>
    const int Columns = 2;

    const float TabletGap = 18, LedgeShare = 0.27f, PaySize = 60;

    /// <summary>The marble's border round the little machine, and the gap between its drums.</summary>
    const float Border = 26, DrumGap = 6;

    static readonly Color Gilt = Color.Hex(0xffe48a);
    static readonly Color Porphyry = Color.Hex(0x2a0414);

    public static GantrellePayTableController PayTable()
    {
        var table = new GantrellePayTableController();
        (string[], Label)[] top = [ThreeReelKit.Card(table, SYMBOL_ONLY_WILD, 2, Ten, Ten), .. ThreeReelKit.SevenCards(table)];

        var book = new PayBook(
            [
                Page("JACKPOTS", SlotKit.Rules(
                    (Ten, "THREE TENS", "Three gold tens on the line win the jackpot of your bet's group, in place of any pay."),
                    ("gantrelle_tiers", "MINOR, MAJOR, GRAND", "Each bet belongs to one jackpot. Higher bets open the major, then the grand."),
                    ("icon_lock", "A LOCKED JACKPOT", "A padlock marks a jackpot above your bet; it names the bet that opens it."))),
                Page("PAY TABLE", Tablets(top), "Each prize is so many times your stake; two tens win with the blank in any place."),
                Page("BARS", Tablets(ThreeReelKit.BarCards(table))),
                Page("CHERRIES", Tablets(ThreeReelKit.CherryCards(table)), "Cherries are counted from the left-hand drum; a ten among them stands as one."),
                Page("THE GILT LINE", SlotKit.Rules(
                    (Ten, "THE GOLD TEN", "The ten is wild: it takes the place of any seven, bar or cherry."),
                    ("seven_bar", "SEVENS WITH SEVENS", "Sevens win with sevens and bars with bars, whatever their kind; mixed, they win nothing."),
                    ("slot_eagle", "ONE LINE OF GILT", "Only the middle row wins: the gilt line drawn across the three drums.")),
                    "The line awards one prize, the greatest that it shows."),
            ]);
        return table.Showing(book, [.. table.payLabelSets.Select(set => set.label)]);
    }

    /// <summary>A page whose heading is cut in the inscription's capitals.</summary>
    static Node Page(string heading, Node content, string footnote = "")
    {
        var carved = Kit.Heading(heading, 62, 900);
        carved.Font = "marquee";
        return SlotKit.Page(carved, content, footnote);
    }

    /// <summary>The combinations on tablets that share the page, the last row centred.</summary>
    static Node Tablets(params (string[] Sprites, Label Pays)[] cards)
    {
        var rows = (cards.Length + Columns - 1) / Columns;
        var pitch = new Vector2(PayBook.PageWidth / Columns, PayBook.PageHeight / rows);
        return SlotKit.Rows(Columns, pitch.X, pitch.Y, [.. cards.Select(card => Tablet(card.Sprites, card.Pays, pitch - new Vector2(TabletGap)))]);
    }

    static Node Tablet(string[] sprites, Label pays, Vector2 size)
    {
        var ledge = size.Y * LedgeShare;
        var window = new Vector2(size.X - Border * 2, size.Y - ledge - Border);
        var windowY = size.Y / 2 - Border / 2 - window.Y / 2 - 4;
        var drum = new Vector2((window.X - DrumGap * 4) / 3, window.Y - DrumGap * 2);
        var pitch = drum.X + DrumGap;
        var drums = SlotKit.Rows(3, pitch, 0, [.. Enumerable.Range(0, 3).Select(_ => new Sprite("slot_drum") { Size = drum }.Node)]);
        var icons = sprites.Select((sprite, i) => SlotKit.Icon(sprite, drum.X - 4, drum.Y - 8).At((i - 1) * pitch, 0).Node);
        (pays.Font, pays.FontSize, pays.Color, pays.OutlineColor, pays.Width, pays.Height) = ("tablet", PaySize, Gilt, Porphyry, size.X * 0.34f, ledge * 0.7f);
        var ribbonY = -size.Y / 2 + ledge / 2 + 4;
        var sprig = new Vector2(ledge * 1.3f, ledge * 0.8f);
        return new Node(
            "Tablet",
            new Sprite("gantrelle_tablet") { Size = size },
            new Sprite("gantrelle_niche") { Size = window }.At(0, windowY),
            new Node("Drums", [drums, .. icons]).At(0, windowY),
            new Sprite("gantrelle_sprig") { Size = sprig }.At(-size.X * 0.33f, ribbonY),
            new Sprite("gantrelle_sprig") { Size = sprig, FlipX = true }.At(size.X * 0.33f, ribbonY),
            new Sprite("gantrelle_pay_ribbon") { Size = new(size.X * 0.46f, ledge * 0.86f) }.At(0, ribbonY),
            pays.At(0, ribbonY));
    }
}
