using static com.talvoro.protocal.slot.QuintaroTables;
using static Talvoro.Titles.Quintaro.QuintaroSounds;

namespace Talvoro.Titles.Quintaro;

public sealed partial class QuintaroGame
{
    const float ClearDelay = 0.5f;
    const float WinShownTime = 2;
    const float FinishDelay = 0.5f;
    const float DimmedAlpha = 0.3f;

    double JackpotChip => spinResult.slotSpinResult.jackpotResult?.chip ?? 0;

    /// <summary>The kind of jackpot popup for a count of jackpot symbols; none below five.</summary>
    public static int? JackpotKindOf(int jackpotCount) => jackpotCount switch
    {
        < MinJackpotCount => null,
        MinJackpotCount => JackpotType.JACKPOT_MINOR,
        < MaxJackpotCount => JackpotType.JACKPOT_MAJOR,
        _ => JackpotType.JACKPOT_GRAND,
    };

    /// <summary>Rampage, wins, jackpot, scatters, the end of free spins, then the next spin; each only when the spin has it.</summary>
    Steps ShowWinEffect()
    {
        yield return Wait.Seconds(ClearDelay);
        RemoveAllSymbolEffects();
        if (isFreeSpin && spinResult.isFreeRampageWild)
            yield return Wait.For(ShowRampage());
        if (spinResult.totalWinChip > 0 || spinResult.jackpotCount >= LitJackpotCount)
            yield return Wait.For(ShowWins());
        if (JackpotKindOf(spinResult.jackpotCount) is { } kind && JackpotChip > 0)
        {
            // The sign stays on the jackpot paid while it is celebrated, rather than turning to another.
            commonJackpotBoard?.Hold(Math.Min(spinResult.jackpotCount, MaxJackpotCount));
            yield return Wait.For(ShowJackpotPopup(kind, JackpotChip));
            commonJackpotBoard?.Hold(null);
        }
        if (spinResult.scatterCount >= ScattersToTrigger)
            yield return Wait.For(ShowScatters());
        if (isFreeSpin && spinResult.freeSpinCount == 0)
            yield return Wait.For(EndFreeSpins());

        yield return Wait.Seconds(FinishDelay);
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();

        // The next free or auto spin may already be turning: none of this touches it.
        sounds.StopLoopSound(DIAMOND_WILD_BGM);
        HideWinChip();
        infoPanel.UpdateWinChip(0, 0);
    }

    /// <summary>The lines' cells and, from four, the jackpot symbols light over dimmed reels while the win counts up.</summary>
    Steps ShowWins()
    {
        var cells = spinResult.paylines.Count > 0 ? Talvoro.Client.Paylines.CellsOf(isFreeSpin ? freePayLines : payLines!, spinResult.paylines) : [];
        if (spinResult.paylines.Any(line => line.lineSymbolIndex == SYMBOL_QUINTARO))
            sounds.Play(QUINTARO_WIN);
        if (spinResult.jackpotCount >= LitJackpotCount)
        {
            cells.AddRange(jackpotSymbols.Except(cells));
            sounds.Play(JACKPOT_WIN);
        }

        sounds.Play(SYMBOL_WIN);
        SetReelAlpha(DimmedAlpha);
        ShowWinSymbolEffects(cells);

        var win = spinResult.totalWinChip + (spinResult.isJackpot ? JackpotChip : 0);
        freespinTotal += win;
        sounds.Play(PAY_COUNT, 0.5f);
        RollingWinchip(win, 0.5f);
        yield return Wait.Seconds(WinShownTime);

        SetReelAlpha(1);
        RemoveAllSymbolEffects();
    }

    /// <summary>Counts a win over the reels and on the panel; no win hides the display.</summary>
    public void RollingWinchip(double chip, float seconds)
    {
        if (chip <= 0)
        {
            HideWinChip();
            return;
        }

        ShowWinChip(0, chip, seconds, 0, null, true);
        infoPanel.UpdateWinChip(chip, 1, false);
    }
}
