/*
 * Presents a stopped spin. ShowOnEffect waits for each stage in turn: extra spins, the win count,
 * a jackpot or big-win popup, then the start or end of free spins; only after that does it make
 * the slot ready and ask for the next spin. The stages read spinResult and the cell lists filled
 * from the reply, and CountWin adds a jackpot to the running free-spin total.
 */
using static com.talvoro.protocal.slot.Tazzerin2Tables;
using static Talvoro.Titles.Tazzerin2.Tazzerin2Sounds;

namespace Talvoro.Titles.Tazzerin2;

public sealed partial class Tazzerin2Game
{
    const int FewestLitJackpotSymbols = 3;
    const float JackpotFanfareTime = 2.5f;

    double JackpotChip => spinResult.slotSpinResult.jackpotResult?.chip ?? 0;

    /// <summary>
    /// Both halves count: five symbols without jackpot chips are no jackpot, and the spin can still
    /// get a big-win popup.
    /// </summary>
    bool HasJackpot => tazzerinSymbols.Count >= MinJackpotCount && JackpotChip > 0;

    /// <summary>Everything that a result holds, in its fixed order.</summary>
    Steps ShowOnEffect()
    {
        yield return Wait.Seconds(0.4f);
        RemoveAllSymbolEffects();
        if (isFreeSpin && extraSymbols.Count > 0)
            yield return Wait.For(ShowExtraSpins());

        // Judged without the jackpot's chips, although ShowWin counts up to the sum of both.
        var bigwinType = CheckBigwinType(spinResult.totalWinChip);
        var countTime = CountTime(bigwinType);
        yield return Wait.For(ShowWin(countTime));

        if (HasJackpot)
            yield return Wait.For(ShowJackpot());
        else if (bigwinType != BigwinType.NONE)
        {
            // The winning cells have shone and the figure is final: their glow goes out so the award stands over the dimmed board.
            RemoveAllSymbolEffects();
            yield return Wait.For(ShowBigwinPopup(bigwinType, spinResult.totalWinChip));
        }

        if (isFreeSpin && spinResult.freeSpinCount == 0)
            yield return Wait.For(EndFreeSpins());
        else if (!isFreeSpin && scatterSymbols.Count >= ScattersToTrigger && spinResult.freeSpinCount > 0)
            yield return Wait.For(BeginFreeSpins());

        yield return Wait.Seconds(0.5f);
        // Reached after free spins have begun or ended, so the panel's state below follows any
        // change of isFreeSpin.
        slotSpinState = SlotSpinState.READY;
        infoPanel.SetSlotPlayState(isFreeSpin ? SlotPlayState.FREESPIN : SlotPlayState.READY);
        CheckNextSpin();
    }

    /// <summary>
    /// The first match decides, so four jackpot symbols take 3 seconds even with an epic win;
    /// three, or five and more, take 2. The big-win type matters only below three.
    /// </summary>
    float CountTime(BigwinType bigwinType) => (tazzerinSymbols.Count, bigwinType) switch
    {
        (MinJackpotCount - 1, _) => 3,
        ( >= FewestLitJackpotSymbols, _) => 2,
        (_, BigwinType.EPIC_WIN) => 2.5f,
        (_, BigwinType.MEGA_WIN) => 2,
        (_, BigwinType.SUPER_WIN) => 1.5f,
        _ => 1,
    };

    Steps ShowWin(float countTime)
    {
        var lightsJackpotSymbols = tazzerinSymbols.Count >= FewestLitJackpotSymbols;
        if (!lightsJackpotSymbols && spinResult.paylines.Count == 0)
        {
            yield return Wait.Seconds(0.2f);
            yield break;
        }

        if (lightsJackpotSymbols)
            ShowWinSymbolEffects(tazzerinSymbols);
        ShowNormalOnoff();

        var amount = spinResult.totalWinChip + JackpotChip;
        if (amount > 0)
            yield return Wait.For(CountWin(amount, countTime));
        yield return Wait.Seconds(0.5f);
    }

    void ShowNormalOnoff() => ShowWinSymbolEffects(WinningCells(spinResult.paylines));

    Steps CountWin(double amount, float countTime)
    {
        infoPanel.UpdateWinChip(amount, countTime);
        ShowWinChip(0, amount, countTime, delayTimeForHide: 1);
        // With 1,000 won before, a spin win of 200 and a jackpot of 5,000, the total became 1,200
        // when the reply was read and becomes 6,200 here. Counting the same spin twice would add
        // the jackpot twice.
        if (isFreeSpin)
            freeSpinBoard.SetFreeSpinWin(freespinTotal += JackpotChip, countTime);
        if (HasJackpot)
            LightJackpotBoards();

        sounds.Loop(PAY_COUNT);
        yield return Wait.Seconds(countTime + 0.5f);
        sounds.StopLoopSound(PAY_COUNT);
        // Left ringing when this sequence ends; ShowJackpot stops it.
        if (HasJackpot)
            sounds.Loop(BELL_LOOP);
    }

    void LightJackpotBoards()
    {
        jackpotBoard.ShowWinAnim(tazzerinSymbols.Count);
        if (isFreeSpin)
            effPop.ShowFsJackpotEffect(tazzerinSymbols.Count);
        else
            freeSpinBoard.ShowAnimOnly();
    }

    Steps ShowJackpot()
    {
        yield return Wait.Seconds(1.5f);
        sounds.PlaySound(POPUP_WINDOW);
        sounds.LoopFor(FREESPIN_INTRO, 0.6f, JackpotFanfareTime);
        sounds.StopLoopSound(BELL_LOOP);

        sounds.Loop(CROWD_SHOUTING);
        // Waits until the popup's sequence has ended, so the crowd is heard for as long as the
        // popup runs.
        yield return effPop.ShowJackpotPop(tazzerinSymbols.Count, JackpotChip);
        sounds.StopLoopSound(CROWD_SHOUTING);
        ShowJackpotCongrats();
    }
}
