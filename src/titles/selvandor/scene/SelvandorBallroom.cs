/*
 * Builds the whole bonus-game scene in code and returns its SelvandorBonusGame, ready to be
 * placed. Build makes one pearl per entry of BonusPrizes and the three popups, lays them out in
 * the hall, then gives the same objects to the game component, which drives them. Control runs
 * both ways: the components' parameter and trigger names select animator states, and the clips
 * call back into the components when they end or reach a set time. Each component is therefore
 * created before the animator whose clips refer to it.
 */
using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Titles.Selvandor;

/// <summary>The pearl bonus game: the palazzo's ballroom, a ring of pearls set round a standing looking-glass, and its three small popups.</summary>
static class SelvandorBallroom
{
    /// <summary>
    /// Half-widths of the ellipse: pearl centres reach 580 to either side and 240 above and below
    /// the floor's own centre, which sits at -100 in the hall.
    /// </summary>
    const float RingX = 580, RingY = 240, RingCentreY = -100;
    const float PearlSize = 124;

    /// <summary>The looking-glass whose gilt frame carries the pearls stands a little above the ring's middle, on its feet.</summary>
    const float GlassRise = 10;

    /// <summary>A taken pearl hangs its mask below it, in a sprite this many pearls tall whose top is the pearl.</summary>
    const float TakenHeight = 1.5f;
    const float OpenSeconds = 1.1f, SelectSeconds = 0.7f;
    /// <summary>
    /// RollAt counts from the start of the result effect's clip, so it must stay below
    /// EffectSeconds for the prize to roll before the popup completes.
    /// </summary>
    const float RemainSeconds = 1.3f, EffectSeconds = 1.6f, ResultSeconds = 1.6f, RollAt = 0.35f;

    public static SelvandorBonusGame Build(SelvandorSound sounds)
    {
        // List order is prize order, and the same index sets each pearl's place on the ring, so
        // the game's item positions and the picture agree.
        var items = BonusPrizes.Select((_, index) => Item(index)).ToList();
        var (pearls, picks) = (Kit.Heading("5", 64, 110), Kit.Heading("2", 64, 110));
        pearls.Font = picks.Font = SelvandorScene.Typeface;
        var counts = new Node(
            "Counts",
            new Sprite("slot_well", 760, 84),
            pearls.At(-300, 0),
            new Sprite("sv_pearls_word", 190, 46).At(-160, 0),
            picks.At(150, 0),
            new Sprite("sv_picks_word", 190, 46).At(290, 0));
        var remain = Remain();
        var effect = ResultEffect();
        var result = ResultPopup();
        var floor = new Node("Floor", items.Select(item => item.Node).ToArray()).At(0, RingCentreY);
        // Listed from the backdrop to the popups, which share the ring's centre with the floor and
        // so appear in the middle of the pearls.
        var hall = new Node(
            "Hall",
            Kit.Dimmer(),
            new Sprite("bonus_ballroom"),
            SlotKit.Glow(1500, 700, SelvandorScene.Pearl.WithAlpha(0.25f)).At(0, RingCentreY),
            new Sprite("bonus_pearl_glass").At(0, RingCentreY + GlassRise),
            new Sprite("sv_word_pearl_bonus").At(0, 396).Scaled(0.86f),
            counts.At(0, 296),
            new Sprite("sv_mask_gilt", 420, 280).At(0, RingCentreY).Faded(0.85f),
            floor,
            remain.Node.At(0, RingCentreY),
            effect.Node.At(0, RingCentreY + 10),
            result.Node.At(0, RingCentreY));

        // The animator is a required member, but its clips need methods of the finished game
        // object, so null holds the place until the assignment just below.
        var game = new SelvandorBonusGame
        {
            animator = null!,
            bonusCountLabel = pearls,
            selectionCountLabel = picks,
            items = items,
            remainPopup = remain,
            resultEffect = effect,
            resultPopup = result,
            sounds = sounds,
        };
        // The hall stays invisible in "start" for 0.05 seconds, which is the only state that
        // RetriggerParameter can leave. Set in that time, it leads to "open_retrigger"; otherwise
        // the clip's end leads to "open". Both call OnBonusGamePopup at 0.3 seconds and
        // OnOpenCompleted at the end, so the game goes on the same way after either; the retrigger
        // only adds a turn of the floor from 30 degrees to 0.
        game.animator = new Animator()
            .State("start", new Clip(0.05f).Alpha(hall, 0))
            .State("open", Opening(hall, floor).At(0.3f, game.OnBonusGamePopup).Then(game.OnOpenCompleted), then: "idle")
            .State("open_retrigger", Opening(hall, floor).Rotate(floor, 30, (OpenSeconds, 0, Ease.OutBack)).At(0.3f, game.OnBonusGamePopup).Then(game.OnOpenCompleted), then: "idle")
            .State("idle", Clip.Loop(4).Alpha(hall, 1))
            .OnBool(SelvandorBonusGame.RetriggerParameter, true, "open_retrigger", from: "start")
            .Transition("start", "open", atEnd: true);
        // One order below the dialogs, so that those still come above the bonus game.
        return game.Holding(hall).With(game.animator).With(new Panel { Order = SlotKit.DialogOrder - 1 }).Named("BonusGame");
    }

