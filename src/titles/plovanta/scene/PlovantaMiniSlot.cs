using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Titles.Plovanta;

/// <summary>The mini slot in the wine cellar: five sets of three sideways reels, its tortoise counter and its jackpot show.</summary>
static class PlovantaMiniSlot
{
    public const int Order = SlotKit.DialogOrder - 5;
    const float SetScale = 0.62f;
    const float SetPitch = 250;

    /// <summary>The reel sets stand under the title and over the tortoise counter, all inside the cellar's board, which clears the
    /// jackpots' plaques above it.</summary>
    const float SetsY = -100, TitleY = 128, TitleScale = 0.68f, CounterY = -350;
    static readonly Vector2 BoardSize = new(1420, 600);
    const float BoardY = -115;

    /// <summary>The oak rack that the sets stand on, along the board's foot under the tortoise counter.</summary>
    const float RackY = -342, RackWidth = 1300;

    /// <summary>A won jackpot is crowned round the reels, never over them, so that the tortoises that won it stay in view: its
    /// heading on a plate laid over the title, which would otherwise show through its letters, and its plaque over the counter
    /// below the sets.</summary>
    /// <remarks>The plaque fits the band between the sets' foot and the inside of the board's rim, whose middle is
    /// <see cref="PlaqueY"/>, clear of both.</remarks>
    const float HighWinPlaqueScale = 0.84f, HighWinLift = 12, PlaqueY = -332;
    static readonly Vector2 HighWinPlate = new(900, 120);
    static readonly Vector2 Cell = new(250, 165);
    static readonly Color Lamp = Color.Hex(0xffb04a);

    public static (Node Root, PlovantaZelvikGame Game) Build(PlovantaSounds sounds, PlovantaEffect effect)
    {
        var table = Effects(new ZelvikSymbolInfo());
        var sets = Enumerable.Range(0, MiniSets).Select(set => Cabinet.Sideways(MiniReelsPerSet, 1, Cell.X, Cell.Y, gap: 14)).ToArray();
        var reels = sets.SelectMany((cabinet, set) => cabinet.SidewaysReels(row => new PlovantaZelvikReel
        {
            reelIndex = set * MiniReelsPerSet + row,
            symbolTemplate = Symbol,
        })).ToArray<horizontalReel>();
        Node[] setNodes = [.. sets.Select((cabinet, set) => cabinet.Node.Named($"ReelSet{set}").At(SetX(set), SetsY).Scaled(SetScale))];

        // A set that is not in play is put away; its place shows a closed cask end in its stead, never a hole.
        Node[] rests = [.. sets.Select((cabinet, set) =>
            new Sprite("minislot_rest") { Size = (cabinet.Size + new Vector2(2 * Cabinet.Rim)) * SetScale }.At(SetX(set), SetsY).Node)];

        var restsNode = new Node("SetRests", rests).With(new SetRests { sets = setNodes, rests = rests });
        var board = new Sprite("minislot_board", BoardSize.X, BoardSize.Y).At(0, BoardY);
        var title = new Sprite("minislot_title").At(0, TitleY).Scaled(TitleScale).Springing();
        var game = new PlovantaZelvikGame { reelArray = reels, reelSets = setNodes, dressing = [restsNode, title.Node], sounds = sounds, eff = effect };
        var rack = new Sprite("minislot_rack", RackWidth, 80).At(0, RackY);
        var root = new Node("MiniSlot", Kit.Dimmer().Faded(0.5f), board, rack, title, table.Node)
            .Add(restsNode)
            .Add(setNodes)
            .Add(effect.jackpotLowEff, effect.jackpotHighShow.Node)
            .Add(effect.jackpotHighWin)
            .With(new Panel { Order = Order });
        return (game.On(root), game);
    }

    /// <summary>The counter of the first four tortoises, a lamp lit for each, under the reels.</summary>
    public static (Node Root, Node[] Items) Counter()
    {
        Node Place(int index) => new Node($"Count{index + 1}", new Sprite("counter_off")).At((index - 1.5f) * 140, 0);
        Node[] items = [.. Enumerable.Range(0, MinJackpotCount - 1).Select(index =>
            new Node($"CountLit{index + 1}", SlotKit.Glow(150, 150, Lamp), new Sprite("counter_on").Pulsing(1.08f, 0.6f)).At((index - 1.5f) * 140, 0).Hidden())];
        var root = new Node("TortoiseCounter", new Sprite("counter_board", 640, 120))
            .AddRange(Enumerable.Range(0, MinJackpotCount - 1).Select(Place))
            .Add(items);
        return (root.At(0, CounterY).Hidden(), items);
    }

