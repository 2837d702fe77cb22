/*
 * Plays the lock spin's coins, from their first landing to their flight into the skull.
 * SetLockData stores a result's lists and works out the connected cells; the border, the
 * coroutines and the restart all read that state, so it has to be set before them. Coins live in
 * LockCoinGroup and are found again by cell, which lets a later step count up, light or collect
 * what an earlier one showed. ClearLockEffects empties the groups but keeps the stored lists.
 */
using static Talvoro.Titles.Hordavin.HordavinCoinSymbolEffect;

namespace Talvoro.Titles.Hordavin;

// The coins of the lock spin.
public sealed partial class HordavinEffectManager
{
    public const string LockCoinGroup = "LCG";

    /// <summary>
    /// Assigned after construction, because the chain itself needs this manager. Both
    /// CreateChainEffect and ClearLockEffects fail while it is null.
    /// </summary>
    public HordavinChain lockChain = null!;
    public required Template potionEatEffect;

    /// <summary>The ground behind each cell's coin, reel by reel.</summary>
    public required Node[] bgObjects;

    const float coinShowTime = 2;
    const float coinMoveTime = 2;
    const float finishCoinShowTime = 2;
    const float potionEatTime = 0.5f;

    static readonly Times coinUpTime = new(0.16f, 0.08f);
    static readonly Times potionWaitTime = new(0.9f, 0.45f);

    List<CommonSymbolInfo> newLockSymbolList = [];
    List<CommonSymbolInfo> totalLockSymbolList = [];
    List<LockSymbolInfo> lockSymbolInfo = [];

    /// <summary>The valued coins that count as connected.</summary>
    HashSet<ReelCell> validEffectMap = [];

    static double LineBet => HordavinSymbolInfo.Instance.LineBet;

    /// <summary>A coin with two neighbours is connected, and so are they: three in a row or in an L count, but not a pair.</summary>
    public static HashSet<ReelCell> Connected(IReadOnlyCollection<ReelCell> coins) =>
    [
        .. from coin in coins
           let around = coins.Where(other => Math.Abs(other.Reel - coin.Reel) + Math.Abs(other.Row - coin.Row) <= 1).ToList()
           where around.Count > 2
           from cell in around
           select cell,
    ];

    public void SetLockData(HordavinResult result)
    {
        (newLockSymbolList, totalLockSymbolList, lockSymbolInfo) = (result.newLockSymbolList, result.totalLockSymbolList, result.lockSymbolInfo);
        // Connected counts list entries, so a cell listed twice would pass for its own neighbour
        // and make a pair look like three. Distinct prevents that.
        validEffectMap = Connected([.. lockSymbolInfo.Select(coin => new ReelCell(coin.reel, coin.row)).Distinct()]);
    }

    /// <summary>Lights the valued coins' cells, and lays a new border round them.</summary>
    public void CreateChainEffect()
    {
        // The grounds lie reel by reel: with 3 rows, reel 2 and row 1 give 1 + 2 * 3 = 7.
        // HordavinEffects.Manager fills the array in the same order.
        foreach (var coin in lockSymbolInfo)
            bgObjects[coin.row + coin.reel * RowCount].SetActive(true);
        if (lockSymbolInfo is [var first, ..])
            lockChain.CreateChainEffect(validEffectMap, new(first.reel, first.row));
    }

    public void ClearLockEffects()
    {
        lockChain.ClearChainResult();
        ClearEffectGroup(LockCoinGroup);
        ClearEffectGroup(PotionGroup);
        Array.ForEach(bgObjects, ground => ground.SetActive(false));
        SetSkullAnim(SkullAnim.idle);
    }

    public void ShowCoinStateAll(CoinAnimState state, string group = LockCoinGroup)
    {
        foreach (var item in GetEffectGroup(group).effectList)
            (item.Effect as HordavinCoinSymbolEffect)?.SetAnimState(state);
    }

