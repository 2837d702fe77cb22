/*
 * Plays out what follows once a spin's reels rest. ShowWinEffect runs when the main reels stop, or
 * after the extra reel if the spin turns it; it reads the reply and the spin order, picks the
 * parts that apply and fills one runner through the Queue methods. ShowWinPaylineEffect runs
 * beside that queue and reads the current spin and its high symbol flags only when its step comes,
 * so the order must not move on before then. The effects shown here are created earlier, when the
 * result is applied.
 */
using static com.talvoro.protocal.slot.TolvesseTables;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Tolvesse;

// What follows the stop of each spin: one queue of steps, built at once and then run.
public sealed partial class TolvesseSlot
{
    public Times tolvesseShowTime = new(1.2f, 0.6f), tolvesseStartViewTime = new(1, 0.5f);
    public float beforeWinEffectDelay = 0.5f, beforeNoWinEffectDelay = 0.3f;

    /// <summary>Seconds for which the winning line shows.</summary>
    public float paylineTotalShowTime = 4;

    /// <summary>Seconds on the lit pot before the pot game.</summary>
    public float starBoxShowDelay = 2;

    readonly HCoroutineRunner hCoroutineRunner = new();

    /// <summary>
    /// Every spin with a line win counts up the whole reply's line win times its multiplier. The pot game runs inside the last
    /// spin's queue, so the spin lasts until it is over.
    /// </summary>
    void ShowWinEffect()
    {
        var result = spinResult;
        var spin = Current;
        // The amount covers the reply, not this spin: a line win of 200 with a multiplier of 5
        // counts up 1000. The size of the win is judged on totalWinChip instead.
        var win = result.paylineWinChip * result.winMultiply;
        var bigWin = GameBase.CheckBigwinType(result.totalWinChip);
        var isLast = order == result.eachSpin.Count - 1;
        var hasRespins = result.eachSpin.Count > 1;

        // The runner is reused from spin to spin, so old steps go before new ones are added.
        hCoroutineRunner.Clear();
        if (hasRespins && order == 0)
            QueueStarShow();
        // In a reply with respins, the first spin gets the star show and then this cue; a later
        // spin without a line gets the cue alone.
        if (hasRespins && (order == 0 || spin.paylines.Count == 0))
            QueueRespinStart();
        // The reply's total decides the pause, so a spin without a line still waits 0.5 seconds if
        // the reply wins.
        hCoroutineRunner.Add(result.totalWinChip > 0 ? beforeWinEffectDelay : beforeNoWinEffectDelay);
        if (spin.paylines.Count > 0)
            QueuePaylines(result, win, bigWin);

        // The bonus sound spans the respins: of three spins, the first starts it, the second
        // leaves it and the third stops it.
        if (isLast)
        {
            hCoroutineRunner.Add(() => Sounds.StopSound(reelBonusSound));
            if (result.nowPotGame)
                QueuePotGame(result);
        }
        else if (order == 0 && hasRespins)
        {
            hCoroutineRunner.Add(() => Sounds.PlaySound(reelBonusSound));
        }

        hCoroutineRunner.Add(Owner.FinishDelay);
        hCoroutineRunner.Add(() => slotSpinState = SlotSpinState.READY);
        hCoroutineRunner.Add(Finish);
        hCoroutineRunner.StartCoroutine();
    }

    /// <summary>The star stands alone in the light before the respins.</summary>
    void QueueStarShow()
    {
        // Sounds at once, while the queue is still being built; the steps below wait their turn.
        Sounds.PlaySound(TolvesseSound.REEL_SPIN_1);
        hCoroutineRunner.Add(() =>
        {
            Sounds.PlaySound(TolvesseSound.TOLVESSE);
            Effects.HideEachSpinEffect(0);
            Effects.HideEachSpinEffect(1);
            Effects.ShowEachLineFocusEffect(2);
        });
        hCoroutineRunner.Add(Paced(tolvesseShowTime));
    }

