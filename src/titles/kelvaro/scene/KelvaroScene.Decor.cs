using static com.talvoro.protocal.slot.KelvaroTables;
using static Talvoro.Titles.Kelvaro.RundevikJackpotBoard;
using static Talvoro.Titles.Kelvaro.RundevikSlot;

namespace Talvoro.Titles.Kelvaro;

// The marquee, the lights of the cabinet, the jackpot board and the tip.
static partial class KelvaroScene
{
    const float BoardWidth = 330, BoardHeight = 560;
    const float TeaseFlareSeconds = 0.2f, TeaseChaseSeconds = 0.36f;

    static Node Marquee() => new Node("Marquee", new Sprite("marquee_crown").At(0, 18), SlotKit.Logo().At(0, 0)).At(0, 352).AtDepth(SlotKit.BoardDepth);

    /// <summary>The bill on the left, over which the tip opens, covering it whole so that no words of the bill show round it.</summary>
    static Node Poster() => new Node(
        "Poster",
        new Sprite("poster_card", BoardWidth, BoardHeight),
        new Sprite("poster_words").At(0, 200),
        SlotKit.Icon("popup_statuette", 200, 230).At(0, 30).Bobbing(6, 3)).AtDepth(SlotKit.BoardDepth - 1);

    /// <summary>The glow behind the cabinet: steady in normal play, quick in free spins and on a win, in stripes on a line.</summary>
    static Node BodyLights(Cabinet cabinet)
    {
        var size = cabinet.Size + new Vector2(2 * Cabinet.Rim + 40);
        var (glow, stripes) = (SlotKit.Glow(size.X * 1.3f, size.Y * 1.25f, Klieg), new Sprite("carpet_stripes", size.X, size.Y).Faded(0));
        var animator = new Animator()
            .State(nameof(AnimatorBackgroundState.bg_glow), Clip.Loop(3).Alpha(glow, 0.35f, 0.6f, 0.35f).Alpha(stripes, 0))
            .State(nameof(AnimatorBackgroundState.bg_glow_fast), Clip.Loop(0.8f).Alpha(glow, 0.4f, 0.95f, 0.4f).Alpha(stripes, 0))
            .State(nameof(AnimatorBackgroundState.bg_line), Clip.Loop(1.2f).Alpha(glow, 0.5f).Alpha(stripes, 0.2f, 0.7f, 0.2f));
        return new Node("Body", glow, stripes).With(animator).At(cabinet.Node.Position).AtDepth(-20);
    }

    /// <summary>Bulbs round the frame: a slow chase, a quick one in free spins, a flash, or all lit.</summary>
    static Node WheelLights(Cabinet cabinet)
    {
        var size = cabinet.Size + new Vector2(2 * Cabinet.Rim + 24);
        var (lit, unlit) = (new Sprite("frame_bulbs_lit", size.X, size.Y), new Sprite("frame_bulbs_alt", size.X, size.Y).Faded(0));
        var animator = new Animator()
            .State(nameof(AnimatorWheelState.frame_a), Clip.Loop(1.4f, Ease.Linear).Alpha(lit, 1, 0.2f, 1).Alpha(unlit, 0, 1, 0))
            .State(nameof(AnimatorWheelState.frame_b), Clip.Loop(0.5f, Ease.Linear).Alpha(lit, 1, 0.1f, 1).Alpha(unlit, 0, 1, 0))
            .State(nameof(AnimatorWheelState.frame_c), Clip.Loop(0.25f, Ease.Linear).Alpha(lit, 1, 0, 1).Alpha(unlit, 0))
            .State(nameof(AnimatorWheelState.frame_d), new Clip().Alpha(lit, 1).Alpha(unlit, 1));
        return new Node("Wheel", lit, unlit).With(animator).At(cabinet.Node.Position).AtDepth(SlotKit.FrameDepth + 2);
    }

    /// <summary>
    /// The tease, and a wild reel's light: the reel billed as a marquee, its bulbs chasing round it in a klieg's pool of light.
    /// </summary>
    static Node Tease(Cabinet cabinet, int reel)
    {
        var size = cabinet.ReelSize(reel);
        var (pool, halo) = (SlotKit.Glow(size.X * 1.3f, size.Y * 1.15f, Klieg.WithAlpha(0.45f)), SlotKit.Halo(size, Klieg));
        var (lit, alt) = (new Sprite("tease_bulbs_lit") { Hollow = true }, new Sprite("tease_bulbs_alt") { Hollow = true }.Faded(0));
        var tease = new Node("Tease", pool, halo, lit, alt).At(cabinet.ReelCentre(reel)).Hidden();
        cabinet.Effects.Add(tease);
        return tease.With(new Animator()
            .State("flare", new Clip(TeaseFlareSeconds).Alpha(tease, 0, 1).ScaleX(tease, 1.08f, 1), then: "chase")
            .State("chase", Clip.Loop(TeaseChaseSeconds, Ease.Linear).Alpha(lit, 1, 0, 1).Alpha(alt, 0, 1, 0).Alpha(halo, 1, 0.5f, 1).Alpha(pool, 0.7f, 1, 0.7f)));
    }

