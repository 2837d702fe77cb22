using static com.talvoro.protocal.slot.HordavinTables;

namespace Talvoro.Titles.Hordavin;

/// <summary>The effects that the main board and the lock boards share: landings, anticipation, long wilds, coins and the skull.</summary>
public sealed partial class HordavinEffectManager : HEffectManager
{
    /// <summary>The name of the effect with which a long wild grows over its reel.</summary>
    public const string GrowingWild = "sb_wild_on";

    public required Template longWildIdle;
    public required Rig skullAnimation;

    const int ScatterTeaseReel = 3;

    /// <summary>The skull's animations.</summary>
    public enum SkullAnim
    {
        action01,
        action02,
        idle,
        smoke,
        close,
        open,
    }

    static HSoundController Sounds => HSoundController.Instance;

    public void SetSkullAnim(SkullAnim animation, bool loop = true) => skullAnimation.Play(animation.ToString(), loop);

    /// <summary>A long wild's effects stand on the bottom row, wherever it landed.</summary>
    public override EffectItem? CreateSymbolEffectItem(
        int reelIndex, int rowIndex, HSymbolInfoBase.SymbolState state, int symbolId, string groupName = DefaultGroup)
    {
        var item = base.CreateSymbolEffectItem(reelIndex, rowIndex, state, symbolId, groupName);
        var symbol = symbolId == ResultSymbol ? reels[reelIndex].symbolIndexArray[rowIndex] : symbolId;
        if (item is null || state != HSymbolInfoBase.SymbolState.On || symbol != LongWild)
            return item;

        var idle = CreateEffectItem(reelIndex, rowIndex, longWildIdle, groupName)!;
        item.effectObject.WorldPosition = idle.effectObject.WorldPosition = GetEffectPosition(reelIndex, RowCount - 1);
        return item;
    }

    /// <summary>From the top of a reel that has just stopped, down to its first coin.</summary>
    public void ShowLandedSymbols(int reel)
    {
        foreach (var (row, symbol) in reels[reel].symbolIndexArray.Index().Where(cell => cell.Item <= LongWild || IsLockCoinSymbol(cell.Item)))
        {
            var item = CreateAndShowSymbolShowEffect(reel, row, symbol, bHideDefaultSymbol: true, soundPlay: true);
            if (item?.Effect is HordavinCoinSymbolEffect coin)
            {
                coin.SetLinebetNumber(HordavinSymbolInfo.Instance.GetPayAddition(symbol));
                return;
            }

            Sounds.PlaySound(symbol == Scatter ? HordavinSound.SCATTER_SHOW : HordavinSound.WILD_SHOW);
        }
    }

    public override bool IsExpectationReel(int reelIndex) => IsScatterExpectationReel(reelIndex) || IsCoinExpectationReel(reelIndex);

    public override void HideExpectationEffect(int reelIndex)
    {
        base.HideExpectationEffect(reelIndex);
        Sounds.StopLoopSound(HordavinSound.REEL_EXPECTATION);
    }

    public override void HideCurrentAndShowNextExpectation(int reelIndex)
    {
        if (IsExpectationReel(reelIndex))
            HideExpectationEffect(reelIndex);

        var next = reelIndex + 1;
        if (IsScatterExpectationReel(next))
        {
            ShowExpectationEffect(next);
        }
        else if (next < ReelCount && IsCoinExpectationReel(next))
        {
            ShowCoinStateAll(HordavinCoinSymbolEffect.CoinAnimState.coin_show, DefaultGroup);
            Sounds.PlayLoopSound(HordavinSound.REEL_EXPECTATION);
        }
    }

    bool IsScatterExpectationReel(int reel) =>
        reel == ScatterTeaseReel && reels.Take(reel).Count(column => column.symbolIndexArray.Contains(Scatter)) == 2;

    /// <summary>Some row lacks one coin on the reels before this one.</summary>
    bool IsCoinExpectationReel(int reel) => ReelCell.Find(reels, IsLockCoinSymbol).Where(cell => cell.Reel < reel)
        .CountBy(cell => cell.Row).Any(row => row.Value == CoinsToTrigger - 1);
}