    public Steps ShowFirstLockCoinOnEffectCoroutine()
    {
        if (lockSymbolInfo.Count == 0)
            yield break;

        // True when each valued coin stays where it landed. Then the coins react at once;
        // otherwise they wait in coin_idle, and the sound and the reaction come at the end of a
        // slide.
        var isAllCoinMatch = lockSymbolInfo.TrueForAll(LandedInPlace);
        foreach (var (index, entry) in lockSymbolInfo.Index())
        {
            var coin = ShowCoin(entry.reel, entry.row, entry.symbolIndex, LineBet * entry.multi, isAllCoinMatch ? CoinAnimState.coin : CoinAnimState.coin_idle);
            if (coin is not null && !LandedInPlace(entry))
                SetCoinTween(coin, entry, index);
        }

        // Clears the reel symbol under the cell where a coin landed, not where it ends up, so that
        // a sliding coin leaves no copy behind. Rows without a valued coin keep their symbols.
        foreach (var landed in newLockSymbolList.Where(landed => lockSymbolInfo.Exists(entry => entry.row == landed.row)))
            reelBases[landed.reel].HideDefaultSymbol(landed.row);
        if (isAllCoinMatch)
            Sounds.PlaySound(HordavinSound.LOCK_NEW_WIN);

        // As long as coinMoveTime. If a slide lasted longer, its callback would put the coins back
        // into the coin state after coin_show had begun.
        yield return Wait.Seconds(coinShowTime);
        Sounds.PlaySound(HordavinSound.EFFECT_THUNDER);
        ShowCoinStateAll(CoinAnimState.coin_show);
        SetSkullAnim(SkullAnim.action02);
    }

    /// <summary>A respin's new coins, whose values stay hidden until they are chained.</summary>
    public Steps ShowSecondLockCoinOnEffectCoroutine()
    {
        if (lockSymbolInfo.Count == 0)
            yield break;

        newLockSymbolList.ForEach(coin => ShowCoin(coin.reel, coin.row, coin.symbolIndex, 0, CoinAnimState.coin));
        Sounds.PlaySound(HordavinSound.BONUS_ON);
        yield return Wait.Seconds(coinShowTime);
        ShineConnected();
    }

    public Steps ShowCoinUpCoroutine()
    {
        // Row by row from the top, and left to right within a row. Each coin counts from the
        // number it already holds, which is 0 for one that a respin has just added.
        foreach (var entry in lockSymbolInfo.OrderBy(entry => (entry.row, entry.reel)))
        {
            if (CoinAt(new(entry.reel, entry.row)) is not { } coin)
                continue;

            coin.SetAnimState(CoinAnimState.coin);
            coin.CountTo(LineBet * entry.multi);
            Sounds.PlaySound(HordavinSound.BONUS_ON);
            yield return Wait.Seconds(coinUpTime.GetValue(FastButton.Instance.IsFullFastSpin));
        }

        ShineConnected();
    }

    /// <summary>The connected coins fly into the skull, one by one.</summary>
    public Steps ShowLockFinishedCoroutine()
    {
        Sounds.PlaySound(HordavinSound.LOCK_SPIN_FINISHED);
        lockSymbolInfo.ForEach(entry => CoinAt(new(entry.reel, entry.row))?.SetAnimState(CoinAnimState.coin));
        yield return Wait.Seconds(finishCoinShowTime);

        foreach (var cell in validEffectMap.OrderBy(cell => (cell.Row, cell.Reel)))
        {
            // A cell that lacks its coin or its potion is passed over, and adds nothing to the
            // win.
            if (CoinAt(cell) is not { } coin || CreatePotionItem(cell.Reel, cell.Row) is not { } potion)
                continue;

            var value = coin.Number;
            SetSkullAnim(SkullAnim.open, loop: false);
            potion.SetOnFinished(() => Swallow(value));
            potion.PlayPotionMove();
            coin.RunScaleTween();
            Sounds.PlaySound(HordavinSound.LOCK_FINISH_FLY);
            Sounds.PlaySound(HordavinSound.BONE_MOVE);
            // A flight of 0.35 seconds and potionEatTime make 0.85, which fits into a wait of 0.9
            // but not into one of 0.45. With the shorter wait, the next coin leaves before this
            // one's chips are added.
            yield return Wait.Seconds(potionWaitTime.GetValue(FastButton.Instance.IsFullFastSpin));
        }
    }

