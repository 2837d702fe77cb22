using static Talvoro.Titles.Brevantis.BrevantisSounds;

namespace Talvoro.Titles.Brevantis;

public sealed partial class BrevantisGame
{
    const float ReelTurnBeforeTotal = 3.5f;
    const float ReelTurnAfterTotal = 1.5f;
    const float BonusWinShowTime = 2.8f;
    const float CoinEffectDelay = 0.5f;
    const float CoinThunderTime = 1;
    const float CoinRevealGap = 0.4f;

    /// <summary>Reel by reel, each coin of the bonus reels reveals its multiplier and the header adds them up; then the bonus win.</summary>
    Steps ShowScorvelBonus()
    {
        if (!isFreeSpin)
            sounds.Loop(BGM_BONUS_GAME);
        if (!isShowScorvelPop)
        {
            yield return Wait.For(popup.ShowScorvelPop());
            isShowScorvelPop = true;
        }

        var (total, position) = (0, 0);
        var multipliers = spinResult.scorvelBonusMultyArray;
        for (var reel = 0; reel < spinResult.scorvelBonusReelCount; reel++)
        {
            // The multipliers run from the bottom row of each reel up; a coin past the end of the list reveals none.
            var coins = new List<(int Row, int Multiply)>();
            foreach (var row in Enumerable.Reverse(CoinRows(reel)))
            {
                if (position >= multipliers.Count)
                    break;
                coins.Add((row, multipliers[position++]));
                total += coins[^1].Multiply;
            }

            StartSequence(ReelCoinEffect(reel, coins));
            yield return Wait.Seconds(ReelTurnBeforeTotal);
            effect.ShowTopEffect(total, first: reel == 0);
            yield return Wait.Seconds(ReelTurnAfterTotal);
        }

        if (isFreeSpin)
            totalWinChipInFreespin += spinResult.triggerChip;
        infoPanel.UpdateWinChip(0, 0, false);
        infoPanel.UpdateWinChip(spinResult.triggerChip, WinRollTime, false);
        ShowWinChip(0, spinResult.triggerChip, WinRollTime, WinHideDelay);
        yield return Wait.Seconds(BonusWinShowTime);

        if (!isFreeSpin)
            sounds.StopLoopSound(BGM_BONUS_GAME, MusicFadeTime);
        effect.HideTopEffect();
        RemoveAllSymbolEffects();
    }

    /// <summary>The thunder strikes the reel, then its coins turn over from the top row down.</summary>
    Steps ReelCoinEffect(int reel, List<(int Row, int Multiply)> coins)
    {
        yield return Wait.Seconds(CoinEffectDelay);
        effect.ShowReelEffectForJackpot(ReelX(reel));
        sounds.PlaySound(COIN_SHOW);
        yield return Wait.Seconds(CoinThunderTime);

        effect.HideReelEffect();
        for (var i = coins.Count - 1; i >= 0; i--)
        {
            effect.ShowCoinSymbolEff(reelArray[reel].RowPosition(coins[i].Row), coins[i].Multiply);
            sounds.PlaySound(COIN_MULTIPLY_SHOW);
            reelArray[reel].HideDefaultSymbol(coins[i].Row);
            yield return Wait.Seconds(CoinRevealGap);
        }
    }
}
