using static com.talvoro.protocal.slot.VelastineTables;
using static Talvoro.Titles.Velastine.VelastineSound;

namespace Talvoro.Titles.Velastine;

public sealed partial class VelastineGame
{
    /// <summary>Seconds over which a spin's win is counted.</summary>
    const float WinCountSeconds = 1;

    /// <summary>Everything that a reply holds, in its fixed order, so that one spin can end a mode and start another.</summary>
    Steps AllSpinStopComplete()
    {
        yield return Timer.WFS_DELAY_SPIN_EFFECT;
        yield return Wait.For(MysteryWild());
        yield return Wait.For(PayLineWin());
        yield return Wait.For(EndBonusSpin());
        yield return Wait.For(EndFreeSpin());
        yield return Wait.For(StartBonusSpin());
        yield return Wait.For(StartFreeSpin());
        yield return Wait.For(StartExtraSpin());

        EnableAllSymbols();
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    bool IsMysteryWild => spinResult.isMysteryWild && spinResult.ombriselSymbolList.Count + spinResult.mysteryWildList.Count > 0;

    /// <summary>The veiled cells take their symbols, then the named cells; they keep them until the next spin.</summary>
    Steps MysteryWild()
    {
        if (!IsMysteryWild)
            yield break;

        sounds.MysteryWild();
        goMysteryWild.SetActive(true);
        RemoveAllSymbolEffect();
        TakeSymbols(spinResult.ombriselSymbolList);
        yield return Timer.WFS_DELAY_MYSTERY_WILD_OMBRISEL;
        TakeSymbols(spinResult.mysteryWildList);
        yield return Timer.WFS_DELAY_MYSTERY_WILD;

        goMysteryWild.SetActive(false);
        RemoveAllSymbolEffect();
    }

    /// <summary>A cell outside the grid is passed over.</summary>
    void TakeSymbols(List<CommonSymbolInfo> cells)
    {
        foreach (var cell in cells)
            reels.ElementAtOrDefault(cell.reel)?.MysteryWild(cell.row, cell.symbolIndex);
    }

    /// <summary>All winning cells at once; a single spin's win earns no big-win popup.</summary>
    Steps PayLineWin()
    {
        if (spinResult.paylines.Count == 0)
            yield break;

        sounds.PlaySound(SFX_SYMBOL_PAY);
        DisableAllSymbols();
        foreach (var (index, reel) in reels.Index())
            reel.ShowWinSymbolsEffect(Result.GetPaylineRows(index));
        if (Result.IsBonusWildPay())
            sounds.PlaySound(SFX_SYBMOL_BONUS_WILD_PAY);

        UpdateWinChip(spinResult.totalWinChip);
        yield return Timer.WFS_DELAY_PAYLINE_WIN;
    }

    /// <summary>Counts the spin's win over the reels and on the panel; inside a feature it adds to the pot.</summary>
    void UpdateWinChip(double win)
    {
        var start = infoPanel.currentWinChip;
        ShowWinChip(start, start + win, WinCountSeconds, delayTimeForHide: 1, bPlayCoinEffect: true);
        infoPanel.AddWinChip(win, WinCountSeconds);
        if (isFreeSpin)
            potChip += win;
    }

    Steps EndBonusSpin() => spinResult is { isBonusSpin: true, bonusSpinCount: < 1 }
        ? EndFeature(bsEndPopup, ShareType.VELASTINE_BONUS_SPIN, () => sounds.BGM_BS(false))
        : Nothing();

    Steps EndFreeSpin() => spinResult is { isFreeSpin: true, freeSpinCount: < 1 }
        ? EndFeature(fsEndPopup, ShareType.VELASTINE_FREE_SPIN, () => sounds.BGM_FS(false))
        : Nothing();

    /// <summary>The reels are back in normal play once the total is up; the big-win check rates the whole total.</summary>
    Steps EndFeature(VelastineRollPopup popup, int shareType, Action musicOff)
    {
        sounds.PlaySound(SFX_POPUP);
        popup.SetShareType(shareType);
        popup.Show(potChip);
        yield return popup.WaitForOpenComplete;

        BackToNormal();
        yield return popup.WaitForCloseComplete;
        yield return Wait.For(CheckBigWin(potChip));
        musicOff();
    }

    void BackToNormal()
    {
        SetSpinMode(SPIN_MODE_NORMAL);
        isFreeSpin = false;
        infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
    }

    Steps StartBonusSpin()
    {
        if (!spinResult.isStartBonusSpin)
            yield break;

        potChip = 0;
        DisableAllSymbols();
        sounds.PlaySound(SFX_SYMBOL_BONUS_PAY);
        foreach (var (index, reel) in reels.Index())
            reel.ShowWinSymbolsEffect(Result.GetBonusRows(index));
        yield return Timer.WFS_DELAY_SYMBOL_EFFECT;

        sounds.BGM_BS(true);
        yield return Wait.For(Announce(bsStartPopup, spinResult.bonusSpinCount, () => EnterFeature(SPIN_MODE_BONUS, spinResult.bonusSpinCount)));
        BonusSpinReelEffect();
        yield return Timer.WFS_DELAY_SYMBOL_EFFECT;
    }

    Steps StartFreeSpin()
    {
        if (!spinResult.isStartFreeSpin)
            yield break;

        sounds.PlaySound(SFX_SYMBOL_FREESPIN_PAY);
        potChip = 0;
        DisableAllSymbols();
        foreach (var (index, reel) in reels.Index())
            reel.ShowWinSymbolsEffect(Result.GetScatterRows(index));
        yield return Timer.WFS_DELAY_SYMBOL_EFFECT;

        sounds.BGM_FS(true);
        yield return Wait.For(Announce(fsStartPopup, spinResult.freeSpinCount, () => EnterFeature(SPIN_MODE_FREE, spinResult.freeSpinCount)));
    }

    /// <summary>The added spins join the panel's count once their popup is up.</summary>
    Steps StartExtraSpin()
    {
        if (!spinResult.isExtraSpin)
            yield break;

        DisableAllSymbols();
        sounds.PlaySound(SFX_SYMBOL_FREESPIN_PAY);
        foreach (var (index, reel) in reels.Index())
            reel.ShowWinSymbolsEffect(Result.GetScatterRows(index));
        yield return Timer.WFS_DELAY_SYMBOL_EFFECT;

        yield return Wait.For(Announce(fsExtraPopup, spinResult.extraFreeSpinCount, () => infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount)));
    }

    /// <summary>Shows a count, does what it announces once the popup is up, and waits for it to close.</summary>
    static Steps Announce(VelastinePopup popup, int count, Action opened)
    {
        popup.Show($"{count}");
        yield return popup.WaitForOpenComplete;
        opened();
        yield return popup.WaitForCloseComplete;
    }

    void EnterFeature(string mode, int spins)
    {
        SetSpinMode(mode);
        isFreeSpin = true;
        infoPanel.SetRemainFreeSpinCount(spins);
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
    }

    /// <summary>The bonus wilds that the bonus mode's resting rows bring turn on.</summary>
    void BonusSpinReelEffect()
    {
        sounds.PlaySound(SFX_SYBMOL_BONUS_WILD_PAY);
        reels.ForEach(reel => reel.StartBonusSpinEffect());
    }

    Steps CheckBigWin(double win)
    {
        var type = CheckBigwinType(win);
        if (type != BigwinType.NONE)
            yield return Wait.For(ShowBigwinPopup(type, win));
    }

    static Steps Nothing()
    {
        yield break;
    }
}
