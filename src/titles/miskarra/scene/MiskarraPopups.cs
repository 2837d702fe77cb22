/*
 * Makes the popups of the lock game and the free spins and gathers them in one MiskarraPopup.
 * Apart from the lock jackpot, which comes from the kit, each popup's labels and buttons are also
 * the nodes laid out in its SlotDialog, so what is written to the popup shows in the dialog. The
 * lock game's start popup is built in two steps, because its opening animation calls methods of
 * the MiskarraPopup that holds it.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.MiskarraTables;

namespace Talvoro.Titles.Miskarra;

static class MiskarraPopups
{
    public static MiskarraPopup Build(MiskarraSound sound)
    {
        // Created before the holder, whose initializer takes it, but given its dialog after it.
        // The button has to exist by then, since LockStart places it among the dialog's parts.
        var start = new LockAndSpinStartPopup { collectButton = Kit.Button("START", Finish.Emerald).At(0, -270) };
        var popup = new MiskarraPopup
        {
            sound = sound,
            lockAndSpinStartPopup = start,
            lockAndSpinCollectedPopup = Collected(),
            lockAndSpinResultPopup = LockResult(),
            lockAndSpinJackpotPopup = LockJackpot(),
            freeSpinStartPopup = FreeSpinStart(),
            freeSpinResultPopup = FreeSpinResult(),
            freeSpinJackpotPopup = GoldBars(),
        };
        // Has to come after the initializer above: the opening clip is bound to methods of the
        // finished holder.
        LockStart(start, popup);
        // Each popup is both set on its property and listed here, so a new one has to be added in
        // both places.
        return popup.Holding(
            start, popup.lockAndSpinCollectedPopup, popup.lockAndSpinResultPopup, popup.lockAndSpinJackpotPopup,
            popup.freeSpinStartPopup, popup.freeSpinResultPopup, popup.freeSpinJackpotPopup);
    }

    /// <summary>A collected jackpot: its headline stands a little lower and smaller than the kit's, under the logo's lettering.</summary>
    static LockAndSpinJackpotPopup LockJackpot()
    {
        var popup = LockKit.JackpotPopup(("JPPOP_MINI", "JPMINI_box"), ("JPPOP_minor", "JPMINOR_BOX"), ("JPPOP_Major", "JPMajOR_BOX"));
        popup.jackpotTypeSprite.At(0, 84).Scaled(0.88f);
        return popup;
    }

    /// <summary>A row of coins drops in, and then the title.</summary>
    static void LockStart(LockAndSpinStartPopup start, MiskarraPopup holder)
    {
        // One coin for each that the trigger needs, so the row grows with the rule. At a step of
        // 146, six coins of 130 span 5 × 146 + 130 = 860 of the dialog's 1040; eight would span
        // 1152 and stick out.
        Node[] coins = [.. Enumerable.Range(0, CoinsToTrigger).Select(_ => SlotKit.Icon("top_coin", 130).Node)];
        var title = new Sprite("lock_title").At(0, 190);
        var rule = Kit.Text($"EVERY NEW COIN RESETS THE RESPINS TO {LockTables.Respins}", 42, 880).At(0, -130);
        var dialog = new SlotDialog(1040, 720, AtTheFence(1040, 720), Kit.Across(146, coins).At(0, -5), title, rule, start.collectButton!).With(start).Named("LockStartPopup");
        // Each coin starts 0.07 seconds after the one before it: the first grows from 0.2 to 0.5,
        // the one at index 5 from 0.55 to 0.85. The holder's two effects are timed to the picture,
        // the grid's at 0.2 with the first coin and the logo's at 0.8 with the title. The opening
        // lasts 1.3 seconds, which leaves room up to index 11, whose coin ends at 1.27; a longer
        // row needs a longer opening.
        dialog.Animated(show: "open").State(start.showState, dialog.Opening(seconds: 1.3f)
            .Each(coins, (clip, coin, index) => clip.Scale(coin, (0.2f + index * 0.07f, 0), (0.5f + index * 0.07f, 1, Ease.OutBack)))
            .Scale(title, (0.8f, 0), (1.2f, 1, Ease.OutBack))
            .At(0.2f, holder.OnStartGridEffect)
            .At(0.8f, holder.OnStartLogoEffect));
    }

    static LockAndSpinResultPopup LockResult()
    {
        var popup = new LockAndSpinResultPopup
        {
            ribonSprite = new Sprite("result_ribbon", 700, 190).At(0, -50),
            amountLabel = Kit.Amount(88, 700).At(0, -36),
            collectButton = Kit.Button("COLLECT", Finish.Emerald).At(0, -215),
            shareToggle = SlotKit.ShareToggle().At(270, -215),
            shareType = ShareType.MISKARRA_LOCKANDSPIN,
            countingClip = MiskarraSound.PAY_COUNT,
        };
        var (title, caption) = (new Sprite("lock_title").At(0, 215).Scaled(0.8f), Kit.Text("TOTAL WIN", 52).At(0, 88));
        // AtTheFence gets the same size as the dialog because it measures from the dialog's foot:
        // for 660 the fence is centred at -330 + 140 = -190. Change both pairs of numbers
        // together. The fence comes first among the parts, so that the rest lies over it.
        new SlotDialog(1000, 660, AtTheFence(1000, 660), title, caption, popup.ribonSprite, popup.amountLabel, popup.collectButton, popup.shareToggle)
            .WithCoins().With(popup).Animated();
        return popup.Named("LockResultPopup");
    }

    /// <summary>The orchard's fence along a dialog's foot, under whatever stands on the board.</summary>
    static Node AtTheFence(float width, float height) => new Sprite("dialog_farm", width - 60, 240).At(0, -height / 2 + 140).Node;

    static MiskarraFreeSpinStartPopup FreeSpinStart()
    {
        var popup = new MiskarraFreeSpinStartPopup { collectButton = Kit.Button("START", Finish.Emerald).At(0, -235) };
        new SlotDialog(
            980,
            680,
            AtTheFence(980, 680),
            new Sprite("harvest").At(-275, 175).Scaled(0.75f),
            new Sprite("big_bars").At(275, 175).Scaled(0.85f),
            Kit.Heading($"{FreeSpinsAwarded}", 250).At(0, 175),
            new Sprite("free_spins_title").At(0, -15).Scaled(0.85f),
            Kit.Text("EVERY GOLD BAR PAYS", 42).At(0, -130),
            popup.collectButton).With(popup).Animated();
        return popup.Named("FreeSpinStartPopup");
    }

    /// <summary>The count of sunflower coins that the lock game gathered, shown as the board drew them, on the fence's own board.</summary>
    static LockAndSpinCollectedPopup Collected()
    {
        // Kept in a variable because two owners need the same label: the dialog shows it, and the
        // popup made at the end sets its number.
        var count = Kit.Amount(200, 260).At(180, 150);
        var dialog = new SlotDialog(
            980,
            680,
            AtTheFence(980, 680),
            Kit.Glow(340, Color.Hex(0xffd84a)).Faded(0.6f).At(-180, 150),
            new Sprite("coinSYM").At(-180, 150).Scaled(1.2f),
            Kit.Text("x", 100).At(0, 140),
            count,
            new Sprite("collected_title").At(0, -66).Scaled(0.9f));
        dialog.Animated();
        return new LockAndSpinCollectedPopup { collectedNumLabel = count }.On(dialog).Named("CollectedPopup");
    }

    static MiskarraFreeSpinResultPopup FreeSpinResult()
    {
        // Dressed as the lock game's total: the fence and its sunflowers at the foot, the sum on the ruby ribbon.
        var popup = new MiskarraFreeSpinResultPopup
        {
            amountLabel = Kit.Amount(88, 700).At(0, -36),
            collectButton = Kit.Button("BACK TO GAME", Finish.Emerald).At(0, -215),
            shareToggle = SlotKit.ShareToggle().At(270, -215),
        };
        var (title, caption) = (new Sprite("you_won_title").At(0, 215), Kit.Text("IN FREE SPINS", 52).At(0, 88));
        // Here the ribbon is plain decoration; in LockResult the popup holds it as a property. The
        // layout otherwise repeats the numbers of LockResult, so a shift in one has to be made in
        // the other for the two totals to stay alike.
        new SlotDialog(1000, 660, AtTheFence(1000, 660), title, caption, new Sprite("result_ribbon", 700, 190).At(0, -50), popup.amountLabel, popup.collectButton, popup.shareToggle)
            .WithCoins().With(popup).Animated();
        return popup.Named("FreeSpinResultPopup");
    }

    static MiskarraJackpotPopup GoldBars()
    {
        var popup = new MiskarraJackpotPopup
        {
            jackpotCountLabel = Kit.Amount(190, 230).At(150, 190),
            totalWinChipLabel = Kit.Amount(100, 770),
            coinParticle = Kit.CoinSprays(scale: 1.3f),
        };
        // The dialog has no size of its own: the bars, the count and the title stand free, and the
        // total alone gets a board, 860 wide around a label of 770.
        var dialog = new SlotDialog(
            0,
            0,
            new Sprite("big_bars").At(-130, 200),
            popup.jackpotCountLabel,
            new Sprite("gold_bars_title").At(0, 10),
            SlotKit.Board(860, 170, popup.totalWinChipLabel).At(0, -170));
        // The coin spray hangs on the dialog's dim and not among its parts, though the popup still
        // holds it to set it off.
        dialog.Dim.Add(popup.coinParticle);
        dialog.With(popup).Animated();
        return popup.Named("GoldBarPopup");
    }
}