    /// <summary>A banner for five to nine tortoises, each count in a state of its own.</summary>
    public static Animator HighShow()
    {
        var counts = Enumerable.Range(MinJackpotCount, MaxJackpotCount - MinJackpotCount + 1).ToArray();
        Node[] banners = [.. counts.Select(count => Heading(TortoisesText(count) + "!", 58, 740).Node)];
        var root = new Node("TortoiseBanner", new Sprite("counter_board", 820, 120)).Add(banners);
        var animator = new Animator();
        foreach (var (index, count) in counts.Index())
        {
            animator.State(PlovantaEffect.HighShowState + count, new Clip(0.5f, Ease.OutBack).Hide(banners).Show(banners[index])
                .Scale(root, 0.6f, 1));
        }

        return animator.On(root.At(0, CounterY).Hidden());
    }

    /// <summary>
    /// The jackpot that the count has won, over the reels. Each lies in a layer of its own: the reels' windows clip in
    /// place, so their symbols and frames would otherwise cover its heading.
    /// </summary>
    public static Node[] HighWins() =>
    [
        .. new[] { "MINI", "MINOR", "MAJOR", "SUPER", "MEGA" }.Select((name, index) => new Node(
            $"JackpotWin{MinJackpotCount + index}",
            new Node(
                "Plaque",
                SlotKit.Glow(360, 110, Lamp),
                new Node(
                    "Face",
                    new Sprite($"plaque_{MinJackpotCount + index}"),
                    Kit.Amount(28, 230, TortoisesText(MinJackpotCount + index)).At(0, -18)).Scaled(HighWinPlaqueScale)).At(0, PlaqueY).Pulsing(1.05f, 0.7f),
            new Node(
                "Heading",
                Kit.Rays(520).Faded(0.5f),
                new Sprite("counter_board", HighWinPlate.X, HighWinPlate.Y),
                Heading($"{name} JACKPOT!", 70, HighWinPlate.X - 90)).At(0, TitleY + HighWinLift).Pulsing(1.05f, 0.7f))
            .With(new Panel { Order = 1 }).Hidden()),
    ];

    /// <summary>Gilt lettering in the barrels' face.</summary>
    static Label Heading(string text, float size, float width)
    {
        var label = Kit.Heading(text, size, width);
        label.Font = "plovanta";
        return label;
    }

    static float SetX(int set) => (set - (MiniSets - 1) / 2f) * SetPitch;

    static string TortoisesText(int count) => count == MaxJackpotCount ? $"{count} OR MORE TORTOISES" : $"{count} TORTOISES";

    static Node Symbol()
    {
        var face = new Sprite();
        var coin = Kit.Amount(56, 150).At(0, -4);
        return new Node("MiniSymbol", face, coin.AtDepth(2)).With(new ZelvikReelSymbolItem { symbolSprite = face, labelCoin = coin });
    }

    /// <summary>Each coin size and the tortoise get a landing and a win effect; a coin's carries its value.</summary>
    static ZelvikSymbolInfo Effects(ZelvikSymbolInfo table)
    {
        int[] groups = [ZelvikSymbolInfo.SYMBOL_PLOVANTA, ZelvikSymbolInfo.SmallCoins, ZelvikSymbolInfo.MiddleCoins, ZelvikSymbolInfo.LargeCoins];
        foreach (var group in groups)
        {
            var sprite = ZelvikSymbolInfo.SpriteOf(group);
            table.itemDatas[group] = new(
                on: () => WithValue(SlotKit.WinEffect(sprite, Cell, Lamp), group),
                show: () => WithValue(SlotKit.LandingEffect(sprite, Cell, Lamp), group));
        }

        return table;
    }

    static Node WithValue(Node effect, int group) =>
        group == ZelvikSymbolInfo.SYMBOL_PLOVANTA ? effect : effect.Add(Kit.Amount(56, 150).At(0, -4).AtDepth(5));
}
