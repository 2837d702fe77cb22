/*
 * Plays out what a landed spin or fall has won. ShowWinEffect starts when the last reel has
 * stopped, follows one branch chosen by the result's flags, and waits for each nested sequence in
 * turn. It ends in ShowWinEffectCompleted, which hands over to CheckNextSpin for the next fall or
 * spin. Along the way totalFreeSpinWinChip gathers the free spin wins that ShowFreeSpinEnd later
 * shows and clears.
 */
using static com.talvoro.protocal.slot.MalvessinTables;
using static Talvoro.Titles.Malvessin.MalvessinSound;

namespace Talvoro.Titles.Malvessin;

public sealed partial class MalvessinGame
{
    const float LandedPause = 0.4f;
    const float LosePause = 0.3f;
    const float BeforeWinCheck = 0.5f;
    const float FramesShownTime = 0.5f;
    const float ScatterShownTime = 2;
    /// <summary>
    /// Shared by the win display and the info panel so that both amounts finish counting together.
    /// </summary>
    const float WinCountTime = 1;
    const float WinHideDelay = 1;
    const float EachWinTime = 2;
    const float AfterRewardTime = 2;

    /// <summary>Sound groups of the winning symbols, highest first; the scatter is in none.</summary>
    static readonly (int[] Symbols, string Clip)[] SoundGroups =
    [
        ([MalvessinTables.SYMBOL_WILD], MalvessinSound.SYMBOL_WILD),
        ([SYMBOL_MALVESSIN_FEMALE], SYMBOL_FEMALE),
        ([SYMBOL_MALVESSIN_MALE], SYMBOL_MALE),
        ([SYMBOL_MID_ROSE, SYMBOL_MID_HOLY, SYMBOL_MID_CROSS], SYMBOL_MID),
        ([SYMBOL_LOW_A, SYMBOL_LOW_K, SYMBOL_LOW_Q], SYMBOL_LOW),
    ];

    /// <summary>
    /// Zero when the reply carries no jackpot, so it can be added to a win without a check.
    /// </summary>
    double JackpotChip => slotSpinResult.jackpotResult?.chip ?? 0;

    /// <summary>What a landed spin or fall shows, in the fixed order of its flags.</summary>
    Steps ShowWinEffect()
    {
        var result = spinResult!;
        yield return Wait.Seconds(LandedPause);
        RemoveEffectSymbolInReel();
        // Tested first because a result with a respin can also carry a reward or a win, and its
        // winners must be framed before they are removed.
        if (result.hasReSpin)
        {
            yield return Wait.For(ShowAllPayline());
            yield return Wait.For(ShowRemovingWins(result));
        }
        else if (result.isReSpinReward)
        {
            yield return Wait.For(ShowChainEnd());
        }
        else if (result.sumWinChip > 0)
        {
            yield return Wait.Seconds(BeforeWinCheck);
            yield return Wait.For(CheckWin());
        }
        else if (result.isFreeSpinEnd)
        {
            yield return Wait.For(ShowFreeSpinEnd());
        }
        else
        {
            yield return Wait.Seconds(LosePause);
        }

        ShowWinEffectCompleted();
    }

    /// <summary>A result whose winners will be taken away; a trigger of free spins shows no ways wins.</summary>
    Steps ShowRemovingWins(MalvessinResult result)
    {
        // The trigger comes first, so a ways win in the same result is passed over here, while
        // extra spins below still show theirs after the popup.
        if (result.isNextFreeSpin)
        {
            yield return Wait.For(ShowScatterSymbolEffect());
            yield return Wait.For(StartFreeSpins());
        }
        else if (result.isExtraSpin)
        {
            yield return Wait.For(ShowScatterSymbolEffect());
            yield return Wait.For(popup.ShowExtraFreeSpinPopup(result.extraSpinCount));
            if (result.hasPayline)
                yield return Wait.For(BeforeShowEachPayline());
        }
        else if (result.hasPayline)
        {
            yield return Wait.For(BeforeShowEachPayline());
        }
        else if (result.isReSpinReward)
        {
            yield return Wait.For(ShowChainEnd());
        }
        else if (result.sumWinChip > 0)
        {
            yield return Wait.Seconds(BeforeWinCheck);
            yield return Wait.For(CheckWin());
        }
        else if (result.isFreeSpinEnd)
        {
            yield return Wait.For(ShowFreeSpinEnd());
        }
    }

