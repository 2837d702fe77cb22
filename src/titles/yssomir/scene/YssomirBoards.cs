namespace Talvoro.Titles.Yssomir;

static class YssomirBoards
{
    const float GaugeScale = 0.38f;
    const float LintelWidth = 600, LintelHeight = 146, LintelX = 630;
    const float CauldronX = -236, GaugeX = 62, RowY = 32;
    const float GaugeHeight = 48, GemSize = 104, WellHeight = 96;
    const float PillarWidth = 150;
    const float ReadingSize = 34, SocketHeight = 50, SocketPadding = 6;
    const float CaptionSize = 19, TabHeight = 24, TabPadding = 14;

    static readonly Gradient Heather = new(Color.Hex(0xfbeaff), Color.Hex(0xc890f0));
    static readonly Gradient Ember = new(Color.Hex(0xfff0d8), Color.Hex(0xffa860));
    static readonly Color Engraved = Color.Hex(0xd8b070);

    /// <summary>The pot gauge, on two granite lintels that rest on the standing stones either side of the name: on the left the
    /// cauldron that the pots fly to, beside a carved channel whose six dormant stones wake as it fills, with the filled share
    /// under it; on the right the steps left and the pot, each in a gold-rimmed stone cartouche under the sign of what it counts.</summary>
    public static (YssomirPotBoard Board, Vector2 Target) PotBoard(Vector2 place, float scale)
    {
        var left = -YssomirPotBoard.MAX_GAUGE_WIDTH / 2;
        float[] gemRates = [0.07f, 0.21f, 0.35f, 0.64f, 0.78f, 0.92f];
        var gauge = new Sprite("pot_gauge_fill", 0, GaugeHeight) { Pivot = new Vector2(0, 0.5f) }.At(left, 0);
        // Each stone sits at the fill that wakes it.
        Node Stone(string sprite, int index) =>
            new Sprite($"{sprite}_{index % 3}", GemSize, GemSize).At(left + gemRates[index] * YssomirPotBoard.MAX_GAUGE_WIDTH, 0).Node;
        Node[] dormant = [.. gemRates.Select((_, index) => Stone("pot_gem_off", index))];
        Node[] gems = [.. gemRates.Select((_, index) => Stone("pot_gem", index))];
        var bar = new Node(
            "Gauge",
            new Sprite("pot_gauge_well", YssomirPotBoard.MAX_GAUGE_WIDTH + 60, WellHeight),
            new Node("Dormant").Add(dormant),
            gauge,
            new Node("Gems").Add(gems)).Scaled(GaugeScale);
        var percent = Tinted(Kit.Text("0% ", ReadingSize), Heather);
        var count = Tinted(Kit.Text($"(300/300)", ReadingSize), Ember);
        var pot = Kit.Amount(ReadingSize, text: "(0/0)");
        var cauldron = new Sprite("pot_cauldron", 120, 120).At(CauldronX, 4);
        var gaugeLintel = new Node(
            "GaugeLintel",
            new Sprite("pot_board", LintelWidth, LintelHeight),
            SlotKit.Glow(200, 200, Color.Hex(0xffb060)).Faded(0.6f).At(CauldronX, 4),
            bar.At(GaugeX, RowY),
            Reading(percent, "pot_gem_1", "FILLED", 320).At(GaugeX, -RowY - 8),
            cauldron).At(-LintelX, 0);
        var potLintel = new Node(
            "PotLintel",
            new Sprite("pot_board", LintelWidth, LintelHeight),
            Reading(count, "pot_flying", "POTS LEFT", 400).At(0, RowY - 8),
            Reading(pot, "intro_coins", "POT", 400).At(0, -RowY - 8)).At(LintelX, 0);
        var root = new Node("PotBoard", gaugeLintel, potLintel).At(place).Scaled(scale).AtDepth(SlotKit.BoardDepth);
        var board = new YssomirPotBoard { gauge = gauge, gems = gems, gaugeLabel = percent, countLabel = count, potChipLabel = pot };
        return (board.On(root), place + (cauldron.Node.Position - new Vector2(LintelX, 0)) * scale);
    }

    /// <summary>Light lettering in the circle's carved capitals, with a colour of its own and a deep purple rim, so each
    /// reading reads apart.</summary>
    static Label Tinted(Label label, Gradient face)
    {
        label.Gradient = face;
        label.OutlineColor = Color.Hex(0x1a0628);
        return label;
    }

    /// <summary>A reading of the gauge in its own cartouche: the sign of what it counts at its left, the figure in the carved
    /// capitals across the rest, and its name cut in a small gold-rimmed tab set into the cartouche's top edge.</summary>
    static Node Reading(Label label, string sign, string caption, float width)
    {
        var name = new Label(caption, CaptionSize) { Font = "yssomir", Color = Engraved, Outline = 2, OutlineColor = Color.Hex(0x1a0628) };
        var room = width - SocketHeight - 2 * SocketPadding;
        var middle = -width / 2 + SocketHeight + SocketPadding + room / 2;
        label.Font = "yssomir";
        label.Width = room;
        return new(
            "Reading",
            new Sprite("pot_socket", width, SocketHeight),
            new Sprite(sign, SocketHeight, SocketHeight).At(-width / 2 + SocketHeight / 2 + SocketPadding / 2, 0),
            label.At(middle, -2),
            new Sprite("pot_tab", name.TextSize.X + 2 * TabPadding, TabHeight).At(middle, SocketHeight / 2),
            name.At(middle, SocketHeight / 2));
    }

    /// <summary>Two carved stones either side of the reels, with their corvaths carved at the top.</summary>
    /// <summary>The two standing stones beside the reels; in free spins the moon wakes their runes.</summary>
    public static Node Pillars(Cabinet cabinet, Func<bool> inFreeSpins)
    {
        var x = cabinet.Size.X / 2 + Cabinet.Rim + PillarWidth / 2 - 10;
        var height = cabinet.Size.Y + 2 * Cabinet.Rim;
        Sprite Stone(string name, float side) => new(name, PillarWidth, height) { FlipX = side > 0 };
        Node Pillar(float side)
        {
            var lit = new SlotBackdrop { normal = Stone("pillar_stone", side), feature = Stone("pillar_stone_feature", side).Faded(0), follows = inFreeSpins };
            return lit.Holding(lit.normal, lit.feature).At(side * x, cabinet.Node.Y);
        }

        return new Node("Pillars", Pillar(-1), Pillar(1)).AtDepth(SlotKit.FrameDepth - 2);
    }
}
