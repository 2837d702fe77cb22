using static com.talvoro.protocal.slot.MalvessinTables;
using static Talvoro.Titles.Malvessin.MalvessinJackpotBoard;

namespace Talvoro.Titles.Malvessin;

/// <summary>The ladder over the reels: two candle lamps, four steps that pay line bets and two jackpots, left to right.</summary>
static class MalvessinBoardScene
{
    public const float Y = 262;

    /// <summary>The ladder is drawn smaller so that its ends stay clear of the tournament panel, which is smaller again on a narrow screen.</summary>
    static float Scale => SlotScreen.IsNarrow ? 0.78f : 0.9f;
    const float Pitch = 172;
    const float StepWidth = 164, StepHeight = 108;
    const float FreeSpinChange = 5;
    const float LabelChangeStart = 0.6f, LabelChangeGap = 0.7f;
    static readonly Color Blood = Color.Hex(0xff2a3a);

    /// <summary>
    /// The help stands as a card beside the reels, under the toggle and clear of the moon, in the board's own units. A narrow
    /// screen has no room beside the reels, so there it lies over the name, between the top panel and the ladder.
    /// </summary>
    static Vector2 HelpSize => SlotScreen.IsNarrow ? new(1300, 150) : new(330, 380);
    static Vector2 HelpAt => SlotScreen.IsNarrow ? new(0, 128) : new(875, -490);

    /// <summary>The amounts read over the fire and the fireball that celebrate them.</summary>
    const int AmountDepth = 2;

    static float StepX(int step) => (step - 4.5f) * Pitch;

    /// <summary>
    /// The fireball that greets the top two steps burns past the ladder's end, clear of their captions and amounts, where a
    /// wide screen leaves it room; a narrow one has none, and it burns on their seam.
    /// </summary>
    static float FireballX => SlotScreen.IsNarrow ? (StepX(7) + StepX(8)) / 2 : StepX(8) + Pitch;

    public static MalvessinJackpotBoard Build(MalvessinSound sound)
    {
        Label?[] labels = [null, null, null, .. Enumerable.Range(FirstRewardStep, 6).Select(step => Kit.Amount(30, 136).At(0, -14).AtDepth(AmountDepth)
            .With(new InView { kind = InView.Kind.JackpotValue, jackpot = step switch { FirstJackpotStep => Scrim.PlainJackpot, 8 => "grand", _ => null } }))];
        var steps = Enumerable.Range(1, 8).Select(step => Step(step, labels[step])).ToArray();
        Node[] lit = [.. Enumerable.Range(0, 9).Select(step => step < FirstRewardStep ? new Node("None") : Lit(step))];
        var (lamp1, lamp2) = (Flame().At(StepX(1), 6), Flame().At(StepX(2), 6));
        var freeSkin = new Sprite("ladder_free", 1400, 136) { Additive = true }.Faded(0);
        var crossMark = new Sprite("ladder_cross").At(StepX(3), 70).Faded(0);
        var crossAnimator = CrossMotion(crossMark.Node);
        var fire1 = SlotKit.Fire(new(4 * Pitch, StepHeight), Blood).At((StepX(3) + StepX(6)) / 2, 0).Hidden();
        var fire2 = SlotKit.Fire(new(2 * Pitch, StepHeight)).At((StepX(7) + StepX(8)) / 2, 0).Hidden();
        var fireball = new Node("Fireball", SlotKit.Glow(340, 260, Blood), new Sprite("ladder_fireball").Pulsing(1.08f, 0.4f), Kit.SparkBurst(240, 30))
            .At(FireballX, 0).Hidden();
        var (help, tutorial) = Help();

        var board = new MalvessinJackpotBoard
        {
            sound = sound,
            jackpotLabels = labels,
            step1 = lamp1,
            step2 = lamp2,
            cross = crossAnimator,
            crossAnimator = crossAnimator,
            fire1 = fire1,
            fire2 = fire2,
            mainAnimator = new Animator(),
            payAnimator = PayMotion(steps),
            fireballEffect = fireball,
            tutorialAnimator = tutorial,
        };
        MainMotion(board, freeSkin, lit, steps);

        var area = new Collider(1400, 140);
        area.HoverChanged += over => (over ? (Action)board.OnTutorialMouseOver : board.OnTutorialMouseOut)();
        // The falls' fire burns behind the plates: it wreathes them and leaves their captions and amounts unwashed.
        return board.Holding(
            new Sprite("ladder_board", 1420, 140), freeSkin, fire1, fire2, new Node("Steps", steps), new Node("Lit", lit), lamp1, lamp2,
            crossMark, fireball, new Node("HelpArea").With(area), help)
            .With(board.mainAnimator).With(board.payAnimator).AtDepth(SlotKit.BoardDepth).Scaled(Scale).At(0, Y);
    }

