/*
 * Presents the result of a spin once the reels rest. AllSpinStopComplete runs the steps one after
 * another, waiting for each: jar, pick game, lines, tokens or jackpot, then big win and free spin
 * changes, and last SpinReady. The line and token wins go through UpdateWinChip, which adds them
 * to the panel's current figure, so they must run in turn and never side by side. The steps read
 * spinResult and the masks that were filled before the reels stopped.
 */
using static Talvoro.Titles.Cindrabel.CindrabelConstant;
using static Talvoro.Titles.Cindrabel.CindrabelSound;

namespace Talvoro.Titles.Cindrabel;

public sealed partial class CindrabelGame
{
    const float AfterStackWait = 0.5f;
    const float PaylineCountTime = 1;
    const float PotGameCountTime = 0;
    const float WinHideDelay = 1;
    const float AfterCountWait = 0.2f;
    const float FreeSpinEndWait = 0.5f;
    /// <summary>
    /// Each line of the cycle takes 0.5 seconds dark and 1.5 lit, 2 in all.
    /// </summary>
    const float CycleFirstWait = 1, CycleClearWait = 0.5f, CycleShowWait = 1.5f;
    const float CyclePaylineTime = 2;

    /// <summary>
    /// A result without a jackpot part counts as a win of 0.
    /// </summary>
    double JackpotChip => slotSpinResult.jackpotResult?.chip ?? 0;

    bool HasPaylines => spinResult.paylines.Count > 0;

    /// <summary>Whether the tokens pay, so that they keep their light through the lines.</summary>
    bool TokensPay => spinResult.jackpotCount >= JACKPOT_PAY_MIN_COUNT;

    /// <summary>The whole presentation of a spin, in its fixed order, ending with the next spin.</summary>
    Steps AllSpinStopComplete()
    {
        // Kept before the first wait, so that the closing branch goes by the mode in which the
        // spin was played, even if a step changes isFreeSpin.
        var wasFreeSpin = isFreeSpin;
        potGameBoard.UpdateMoneyStack(spinResult.totalPotCount, spinResult.maxPotCount);
        yield return Wait.Seconds(AfterStackWait);

        if (spinResult.isStartPotGame)
            yield return Wait.For(PlayPotGame());

        RemoveAllSymbolEffect(includeJackpotSymbols: !TokensPay);
        if (HasPaylines)
            yield return Wait.For(ShowPayLineWin(spinResult.paylineWinChip));

        // A jackpot takes precedence over the plain token win, so at most one of the two counts
        // follows the lines.
        if (spinResult.isJackpot)
            yield return Wait.For(ShowJackpotWin(spinResult.jackpotCount, JackpotChip));
        else if (spinResult.jackpotWinChip > 0)
            yield return Wait.For(ShowJackpotSymbolWin(spinResult.jackpotWinChip));

        if (!wasFreeSpin)
        {
            // The total is judged, not its parts, so small wins can add up to a big one. Free
            // spins skip this check.
            yield return Wait.For(CheckBigWin(spinResult.totalWinChip));
            if (spinResult.isStartFreeSpin)
                yield return Wait.For(StartFreeSpin());
            else if (!isAutoSpin && HasPaylines)
                PlayWinPayLineSequential(spinResult.paylines, CyclePaylineTime);
        }
        else
        {
            // Extra spins are checked first, so a run that has just been extended is not ended.
            if (spinResult.isExtraSpin)
                yield return Wait.For(ExtraFreeSpin());
            else if (spinResult.freeSpinCount == 0)
                yield return Wait.For(EndFreeSpin());
            yield return Wait.Seconds(FreeSpinEndWait);
        }

        SpinReady();
    }