    /// <summary>
    /// The level's jackpot over a marquee card. At rest the card bills the three symbols whose lines it shows; once one of
    /// them wins, the card shows that symbol large with what its line pays.
    /// </summary>
    static RundevikJackpotBoard JackpotBoard()
    {
        var amount = Kit.Amount(46, 270);
        var win = Kit.Amount(44, 240);
        Node[] faces = [.. LineSymbols.Select(sprite => SlotKit.Icon(sprite, 230, 130).At(0, -60).Node.Hidden())];
        var (jackpotGlow, lineGlow) = (SlotKit.Glow(420, 300, Klieg).At(0, 170).Faded(0), SlotKit.Glow(420, 360, Carpet).At(0, -90).Faded(0));
        var sparks = SlotKit.EdgeSparkles(new Vector2(BoardWidth, BoardHeight), 14).Hidden();
        var billing = Billing();
        var line = new Node("LineWin", Kit.Caption("LINE OF", 30, 280).At(0, 40), Kit.Caption("PAYS", 26, 280).At(0, -150), Kit.Well(270, 74).At(0, -206))
            .Add(faces).Add(win.At(0, -212).Node);
        var animator = new Animator()
            .State(nameof(BoardState.jackpot_non), new Clip().Alpha(jackpotGlow, 0).Alpha(lineGlow, 0).Hide(sparks).Hide(line).Show(billing))
            .State(nameof(BoardState.jackpot_win_R), Clip.Loop(0.7f).Alpha(lineGlow, 0.3f, 1, 0.3f).Alpha(jackpotGlow, 0).Show(line).Hide(billing))
            .State(nameof(BoardState.jackpot_win_L), Clip.Loop(0.5f).Alpha(jackpotGlow, 0.4f, 1, 0.4f).Show(sparks).Alpha(lineGlow, 0))
            .State(nameof(BoardState.jackpot_win_LR), Clip.Loop(0.5f).Alpha(jackpotGlow, 0.4f, 1, 0.4f).Alpha(lineGlow, 0.3f, 1, 0.3f).Show(sparks).Show(line).Hide(billing));
        var board = new RundevikJackpotBoard { jackpotLabels = [amount], winLabel = win, boardAnimator = animator, winSymbols = faces };
        return board.Holding(
            jackpotGlow, lineGlow, new Sprite("jackpot_card", BoardWidth, BoardHeight), new Sprite("jackpot_word").At(0, 225), amount.At(0, 150))
            .Holding(billing, line, sparks).With(animator).AtDepth(SlotKit.BoardDepth);
    }

    static readonly string[] LineSymbols = ["symbol_star_wild", "symbol_red_seven", "symbol_blue_seven"];

    /// <summary>The three symbols whose lines the board shows, one above another as on a bill, until one wins.</summary>
    static Node Billing()
    {
        var names = new[] { "WILDS", "RED SEVENS", "BLUE SEVENS" };
        var rows = LineSymbols.Select((sprite, row) => new Node(
            $"Billed{row}",
            SlotKit.Icon(sprite, 118, 66).At(-82, 0).Node,
            Kit.Caption(names[row], 24, 150).At(62, 0).Node).At(0, -10 - row * 78));
        return new Node("Billing", Kit.Caption("A LINE OF", 30, 280).At(0, 62).Node).AddRange(rows)
            .Add(Kit.Caption("LIGHTS THIS CARD", 24, 280).At(0, -232).Node);
    }

    static HLowBetTip LowBetTip()
    {
        var card = new Node(
            "TipBox",
            new Sprite("tip_card", BoardWidth, BoardHeight),
            Kit.Heading("RAISE THE BET", 40, 280).At(0, 190),
            Kit.Body($"Bet {LowBetLimit:N0} or more for a jackpot worth more than {LowBetLimit * 100:N0}!", 30, 270).At(0, 40),
            SlotKit.Icon("symbol_statuette_seven", 200, 120).At(0, -140).Pulsing()).Hidden();
        // The foot of the bill says how the jackpot is won while the bet is low, and that it is the biggest once it is not.
        var rule = Kit.Body("Three gold sevens on a line win the jackpot", 32, 280).At(0, -170);
        var bigBet = new Node("BigBet", new Sprite("tip_star", 100, 100).Pulsing(1.1f).At(0, 30), Kit.Caption("MAX JACKPOT", 28, 260).At(0, -60)).At(0, -175);
        return new HLowBetTip { tipBox = card, smallBetText = rule.Node, goodBetText = bigBet }.Holding(rule, bigBet, card).AtDepth(SlotKit.BoardDepth);
    }
}