    /// <summary>
    /// The hall is fully visible at 0.4 seconds, while the ring goes on growing from 0.6 to full
    /// size until 1.1.
    /// </summary>
    static Clip Opening(Node hall, Node floor) => new Clip(OpenSeconds)
        .Alpha(hall, (0, 0), (0.4f, 1))
        .Scale(floor, (0, 0.6f), (OpenSeconds, 1, Ease.OutBack));

    /// <summary>One pearl on an ellipse round the floor, from the top and clockwise.</summary>
    static SelvandorBonusGameItem Item(int index)
    {
        // Index 0 gives a quarter turn, the point (0, 240) at the top; subtracting equal steps for
        // later indexes goes clockwise, through the right-hand end at angle 0.
        var angle = MathF.PI / 2 - index * 2 * MathF.PI / BonusPrizes.Length;
        // The taken sprite is 124 by 186 and moves down by 31, so its top edge stays at 93 - 31 =
        // 62, level with the plain pearl's, and the two pearls coincide.
        var (plain, lit, taken) = (new Sprite("sv_pearl", PearlSize, PearlSize), new Sprite("sv_pearl_lit", PearlSize * 1.25f, PearlSize * 1.25f), new Sprite("sv_pearl_taken", PearlSize, PearlSize * TakenHeight).At(0, PearlSize * (1 - TakenHeight) / 2));
        var flash = SlotKit.Glow(PearlSize * 2.4f, PearlSize * 2.4f, SelvandorScene.Gilt);
        var prize = Kit.Amount(40, 96);
        (prize.Font, prize.Color, prize.OutlineColor) = (SelvandorScene.Typeface, Color.Hex(0x16205e), Color.Hex(0xffffff));
        var item = new SelvandorBonusGameItem { lineBet = prize };
        // EffectOnParameter only moves a pearl between "idle" and "lit", so a pearl that has
        // reached "taken" ignores it. In the select clip the lit look stays until 0.42 seconds and
        // the taken one appears from 0.315, an overlap that leaves no gap between them. OnPaid is
        // called when that clip ends, before "taken" begins.
        item.animator = new Animator()
            .State("idle", new Clip().Hide(lit.Node, taken.Node, flash.Node))
            .State("lit", Clip.Loop(0.4f).Show(lit.Node).Hide(taken.Node).Scale(lit.Node, 1, 1.08f, 1))
            .State(SelvandorBonusGameItem.SelectTrigger, new Clip(SelectSeconds).Show(lit.Node, until: SelectSeconds * 0.6f).Show(taken.Node, from: SelectSeconds * 0.45f).Show(flash.Node, until: SelectSeconds)
                .Alpha(flash.Node, 1, 0).Scale(plain.Node, (0, 1), (0.2f, 1.3f, Ease.OutBack), (SelectSeconds, 1)).Then(item.OnPaid), then: "taken")
            .State("taken", new Clip().Hide(lit.Node, flash.Node).Show(taken.Node))
            .OnBool(SelvandorBonusGameItem.EffectOnParameter, true, "lit", from: "idle")
            .OnBool(SelvandorBonusGameItem.EffectOnParameter, false, "idle", from: "lit");
        // The prize comes last so that it stays readable over whichever look is showing.
        var node = new Node($"Pearl{index}", flash, plain, lit, taken, prize.At(0, -4)).At(RingX * MathF.Cos(angle), RingY * MathF.Sin(angle));
        return item.On(node).With(item.animator);
    }