    void SpinReady()
    {
        sounds.RestBGM(true);
        // The state is READY before CheckNextSpin is called, so a spin started from there finds
        // the game ready.
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    Steps ShowPayLineWin(double win)
    {
        foreach (var (index, reel) in reels.Index())
            reel.ShowWinSymbolsEffect(symbolFlagPayline.Rows(index), true, true);
        sounds.PlaySound(REEL_EFFECT_PAYLINE);
        // If the tokens pay too, their count comes last and flies the coins, so this one only
        // waits 1 + 0.2 seconds.
        yield return Wait.For(UpdateWinChip(win, PaylineCountTime, lastUpdate: !TokensPay, updateFreeSpinPot: true));
    }

    Steps ShowJackpotSymbolWin(double win)
    {
        LightTokens();
        sounds.PlaySound(REEL_EFFECT_JACKPOT);
        goMachineEffect.SetActive(true);
        yield return Wait.For(UpdateWinChip(win, UPDATE_WIN_CHIP_DURATION, lastUpdate: true, updateFreeSpinPot: true));

        sounds.StopSound(REEL_EFFECT_JACKPOT);
        EndTokenLights();
    }

    /// <summary>The progressive stays out of the free spins' total.</summary>
    Steps ShowJackpotWin(int jackpotCount, double win)
    {
        LightTokens();
        // The plaque stays lit behind the popup and the shop, and goes idle only after both have
        // closed.
        jackpotBoard.JackpotWinEffect(jackpotCount, true);
        goMachineEffect.SetActive(true);
        sounds.PlaySound(REEL_EFFECT_JACKPOT);
        sounds.PlaySound(REEL_EFFECT_JACKPOT2);
        yield return Wait.For(UpdateWinChip(win, UPDATE_WIN_CHIP_DURATION, lastUpdate: true, updateFreeSpinPot: false));

        sounds.StopSound(REEL_EFFECT_JACKPOT);
        jackpotPopup.Show(jackpotCount, win);
        yield return jackpotPopup.WaitForCloseComplete;

        if (jackpotCount >= JACKPOT_SHOP_MIN_COUNT)
            yield return Wait.For(ShowBigWinShopPopup(ShopType.JACKPOT_SHOP, false));

        jackpotBoard.JackpotWinEffect(jackpotCount, false);
        EndTokenLights();
        ShowJackpotCongrats();
    }

    void LightTokens()
    {
        // Reels without tokens are called as well, with an empty list, so that their glow shows
        // too.
        foreach (var (index, reel) in reels.Index())
            reel.JackpotWinEffect(symbolFlagJackpot.Rows(index));
    }

    /// <summary>The machine glows on while free spins last.</summary>
    void EndTokenLights()
    {
        goMachineEffect.SetActive(isFreeSpin);
        foreach (var reel in reels)
            reel.JackpotWinEffectOff();
    }

    Steps CheckBigWin(double win)
    {
        var type = CheckBigwinType(win);
        if (type > BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(type, win));
    }

    /// <summary>
    /// Adds one win of the spin to the panel's and the display's count, which start the spin at 0; the last of them flies
    /// the coins and waits for them.
    /// </summary>
    Steps UpdateWinChip(double win, float duration, bool lastUpdate, bool updateFreeSpinPot)
    {
        // The board keeps its own total across the free spins, so it is given the win alone and
        // not the panel's target.
        if (isFreeSpin && updateFreeSpinPot)
            freeSpinBoard.UpdateWinChip(win, duration);

        // Read before the panel is updated. Lines of 300 and then tokens of 200 count from 0 to
        // 300, then from 300 to 500.
        var start = infoPanel.currentWinChip;
        var target = start + win;
        infoPanel.UpdateWinChip(target, duration);
        ShowWinChip(start, target, duration, WinHideDelay, null, lastUpdate);
        // The wait outlasts the count, so the next win starts from a finished figure.
        yield return Wait.Seconds(duration + (lastUpdate ? DELAY_COLLECT_COIN : AfterCountWait));
    }

    /// <summary>Each winning line in turn until the next spin; the time per line is the title's own.</summary>
    protected override Steps PlayWinSymbolEffectEachPayline(List<List<ReelCell>> lines, float playTimeForEachPayline)
    {
        yield return Wait.Seconds(CycleFirstWait);
        // Three lines run 0, 1, 2, 0 and so on until the sequence is stopped from outside. The
        // list must hold at least one line, which the HasPaylines check before the start ensures.
        for (var index = 0; ; index = (index + 1) % lines.Count)
        {
            RemoveAllSymbolEffect(includeJackpotSymbols: true);
            yield return Wait.Seconds(CycleClearWait);
            ShowWinSymbolEffects(lines[index]);
            yield return Wait.Seconds(CycleShowWait);
        }
    }
}
