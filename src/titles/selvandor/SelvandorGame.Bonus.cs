namespace Talvoro.Titles.Selvandor;

public sealed partial class SelvandorGame
{
    /// <summary>The pearls' celebration before a bonus game or extra spins.</summary>
    Steps ShowBonusSymbolEffect()
    {
        if (IsPayable)
            StopWinPayLineSequential(true);
        foreach (var (index, reel) in reels.Index())
            reel.ShowBonusGameEffect(GetRowIndex(index, flagBonusSymbols), forceReelEffect: true);
        sounds.BonusSymbolWin();
        yield return wfsBonusSymbolEffectTime;
    }

    /// <summary>From normal play: the board's start and intro, then the bonus game, which opens free spins; then their music.</summary>
    Steps StartBonusGame()
    {
        yield return Wait.For(ShowBonusSymbolEffect());
        yield return Wait.For(bonusBoard.ShowStartBonusGame(spinResult.selvandorCount, spinResult.bonusGameSelectCount, spinResult.freeSpinCount));
        yield return Wait.For(bonusGame.ShowBonusGame(spinResult, OnBonusGameOpened));
        sounds.FreeSpinBGM(true);

        void OnBonusGameOpened()
        {
            SetFreeSpinMode();
            ShowPearlPrizeAndCount();
        }
    }

    /// <summary>In free spins: a further bonus game, whose picks raise the pearl prize; free spins and their music go on.</summary>
    Steps StartBonusGameRetrigger()
    {
        yield return Wait.For(AnnounceExtraSpins());
        yield return Wait.For(bonusGame.ShowBonusGame(spinResult, ShowPearlPrizeAndCount));
    }

    /// <summary>Every pearl of the board is taken: the spins come alone, and the counter shows them with the next spin's reply.</summary>
    Steps StartOnlyExtraFreeSpin() => AnnounceExtraSpins();

    Steps AnnounceExtraSpins()
    {
        yield return Wait.For(ShowBonusSymbolEffect());
        retriggerPopup.Show();
        yield return Wait.Until(retriggerPopup.IsClosed);
        yield return Wait.For(bonusBoard.ShowStartBonusGame(spinResult.selvandorCount, spinResult.bonusGameSelectCount, spinResult.extraSpinCount));
    }

    void ShowPearlPrizeAndCount()
    {
        bonusBoard.UpdatePearlPrize(spinResult.totalPrealPrize * LineBet);
        UpdateFreeSpinCount(spinResult.freeSpinCount);
    }

    /// <summary>After the last free spin the result popup shows the series' total; the slot leaves free spins as it opens.</summary>
    Steps CheckEndFreeSpin()
    {
        if (spinResult.freeSpinCount > 0)
            yield break;

        sounds.BonusGameResultPopup();
        freeSpinResultPopup.Show(bonusBoard.TotalWinChip, SetNormalSpinMode);
        yield return Wait.Until(freeSpinResultPopup.IsClosed);
        sounds.FreeSpinBGM(false);
        SetReelDefaultEffect();
        RemoveAllSymbolEffect();
    }
}
