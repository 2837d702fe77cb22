using static Talvoro.Titles.Lomarest2.Lomarest2Constant;
using static Talvoro.Titles.Lomarest2.Lomarest2Sound;

namespace Talvoro.Titles.Lomarest2;

public sealed partial class Lomarest2Game
{
    /// <summary>
    /// Scatters, the start popup (the reels change while it is up), the bonus wheel and the sticky wild jackpot in the
    /// middle cell. A reply that names no sticky wild jackpot has none to show: the wheel and the board are passed over.
    /// </summary>
    Steps StartFreeSpin(int freeSpinCount, int freeSpinSymbolId)
    {
        RemoveAllSymbolEffect();
        ShowWinEffect(symbolFlagScatter);
        sounds.PlaySound(SYMBOL_SCATTER_ON);
        yield return Wait.Seconds(SYMBOL_EFFECT_SCATTER);

        sounds.StartFreeSpin();
        freeSpinStartPopup.Show($"{freeSpinCount}");
        yield return Wait.Until(freeSpinStartPopup.IsOpened);
        SetFreeSpinMode();
        yield return Wait.Until(freeSpinStartPopup.IsClosed);
        if (freeSpinSymbolId == 0)
            yield break;

        freeSpinWheel.Show(freeSpinSymbolId);
        yield return Wait.Until(freeSpinWheel.IsClosed);
        yield return Wait.For(freeSpinBoard.SetFreeSpinMode(freeSpinSymbolId, MiddleCell));
    }

    Steps ExtraFreeSpin(int extraSpinCount)
    {
        ShowWinEffect(symbolFlagScatter);
        sounds.PlaySound(SYMBOL_SCATTER_ON);
        yield return Wait.Seconds(SYMBOL_EFFECT_SCATTER);
        extraSpinPopup.Show($"{extraSpinCount}");
        yield return Wait.Until(extraSpinPopup.IsClosed);
    }

    Steps EndFreeSpin(double winChip)
    {
        sounds.EndFreeSpin();
        freeSpinResultPopup.Show(winChip);
        yield return Wait.Until(freeSpinResultPopup.IsOpened);
        SetNormalSpinMode();
        yield return Wait.Until(freeSpinResultPopup.IsClosed);
    }
}