    public void ShowRestartCoinOnEffect()
    {
        if (lockSymbolInfo.Count == 0)
            return;

        lockSymbolInfo.ForEach(coin => ShowCoin(coin.reel, coin.row, coin.symbolIndex, LineBet * coin.multi, CoinAnimState.coin_show));
        // Runs after the valued coins are up, so that CoinAt finds no coin only at the cells that
        // still need one. These get the value 0, which hides the label.
        foreach (var loose in totalLockSymbolList.Where(coin => CoinAt(new(coin.reel, coin.row)) is null))
            ShowCoin(loose.reel, loose.row, loose.symbolIndex, 0, CoinAnimState.coin_idle);
    }

    HordavinCoinSymbolEffect? CoinAt(ReelCell cell) => GetEffectItem(cell.Reel, cell.Row, LockCoinGroup)?.Effect as HordavinCoinSymbolEffect;

    HordavinCoinSymbolEffect? ShowCoin(int reel, int row, int symbol, double value, CoinAnimState state)
    {
        var coin = CreateAndShowSymbolOnEffect(reel, row, symbol, bHideDefaultSymbol: false, soundPlay: true, LockCoinGroup)?.Effect as HordavinCoinSymbolEffect;
        coin?.SetLinebetNumber(value);
        coin?.SetAnimState(state);
        return coin;
    }

    bool LandedInPlace(LockSymbolInfo entry) =>
        newLockSymbolList.Exists(coin => (coin.reel, coin.row, coin.symbolIndex) == (entry.reel, entry.row, entry.symbolIndex));

    /// <summary>Slides a coin in from where it landed, further right in its row.</summary>
    void SetCoinTween(HordavinCoinSymbolEffect coin, LockSymbolInfo entry, int index)
    {
        // The last match wins: for an entry at reel 1 with index 1, and new coins of its symbol on
        // reels 0, 2 and 4 of its row, the first is skipped and the coin slides in from reel 4.
        var landed = newLockSymbolList.Skip(index)
            .LastOrDefault(other => other.reel > entry.reel && (other.row, other.symbolIndex) == (entry.row, entry.symbolIndex));
        if (landed is null)
            return;

        // The resting place must be read before the coin is moved to the landing cell, or the
        // tween would have nowhere to go back to.
        var home = coin.Node.Position;
        coin.Node.WorldPosition = GetEffectPosition(landed.reel, landed.row);
        Tween.Move(coin.Node, home, coinMoveTime).Eased(Ease.InOutQuad).Then(() =>
        {
            Sounds.PlaySound(HordavinSound.LOCK_NEW_WIN);
            ShowCoinStateAll(CoinAnimState.coin);
        });
    }

    void ShineConnected()
    {
        foreach (var cell in validEffectMap)
            CoinAt(cell)?.SetAnimState(CoinAnimState.coin_show);
    }

    void Swallow(double value)
    {
        // Runs when a flying coin arrives. The chips are added only as the skull closes,
        // potionEatTime later.
        Sounds.PlaySound(HordavinSound.LOCK_FINISH_EAT);
        CreateAndShowEffectItem(potionEatEffect, GetEffectParent(DefaultGroup).ToLocal(potionTarget!.WorldPosition), soundPlay: true);
        Host.DelayedCall(potionEatTime, () =>
        {
            SetSkullAnim(SkullAnim.close, loop: false);
            HGameBase.Instance!.infoPanel.AddWinChip(value, 1, true);
        });
    }
}