    void ShowWinEffectCompleted()
    {
        // Must precede CheckNextSpin, which may call SpinButtonClick for an automatic or free
        // spin; that method refuses in any other state.
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    Steps ShowChainEnd()
    {
        // The ladder's reward is counted up before the big win or jackpot popup covers the reels.
        yield return Wait.For(ShowRespinReward());
        yield return Wait.For(CheckWin());
    }

    Steps CheckWin()
    {
        yield return Wait.For(CheckBigWinOrJackpot());
        // Kept last because ShowFreeSpinEnd replaces fields of the result that the popups before
        // it read.
        if (spinResult!.isFreeSpinEnd)
            yield return Wait.For(ShowFreeSpinEnd());
    }

    /// <summary>Frames the symbols that are to go.</summary>
    Steps ShowAllPayline()
    {
        paylineController.ShowPayline(spinResult!.removeSymbolList);
        sound.Play(WIN_PAYLINE);
        yield return Wait.Seconds(FramesShownTime);
        paylineController.HidePayline();
    }

    Steps ShowScatterSymbolEffect()
    {
        foreach (var scatter in spinResult!.scatterSymbolList)
            reels[scatter.reel].ShowWinSymbolEffect(scatter.row);
        sound.Play(SCATTER_ON);
        yield return Wait.Seconds(ScatterShownTime);
    }

    Steps BeforeShowEachPayline()
    {
        var result = spinResult!;
        // The display over the reels counts this win from 0, while the panel adds it to the amount
        // that the chain has already collected.
        ShowWinChip(0, result.paylineWinChip, WinCountTime, WinHideDelay);
        infoPanel.AddWinChip(result.paylineWinChip, WinCountTime);
        // Automatic skipping and free spins light all winners together for a single two-second
        // step; otherwise each ways win gets its own two seconds, so three wins take six.
        if (isAutoSkip || isFreeSpin)
        {
            if (isFreeSpin)
                totalFreeSpinWinChip += result.paylineWinChip;
            yield return Wait.For(ShowAllPaylineSymbol());
        }
        else
        {
            yield return Wait.For(ShowEachPaylineSymbol());
        }

        yield return Wait.Seconds(WinCountTime);
    }

    Steps ShowAllPaylineSymbol()
    {
        // Scatters can be in the removal list without being part of a ways win, so they are left
        // out of the lighting and of the choice of sound.
        var winners = spinResult!.removeSymbolList.Where(cell => cell.symbolIndex != MalvessinTables.SYMBOL_SCATTER).ToList();
        LightWinners(winners);
        yield return Wait.Seconds(EachWinTime);
        RemoveEffectSymbolInReel();
    }

    /// <summary>One ways win after another; the frames of the last stay until the winners are taken away.</summary>
    Steps ShowEachPaylineSymbol()
    {
        foreach (var win in spinResult!.paylineList)
        {
            // Clearing at the start of a pass, not at its end, is what leaves the last frames
            // standing.
            paylineController.HidePayline();
            LightWinners(win.paylineSymbolList);
            paylineController.ShowPayline(win.paylineSymbolList);
            yield return Wait.Seconds(EachWinTime);
            RemoveEffectSymbolInReel();
        }
    }

    void LightWinners(List<CommonSymbolInfo> cells)
    {
        foreach (var cell in cells)
            reels[cell.reel].ShowWinSymbolEffect(cell.row);
        // Groups are tried from the top, so a win of roses with a wild plays the wild's sound.
        // When no group matches, the default tuple has a null clip, the pattern fails and nothing
        // plays.
        if (SoundGroups.FirstOrDefault(group => cells.Exists(cell => group.Symbols.Contains(cell.symbolIndex))) is { Clip: { } clip })
            sound.Play(clip);
    }

    /// <summary>The ladder pays where the chain ended; a jackpot comes with it in one amount.</summary>
    Steps ShowRespinReward()
    {
        var result = spinResult!;
        // Below the first jackpot step only the ladder's own reward counts. From that step on the
        // jackpot is added, so a reward of 200 with a jackpot of 1000 is shown as 1200.
        var reward = result.reSpinRewardChip + (result.reSpinIndex >= FirstJackpotStep ? JackpotChip : 0);
        if (isFreeSpin)
            totalFreeSpinWinChip += result.reSpinRewardChip;

        // The board's effect finishes before the amount starts to count.
        yield return Wait.For(jackpotBoard.ShowWinEffect(result.reSpinIndex));
        ShowWinChip(0, reward, WinCountTime, WinHideDelay);
        infoPanel.AddWinChip(reward, WinCountTime);
        yield return Wait.Seconds(AfterRewardTime);
    }

    Steps CheckBigWinOrJackpot()
    {
        var result = spinResult!;
        if (slotSpinResult.common.isJackpot)
        {
            // Types up to 1 open the normal popup and higher ones the grand.
            var kind = result.jackpotType <= 1 ? JackpotType.JACKPOT_NORMAL : JackpotType.JACKPOT_GRAND;
            yield return Wait.For(ShowJackpotPopup(kind, result.sumWinChip + JackpotChip));
            // Leaves here so that a jackpot is not followed by a big win popup for the same
            // result.
            yield break;
        }

        if (CheckBigwinType(result.sumWinChip) is var type and not BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(type, result.sumWinChip));
    }
}
