/*
 * Plays what follows a spin, in a fixed order: winning lines, big win, card pick, hand-over to the
 * bonus, end of the free spins. ShowWinEffect waits for each stage before the next, so popups and
 * music do not overlap. ShowBonusPick sends the scatters' suns to the mask, waits for the card and
 * may enter free spins, whose line wins ShowWinPayLineEffect adds up for ShowFreeSpinEnd.
 */
using static com.talvoro.protocal.slot.LockTables;
using static Talvoro.Titles.Zanderel.ZanderelSound;

namespace Talvoro.Titles.Zanderel;

public sealed partial class ZanderelGame
{
    const float PaylineTime = 2;
    const float ScatterWinTime = 2.4f;
    const float SunFlightTime = 2;

    static readonly Vector2 SunTarget = new(0, 350);

    protected override Steps ShowWinEffect()
    {
        if (spinResult.paylines.Count > 0)
        {
            RemoveAllSymbolEffects();
            yield return Wait.Seconds(0.2f);
            yield return Wait.For(ShowWinPayLineEffect());
        }

        // A free spin gets no big-win popup of its own; its win counts towards the total shown at
        // the end.
        if (!spinResult.isNowFreeSpin)
            yield return Wait.For(ShowBigwinIfAny(spinResult.totalWinChip));

        if (spinResult.isStartBonusGame)
            yield return Wait.For(ShowBonusPick());

        // Comes after the pick, so that a Lock & Spin card is seen before its bonus begins.
        if (spinResult.isStartLockSpin)
            yield return Wait.For(HandOverToBonus());

        if (AreFreeSpinsOver)
            yield return Wait.For(ShowFreeSpinEnd());

        yield return Wait.Seconds(0.3f);
    }

    protected override Steps ShowFreeSpinEnd()
    {
        StopWinPayLineSequential(bRemoveSymbolEffect: true);
        topMask.Play(MaskOff);
        yield return Wait.For(popup.ShowFreeSpinResultPopup(totalFreeSpinWinChip, spinResult.totalFreeSpinCount));
        yield return Wait.For(LeaveFreeSpins());
        topPanel.UpdateBalance();
        SetNormalSpinMode();
    }

    Steps ShowWinPayLineEffect()
    {
        ShowWinningLines(spinResult.totalWinChip);
        // Reached only when the spin has paylines, so a spin without them adds nothing here.
        if (isFreeSpin)
            totalFreeSpinWinChip += spinResult.totalWinChip;

        sound.PlaySound(WIN);
        // One wild anywhere in the reels' symbols is enough; it need not be part of a winning
        // line.
        if (spinResult.reels.Exists(reel => reel.symbolIndexArray.Contains(SYMBOL_WILD)))
            sound.PlaySound(WILD_WIN);

        yield return Wait.Seconds(PaylineTime);

        // The cycle lights each line by itself, and would otherwise begin over all the others.
        if (!isAutoSpin && !isFreeSpin)
            RemoveAllSymbolEffects();

        // Not waited for: the cycle goes on after these steps end, until StopWinPayLineSequential
        // is called.
        PlayWinPayLineSequential(spinResult.paylines, PaylineTime);
    }

    Steps ShowBonusPick()
    {
        StopWinPayLineSequential(bRemoveSymbolEffect: true);
        yield return Wait.For(ShowScatterSymbolWinEffect());
        sound.PlayBgm(BGM_BONUS_GAME);
        yield return Wait.For(popup.ShowBonusSelectPopup(spinResult.bonusGameResult));
        sound.PlayBgm(null);
        // Without free spins the steps end here, and ShowWinEffect goes on to the bonus if one has
        // started.
        if (!spinResult.isStartFreeSpin)
            yield break;

        yield return Wait.For(ChangeMask());
        RemoveEffectSymbolInReelAndDimOff();
        EnterFreeSpins();

        // A bonus that starts with the same spin is played first, on the symbols that started it.
        SetFreeSpinMode(bRestartInfoExist: spinResult.isStartLockSpin);
    }

    Steps ShowScatterSymbolWinEffect()
    {
        effect1PanelDim.SetActive(true);
        ShowWinSymbolEffects(scatterCells);
        sound.PlaySound(SCATTER_ON_1);
        yield return Wait.Seconds(ScatterWinTime);
        sound.PlaySound(SCATTER_ON_2);
        sound.PlaySound(SCATTER_MOON);
        yield return Wait.For(PlayMovingSunEffect(scatterCells.ConvertAll(SunOf)));
        sound.PlaySound(SCATTER_MASK);
        effect1PanelDim.SetActive(false);
    }

    Vector2 SunOf(ReelCell scatter) => ((ZanderelReel)reelArray[scatter.Reel]).GetPositionFromRow(scatter.Row);

    /// <summary>
    /// The suns all leave at once, so three of them take 2 seconds together, not 6; an empty list
    /// still waits as long. Each goes back to the pool when it lands.
    /// </summary>
    Steps PlayMovingSunEffect(List<Vector2> worldPositions)
    {
        foreach (var position in worldPositions)
        {
            var sun = ObjectPoolController.InstantiateObj(movingSunPrefab, effect2Panel);
            sun.WorldPosition = position;
            Tween.Move(sun, SunTarget, SunFlightTime).Eased(Ease.InCirc).Then(() => ObjectPoolController.DestroyObj(sun));
        }

        yield return Wait.Seconds(SunFlightTime);
    }
}
