namespace Talvoro.Titles.Yssomir;

static class YssomirBoards
{
    const float GaugeScale = 0.7f;
    const float GaugeHeight = 34;
    const float PillarWidth = 150;
    const float ReadingSize = 30, ReadingY = -36, SocketHeight = 40, SocketPadding = 8;

    /// <summary>The pot gauge: the cauldron that the pots fly to, the bar with its gems, and the three labels under it.</summary>
    public static (YssomirPotBoard Board, Vector2 Target) PotBoard(Vector2 place)
    {
        var left = -YssomirPotBoard.MAX_GAUGE_WIDTH / 2;
        var gauge = new Sprite("pot_gauge_fill", 0, GaugeHeight) { Pivot = new Vector2(0, 0.5f) }.At(left, 0);
        Node[] gems = [.. new[] { 0.07f, 0.21f, 0.35f, 0.64f, 0.78f, 0.92f }.Select((rate, index) =>
            new Sprite($"pot_gem_{index % 3}", 46, 46).At(left + rate * YssomirPotBoard.MAX_GAUGE_WIDTH, 0).Node)];
        var bar = new Node("Gauge", new Sprite("pot_gauge_well", YssomirPotBoard.MAX_GAUGE_WIDTH + 40, 62), gauge, new Node("Gems").Add(gems)).Scaled(GaugeScale);
        var percent = Kit.Text("0% ", ReadingSize);
        var count = Kit.Text($"(300/300)", ReadingSize);
        var pot = Kit.Amount(ReadingSize, text: "(0/0)");
        var cauldron = new Sprite("pot_cauldron", 104, 104).At(-430, 0);
        var root = new Node(
            "PotBoard",
            new Sprite("pot_board", 1000, 138),
            bar.At(65, 18),
            Reading(percent, "pot_gem_1", 230).At(-232, ReadingY),
            Reading(count, "pot_flying", 210).At(-3, ReadingY),
            Reading(pot, "intro_coins", 340).At(288, ReadingY),
            SlotKit.Glow(170, 170, Color.Hex(0xffb060)).Faded(0.5f).At(-430, 0),
            cauldron).At(place).AtDepth(SlotKit.BoardDepth);
        var board = new YssomirPotBoard { gauge = gauge, gems = gems, gaugeLabel = percent, countLabel = count, potChipLabel = pot };
        return (board.On(root), place + cauldron.Node.Position);
    }

    /// <summary>A reading of the gauge in its own socket of the stone, after the sign of what it counts.</summary>
    static Node Reading(Label label, string sign, float width)
    {
        label.Width = width - SocketHeight - 2 * SocketPadding;
        return new(
            "Reading",
            new Sprite("pot_socket", width, SocketHeight),
            new Sprite(sign, SocketHeight - SocketPadding, SocketHeight - SocketPadding).At(-width / 2 + SocketHeight / 2 + SocketPadding / 2, 0),
            label.At(SocketHeight / 2, 0));
    }

    /// <summary>Two carved stones either side of the reels, with their corvaths carved at the top.</summary>
    public static Node Pillars(Cabinet cabinet)
    {
        var x = cabinet.Size.X / 2 + Cabinet.Rim + PillarWidth / 2 - 10;
        var height = cabinet.Size.Y + 2 * Cabinet.Rim;
        Node Pillar(float side) => new Sprite("pillar_stone", PillarWidth, height) { FlipX = side > 0 }.At(side * x, cabinet.Node.Y).Node;
        return new Node("Pillars", Pillar(-1), Pillar(1)).AtDepth(SlotKit.FrameDepth - 2);
    }
}
