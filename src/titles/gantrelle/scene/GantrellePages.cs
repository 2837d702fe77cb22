using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Gantrelle;

/// <summary>
/// The pay pages, cut as marble tablets of the arena's games: each combination stands in a porphyry niche, its pay carved in the
/// ledge below. Three tens pay no line: the jackpot of the bet takes their place.
/// </summary>
static class GantrellePages
{
    const string Ten = "ten_wild";

    /// <summary>Two tablets a row, so that a run of three reads at the size of the reels.</summary>
    const int Columns = 2;

    const float TabletGap = 18, LedgeShare = 0.26f, IconSpread = 0.9f, PaySize = 66;

    /// <summary>How much narrower the niche is than its tablet, so that a run of three stands inside its frame.</summary>
    const float NicheInset = 36;

    static readonly Color Carved = Color.Hex(0x5a0c2a);
    static readonly Color Marble = Color.Hex(0xfff4e0);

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
                Page("PAY TABLE", Tablets(top), "Pays are multiples of the bet. Two tens and a blank pay in any order."),
                Page("BARS", Tablets(ThreeReelKit.BarCards(table))),
                Page("CHERRIES", Tablets(ThreeReelKit.CherryCards(table)), ThreeReelKit.CherryNote("ten")),
                ThreeReelKit.LinePage(Ten, "ten", "slot_eagle", Page),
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
        var niche = size.Y * (1 - LedgeShare);
        var pitch = (size.X - NicheInset) * IconSpread / 3;
        var icons = SlotKit.Rows(sprites.Length, pitch, 0, [.. sprites.Select(sprite => SlotKit.Icon(sprite, pitch, niche - 36).Node)]);
        var ledge = size.Y * LedgeShare;
        (pays.Font, pays.FontSize, pays.Color, pays.OutlineColor, pays.Width, pays.Height) = ("tablet", PaySize, Carved, Marble, size.X * 0.6f, ledge * 0.84f);
        var rosette = ledge * 0.8f;
        return new Node(
            "Tablet",
            new Sprite("gantrelle_tablet") { Size = size },
            new Sprite("gantrelle_niche") { Size = new(size.X - NicheInset, niche - 26) }.At(0, size.Y / 2 - niche / 2 - 4),
            icons.At(0, size.Y / 2 - niche / 2 - 4),
            new Sprite("gantrelle_rosette") { Size = new(rosette) }.At(-size.X * 0.38f, -size.Y / 2 + ledge / 2 + 2),
            new Sprite("gantrelle_rosette") { Size = new(rosette) }.At(size.X * 0.38f, -size.Y / 2 + ledge / 2 + 2),
            pays.At(0, -size.Y / 2 + ledge / 2 + 2));
    }
}
