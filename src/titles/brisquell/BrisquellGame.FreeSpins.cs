using static com.talvoro.protocal.slot.BrisquellTables;

namespace Talvoro.Titles.Brisquell;

public sealed partial class BrisquellGame
{
    /// <summary>Free spins start none of their own: their strips carry no scatter.</summary>
    Steps CheckStartFreeSpin()
    {
        if (isFreeSpin || !HasThreeScatters)
            yield break;

        RemoveAllSymbolEffects();
        for (var reel = 0; reel < reelCount; reel++)
            Reel(reel).ShowScatterSymbol(flagScatter.Rows(reel), withReelEffect: false);
        yield return Wait.For(effect.ShowStartFreeSpin());

        RemoveAllSymbolEffects();
        yield return Wait.For(freeSpinBoard.ShowStartFreeSpin(FREESPIN_COUNT, SetFreeSpinMode));
    }

    /// <summary>One big-win check, on the whole of the free spins, once the result popup has shown it.</summary>
    Steps CheckEndFreeSpin()
    {
        if (!isFreeSpin || spinResult.freeSpinCount >= 1)
            yield break;

        yield return Wait.Seconds(WAIT_FRAME_60);
        yield return Wait.For(freeSpinBoard.ShowFreeSpinResult(SetNormalSpinMode));
        yield return Wait.For(CheckBigWin(freeSpinBoard.TotalWinChipInFreeSpin));
    }
}