    static SelvandorBonusGameRemain Remain()
    {
        // Written on the ball's dance card, the count in its medallion.
        var count = Kit.Heading("3", 120, 130);
        count.Font = SelvandorScene.Typeface;
        var card = new Sprite("sv_picks_card", 600, 360);
        var dialog = new SlotDialog(0, 0, card.Node, Kit.Heading("PICKS LEFT", 44, 440).At(0, 78), count.At(0, -36));
        var popup = new SelvandorBonusGameRemain { text = count };
        // The popup exists before its animator because the clip's end calls its
        // OnAnimationComplete, which closes it.
        popup.animator = new Animator(SelvandorPopups.Shown(dialog, RemainSeconds).Then(popup.OnAnimationComplete));
        return popup.Holding(dialog.Node).With(popup.animator).Named("RemainPopup").Hidden();
    }

    static SelvandorBonusGameResultEffect ResultEffect()
    {
        var prize = Kit.Amount(120, 520);
        prize.Font = SelvandorScene.Typeface;
        var dialog = new SlotDialog(0, 0, Kit.Caption("PEARL PRIZE", 40, 420).At(0, 90), prize, Kit.Caption("LINE BETS A PEARL", 30, 420).At(0, -80));
        var popup = new SelvandorBonusGameResultEffect { text = prize };
        // Rolling begins 0.35 seconds in, once the dialog has had time to appear, and the end of
        // the clip closes the popup.
        popup.animator = new Animator(SelvandorPopups.Shown(dialog, EffectSeconds).At(RollAt, popup.OnStartRolling).Then(popup.OnAnimationComplete));
        return popup.Holding(dialog.Node).With(popup.animator).Named("ResultEffect").Hidden();
    }

    /// <summary>A pick's prize; shown again after the last pick as the total, the pearl prize that the free spins pay.</summary>
    static SelvandorBonusGameResultPopup ResultPopup()
    {
        var (prize, total) = (Kit.Amount(110, 300), Kit.Amount(90, 420));
        prize.Font = total.Font = SelvandorScene.Typeface;
        var pick = new Node("Pick", Kit.Text("YOUR PEARL", 44, 440).At(0, 110), new Sprite("sv_pearl_lit", 120, 120).At(-170, -10), prize.At(40, -10));
        // Both pages live in one dialog at the same spot, so each animator state has to show its
        // own page and hide the other.
        var whole = new Node("Total", Kit.Text("PEARL PRIZE", 50, 440).At(0, 110), total.At(0, -10), Kit.Caption("EVERY PEARL PAYS THIS IN FREE SPINS", 28, 600).At(0, -110));
        var dialog = new SlotDialog(720, 360, pick, whole);
        var popup = new SelvandorBonusGameResultPopup { text = prize, totalPrize = total };
        // The short "start" state gives TotalPrizeParameter time to be seen: when true it selects
        // "total", otherwise the clip's end selects "pick". No transition leads from "pick" to
        // "total", so the parameter has to be set by the time "start" ends. The total is given 0.6
        // seconds more than a pick, 2.2 against 1.6.
        popup.animator = new Animator()
            .State("start", new Clip(0.02f))
            .State("pick", SelvandorPopups.Shown(dialog, ResultSeconds).Show(pick).Hide(whole).Then(popup.OnAnimationComplete))
            .State("total", SelvandorPopups.Shown(dialog, ResultSeconds + 0.6f).Show(whole).Hide(pick).Then(popup.OnAnimationComplete))
            .OnBool(SelvandorBonusGameResultPopup.TotalPrizeParameter, true, "total", from: "start")
            .Transition("start", "pick", atEnd: true);
        return popup.Holding(dialog.Node).With(popup.animator).Named("ResultPopup").Hidden();
    }
}