    /// <summary>A candle lamp for steps 1 and 2, a plaque with its amount for the rest.</summary>
    static Node Step(int step, Label? label)
    {
        if (step < FirstRewardStep)
            return new Node($"Step{step}", new Sprite("ladder_lamp")).At(StepX(step), 0);

        var sprite = step >= FirstJackpotStep ? "ladder_jackpot" : "ladder_step";
        var caption = step switch { FirstJackpotStep => "Jackpot", 8 => "Grand", _ => $"{step} Falls" };
        return new Node($"Step{step}", new Sprite(sprite, StepWidth, StepHeight), new Label(caption, 28) { Font = "malvessin", Color = Color.Hex(0xe8e0d0), Outline = 3 }.At(0, 28), label!)
            .At(StepX(step), 0);
    }

    static Node Lit(int step) => new Node($"Lit{step}", new Sprite("ladder_lit", StepWidth + 24, StepHeight + 24) { Additive = true }).At(StepX(step), 0).Faded(0);

    static Node Flame() => new Node("Flame", SlotKit.Glow(120, 140, Color.Hex(0xffa040)), new Sprite("ladder_flame").At(0, 22).Swaying()).Hidden();

    static Animator CrossMotion(Node mark)
    {
        var animator = new Animator().State(CrossIdle, new Clip(0.3f).Alpha(mark, 0));
        for (var step = FirstRewardStep; step <= 8; step++)
        {
            animator.State(CrossStep + step, new Clip(0.5f)
                .X(mark, (0.3f, StepX(step), Ease.OutBack))
                .Alpha(mark, (0.15f, 1))
                .Scale(mark, (0, 1), (0.25f, 1.4f), (0.5f, 1, Ease.OutBounce)));
        }

        return animator.On(mark);
    }

    /// <summary>The board's own states: two idle skins, a step lighting up, and the change into free spins.</summary>
    static void MainMotion(MalvessinJackpotBoard board, Node freeSkin, Node[] lit, Node[] steps)
    {
        var reward = lit[FirstRewardStep..];
        var animator = board.mainAnimator
            .State(NormalIdle, new Clip(0.4f).Alpha(freeSkin, 0).Each(reward, (clip, node, _) => clip.Alpha(node, 0)))
            .State(FreeSpinIdle, new Clip(0.4f).Alpha(freeSkin, 0.8f).Each(reward, (clip, node, _) => clip.Alpha(node, 0)));
        for (var step = FirstRewardStep; step <= 8; step++)
        {
            var reached = step;
            animator.State($"jackpot_board_{step}_added", new Clip(0.6f)
                .Each(reward, (clip, node, index) => clip.Alpha(node, index + FirstRewardStep <= reached ? 1 : 0))
                .Scale(steps[step - 1], (0, 1), (0.2f, 1.18f), (0.6f, 1, Ease.OutBack)));
        }

        Action[] changes = [board.OnChangeLabel3Text, board.OnChangeLabel4Text, board.OnChangeLabel5Text, board.OnChangeLabel6Text, board.OnChangeLabel7Text, board.OnChangeLabel8Text];
        var start = new Clip(FreeSpinChange).Alpha(freeSkin, 0, (FreeSpinChange, 0.8f));
        foreach (var (index, change) in changes.Index())
        {
            var at = LabelChangeStart + index * LabelChangeGap;
            start.At(at, change).Scale(steps[index + 2], (at - 0.1f, 1), (at + 0.15f, 1.2f), (at + 0.5f, 1, Ease.OutBack));
        }

        animator.State(FreeSpinStart, start);
    }

    static Animator PayMotion(Node[] steps)
    {
        var animator = new Animator().State("idle");
        for (var step = FirstRewardStep; step < FirstJackpotStep; step++)
        {
            var plaque = steps[step - 1];
            var burst = Kit.SparkBurst(160, 24).Hidden();
            plaque.Add(burst);
            animator.State($"jackpot_board_add_pay_{step}", new Clip(0.8f).Show(burst).Scale(plaque, (0, 1), (0.2f, 1.25f), (0.8f, 1, Ease.OutBack)));
        }

        return animator;
    }

    const string HelpText = "Every fall of winning symbols climbs the ladder. A chain of three falls or more pays its step; seven and eight win the jackpots.";

    /// <summary>The help's text keeps this margin inside its silver rim at either end, and half of it above and below.</summary>
    const float HelpMargin = 44;

    /// <summary>The help reads in the castle's own small capitals, parchment on the wine.</summary>
    static Label HelpBody()
    {
        var body = Kit.Body(HelpText, 30, HelpSize.X - 2 * HelpMargin, HelpSize.Y - HelpMargin);
        (body.Font, body.Color) = ("malvessin", Color.Hex(0xf4e4d0));
        return body;
    }

    static (Node Bubble, Animator Animator) Help()
    {
        var bubble = new Node(
            "Help",
            new Sprite("ladder_help", HelpSize.X, HelpSize.Y),
            HelpBody())
            .At(HelpAt.X, HelpAt.Y).AtDepth(SlotKit.BannerDepth - SlotKit.BoardDepth).Faded(0);
        var animator = new Animator()
            .State("idle", new Clip().Alpha(bubble, 0))
            .State(TutorialShow, new Clip(0.35f).Alpha(bubble, 0, 1).Scale(bubble, (0, 0.6f), (0.35f, 1, Ease.OutBack)))
            .State(TutorialHide, new Clip(0.3f).Alpha(bubble, 1, 0).Scale(bubble, 1, 0.8f));
        return (bubble, animator.On(bubble));
    }
}
