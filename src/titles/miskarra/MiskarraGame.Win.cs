/*
 * Orders what follows a spin: line wins, big win, free-spin start, gold bars, bonus, free-spin end
 * and grand, each waited for before the next begins. ShowWinEffect takes its choices from
 * spinResult and the game's state, and a single spin may pass through several of them.
 */
using static Talvoro.Titles.Miskarra.MiskarraSound;

namespace Talvoro.Titles.Miskarra;

public sealed partial class MiskarraGame
{
    const float PaylineTime = 2;

    readonly Times showWinEffectLastDelay = new(0.3f, 0.1f);

    protected override Steps ShowWinEffect()
    {
        yield return Wait.Seconds(0.2f);
        RemoveAllSymbolEffects();
        if (spinResult.paylines.Count > 0)
        {
            yield return Wait.Seconds(0.1f);
            yield return Wait.For(ShowWinPayLineEffect());
        }

        // Wins within free spins get no big-win show here; ShowWinPayLineEffect adds them to the
        // running total instead.
        if (!spinResult.isNowFreeSpin)
            yield return Wait.For(ShowBigwinIfAny(spinResult.totalWinChip, delay: 0.2f));

        if (spinResult.isStartFreeSpin)
            yield return Wait.For(ShowFreeSpinStart());

        if (spinResult is { isNowFreeSpin: true, hasGoldBarSymbol: true } or { isGoldBarJackpot: true })
            yield return Wait.For(ShowGoldBarWin());

        // This comes after the free-spin start, which is why that step leaves the reels unchanged
        // when a bonus is also due.
        if (spinResult.isStartLockSpin)
            yield return Wait.For(HandOverToBonus());

        if (AreFreeSpinsOver)
            yield return Wait.For(ShowFreeSpinEnd());

        if (HasGrand)
        {
            yield return Wait.For(ShowGrand());
            RemoveEffectSymbolInReelAndDimOff();
        }

        yield return Wait.Seconds(showWinEffectLastDelay.Current);
    }

    Steps ShowWinPayLineEffect()
    {
        ShowWinningLines(spinResult.paylineWinChip);
        if (isFreeSpin)
            totalFreeSpinWinChip += spinResult.paylineWinChip;

        sound.PlaySound(WIN_PAYLINE);
        yield return Wait.Seconds(PaylineTime);
        if (!isAutoSpin && !isFreeSpin)
            RemoveAllSymbolEffects();

        // The lines are cycled one by one just when the spin leads to nothing else, as the cycling
        // would otherwise run into the feature's own effects.
        if (spinResult is { isNowFreeSpin: false, isStartFreeSpin: false, isStartLockSpin: false })
            PlayWinPayLineSequential(spinResult.paylines, PaylineTime);
    }

    Steps ShowGrand()
    {
        topGoldenCoin.Play(CoinOn);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(ShowJackpotPopup(JackpotType.JACKPOT_GRAND, JackpotChip));
        topGoldenCoin.Play(CoinOff);
    }
}
