using static com.talvoro.protocal.slot.TolvesseTables;

namespace Talvoro.Titles.Tolvesse;

// The pot of star lamps, the star's help and the low-bet hint.
static partial class TolvesseScene
{
    const float PotY = 366, LampGap = 62;

    /// <summary>The pot stands over the clock, nudged towards the reels, and the comet badge on its outer side.</summary>
    const float PotX = ExtraX + 70, BadgeX = ExtraX - 168;

    /// <summary>The box reaches further down than up, so that its two captions stand inside its band, clear of the lamps.</summary>
    const float PotHeight = 154, PotDrop = 12, PotTitleY = 39, PotFootY = -62, LampY = -14;

    /// <summary>Five lamps in a gilt box over the clock, each lit by the trigger "on" and put out by "off".</summary>
    static (Node Box, Animator[] Lamps) PotBox()
    {
        var lamps = Enumerable.Range(0, PotLamps).Select(index =>
        {
            var lit = new Node("Lit", SlotKit.Glow(96, 96, Absinthe), new Sprite("pot_lamp_on", 58, 58)).Faded(0);
            var animator = new Animator()
                .State("off", new Clip(0.3f).Alpha(lit, (0, 1), (0.3f, 0)))
                .State("on", new Clip(0.45f, Ease.OutBack).Alpha(lit, 0, 1).Scale(lit, 1.6f, 1), then: "lit")
                .State("lit", Clip.Loop(1.4f).Alpha(lit, 1, 0.75f, 1))
                .OnTrigger("on", "on")
                .OnTrigger("off", "off");
            return new Node($"Lamp{index}", new Sprite("pot_lamp_off", 58, 58), lit).With(animator).At((index - (PotLamps - 1) / 2f) * LampGap, LampY);
        }).ToArray();
        var box = new Node("PotBox", new Sprite("pot_box", 340, PotHeight).At(0, -PotDrop), Kit.Caption("STAR POT", 22, 300).At(0, PotTitleY)).AddRange(lamps);
        return (box.At(PotX, PotY).AtDepth(SlotKit.BoardDepth), [.. lamps.Select(lamp => lamp.Get<Animator>()!)]);
    }

    /// <summary>The comet beside the pot: its help opens while the pointer is over it.</summary>
    static Node StarBadge(TolvesseSlot board)
    {
        var medallion = new Node("Medallion", new Sprite("star_badge", 124, 124), SlotKit.Icon("symbol_comet_star", 112, 90).At(0, 2));
        var badge = Kit.TapArea(116, 110, medallion).Named("StarHelp");
        badge.Collider.HoverChanged += hovered =>
        {
            if (hovered)
                board.OnTutorialMouseOver();
            else
                board.OnTutorialMouseOut();
        };
        return badge.Node.At(BadgeX, PotY).AtDepth(SlotKit.BoardDepth).Pulsing(1.08f, 1.6f);
    }

    /// <summary>
    /// The two hints that open on arrival are posters pasted on the columns either side of the cabinet, clear of the
    /// logo, the pot and the cells. A screen too narrow for that lays them side by side in the band above the reels.
    /// </summary>
    const float HintY = 357, HintHeight = 170, StarHintX = -400, StarHintWidth = 600, BetHintX = 240, BetHintWidth = 620;

    const float SideHintWidth = 310, SideHintHeight = 400, SideHintY = 18, SideHintMargin = 14;

    /// <summary>The machine's outer edges, the clock's and the cabinet's rims included, between which the hints never stand.</summary>
    const float MachineLeft = ExtraX - ExtraWidth / 2 - 44, MachineRight = CabinetX + 1.5f * CellWidth + 44;

    static bool HintsBeside => Screen.Right - SideHintMargin - MachineRight >= SideHintWidth && MachineLeft - SideHintMargin - Screen.Left >= SideHintWidth;

    static Node HelpStarWindow()
    {
        var window = HintsBeside
            ? new Node(
                "StarHelpWindow",
                new Sprite("help_poster", SideHintWidth, SideHintHeight),
                SlotKit.Icon("symbol_comet_star", 120, 82).At(0, 142),
                Billed(Kit.Heading("THE COMET STAR", 28, SideHintWidth - 40)).At(0, 66)).AddRange(StarRules()).At(MachineLeft - SideHintMargin - SideHintWidth / 2, SideHintY)
            : new Node(
                "StarHelpWindow",
                new Sprite("help_card", StarHintWidth, HintHeight),
                SlotKit.Icon("symbol_comet_star", 130, 88).At(-215, 0),
                Billed(Kit.Heading("THE COMET STAR", 32, 400)).At(65, 48),
                Inked(Kit.Body(StarText, 21, 410)).At(65, -22)).At(StarHintX, HintY);
        return window.AtDepth(SlotKit.BannerDepth).Hidden();
    }

