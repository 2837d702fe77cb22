namespace Talvoro.Client;

public abstract partial class SlotBase
{
    /// <summary>Line bets for a super, a mega and an epic win.</summary>
    protected int[] bigwinMultiply = WinPopups.DefaultThresholds;

    protected Sequence? winPayLineSequentialCoroutine;

    /// <summary>Counts a win up over the reels and then credits the balance on screen, by flying coins if asked.</summary>
    public virtual void ShowWinChip(
        double startChip, double winChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null, bool bPlayCoinEffect = true) =>
        WinCredit.Show(winChipUI, topPanel, startChip, winChip, durationTime, delayTimeForHide, completeCallBack, bPlayCoinEffect);

    /// <summary>Adds to the win over the reels and credits the balance on screen at once.</summary>
    public virtual void AddWinChip(double addChip, float durationTime, float delayTimeForHide, Action? completeCallBack = null) =>
        WinCredit.Add(winChipUI, topPanel, addChip, durationTime, delayTimeForHide, completeCallBack);

    public void HideWinChip() => winChipUI?.Hide();

    public BigwinType CheckBigwinType(double winChip) => WinPopups.Classify(winChip, infoPanel.curBet, bigwinMultiply);

    /// <summary>The lines that the running cycle lights in turn, and for how long each.</summary>
    (List<List<ReelCell>> Lines, float Seconds)? cycled;

    /// <param name="won">Cells that won it beside the lines, such as a feature's coins, held lit while it plays.</param>
    public Steps ShowBigwinPopup(BigwinType bigwinType, double winChip, IEnumerable<ReelCell>? won = null) =>
        WithTheBoardLit(WinPopups.ShowBigwinAndOffer(bigwinType, winChip, ShowBigwinCongrats), won);

    /// <inheritdoc cref="ShowBigwinPopup"/>
    public Steps ShowJackpotPopup(int jackpotType, double winChip, int uniqueShareType = 0, IEnumerable<ReelCell>? won = null) =>
        WithTheBoardLit(WinPopups.ShowJackpotAndOffer(jackpotType, winChip, uniqueShareType, ShowJackpotCongrats), won);

    /// <inheritdoc cref="WinOffers.ShowBigWinShopPopup"/>
    public Steps ShowBigWinShopPopup(ShopType shopType, bool isOpendByBannerClick = false) =>
        WinOffers.ShowBigWinShopPopup(shopType, isOpendByBannerClick);

    /// <summary>Lights the winning lines one after another until the next spin; not in auto or free spins.</summary>
    protected void PlayWinPayLineSequential(List<WinPayline> winPaylines, float playTimeForEachPayline)
    {
        if (isAutoSpin || isFreeSpin || winPaylines.Count == 0 || payLines is null)
            return;

        winPayLineSequentialCoroutine?.Stop();
        var lines = winPaylines.ConvertAll(win => Paylines.CellsOf(payLines, win));
        cycled = (lines, playTimeForEachPayline);
        winPayLineSequentialCoroutine = StartSequence(PlayWinSymbolEffectEachPayline(lines, playTimeForEachPayline));
    }

    /// <summary>
    /// While a celebration plays, every cell of the lines that the cycle lights in turn stays lit, and the cells that won it beside
    /// them, so that the celebration is placed beside all of them and none lights under it later; the cycle goes on afterwards,
    /// unless something has ended it meanwhile.
    /// </summary>
    Steps WithTheBoardLit(Steps celebration, IEnumerable<ReelCell>? won)
    {
        var held = winPayLineSequentialCoroutine is { IsRunning: true } running ? (running, cycled) : default;
        if (held.cycled is { } lines)
        {
            held.running!.Stop();
            RemoveAllSymbolEffects();
            ShowWinSymbolEffects(lines.Lines.SelectMany(line => line).Distinct());
        }

        List<ReelCell> lit = [.. won ?? []];
        ShowWinSymbolEffects(lit);
        yield return Wait.For(celebration);
        if (lit.Count > 0)
            RemoveAllSymbolEffects();
        if (held.cycled is { } again && winPayLineSequentialCoroutine == held.running)
        {
            RemoveAllSymbolEffects();
            winPayLineSequentialCoroutine = StartSequence(PlayWinSymbolEffectEachPayline(again.Lines, again.Seconds));
        }
    }

    protected virtual void StopWinPayLineSequential(bool bRemoveSymbolEffect)
    {
        winPayLineSequentialCoroutine?.Stop();
        if (bRemoveSymbolEffect)
            RemoveAllSymbolEffects();
    }

    /// <summary>Runs until it is stopped.</summary>
    protected virtual Steps PlayWinSymbolEffectEachPayline(List<List<ReelCell>> lines, float playTimeForEachPayline)
    {
        for (var index = 0; index < lines.Count; index = (index + 1) % lines.Count)
        {
            ShowWinSymbolEffects(lines[index]);
            yield return Wait.Seconds(playTimeForEachPayline);
            RemoveAllSymbolEffects();
        }
    }

    /// <summary>The cells of all these lines, each once.</summary>
    protected List<ReelCell> WinningCells(List<WinPayline> winPaylines) => payLines is null ? [] : Paylines.CellsOf(payLines, winPaylines);

    /// <summary>Plays the cells' win effects in place of their symbols.</summary>
    protected void ShowWinSymbolEffects(IEnumerable<ReelCell> cells)
    {
        foreach (var cell in cells)
            reelArray[cell.Reel].ShowWinSymbolEffect(cell.Row, true, true);
    }

    protected void RemoveAllSymbolEffects()
    {
        foreach (var reel in reelArray)
            reel.RemoveAllSymbolEffect();
    }
}
