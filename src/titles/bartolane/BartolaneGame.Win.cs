/*
 * Presents a finished spin as one chain of waits: line wins, the wheel and its outcome, diamonds,
 * the end of free spins, then the next spin. ShowWinEffect is the root, and it waits for each part
 * to end before it starts the next. The amounts come from spinResult; the code here only shows
 * them, and each count starts where the one before it stopped. isFreeSpin changes on the way, in
 * StartFreeSpins and EndFreeSpins, so the order of the parts decides which of them see a free
 * spin.
 */
using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Titles.Bartolane;

public sealed partial class BartolaneGame
{
    const float PaylineLead = 0.2f, PaylineShowTime = 2.5f;
    const float CountTime = 1, DiamondCountTime = 2, HideAfterCount = 1;
    const float ScatterWinTime = 2;
    const float HighDiamondLead = 1, DiamondShowTime = 3;
    const float WheelTail = 1, PresentationTail = 0.5f;

    /// <summary>Per reel, the rows that a winning line crosses.</summary>
    bool[][] winHitmapList = [];

    Steps ShowWinEffect()
    {
        if (spinResult.paylines.Count > 0)
        {
            yield return Wait.Seconds(PaylineLead);
            yield return Wait.For(ShowWinPayLineEffect());
            // The big-win check is put off in two cases: with a wheel to come, ShowWheelCoins
            // checks the whole total, and in free spins EndFreeSpins checks the pot.
            if (!isFreeSpin && !spinResult.isStartBonusWheel)
                yield return Wait.For(CheckBigWin(spinResult.paylineWinChip));
        }

        if (spinResult.isStartBonusWheel)
        {
            sound.StopLoopSound(BartolaneSound.ENV_LOOP);
            sound.PlaySound(BartolaneSound.WIN_BONUS);
            sound.PlaySound(BartolaneSound.BGM_BONUS, 1, isLoop: true);
            yield return Wait.For(ShowScatterSymbolWinEffect());
            yield return Wait.For(ShowBonusWheel());
        }

        if (spinResult.diamondCount > 0)
            yield return Wait.For(ShowDiamondWin());
        // The wheel above may just have set isFreeSpin, so the count is tested too: only a free
        // spin with none left ends the feature.
        if (isFreeSpin && spinResult.freeSpinCount == 0)
            yield return Wait.For(EndFreeSpins());

        yield return Wait.Seconds(PresentationTail);
        // Set before CheckNextSpin, so that the check finds the game ready.
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    /// <summary>With a diamond win to follow, the line win shows at once and the diamonds count on from it.</summary>
    Steps ShowWinPayLineEffect()
    {
        var win = spinResult.paylineWinChip;
        var diamondsFollow = spinResult.diamondCount > 0 && spinResult.diamondWinChip > 0;
        infoPanel.UpdateWinChip(win, CountTime);
        // With 500 on lines and 200 in diamonds, 500 appears at once and ShowDiamondWin counts
        // from 500 to 700. Without diamonds the count runs from 0 to 500.
        ShowWinChip(0, win, diamondsFollow ? 0 : CountTime, HideAfterCount);
        if (isFreeSpin)
            freeSpinBoard.AddBonusPot(win);

        // The cells are marked first, so a symbol that several lines cross gets one effect; each
        // call of ShowWinSymbolEffect would put another on top.
        MarkWinningCells();
        SetReelDim(true);
        for (var reel = 0; reel < reelCount; reel++)
        {
            for (var row = 0; row < RowCount; row++)
            {
                if (winHitmapList[reel][row])
                    reelArray[reel].ShowWinSymbolEffect(row);
            }
        }

        sound.PlaySound(BartolaneSound.WIN_NORMAL);
        yield return Wait.Seconds(PaylineShowTime);
    }

    /// <summary>A line that names a row outside the column marks nothing.</summary>
    void MarkWinningCells()
    {
        winHitmapList = [.. Enumerable.Range(0, reelCount).Select(_ => new bool[RowCount])];
        foreach (var line in spinResult.paylines)
        {
            // An index that the table does not hold yields null, and the line is passed over.
            if (BartolaneTables.Paylines.ElementAtOrDefault(line.index) is not { } rows)
                continue;
            // Lines run from the first reel: a count of 3 marks reels 0 to 2. The row is used as
            // an index unchecked, so the table's rows must stay below RowCount.
            for (var reel = 0; reel < Math.Min(line.count, reelCount); reel++)
                winHitmapList[reel][rows[reel]] = true;
        }
    }

    Steps ShowScatterSymbolWinEffect()
    {
        foreach (var reel in reelArray)
            ((BartolaneReel)reel).PlaySymbolEffect(SYMBOL_SCATTER, isOn: true);
        yield return Wait.Seconds(ScatterWinTime);
    }

    /// <summary>The wheel only shows the landing; a segment that it does not hold skips it, and the server's outcome is shown all the same.</summary>
    Steps ShowBonusWheel()
    {
        var segment = spinResult.bonusWheelResult;
        // Without a prize for the segment the popup is not built, and the outcome below follows
        // directly.
        if (PrizeOf(segment) is not null)
        {
            // Stays true until the popup is destroyed, so the backdrop changes for just that time.
            isWheelShown = true;
            var node = bonusPopupTemplate.Build().Hidden();
            ingamePopup2Panel.Add(node);
            var popup = node.Require<BartolaneBonusPopup>();
            popup.sound = sound;
            yield return Wait.For(popup.Show(segment));
            node.Destroy();
            isWheelShown = false;
        }

        // The first flag that holds decides: free spins go before a jackpot, and coins are what is
        // left when neither is set.
        if (spinResult.isStartFreeSpin)
            yield return Wait.For(StartFreeSpins());
        else if (spinResult.isJackpot)
            yield return Wait.For(ShowWheelJackpot());
        else
            yield return Wait.For(ShowWheelCoins());

        // The coins and an unknown jackpot type leave the bonus music running, so it is stopped
        // here for them.
        sound.StopLoopSound(BartolaneSound.BGM_BONUS);
        AllShowEffectOff();
        yield return Wait.Seconds(WheelTail);
    }

    Steps StartFreeSpins()
    {
        // Set while the triggering spin is still being shown, so any diamonds of that spin are
        // added to the pot as well.
        isFreeSpin = true;
        SetFreeSpinMode();
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
        freeSpinBoard.UpdateFreeSpinLeft(spinResult.freeSpinCount);
        yield return Wait.For(freeSpinBoard.ShowFreeSpinIntroEffect(spinResult.freeSpinCount));
        sound.StopLoopSound(BartolaneSound.BGM_BONUS);
    }

    /// <summary>A jackpot type that the board does not hold shows no popup.</summary>
    Steps ShowWheelJackpot()
    {
        if (JackpotKind(spinResult.jackpotType) is not { } kind)
            yield break;

        sound.StopLoopSound(BartolaneSound.BGM_BONUS);
        // The wheel's jackpot never rolls the panel's meter, so while its award is billed the meter stays blank rather than read 0.
        infoPanel.labelWin.Node.SetActive(false);
        // The award comes from slotSpinResult, not from spinResult, and a missing jackpot result
        // shows as 0.
        yield return Wait.For(ShowJackpotPopup(kind, slotSpinResult.jackpotResult?.chip ?? 0));
        infoPanel.labelWin.Node.SetActive(true);
        jackpotBoard.UpdateJackpotInfo();
        topPanel.UpdateBalance();
    }

    /// <summary>
    /// Turns the reply's jackpot type into the framework's kind. An unknown number gives null,
    /// which ShowWheelJackpot takes as nothing to show.
    /// </summary>
    public static int? JackpotKind(int jackpotType) => jackpotType switch
    {
        JackpotMinor => JackpotType.JACKPOT_MINOR,
        JackpotMajor => JackpotType.JACKPOT_MAJOR,
        JackpotSuper => JackpotType.JACKPOT_SUPER,
        JackpotMega => JackpotType.JACKPOT_MEGA,
        _ => null,
    };

    /// <summary>The coins are the spin's whole win less its lines, which have counted already.</summary>
    Steps ShowWheelCoins()
    {
        var total = spinResult.totalWinChip;
        infoPanel.UpdateWinChip(total, CountTime);
        // With 500 on lines and a total of 2500, the count goes from 500 to 2500. The wait that
        // follows lets it finish before the big-win check.
        ShowWinChip(spinResult.paylineWinChip, total, CountTime, HideAfterCount);
        yield return Wait.Seconds(CountTime);
        yield return Wait.For(CheckBigWin(total));
    }

    Steps ShowDiamondWin()
    {
        var (lines, diamonds) = (spinResult.paylineWinChip, spinResult.diamondWinChip);
        // Takes off the line effects and brings their sprites back, so that only diamonds are lit;
        // the dimming stays.
        RemoveEffectSymbolInReel();
        foreach (var reel in reelArray)
            ((BartolaneReel)reel).PlaySymbolEffect(SYMBOL_DIAMOND, isOn: true);
        // Added to the panel's meter rather than set, because the line win already stands there.
        infoPanel.AddWinChip(diamonds, DiamondCountTime);
        ShowWinChip(lines, lines + diamonds, DiamondCountTime, HideAfterCount);
        if (isFreeSpin)
            freeSpinBoard.AddBonusPot(diamonds);

        // The big diamond has an animator state only for counts in this range, so any other count
        // just holds the view for DiamondShowTime.
        if (spinResult.diamondCount is >= BigDiamondFrom and <= BigDiamondTo)
        {
            yield return Wait.Seconds(HighDiamondLead);
            yield return Wait.For(freeSpinBoard.PlayDiamondEffectOnBoard(spinResult.diamondCount));
        }
        else
        {
            yield return Wait.Seconds(DiamondShowTime);
        }
    }

    /// <summary>Every free spin paid with its reply; the pot is only shown, and the balance on screen made the server's.</summary>
    Steps EndFreeSpins()
    {
        yield return Wait.For(freeSpinBoard.ShowFreeSpinResultPopup());
        isFreeSpin = false;
        infoPanel.SetSlotPlayState(isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
        // The pot is read here and in the popup before it, so the board's Init has to stay last.
        yield return Wait.For(CheckBigWin(freeSpinBoard.totalWinChipInFreeSpin));
        topPanel.UpdateBalance();
        SetNormalSpinMode();
        freeSpinBoard.Init();
    }

    /// <summary>
    /// A win below SUPER_WIN ends the step at once, so callers can wait on it for any amount.
    /// </summary>
    Steps CheckBigWin(double winChip)
    {
        if (CheckBigwinType(winChip) >= BigwinType.SUPER_WIN)
            yield return Wait.For(ShowBigwinPopup(CheckBigwinType(winChip), winChip));
    }
}
