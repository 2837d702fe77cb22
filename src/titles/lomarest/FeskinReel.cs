namespace Talvoro.Titles.Lomarest;

/// <summary>One cell of the picture: a reel of a single symbol, with a shadow for cells out of a win and a lock for respins.</summary>
public sealed class FeskinReel : ReelBase
{
    public required Node sprShadow;
    public required Node sprLock;

    /// <summary>A locked reel is passed over by spin starts, so it neither turns nor reports a stop.</summary>
    public bool isLock { get; private set; }

    public void SetLock(bool isOn)
    {
        sprLock.SetActive(isOn);
        isLock = isOn;
    }

    public void SetShadow(bool isOn) => sprShadow.SetActive(isOn);

    protected override void Init()
    {
        (defaultSymbolWidth, defaultSymbolHeight) = (130, 125);
        (rowCount, tempRowCount, totalRowCount) = (1, 1, 3);
        (spinSpeed, extraSpinDelay) = (2000, 0.6f);
        (spinStopTweenTime, spinStopTweenEaseType) = (0.3f, Ease.OutBounce);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0, Ease.OutElastic);
        extraDistanceToStop = 0;
        symbolSnaping = false;
        base.Init();
        SetLock(false);
        SetShadow(false);
    }
}