    static string StarText => string.Join(" ", StarRuleLines.Select(line => line.Text.Replace('\n', ' ')));

    /// <summary>Each rule is set in two even lines, so that no word is left alone on the last.</summary>
    static (string Icon, string Text)[] StarRuleLines =>
    [
        ("symbol_gilt_wild", "Wild on the\nthird reel."),
        ("rule_respin", "It respins the rest\ntill they win."),
        ("pot_lamp_on", $"{PotLamps} star wins\nfill the pot!"),
    ];

    /// <summary>The bill's rules are set one to a line, each beside its own picture in a gilt roundel, as a café's bill of fare is.</summary>
    /// Roundel and words both stand inside the bill's gilt rule.
    const float RuleIconX = -96, RuleRoundel = 52, RuleTextX = 32, RuleTextWidth = 184, RuleTextSize = 19;

    static readonly float[] RuleY = [8, -56, -124];

    static IEnumerable<Node> StarRules() => StarRuleLines.Select((line, index) => new Node(
        $"Rule{index}",
        new Sprite("rule_roundel", RuleRoundel, RuleRoundel).At(RuleIconX, 0),
        SlotKit.Icon(line.Icon, RuleRoundel - 10, RuleRoundel - 18).At(RuleIconX, 0),
        Inked(Kit.Body(line.Text, RuleTextSize, RuleTextWidth)).At(RuleTextX, 0)).At(0, RuleY[index]));

    /// <summary>A playbill's heading is printed in velvet red, rimmed in gilt, on its ivory paper.</summary>
    static Label Billed(Label heading)
    {
        heading.Gradient = new Gradient(Color.Hex(0xe8324e), Color.Hex(0x7a0820));
        heading.OutlineColor = Color.Hex(0xf2c85a);
        return heading;
    }

    /// <summary>A playbill's text is in the printer's dark ink.</summary>
    static Label Inked(Label body) => body.Tinted(Color.Hex(0x2a0a12));

    /// <summary>
    /// Below a total bet of 150,000 the hint opens; the pot's foot says which side of the limit the bet is on. Beside the machine
    /// the hint is the café's slate, chalked with the bet that fills the big pots, hung by its chains from the column's cornice.
    /// </summary>
    static HLowBetTip LowBetTip()
    {
        var text = $"Bet {LowBetLimit:N0} or more: the pot pays in bets, so a bigger bet fills a bigger pot!";
        var pot = new Vector2(PotX, PotY);
        var card = HintsBeside
            ? new Node(
                "TipBox",
                new Sprite("bet_slate", SideHintWidth, SlateHeight).At(0, SlateDrop),
                Chalked(Kit.Heading("TONIGHT'S TIP", 30, SideHintWidth - 60)).At(0, 104),
                Chalked(Kit.Text("Bet", 26, 200)).At(0, 56),
                Chalked(Kit.Amount(58, SideHintWidth - 70, $"{LowBetLimit:N0}")).At(0, 12),
                Chalked(Kit.Text("or more:", 26, 200)).At(0, -30),
                new Sprite("pot_lamp_on", 42, 42).At(-92, -100),
                Chalked(Kit.Body("the pot pays\nin bets, so bet big\nfor a big pot!", 18, 184)).At(34, -100))
                .At(new Vector2(MachineRight + SideHintMargin + SideHintWidth / 2, SideHintY) - pot)
            : new Node(
                "TipBox",
                new Sprite("help_card", BetHintWidth, HintHeight),
                Billed(Kit.Heading("TONIGHT'S TIP", 34, 540)).At(0, 46),
                Inked(Kit.Body(text, 24, 540)).At(0, -24)).At(new Vector2(BetHintX, HintY) - pot);
        var small = Kit.Caption("RAISE THE BET FOR BIG POTS", 20, 286).At(0, PotFootY);
        var good = Kit.Caption("A FULL POT TURNS THE WHEELS", 20, 286).At(0, PotFootY);
        return new HLowBetTip { tipBox = card.Hidden(), smallBetText = small.Node, goodBetText = good.Node }
            .Holding(small, good, card).At(pot).AtDepth(SlotKit.BannerDepth);
    }

    /// <summary>The slate reaches above the card's words to the cornice it hangs from.</summary>
    const float SlateHeight = 400, SlateDrop = 30;

    /// <summary>
    /// Chalk on the slate: a hand-lettered face in a soft, slightly dusty white, with no shadow and only a hairline of the
    /// slate's own black round it, as chalk lies flat on the board.
    /// </summary>
    static Label Chalked(Label label)
    {
        label.Font = "tolvesse_chalk";
        label.Gradient = new Gradient(Color.Hex(0xfffbf0), Color.Hex(0xdcd6c4));
        label.OutlineColor = Color.Hex(0x1a1e1b);
        label.Outline = 1;
        label.Shadow = Vector2.Zero;
        return label;
    }
}