    /// <summary>
    /// The first two reels, which turn again, get the focus light; the third, held through the
    /// respins, gets the big light.
    /// </summary>
    void QueueRespinStart()
    {
        hCoroutineRunner.Add(() =>
        {
            Sounds.PlaySound(TolvesseSound.RESPIN_START);
            Effects.ShowEachLineFocusEffect(0);
            Effects.ShowEachLineFocusEffect(1);
            Effects.ShowEachLineBigLightEffect(2);
        });
        hCoroutineRunner.Add(Paced(tolvesseStartViewTime));
    }

    void QueuePaylines(TolvesseSpinResult result, double win, BigwinType bigWin)
    {
        var isBig = bigWin != BigwinType.NONE;
        hCoroutineRunner.Add(() =>
        {
            if (result.hasTolvesse)
                Owner.SetPotCount(result.potCount);
            Effects.ShowReelDefaultSymbolItem();
            Effects.HideEffectItemAll();
            Sounds.PlaySound(winSound);
            // Started as its own sequence, so the chip count does not wait for the line's display
            // to end.
            StartSequence(ShowWinPaylineEffect(bigWin));
        });
        hCoroutineRunner.Add(GameBase.ShowWinChipCoroutine(
            win, 0, win, isBig ? Owner.WinChipDurationBigWin : Owner.WinChipDuration, isBig ? Owner.WinChipDelayBigWin : Owner.WinChipDelayForHide, 0, coinEffect: true));
        // ShowWinPaylineEffect starts these two for a big win; they stop here, once the count is
        // over.
        hCoroutineRunner.Add(() =>
        {
            Sounds.StopSound(TolvesseSound.BIG_WIN_SOUND);
            Sounds.StopSound(TolvesseSound.BIG_WIN_HUMAN);
        });
        hCoroutineRunner.Add(GameBase.ShowBigWinChip(win));
    }

    void QueuePotGame(TolvesseSpinResult result)
    {
        hCoroutineRunner.Add(Owner.ClearPotCount);
        hCoroutineRunner.Add(() =>
        {
            Owner.SetPotCountAll();
            Effects.ShowStarBoxEffect();
            Sounds.PlayLoopSound(TolvesseSound.BIG_WIN_SOUND);
        });
        hCoroutineRunner.Add(starBoxShowDelay);
        // The loop needs its own stop before the pot game, or it would play on beneath it.
        hCoroutineRunner.Add(() => Sounds.StopLoopSound(TolvesseSound.BIG_WIN_SOUND));
        hCoroutineRunner.Add(Owner.ShowPotGameCoroutine(
            result.potGameWinChip, result.potChipWheel, result.potMultiWheel, result.potChipResult, result.potMultiResult, result.pickList));
        hCoroutineRunner.Add(Owner.ClearPotCount);
    }

    /// <summary>Beside the queue: the reels' highlights for the kind of win, then the line's cells, for a while.</summary>
    Steps ShowWinPaylineEffect(BigwinType bigWin)
    {
        // Nothing here lifts the dim; ResetBeforeStartReelSpin does so.
        SetReelDim(true);
        // Blank also stands for a spin without the extra reel, so the extra effects need a
        // multiplier on its middle row.
        var extra = ExtraMiddle(Current) != Blank;
        if (bigWin == BigwinType.NONE)
        {
            Effects.ShowWinFx();
        }
        else
        {
            // A wild then a seven gets the big win lights; any other symbol in either cell gives
            // the green ones.
            if (isFirstSymbolHigh && isSecondSymbolHigh)
                ShowBigWinDeco(extra);
            else
                ShowGreenWinDeco(extra);
            Sounds.PlaySound(TolvesseSound.BIG_WIN_SOUND);
            Sounds.PlaySound(TolvesseSound.BIG_WIN_HUMAN);
        }

        Effects.ShowAllPaylineSymbolEffectItem();
        Sounds.PlaySound("PAYLINE");
        yield return Wait.Seconds(paylineTotalShowTime);
    }

    void ShowBigWinDeco(bool extra)
    {
        Effects.ShowEachLineBigWinEffectAll();
        if (extra)
            Effects.ShowExtraBigLightEffect();
    }

    void ShowGreenWinDeco(bool extra)
    {
        Effects.ShowEachLineGreenWinEffectAll();
        if (extra)
            Effects.ShowExtraGreenWinEffect();
    }
}
