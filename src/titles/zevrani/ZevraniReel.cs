namespace Talvoro.Titles.Zevrani;

/// <summary>
/// A pay reel or a multiplier reel. Besides turning, it shows three states that the game switches: locked by the bet
/// (multiplier reels), held through a respin, and lit after a win.
/// </summary>
public sealed class ZevraniReel : ReelBase
{
    const int MiddleResult = 1;
    const int LineRow = 1;

    /// <summary>Burns while a multiplier reel turns.</summary>
    public Node? reelLightEffect;
    public required Node sprHold;

    /// <summary>Dims an unlocked multiplier reel while it is not lit.</summary>
    public Node? sprOff;
    public Node? sprLock;

    /// <summary>The total bet that unlocks a multiplier reel.</summary>
    public Label? unlockLabel;
    public bool isMultiReel;

    public bool isLock { get; private set; }

    public bool isHold { get; private set; }

    SymbolItem? Middle => resultSymbolItems.ElementAtOrDefault(MiddleResult);

    /// <summary>True unlocks the reel, false locks it.</summary>
    public void SetLock(bool isOn)
    {
        isLock = !isOn;
        sprLock?.SetActive(isLock);
    }

    public void SetHold(bool isOn)
    {
        isHold = isOn;
        sprHold.SetActive(isOn);
        Middle?.SetStikyState(isOn);
    }

    /// <summary>Lit, the line's symbol also pulses in its win effect.</summary>
    public void SetOn(bool isOn)
    {
        if (isMultiReel && !isLock)
            sprOff?.SetActive(!isOn);
        Middle?.SetOnState(isOn);
        ClearEffects();
        if (isOn && !isSpinning && Middle is { data.normalSpr.Length: > 0 })
            ShowWinSymbolEffect(LineRow);
    }

    public void SetTotalBetToUnlock(double totalBet) => unlockLabel?.Text = ZevraniUnlocks.Text(totalBet);

    /// <summary>Blank cells show nothing.</summary>
    public override void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        PaintRecords(normalReelDefaultSymbolArr);
    }

    public override void StartReelSpin()
    {
        if (isSpinning)
            return;

        ClearEffects();
        base.StartReelSpin();
        if (isMultiReel)
            reelLightEffect?.SetActive(true);
    }

    protected override void OnStopTweenComplete()
    {
        if (isMultiReel)
            reelLightEffect?.SetActive(false);
        base.OnStopTweenComplete();
    }

    /// <summary>Unlike the framework's removal, this leaves blank cells hidden.</summary>
    void ClearEffects()
    {
        foreach (var effect in symbolEffectList)
            ObjectPoolController.DestroyObj(effect);
        symbolEffectList.Clear();
        Middle?.SetActive(Middle.data.normalSpr is { Length: > 0 });
    }

    protected override void Init()
    {
        spinSpeed = 3000;
        extraSpinDelay = 0.4f;
        (spinStopTweenTime, spinStopTweenEaseType, extraDistanceToStop) = (0.4f, Ease.Linear, 30);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.3f, Ease.OutElastic);
        (defaultSymbolWidth, defaultSymbolHeight) = (120, 116);
        (baseStartPosX, baseStartPosY) = (0, 0);
        (rowCount, tempRowCount, totalRowCount) = (3, 3, 9);
        base.Init();
        sprHold.SetActive(false);
        sprOff?.SetActive(false);
    }
}
